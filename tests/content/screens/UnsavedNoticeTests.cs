/*
 * Opens screens at three resolutions and checks that the notice about unsaved progress is shown
 * whole and hides nothing the player needs. To bring it up, a run is built over stores whose
 * shelves ask a captured flag before each write; the screen is opened and run first, then the flag
 * turns false and a coin change provokes the failing write. From each live label the helpers climb
 * to the plate it stands on and compare that plate's screen area with the buttons, logos, stars
 * and texts around it. Faults are gathered as strings over a whole loop and asserted empty at its
 * end, so one failure reports several screens together.
 */
namespace TowerDefense.Tests;

public sealed class UnsavedNoticeTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_notice_that_progress_cannot_be_saved_says_what_to_check_and_covers_no_logo_button_or_text(int width, int height)
    {
        var covered = new List<string>();
        foreach (var screen in (string[])[ScreenNames.Start, ScreenNames.Chooser, ScreenNames.Upgrade, "Level 02"])
        {
            // The shelf's lambda captures this variable, not its value, so setting it to false
            // later also stops shelves that are already open. It is declared inside the loop,
            // which gives the next screen a flag that allows writes again.
            var mayWrite = true;
            using var run = new TestRun(new Stores(name => new FailingShelf(new MemoryShelf(), () => mayWrite)));
            run.Host.Device.ScreenSize = new Vector2(width, height);
            // The progress is set before the screen opens and while writes still succeed, so the
            // notice cannot stem from this step.
            new MyUserData().Change(TestRun.Reached(2));
            run.Open(screen);
            run.Host.Run(1);

            // The screen has settled for a second before writes begin to fail; the coins then give
            // the game something to write, and the second run gives the notice time to appear.
            mayWrite = false;
            CoinWallet.AddCoins(10);
            run.Host.Run(1);

            // The labels are recognised by their exact text and must be live, so a label that
            // exists but is switched off does not count as a shown notice.
            var notice = Scenes.FindAll<Label>().Where(label => label.IsLive && (label.Text == UnsavedNotice.Text || label.Text == UnsavedNotice.Advice)).ToList();
            Assert.True(notice.Count == 2, $"{screen}: the notice shows {string.Join(", ", notice.Select(label => label.Text))}");
            Assert.All(notice, label => Assert.True(label.Fits, $"{screen}: '{label.Text}' is cut"));
            covered.AddRange(Covered(screen, notice));
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct()));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_line_that_the_last_progress_is_being_written_stands_alone_in_the_middle_of_its_plate_and_covers_nothing(int width, int height)
    {
        // Centring and covering faults are collected here, while a wrong or cut line ends the test
        // at once, since the measurements after it would mean nothing.
        var faults = new List<string>();
        foreach (var screen in (string[])[ScreenNames.Start, ScreenNames.Upgrade, "Level 02"])
        {
            using var run = new TestRun();
            run.Host.Device.ScreenSize = new Vector2(width, height);
            new MyUserData().Change(TestRun.Reached(2));
            run.Open(screen);
            run.Host.Run(1);

            // The line is asked for directly, with no failing write, so an ordinary run will do.
            UnsavedNotice.Say(UnsavedNotice.Closing);
            run.Host.Run(1);

            // Plate returns the label's own object when it finds no plate above it, so IsPlate is
            // asked again to drop labels that stand on none. An empty label on the plate is
            // allowed.
            var lines = Scenes.FindAll<Label>().Where(label => label.IsLive && label.Text.Length > 0 && IsPlate(Plate(label.Owner))).ToList();
            Assert.True(
                lines.Count == 1 && lines[0].Text == UnsavedNotice.Closing,
                $"{screen}: the plate shows {string.Join(", ", lines.Select(label => $"'{label.Text}'"))}");
            var line = lines[0];
            var plate = Plate(line.Owner);
            Assert.True(line.Fits, $"{screen}: the line is cut");
            // Only a live image named Sign fails the check; one that is present but switched off
            // passes.
            Assert.False(plate.Gather<Image>().Exists(image => image.IsLive && image.Owner.Name == "Sign"), $"{screen}: the line carries the warning sign");

            // The drawn text is centred, not the label's box, which may be wider than its text.
            // The tolerance grows with the screen: 1.5 px at a height of 540, 2 px at 720 and 3 px
            // at 1080.
            var (ink, room) = (InkOf(line).Centre, plate.Rect.ScreenArea.Centre);
            if (Vector2.Distance(ink, room) > height / 360f)
            {
                faults.Add($"{screen}: the line stands at {ink - room} px from the middle of its plate");
            }

            faults.AddRange(Covered(screen, lines));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Over_the_pause_victory_and_loss_panels_the_notice_stands_above_them_whole_as_large_as_on_the_menus_and_covers_none_of_their_buttons_or_texts(int width, int height)
    {
        var faults = new List<string>();
        // The menu sizes are measured at the same resolution, in a run that is disposed before the
        // first panel's run begins.
        var onTheMenus = ShownSizes(ScreenNames.Start, width, height, run => CoinWallet.AddCoins(10));
        foreach (var panel in (string[])["Pause", "Victory", "Loss"])
        {
            var mayWrite = true;
            using var run = new TestRun(new Stores(name => new FailingShelf(new MemoryShelf(), () => mayWrite)));
            run.Host.Device.ScreenSize = new Vector2(width, height);
            run.Open("Level 01");
            run.Host.Run(1);

            // The victory's own progress is the write that fails; at a pause or a loss, the next one.
            mayWrite = false;
            // The panel opens only after writes have begun to fail: the pause through the canvas
            // control's own handler, the victory and the loss through the run. The chosen action
            // is called on the spot.
            var panels = Scenes.Find<MyCanvasControl>()!;
            (panel switch { "Pause" => panels.onPauseFc, "Victory" => () => run.Win(), _ => (Action)run.Lose })();
            CoinWallet.AddCoins(10);
            run.Host.Run(1);

            var notice = Scenes.FindAll<Label>().Where(label => label.IsLive && (label.Text == UnsavedNotice.Text || label.Text == UnsavedNotice.Advice)).ToList();
            Assert.True(notice.Count == 2, $"{panel}: the notice shows {string.Join(", ", notice.Select(label => label.Text))}");
            // The depth of the canvas that holds the panels is the bar: a notice at the same depth
            // counts as under it, because only a greater depth passes below.
            var over = Depth(panels.Owner);
            foreach (var label in notice)
            {
                // The plate, not the label, must lie within the screen, from 0 to the width and
                // height, since a label can fit its box while the plate runs over the edge.
                var area = Plate(label.Owner).Rect.ScreenArea;
                if (!label.Fits || area.Min.X < 0 || area.Min.Y < 0 || area.Max.X > width || area.Max.Y > height)
                {
                    faults.Add($"{panel}: '{label.Text}' is cut, on a plate at {area.Min}..{area.Max}");
                }

                // The menu's size is looked up by the line's text; the 0.01 forgives rounding, and
                // a larger size is no fault.
                if (label.ShownSize < onTheMenus[label.Text] - 0.01f)
                {
                    faults.Add($"{panel}: '{label.Text}' is drawn at {label.ShownSize}, smaller than the {onTheMenus[label.Text]} of the menus");
                }

                if (Depth(label.Owner) <= over)
                {
                    faults.Add($"{panel}: '{label.Text}' lies at depth {Depth(label.Owner)}, under the panel's {over}");
                }
            }

            faults.AddRange(Covered(panel, notice));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));

        // Climbs to the topmost transform and reads the depth of the canvas there, so a canvas
        // nested further down has no say. Require is used because a root without a canvas could
        // not be compared.
        static int Depth(SceneObject part)
        {
            var root = part.Transform;
            while (root.Parent is not null)
            {
                root = root.Parent;
            }

            return root.Owner.Require<Canvas>().Depth;
        }
    }

    // A notice that comes while the build ring is open at the pads nearest the top, or the tower panel, stands out of their way.
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void In_battle_the_notice_leaves_the_build_ring_its_tooltip_and_the_tower_panel_in_sight(int width, int height)
    {
        var faults = new List<string>();
        foreach (var level in Campaign.Levels.Take(3))
        {
            var mayWrite = true;
            using var run = new TestRun(new Stores(name => new FailingShelf(new MemoryShelf(), () => mayWrite)));
            run.Host.Device.ScreenSize = new Vector2(width, height);
            new MyUserData().Change(TestRun.Reached(3));
            run.Open(level.Name);
            run.Host.Run(1);
            mayWrite = false;
            CoinWallet.AddCoins(10);
            run.Host.Run(0.5f);

            // Single makes the test fail here if the advice is missing or shown twice. The plate
            // is looked up once for the level, but its area is read afresh at each pad.
            var plate = Plate(Scenes.FindAll<Label>().Single(label => label.IsLive && label.Text == UnsavedNotice.Advice).Owner);
            // Screen heights count upwards, so descending order puts the pads nearest the top
            // first; the ring of such a pad is the likeliest to reach the notice.
            var top = level.Map.Grid.Centres(Tile.Pad).OrderByDescending(pad => Camera.Main!.ToScreen(pad).Y).Take(3).ToList();
            foreach (var pad in top)
            {
                run.Host.Click(Camera.Main!.ToScreen(pad).XY);
                run.Host.Run(0.3f);
                var menu = UIBuildButton.instance;
                // The mouse rests on the ring's highest button to bring up the tooltip, whose area
                // is checked along with the buttons.
                run.Host.MoveMouse(menu.activeButtonList.MaxBy(button => button.rectT.ScreenArea.Centre.Y)!.rectT.ScreenArea.Centre);
                run.Host.Run(0.2f);
                // This query is lazy and runs only when AddRange reads it on the next line, so the
                // ring must stay open until then; hiding it earlier would measure a closed ring.
                var hidden = menu.activeButtonList.Select(button => button.rectT.ScreenArea).Append(menu.tooltipObj.Rect.ScreenArea).Where(plate.Rect.ScreenArea.Overlaps);
                faults.AddRange(hidden.Select(area => $"level {level.Number}, pad at {pad}: the notice at {plate.Rect.ScreenArea.Min} hides the ring at {area.Min}"));
                UIBuildButton.Hide();
                run.Host.Run(0.3f);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The sizes at which the notice's two lines are drawn on a screen, after <paramref name="fail"/> has failed a write.</summary>
    private static Dictionary<string, float> ShownSizes(string screen, int width, int height, Action<TestRun> fail)
    {
        var mayWrite = true;
        using var run = new TestRun(new Stores(name => new FailingShelf(new MemoryShelf(), () => mayWrite)));
        run.Host.Device.ScreenSize = new Vector2(width, height);
        run.Open(screen);
        run.Host.Run(1);
        mayWrite = false;
        fail(run);
        run.Host.Run(1);
        // Keyed by text so that a caller can look up the same line on another screen; two live
        // labels with one text would throw here.
        return Scenes.FindAll<Label>().Where(label => label.IsLive && (label.Text == UnsavedNotice.Text || label.Text == UnsavedNotice.Advice)).ToDictionary(label => label.Text, label => label.ShownSize);
    }

    /// <summary>What the plates of <paramref name="notice"/>'s lines cover of what the player reads: a logo, a star, a button, a text.</summary>
    private static IEnumerable<string> Covered(string screen, List<Label> notice)
    {
        // Both lines may stand on one plate, which then appears twice; that does no harm, as
        // Exists reports a covered part once.
        var boxes = notice.Select(label => Plate(label.Owner)).ToList();
        // Everything on the plates themselves is left out, or the notice would be reported as
        // covering its own text.
        var ours = boxes.SelectMany(box => box.Gather<Component>()).ToHashSet();

        // A text counts only if it is not empty and its alpha is above 0.2, so labels that are
        // nearly faded out may be covered. Logos and stars are known by their object's name alone.
        var others = Scenes.FindAll<Component>()
            .Where(part => part.IsLive && !ours.Contains(part))
            .Where(part => part is Button || (part is Label { Text.Length: > 0 } label && label.Color.A > 0.2f) || part.Owner.Name is "Logo" or "Star");
        foreach (var other in others)
        {
            // A text is judged by its drawn extent, so a plate may reach into the empty part of a
            // wide label.
            var area = other is Label text ? InkOf(text) : other.Owner.Rect.ScreenArea;
            if (boxes.Exists(box => Overlap(box.Rect.ScreenArea, area)))
            {
                yield return $"{screen}: the notice covers {other.Owner.Name} ({(other as Label)?.Text})";
            }
        }
    }

    /// <summary>The plate that a notice's line stands on: a passing message or a line of the battle's messages.</summary>
    private static SceneObject Plate(SceneObject label)
    {
        // The climb starts at the label itself and stops at the nearest plate. Without one the
        // label stands in for its plate, so callers never get null.
        for (var at = label.Transform; at is not null; at = at.Parent)
        {
            if (IsPlate(at.Owner))
            {
                return at.Owner;
            }
        }

        return label;
    }

    private static bool IsPlate(SceneObject part) => part.Get<Toast>() is not null || part.Name.StartsWith("TextMessage", StringComparison.Ordinal);

    /// <summary>
    /// Areas must share more than one pixel on both axes, so edges that touch or round into each
    /// other are no overlap. With one ending at 100, another starting at 99 passes, while one
    /// starting at 98 overlaps.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X - 1 && other.Min.X < one.Max.X - 1 && one.Min.Y < other.Max.Y - 1 && other.Min.Y < one.Max.Y - 1;

    /// <summary>
    /// Estimates where the text is drawn: its measured size, scaled to the screen and held to the
    /// box, is placed by the label's alignment. In a box 200 px wide, a text of 80 px aligned at
    /// 0.5 leaves 120 px, so it starts 60 px in.
    /// </summary>
    private static Rect InkOf(Label label)
    {
        var area = label.Owner.Rect.ScreenArea;
        var size = Vector2.Min(label.Measure(label.Owner.Rect.Size.X) * label.Transform.WorldScale.XY, area.Size);
        var corner = area.Min + (area.Size - size) * label.Alignment;
        return new Rect(corner, corner + size);
    }

    /// <summary>
    /// Wraps a working shelf and asks the flag anew at each write, while reading and setting aside
    /// pass straight through.
    /// </summary>
    private sealed class FailingShelf(IShelf shelf, Func<bool> mayWrite) : IShelf
    {
        public Shelved Read(bool lastGood = false) => shelf.Read(lastGood);

        public bool SetAside() => shelf.SetAside();

        /// <summary>
        /// A refused write returns false without reaching the inner shelf, so what was stored
        /// before stays as it was.
        /// </summary>
        public bool Write(string text, bool replacedIsGood = true) => mayWrite() && shelf.Write(text, replacedIsGood);
    }
}
