/*
 * Plays the build menu as a person would, with mouse or finger, in a headless battle with the
 * interface loaded. A test presses a tile or a button, lets some time pass, and checks the towers,
 * the gold, the messages and where widgets stand on the screen. The menu is a ring of buttons
 * around the tile unless the level asks for a row or for dragging. Several tests sweep pads,
 * screen sizes or towers; they collect their faults in a list and assert at the end, so that one
 * run names them all.
 */
using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class BuildMenuTests
{
    /// <summary>
    /// Read from the template's first level, so the tests keep to the price the game really asks.
    /// </summary>
    private static int GunCost => Towers.Template(TowerKind.Gun).stats[0].cost[0];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mouse_picks_a_tile_reads_the_tooltip_sees_the_range_and_builds(bool row)
    {
        using var battle = TestBattle.Start(gold: 500, extras: Panels, level: row ? WithRowMenu : null);
        var gun = Towers.Template(TowerKind.Gun);

        battle.PressTile(4, 1);
        battle.Hover(ButtonOf(TowerKind.Gun));

        var range = IndicatorControl.instance.rangeIndicator;
        Assert.Equal((gun.unitName, gun.desp, GunCost.Text()), (Menu.lbTooltipName.Text, Menu.lbTooltipDesp.Text, Menu.tooltipRscItemList[0].label.Text));
        Assert.True(IsOnScreen(Menu.tooltipObj) && range.Owner.ActiveInScene);
        // The indicator's scale is a diameter, hence twice the tower's range.
        Assert.Equal((battle.Centre((4, 1)), 2 * gun.stats[0].range), (range.Position, range.WorldScale.X));

        battle.Press(ButtonOf(TowerKind.Gun));

        Assert.Equal(battle.Centre((4, 1)), Assert.Single(battle.Towers).Transform.Position);
        Assert.Equal(500 - GunCost, battle.Gold);
        // Building closes the menu and takes the range indicator away with it.
        Assert.False(IsOnScreen(ButtonOf(TowerKind.Gun)) || range.Owner.ActiveInScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_previews_with_one_tap_and_builds_with_a_second_on_the_same_button(bool row)
    {
        using var battle = TestBattle.Start(extras: Panels, touch: true, level: row ? WithRowMenu : null);

        battle.PressTile(4, 1);
        battle.Press(ButtonOf(TowerKind.Gun));
        // A tap on a second button must not build, although it is the second tap in a row. It
        // moves the highlight, the tooltip and the sample tower to the laser, and only the next
        // tap there acts.
        battle.Press(ButtonOf(TowerKind.Laser));

        Assert.Empty(battle.Towers);
        Assert.Equal(ButtonOf(TowerKind.Laser), Assert.Single(Menu.buttonList, button => button.imgHighlight.Enabled).rootObj);
        Assert.Equal("Laser Tower 1", IndicatorControl.instance.currentTower!.unitName);
        Assert.True(IsOnScreen(Menu.tooltipObj));

        battle.Press(ButtonOf(TowerKind.Laser));

        Assert.Equal("Laser Tower 1", Assert.Single(battle.Towers).unitName);
    }

    /// <summary>
    /// The first row has too little gold. The second has plenty, so its refusal can only come from
    /// the rule that this tower has to wait for the first wave.
    /// </summary>
    [Theory]
    [InlineData(TowerKind.Gun, 0, "Insufficient Resource")]
    [InlineData(TowerKind.Extractor, 1000, "Cant Build Tower before spawn start")]
    public void A_refusal_shows_its_text_and_leaves_the_menu_open(TowerKind kind, int gold, string text)
    {
        using var battle = TestBattle.Start(gold, extras: Panels);

        battle.PressTile(4, 1);
        battle.Press(ButtonOf(kind));

        Assert.Equal([text], Messages);
        Assert.True(IsOnScreen(ButtonOf(kind)));
        Assert.Empty(battle.Towers);
    }

    [Fact]
    public void A_button_is_dimmed_only_while_its_tower_is_too_dear()
    {
        using var battle = TestBattle.Start(gold: 0, extras: Panels);
        battle.PressTile(4, 1);
        Assert.True(Menu.buttonList[0].imgDisHighlight.Enabled);

        battle.Gold = GunCost;
        // The button follows the gold from frame to frame, so it takes one step before the change
        // can be seen.
        battle.Host.Step();

        Assert.False(Menu.buttonList[0].imgDisHighlight.Enabled);
    }

    [Fact]
    public void A_menu_reopened_while_it_fades_out_stays_but_one_with_nothing_to_offer_closes()
    {
        using var battle = TestBattle.Start(extras: Panels, level: level => level with { Towers = [TowerKind.Gun] });
        battle.PressTile(2, 1);

        // This tile has nothing to offer when the gun is the only tower, so the menu starts to
        // fade. The next press comes 0.05 seconds later, in the middle of that.
        battle.PressTile(6, 4, settle: 0.05f);
        battle.PressTile(9, 1, settle: 1);
        // A full second has passed since the menu was opened again. If the earlier fade still
        // finished its work, the buttons would be off the screen by now.
        Assert.True(IsOnScreen(ButtonOf(TowerKind.Gun)));
        Assert.Equal(1, Menu.canvasGroup.Alpha);

        battle.PressTile(6, 4);
        // A closed menu is not only transparent but also moved away, so that it cannot catch
        // presses meant for the map.
        Assert.Equal((0, UI.OffScreen), (Menu.canvasGroup.Alpha, Menu.rectT.LocalPosition));
    }

    [Fact]
    public void A_tower_unlocked_during_the_battle_gets_a_button_that_builds_only_once()
    {
        using var battle = TestBattle.Start(extras: Panels, touch: true);
        BuildManager.AddNewTower(Towers.Template(TowerKind.Flamer));

        battle.PressTile(4, 1);
        battle.Press(ButtonOf(TowerKind.Flamer));
        Assert.True(battle.Towers.Count == 0 && Menu.tooltipObj.Active);

        battle.Press(ButtonOf(TowerKind.Flamer));
        Assert.Single(battle.Towers);
        // If one tap were handled twice, the first would already build instead of previewing, or a
        // second attempt on the taken tile would leave a message.
        Assert.Empty(Messages);
    }

    [Fact]
    public void A_tower_unlocked_in_a_battle_that_offered_none_builds_from_the_first_button()
    {
        using var battle = TestBattle.Start(extras: Panels, level: level => level with { Towers = [] });
        BuildManager.AddNewTower(Towers.Template(TowerKind.Flamer));

        battle.PressTile(4, 1);
        battle.Press(Assert.Single(Menu.activeButtonList).rootObj);

        // One button in the whole list, not only among the active ones: no blank left from the
        // empty offer stands before the one that builds.
        Assert.Single(Menu.buttonList);
        Assert.Equal(Towers.Template(TowerKind.Flamer).unitName, Assert.Single(battle.Towers).unitName);
    }

    [Theory]
    [InlineData(false, 1, 960, 540)]
    [InlineData(false, 2, 1024, 768)]
    [InlineData(false, 5, 2560, 1080)]
    [InlineData(false, 11, 960, 540)]
    [InlineData(false, 11, 1024, 768)]
    [InlineData(true, 11, 960, 540)]
    [InlineData(true, 3, 2560, 1080)]
    public void Buttons_and_tooltip_stay_on_the_screen_and_off_the_tile_and_each_other(bool row, int towers, int width, int height)
    {
        // Pads line the whole border, where a ring or tooltip is most likely to be pushed off the
        // screen, and a few stand inside for comparison.
        const string padsToTheEdge = """
            o o o o o o o o o o o o o o o o
            o . . . . . . . . . . . . . . o
            o . . . o . . . o . . . . . . o
            o . . . . . . . . . . . . . . o
            o S = = = = = = = = = = = = G o
            o . . . . . . . . . . . . . . o
            o . o . . . . . . . . . . o . o
            o . . . . . . . . . . . . . . o
            o o o o o o o o o o o o o o o o
            """;
        using var battle = TestBattle.Start(map: padsToTheEdge, extras: Panels, level: level => (row ? WithRowMenu(level) : level) with { Towers = [TowerKind.Gun] });
        // The gun is on offer already, and adding it again must not give it a second button: with
        // one tower asked for, the count below has to stay 1.
        Enum.GetValues<TowerKind>().Take(towers).ToList().ForEach(kind => BuildManager.AddNewTower(Towers.Template(kind)));
        battle.Resize(width, height);
        // Taken after the resize. Opening a ring near the edge moves the view, so each pad starts
        // again from this position and does not inherit the shift of the one before.
        var view = CameraControl.instance.Transform.Position;

        foreach (var (column, line) in battle.Level.Map.Grid.All(Tile.Pad))
        {
            CameraControl.SetPosition(view);

            // A ring that the screen's edge would push off its tile is brought around it as the view eases.
            battle.PressTile(column, line, settle: 0.4f);
            Assert.Equal((towers, battle.Centre((column, line))), (Menu.activeButtonList.Count, Menu.buildInfo!.position));
            foreach (var button in Menu.activeButtonList)
            {
                battle.Hover(button.rootObj);
                // Read after the hover, since the tooltip's text, and so its size and place,
                // depends on the button under the pointer.
                var (area, tooltip, tile) = (button.rectT.ScreenArea, Menu.tooltipObj.Rect.ScreenArea, battle.ScreenPoint((column, line)));
                var where = $"{button.rootObj.Name} at tile {column.Text()}, {line.Text()}";
                Assert.True(IsOnScreen(button.rootObj) && IsOnScreen(Menu.tooltipObj), where);
                // Asks which widget a press at the button's centre would reach, which also catches
                // a button that is visible but covered by something else.
                Assert.True(Pointers.WidgetAt(area.Centre) == button.rootObj, where);
                // Keeps the button's centre at least 0.8 of its width from the tile's centre, so
                // that the tile can still be seen between the buttons.
                Assert.True(Vector2.Distance(area.Centre, tile) > 0.8f * area.Size.X, where);
                // The tooltip may cover neither the tile nor a button, its own included.
                Assert.False(tooltip.Contains(tile) || Menu.activeButtonList.Exists(other => other.rectT.ScreenArea.Overlaps(tooltip)), where);
                // Centres at least one button width apart keep a press from being taken for the
                // neighbour's.
                Assert.All(Menu.activeButtonList.Except([button]), other => Assert.True(Vector2.Distance(other.rectT.ScreenArea.Centre, area.Centre) >= area.Size.X));
            }

            UIBuildButton.Hide();
            battle.Run(0.3f);
        }
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_ring_puts_each_tower_in_the_same_place_on_every_pad_so_that_a_hand_learns_it(int width, int height)
    {
        var level = Campaign.Levels[2];
        using var battle = TestBattle.Start(level);
        battle.Resize(width, height);
        // Maps a description of a ring to the pads that show it. One key at the end means that no
        // pad puts a tower elsewhere; with more, the message lists the pads by layout.
        var rings = new Dictionary<string, List<Cell>>();
        foreach (var pad in level.Map.Grid.All(Tile.Pad))
        {
            battle.PressTile(pad.Column, pad.Row, settle: 0.05f);
            var places = Menu.activeButtonList.ConvertAll(button => button.rectT.ScreenArea.Centre);
            // The mean of the button centres stands in for the pad, because near the edge the ring
            // as a whole may be shifted off it.
            var middle = places.Aggregate(Vector2.Zero, (sum, place) => sum + place) / places.Count;

            // By the tower on each button and its bearing from the ring's middle, which a shift at the screen's edge leaves as it is.
            var ring = string.Join(", ", Menu.activeButtonList.Zip(places, (button, place) =>
                $"{BuildManager.GetSampleTower(Menu.buttonList.IndexOf(button)).unitName} at {Scalar.Round(float.RadiansToDegrees(MathF.Atan2(place.Y - middle.Y, place.X - middle.X))).Text()}"));
            // Adds an empty list only for a layout not seen before; the pads already noted under a
            // known one are kept.
            rings.TryAdd(ring, []);
            rings[ring].Add(pad);
            UIBuildButton.Hide();
            battle.Run(0.3f);
        }

        Assert.True(rings.Count == 1, string.Join("\n", rings.Select(ring => $"{ring.Key}: {string.Join(" ", ring.Value)}")));
    }

    // A pad near the screen's edge eases the view, so that its ring stands around it. The map comes to rest, around the pad, before
    // the hand is at the ring, whatever the frame rate, and a press on an option, while the map moves or once it is still, builds
    // the tower that the option shows.
    [Theory]
    [InlineData(960, 540, 1f / 60)]
    [InlineData(1280, 720, 1f / 144)]
    [InlineData(1920, 1080, 1f / 50)]

    // A display a hair faster than 60 Hz, whose frames end the ease a whisker short of its end.
    [InlineData(1280, 720, 0.016665f)]
    public void A_ring_that_eases_the_view_settles_at_once_and_builds_what_the_pressed_option_shows(int width, int height, float frameSeconds)
    {
        var faults = new List<string>();
        var eased = 0;
        foreach (var level in Campaign.Levels.Take(3))
        {
            foreach (var pad in level.Map.Grid.All(Tile.Pad))
            {
                // The short waits of 0.07 and 0.14 seconds press while the view may still be
                // moving, the two of 0.34 after it should have come to rest.
                foreach (var (option, seconds) in new[] { (0, 0.07f), (1, 0.34f), (2, 0.34f), (3, 0.14f) })
                {
                    // Each try needs a fresh battle, because the one before has built on the pad
                    // and moved the view.
                    using var battle = TestBattle.Start(level);
                    battle.Host.FrameSeconds = frameSeconds;
                    battle.Resize(width, height);
                    // Ample gold, taken without the perks' multiplier, so that a tower that is not
                    // built cannot be put down to its price.
                    ResourceManager.GainResource([10_000, 0], useMul: false);
                    var view = CameraControl.instance.Transform.Position;
                    battle.Host.Click(battle.ScreenPoint(pad));
                    battle.Run(seconds);
                    // A pad that does not move the view is not the subject here, and a short menu
                    // has no such option. Either way the later tries on this pad are skipped.
                    if (view == CameraControl.instance.Transform.Position || option >= Menu.activeButtonList.Count)
                    {
                        break;
                    }

                    eased++;
                    var where = $"level {level.Number}, pad {pad}, option {option} after {seconds} s";
                    // The ring's place and the resting view are judged only after the longer
                    // waits; the tower that gets built is judged in every try that goes on to
                    // press.
                    var settled = seconds > 0.3f;
                    if (settled && !StandsAround(Menu.activeButtonList, battle.ScreenPoint(pad)))
                    {
                        faults.Add($"{where}: the view at {CameraControl.instance.Transform.Position} leaves the pad at {battle.ScreenPoint(pad)} outside its ring");
                    }

                    var button = Menu.activeButtonList[option];
                    var shown = BuildManager.GetSampleTower(Menu.buttonList.IndexOf(button)).unitName;
                    // The button's place is read once, at this moment. If the ring slides on
                    // before the press lands, the tower shown here must still be the one built.
                    battle.Host.MoveMouse(button.rectT.ScreenArea.Centre);
                    battle.Host.Hold(MouseButton.Left);
                    battle.Host.Release(MouseButton.Left);
                    var rest = CameraControl.instance.Transform.Position;
                    battle.Run(0.5f);
                    // Asks for exactly one tower, of the kind shown and on the pad. None, two, or
                    // one on a neighbouring tile are faults.
                    if (battle.Towers is not [{ } built] || built.unitName != shown || Vector3.Distance(built.Transform.Position, battle.Centre(pad)) > 0.01f)
                    {
                        faults.Add($"{where}: {shown} was pressed, and built is {string.Join(", ", battle.Towers.Select(tower => tower.unitName))}");
                    }

                    // Written as a negated comparison so that a distance that is not a number
                    // counts as a fault as well.
                    if (settled && !(Vector3.Distance(rest, CameraControl.instance.Transform.Position) <= 0.001f))
                    {
                        faults.Add($"{where}: the view still moves, from {rest} to {CameraControl.instance.Transform.Position}");
                    }
                }
            }
        }

        // Guards against an empty success: if no pad moved the view, the loops would find no fault
        // and prove nothing.
        Assert.True(eased > 0, "no pad eased the view");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Three options or more stand around the pad; one or two beside it.
    private static bool StandsAround(List<UIButton> buttons, Vector2 pad)
    {
        var areas = buttons.ConvertAll(button => button.rectT.ScreenArea);
        // Joins the buttons' areas into the smallest rectangle that holds them, within which the
        // pad must lie.
        var ring = areas.Aggregate((one, other) => new Rect(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
        // Screen pixels for one unit of the menu's own layout, found by comparing the same
        // button's width in both. It lets the clearance, which is kept in layout units, be
        // compared with distances on the screen.
        var unit = areas[0].Size.X / buttons[0].rectT.Size.X;
        // A pair cannot enclose a point, so there the nearest button counts: its centre may be at
        // most 1.35 times the planned distance away, which is the clearance plus half a button.
        return buttons.Count > 2 ? ring.Contains(pad) : areas.Min(area => Vector2.Distance(area.Centre, pad)) < 1.35f * unit * (Menu.clearance + buttons[0].rectT.Size.X / 2);
    }

    // Every tower's description in the build menu's tooltip ends on a line of two words at least.
    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    public void No_description_leaves_its_last_word_alone_on_a_line(int width, int height)
    {
        using var battle = TestBattle.Start(extras: Panels);
        battle.Resize(width, height);
        var faults = new List<string>();
        battle.PressTile(4, 1);
        foreach (var button in Menu.activeButtonList)
        {
            battle.Hover(button.rootObj);
            battle.Run(0.1f);
            if (LastWordAlone(Menu.lbTooltipDesp))
            {
                faults.Add($"{Menu.lbTooltipName.Text}: '{Menu.lbTooltipDesp.Text}'");
            }
        }

        // With only a few descriptions on show the test would pass without having looked at much.
        Assert.True(Menu.activeButtonList.Count > 5, "few towers on offer");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static bool LastWordAlone(Label label)
    {
        // Puts the text into the label itself, so that font, width and wrapping are the real ones,
        // and restores the old text before returning.
        int Lines(string text)
        {
            var kept = label.Text;
            label.Text = text;
            var height = label.Measure(label.Owner.Rect.Size.X).Y / label.FontSize;
            label.Text = kept;
            // In units of the font size, n lines are 1 + (n - 1) * LineSpacing high, and this
            // turns that round. With a spacing of 1.2, for example, a height of 3.4 gives 2.4 /
            // 1.2 + 1 = 3 lines.
            return (int)MathF.Round(((height - 1) / label.LineSpacing) + 1);
        }

        // Leaving out the last word must not save a line; if it does, the word stood there alone.
        // A single word has nothing before it, and a word after a written line break stands apart
        // on purpose, so neither counts.
        var last = label.Text.TrimEnd().LastIndexOfAny([' ', '\n']);
        return last > 0 && label.Text[last] == ' ' && Lines(label.Text[..last]) < Lines(label.Text);
    }

    [Fact]
    public void Pie_places_leave_their_gap_below_the_point()
    {
        using var battle = TestBattle.Start(extras: Panels);
        (int, int)[] Places(int count) => [.. Menu.GetPieMenuPos(count, new Vector3(100, 100, 0)).Select(place => (Scalar.Round(place.X), Scalar.Round(place.Y)))];

        Assert.Equal([(100, 150)], Places(1));
        Assert.Equal([(150, 110), (50, 110)], Places(2));
        // Seen from the point, the four places lie about 70 away at bearings of -30, 50, 130 and
        // 210 degrees. The steps are 80 degrees, which leaves a gap of 120 underneath.
        Assert.Equal([(161, 65), (145, 154), (55, 154), (39, 65)], Places(4));
    }

    [Fact]
    public void The_mouse_carries_a_tower_from_the_row_to_a_tile_and_can_put_it_back()
    {
        using var battle = TestBattle.Start(extras: Panels, level: WithDragging);
        Assert.Equal(0, Menu.butCancelCanvasG!.Alpha);

        battle.Press(ButtonOf(TowerKind.Laser));
        Assert.Equal(1, Menu.butCancelCanvasG.Alpha);
        battle.Press(Menu.butCancelObj);
        Assert.Equal((false, 0), (BuildManager.InDragNDrop(), Menu.butCancelCanvasG.Alpha));

        battle.Press(ButtonOf(TowerKind.Laser));
        battle.Host.Press(Key.Escape);
        // Escape must end only the drag; the same press may not pause the game as well.
        Assert.True(!BuildManager.InDragNDrop() && GameControl.IsGamePlaying());

        battle.Press(ButtonOf(TowerKind.Laser));
        battle.PressTile(4, 2);
        Assert.Equal(["Invalid build position"], Messages);

        battle.Press(ButtonOf(TowerKind.Laser));
        battle.PressTile(4, 1);
        Assert.Equal(battle.Centre((4, 1)), Assert.Single(battle.Towers).Transform.Position);
        // Unlike the ring, the row stays on the screen after a tower is built, ready for the next
        // drag.
        Assert.True(IsOnScreen(ButtonOf(TowerKind.Laser)));
    }

    [Fact]
    public void A_finger_drags_a_tower_to_a_tile_without_panning_the_view()
    {
        using var battle = TestBattle.Start(extras: Panels, touch: true, level: WithDragging);
        battle.Host.Step();
        var pivot = CameraControl.instance.thisT.Position;

        // The finger goes from the button to the tile in 20 steps, most of them over the map,
        // where the same movement would otherwise pan the view.
        battle.Host.Swipe(20, (ButtonOf(TowerKind.Gun).Rect.ScreenArea.Centre, battle.ScreenPoint((3, 1))));
        battle.Run(0.5f);

        Assert.Equal(battle.Centre((3, 1)), Assert.Single(battle.Towers).Transform.Position);
        Assert.Equal(pivot, CameraControl.instance.thisT.Position);
    }

    [Fact]
    public void A_mouse_that_is_held_from_the_button_to_a_tile_builds_when_it_lets_go()
    {
        using var battle = TestBattle.Start(extras: Panels, level: WithDragging);
        battle.Hover(ButtonOf(TowerKind.Gun));

        // The button stays down from the menu to the tile, so it is the release, and not a second
        // click, that must drop the tower.
        battle.Host.Hold(MouseButton.Left);
        battle.Host.MoveMouse(battle.ScreenPoint((3, 1)));
        battle.Run(0.2f);
        battle.Host.Release(MouseButton.Left);
        battle.Run(0.5f);

        Assert.Equal(battle.Centre((3, 1)), Assert.Single(battle.Towers).Transform.Position);
        Assert.False(UnitTower.InDragNDrop());
    }

    [Fact]
    public void A_tile_that_would_close_the_maze_opens_no_menu_and_says_so()
    {
        using var battle = TestBattle.Start(map: TestBattle.Maze, extras: Panels);
        // Walls fill column 5 except for row 2, the last gap through which creeps can pass, so a
        // tower there would shut the road.
        foreach (var row in new[] { 0, 1, 3, 4 })
        {
            battle.Build(TowerKind.Wall, (5, row));
        }

        battle.PressTile(5, 2);

        Assert.False(Menu.IsOpen);
        Assert.Equal(["Invalid build position"], Messages);
    }

    [Fact]
    public void Following_the_hand_on_the_first_level_builds_upgrades_and_calls_waves_without_a_refusal_until_it_is_won()
    {
        using var battle = TestBattle.Start(Campaign.Levels[0]);
        var hand = Scenes.FindAll<Image>().Single(image => image.Owner.Name == "Guide");
        var goldWhenCalled = new List<int>();

        // A hand that points where a press does nothing, such as at a pad under a panel, would be followed for ever.
        for (var presses = 0; !GameControl.IsGameOver(); presses++)
        {
            Assert.True(presses < 400, "the hand kept pointing where a press changes nothing");
            // Time runs on while the hand is hidden, as during a wave; the end of the battle has
            // to stop the wait too, because the hand may not come back.
            battle.RunUntil(() => hand.Enabled || GameControl.IsGameOver(), seconds: 300);
            if (hand.Enabled)
            {
                // Gold and wave are noted before the press, as the press itself may change both.
                var gold = ResourceManager.GetResourceList()[0].value;
                var waves = SpawnManager.GetCurrentWaveID();
                // Presses the spot 14 units from the hand's origin along its own up direction, so
                // the test follows the fingertip however the hand is turned.
                battle.Press(hand.Transform.Position.XY + hand.Transform.Up.XY * 14, settle: 0.5f);
                Assert.Empty(Messages);
                // A new wave number tells that this press called a wave, and not that it built or
                // upgraded something.
                if (SpawnManager.GetCurrentWaveID() != waves)
                {
                    goldWhenCalled.Add(gold);
                }
            }
        }

        // It asks for a wave only once the gold buys neither a tower nor an upgrade.
        var price = BuildManager.GetTowerList()[0].stats[0].cost[0];
        Assert.True(GameControl.HasPlayerWon());
        // One entry for each wave shows that the hand had the player call them all, and that none
        // started by itself.
        Assert.Equal(Campaign.Levels[0].Waves.Count, goldWhenCalled.Count);
        Assert.All(goldWhenCalled, gold => Assert.True(gold < price, $"{gold} gold was left when the hand called a wave"));
        Assert.Contains(battle.Towers, tower => tower.level > 1);
    }

    [Fact]
    public void A_tower_dropped_on_another_does_not_select_that_one()
    {
        using var battle = TestBattle.Start(extras: Panels, level: WithDragging);
        battle.Build(TowerKind.Gun, (4, 1));

        battle.Press(ButtonOf(TowerKind.Laser));
        // The tile is taken, so the drop is refused; the release over the gun must not count as a
        // click on it and open its panel.
        battle.PressTile(4, 1);

        Assert.Equal(["Invalid build position"], Messages);
        Assert.False(UITowerView.IsOn());
    }
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_hand_that_points_at_Upgrade_leaves_the_Sell_button_and_the_prices_in_sight(int width, int height)
    {
        using var battle = TestBattle.Start(Campaign.Levels[0]);
        battle.Resize(width, height);
        var hand = Scenes.FindAll<Image>().Single(image => image.Owner.Name == "Guide");
        // Enough gold to build three towers and still afford an upgrade, without which the hand
        // would have no reason to point there.
        ResourceManager.GainResource([1000, 0], useMul: false);
        var towers = battle.Level.Map.Grid.All(Tile.Pad).Take(3).Select(pad => battle.Build(TowerKind.Gun, pad)).ToList();
        var faults = new List<string>();
        foreach (var tower in towers)
        {
            battle.Press(OnScreen(tower), settle: 0.1f);
            var area = hand.Owner.Rect.Area;
            // Samples the hand's rectangle at 6 by 6 points, edges included, and carries them to
            // the screen with its rotation. Point 20, for example, is 2 / 5 of the way across and
            // 3 / 5 of the way up, as 20 / 6 is a whole division.
            var covers = Enumerable.Range(0, 36).Select(i => hand.Transform.ToWorld(new Vector3(
                Scalar.Blend(area.Min.X, area.Max.X, i % 6 / 5f), Scalar.Blend(area.Min.Y, area.Max.Y, i / 6 / 5f), 0)).XY).ToList();
            var where = $"the panel of the tower at {OnScreen(tower)}";
            if (!hand.Enabled || !TowerPanel.butUpgradeObj1.Rect.ScreenArea.Contains(hand.Transform.Position.XY + hand.Transform.Up.XY * 14))
            {
                faults.Add($"{where}: the hand does not point at Upgrade");
            }

            faults.AddRange(((WidgetRect[])[TowerPanel.butSellObj.Rect, TowerPanel.UpgradeTxt.Owner.Rect])
                .Where(covered => covers.Exists(covered.ScreenArea.Contains)).Select(covered => $"{where}: the hand covers {covered.Owner.Name}"));
            // Closes this tower's panel and lets it go before the next tower is pressed, so that
            // the hand is measured against a panel opened afresh.
            UIMainControl.ClearSelectedTower();
            battle.Run(0.3f);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void In_the_try_outs_the_tooltip_of_a_tower_being_dragged_keeps_off_the_cancel_button_the_pads_and_the_reactor(int width, int height)
    {
        var faults = new List<string>();
        foreach (var family in Enum.GetValues<TowerKind>().Take(7))
        {
            using var battle = TestBattle.Start(Campaign.TryOut(family));
            battle.Resize(width, height);
            var reactor = battle.Level.Map.Grid.Centres(Tile.Reactor).Single();
            // Points on both sides of the reactor, before it and above it, so that the tooltip has
            // to clear its visible body and not just the centre of its tile.
            Vector3[] rim = [reactor + new Vector3(0.9f, 0, 0), reactor - new Vector3(0.9f, 0, 0), reactor - new Vector3(0, 0, 0.9f), reactor + new Vector3(0, 1.6f, 0)];
            var pads = battle.Level.Map.Grid.Centres(Tile.Pad, Tile.Field).Concat([reactor, .. rim]).ToList();
            foreach (var button in Menu.buttonList.Where(button => button.rootObj.ActiveInScene))
            {
                battle.Hover(button.rootObj);
                // Starts the drag. The tooltip that the hover opened has to stay, and the cancel
                // button has to be fully shown, before their places are worth comparing.
                battle.Press(button.rootObj);
                var (tooltip, cancel) = (Menu.tooltipObj.Rect.ScreenArea, Menu.butCancelObj.Rect.ScreenArea);
                var where = $"{family} try-out, {Menu.lbTooltipName.Text}";
                if (!Menu.tooltipObj.Active || Menu.butCancelCanvasG!.Alpha < 1)
                {
                    faults.Add($"{where}: the tooltip or the cancel button is not shown while the tower is dragged");
                }

                faults.AddRange(tooltip.Overlaps(cancel) ? [$"{where}: over the cancel button"] : []);
                // Pads are points in the world, so each is projected to the screen before it is
                // looked for under the tooltip.
                faults.AddRange(pads.Where(pad => tooltip.Contains(Camera.Main!.ToScreen(pad).XY)).Select(pad => $"{where}: over the pad or the reactor at {pad}"));
                // Puts the tower back, so that the next button starts a drag of its own with the
                // pads still free.
                battle.Host.Press(Key.Escape);
                battle.Run(0.3f);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
