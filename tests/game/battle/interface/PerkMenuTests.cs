/*
 * Drives the perk menu the way a player does and checks what it shows, sells and refuses. A test
 * starts a battle with the panels, usually opens the menu from the top bar, presses cards and
 * buttons by name, and then compares labels, highlights, screen areas and the game's clock. The
 * menu is reached through its static instance, so the helpers work only once a battle with panels
 * has started. Prices and crystals are set before the menu opens, and tests about closing choose
 * how long to settle after the press, because the menu fades out over some time.
 */
using static TowerDefense.Tests.PlayerAtScreen;
using static TowerDefense.Tests.PowersBattle;

namespace TowerDefense.Tests;

public sealed class PerkMenuTests
{
    private static UIPerkMenu PerkMenu => UIPerkMenu.instance;

    /// <summary>
    /// Looks a card up by its perk's ID. Single throws unless exactly one card carries that ID, so
    /// a missing or doubled card fails the test here.
    /// </summary>
    private static UIPerkItem Item(string name) => PerkMenu.perkItemList.Single(item => item.perkID == PerkNamed(name).ID);

    private static void Open(TestBattle battle) => battle.Press(TopBar.butPerkMenuObj);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_perk_says_why_and_opens_once_the_one_before_it_is_bought(bool touch)
    {
        // Runs with mouse and with touch. Both perks cost 2 crystals and the player has 3, so the
        // first purchase leaves 1 and the second must fail on price, no longer on the requirement.
        using var battle = WithPanels(touch);
        (PerkNamed("Hardened Rounds").cost, PerkNamed("Flamer").cost, battle.Crystals) = ([0, 2], [0, 2], 3);
        Open(battle);

        battle.Press("Flamer");
        battle.Press("Purchase");
        // The refusal names the missing perk, hides the price and takes nothing: the crystals are
        // still 3.
        Assert.Equal(("Require: Hardened Rounds", false, 3), (PerkMenu.lbPerkReq.Text, PerkMenu.rscRootObj.Active, battle.Crystals));

        battle.Press("Hardened Rounds");
        battle.Press("Purchase");
        Assert.Equal(("Purchased", "Points: 1", 1), (PerkMenu.butPurchase.label.Text, PerkMenu.lbPerkPoint.Text, battle.Crystals));
        Assert.True(Item("Hardened Rounds").connector!.Active && Item("Hardened Rounds").purchasedHighlight!.Active);
        // Buying one perk frees just the next in line: Flamer opens, while Sticky Fuel stays
        // locked behind it.
        Assert.Equal((false, true), (Item("Flamer").unavailableHighlight!.Active, Item("Sticky Fuel").unavailableHighlight!.Active));

        battle.Press("Flamer");
        battle.Press("Purchase");
        // With the requirement met, the price is the only obstacle left: 2 crystals asked, 1 in
        // hand.
        Assert.Equal(["Insufficient Crystals"], Messages);
        // Index 1 is the crystal entry, matching the second number in the cost list [0, 2].
        Assert.Equal("2", PerkMenu.rscItemList[1].label.Text);
    }

    [Fact]
    public void Purchase_looks_disabled_while_the_price_is_out_of_reach_and_a_press_still_says_why()
    {
        using var battle = WithPanels();
        (PerkNamed("Hardened Rounds").cost, battle.Crystals) = ([0, 2], 1);
        // No card is pressed in this test, so it also relies on the menu opening with a perk
        // already selected.
        Open(battle);
        var purchase = PerkMenu.butPurchase.button;
        // The button only wears the disabled tint and stays usable. Were it really disabled, the
        // press below would give no message.
        Assert.Equal((true, purchase.DisabledTint), (purchase.IsUsable, purchase.Face!.Color));

        battle.Press("Purchase");
        Assert.Equal(["Insufficient Crystals"], Messages);
        Assert.False(PerkNamed("Hardened Rounds").purchased);

        battle.Crystals = 2;
        // Nothing is pressed between the gain and the check, so the menu has to notice the new
        // crystals by itself while it is open.
        battle.Run(0.1f);
        Assert.Equal(Color.White, purchase.Face.Color);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    public void Refusals_stand_above_the_purchase_button_one_line_each_and_every_branch_is_as_wide_as_the_others(int width, int height)
    {
        using var battle = WithPanels(touch: false);
        battle.Resize(width, height);
        (PerkNamed("Hardened Rounds").cost, battle.Crystals) = ([0, 2], 1);
        Open(battle);

        // Five refusals in a row, so that several messages are on screen at once and have to share
        // the space above the button.
        for (var press = 0; press < 5; press++)
        {
            battle.Press("Purchase");
        }

        var titles = PerkTree.Branches.Select(branch => Scenes.FindAll<Image>().First(image => image.Owner.Name == branch.Name).Owner.Rect.ScreenArea).ToList();
        // Message lines are siblings of messageObj. Inactive ones are left out because they show
        // nothing and would distort the check of the stack.
        var lines = UIMessage.instance.messageObj.Transform.Parent!.Children.Where(line => line.Owner.Active).Select(line => line.Owner.Rect.ScreenArea).ToList();
        var purchase = PerkMenu.butPurchase.rootObj.Rect.ScreenArea;

        Assert.Equal(Enumerable.Repeat("Insufficient Crystals", 5), Messages);
        // Screen Y grows upwards, so a line stands above the button when its Min.Y is at least the
        // button's Max.Y. Lines must also keep clear of the branch titles and of the screen's top
        // edge.
        Assert.DoesNotContain(lines, line => titles.Exists(line.Overlaps) || line.Min.Y < purchase.Max.Y || line.Max.Y > Application.ScreenSize.Y);
        // Pairs each line with the next one, four pairs for five lines, and wants the earlier one
        // wholly above the later.
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.First.Min.Y >= pair.Second.Max.Y, $"{pair.First} does not stand above {pair.Second}"));
        Assert.All(titles, title => Assert.Equal(titles[0].Size.X, title.Size.X, tolerance: 0.01f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_row_is_reached_by_scrolling(bool touch)
    {
        using var battle = WithPanels(touch);
        Open(battle);
        // Both places are read before any scrolling, since the cards move with the list. They
        // serve as fixed points for the finger or the mouse.
        var (top, low) = (Item("Flamer").rectT.ScreenArea.Centre, Item("Deep Freeze").rectT.ScreenArea.Centre);
        // A centre below 0 lies under the bottom edge of the screen, which proves that the card
        // can't be pressed without scrolling.
        Assert.True(Item("Overclock").rectT.ScreenArea.Centre.Y < 0);

        if (touch)
        {
            // The finger goes from the lower card up to the higher one and drags the list along,
            // which brings the last row into view.
            battle.Host.Swipe(10, (low, top));
        }
        else
        {
            // The pointer is put over the list first, so that the wheel turns there.
            battle.Host.MoveMouse(top);
            battle.Host.TurnWheel(-10);
        }

        battle.Press("Overclock");
        Assert.Equal(("Overclock", "Unlocked at level 40"), (PerkMenu.lbPerkName.Text, PerkMenu.lbPerkReq.Text));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void The_window_ends_between_two_rows_so_that_it_cuts_no_card(int width, int height)
    {
        using var battle = WithPanels();
        battle.Resize(width, height);
        Open(battle);

        var window = PerkMenu.Owner.Gather<ScrollView>()[0].Owner.Rect.ScreenArea;
        var cards = PerkMenu.perkItemList.Select(item => (item.rootObj.Name, Area: item.rectT.ScreenArea)).ToList();
        // A card that ends at the window's foot reads as cut as well: its rim and shadow are.
        var clearance = 6 * cards[0].Area.Size.Y / 100;
        // A card is cut when it reaches above the window's foot but ends less than the clearance
        // over it. With cards 100 high and the foot at 50, the clearance is 6: a card from 54 to
        // 154 counts as cut, one from 56 to 156 does not.
        var cut = cards.Where(card => card.Area.Min.Y < window.Min.Y + clearance && card.Area.Max.Y > window.Min.Y).Select(card => card.Name);
        // Cards of one row share their top edge, so the distinct tops count the rows. Rounding
        // keeps tiny float differences from splitting a row in two.
        var whole = cards.Where(card => card.Area.Min.Y >= window.Min.Y + clearance).Select(card => MathF.Round(card.Area.Max.Y)).Distinct();

        Assert.Empty(cut);
        Assert.InRange(whole.Count(), 4, 6);

        // The lines from a perk still run down into the top of the perks that it opens, however far apart the rows stand.
        var lines = Item("Hardened Rounds").connectorBG!.Transform.Children.Where(line => line.Owner.Name == "Line" && !line.Owner.IsDestroyed).Select(line => line.Owner.Rect.ScreenArea).ToList();
        Assert.Equal(6, lines.Count);
        // The lowest line end has to meet the top of Flamer, within 3 percent of a card's height.
        Assert.Equal(Item("Flamer").rectT.ScreenArea.Max.Y, lines.Min(line => line.Min.Y), tolerance: 3 * cards[0].Area.Size.Y / 100);
    }

    [Fact]
    public void The_battle_waits_while_the_menu_is_open_and_escape_only_closes_it()
    {
        using var battle = WithPanels();
        Open(battle);
        Assert.Equal(0, Time.Scale);

        battle.Host.Press(Key.Escape);
        battle.Run(1);

        // Escape must not also pause the battle: the game is playing at scale 1 once the menu is
        // gone.
        Assert.Equal((false, true, 1), (UIPerkMenu.IsOn(), GameControl.IsGamePlaying(), Time.Scale));
        // A faded menu that still caught the pointer would block the map, so nothing may be hit at
        // the screen's centre.
        Assert.Null(Pointers.WidgetAt(Application.ScreenSize / 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_holds_a_running_wave_still_and_closing_it_goes_on_at_normal_speed(bool fastForward)
    {
        using var battle = WithPanels(waves: [Formations.March(CreepKind.Crawler, 8)]);
        battle.CallWave();
        if (fastForward)
        {
            battle.Press(TopBar.butFF.rootObj);
        }

        battle.Run(2);
        Open(battle);
        // Snapshots taken with the menu open. Five seconds later neither the creeps nor the gold
        // may have changed.
        var (places, gold) = (battle.Creeps.ConvertAll(creep => creep.Transform.Position), battle.Gold);
        battle.Run(5);
        Assert.Equal((0f, gold), (Time.Scale, battle.Gold));
        Assert.Equal(places, battle.Creeps.ConvertAll(creep => creep.Transform.Position));

        // Without settling, the next check sees the state right at the press, before the fade has
        // run.
        battle.Press(PerkMenu.butCloseObj, settle: 0);
        Assert.Equal((1f, false), (Time.Scale, GameControl.IsFastForwardOn()));
        battle.Run(1);

        // Checked again after the fade, which must not bring fast forward back. The enabled icon
        // is how the button shows that it is off.
        Assert.Equal((1f, false, true), (Time.Scale, GameControl.IsFastForwardOn(), TopBar.butFF.imgIcon.Enabled));
        Assert.NotEqual(places, battle.Creeps.ConvertAll(creep => creep.Transform.Position));
    }

    [Theory]
    [InlineData("pause", 0, false)]
    [InlineData("fast-forward", 2.5f, true)]
    [InlineData("nothing", 1, false)]
    public void What_the_player_does_as_the_menu_fades_stands(string choice, float speed, bool fastForward)
    {
        using var battle = WithPanels();
        Open(battle);
        // The fade must still be running when the player's choice comes, hence no settling.
        battle.Press(PerkMenu.butCloseObj, settle: 0);

        // Something else sets the speed in the meantime; the menu sets it back when it has faded, unless the player chose one.
        Time.Scale = 0.5f;
        if (choice == "pause")
        {
            UIMainControl.TogglePause();
        }
        else if (choice == "fast-forward")
        {
            GameControl.FastForwardOn();
        }

        // Long enough for the fade to end. The 0.5 from above may survive in no case: pausing
        // gives 0, fast forward 2.5, and doing nothing 1.
        battle.Run(1);
        Assert.Equal((speed, fastForward), (Time.Scale, GameControl.IsFastForwardOn()));
    }

    [Fact]
    public void A_menu_reopened_at_once_stays_open()
    {
        using var battle = WithPanels();
        Open(battle);
        // Only a part of the fade passes before the menu is opened again, so the earlier closing
        // is still under way.
        battle.Press(PerkMenu.butCloseObj, settle: 0.1f);

        UIMainControl.OnPerkMenu();
        GameControl.ResumeGame();
        // Gives the earlier closing time to run out. If it still hid the menu, the press on
        // Plating and the check after it would fail.
        battle.Run(1);
        battle.Press("Plating");

        Assert.Equal((true, "Plating"), (UIPerkMenu.IsOn(), PerkMenu.lbPerkName.Text));
    }

    [Theory]
    [InlineData(-99)]
    [InlineData(99)]
    public void A_scene_that_is_only_the_menu_opens_it_whichever_starts_first(int order)
    {
        // The order is set below and above the rest, so that the menu starts once before and once
        // after the controller.
        using var battle = WithPanels(arrange: _ => (Part<UIMainControl>().perkMenuOnly, Part<UIPerkMenu>().Order) = (true, order));
        battle.Crystals = PerkNamed("Plating").cost[1];
        // Open is not called here: the menu has to come up on its own.
        battle.Run(1);

        battle.Press("Plating");
        battle.Press("Purchase");

        Assert.True(PerkNamed("Plating").purchased);
        // There is no battle to go back to, so the close button, the HUD and the ability buttons
        // stay away.
        Assert.False(PerkMenu.butCloseObj.Active || UIHUD.GetInstance().Owner.Active || UIAbilityButton.GetInstance().Owner.Active);
    }

    [Fact]
    public void Without_a_layout_of_its_own_the_menu_fills_a_grid_from_one_item()
    {
        using var battle = WithPanels(arrange: _ =>
        {
            var menu = Part<UIPerkMenu>();
            var grid = menu.Owner.AddChild("Grid").At(Anchor.Top, 0, 0, 400, 0);
            menu.layoutGroup = grid.Add(new GridLayout { Columns = 3, CellSize = new(60), Spacing = new(10), Padding = new(0, 0, 0, 5), Alignment = Anchor.Top });
            (menu.manuallySetupItem, menu.perkItemList) = (false, [new UIPerkItem { rootObj = grid.IconButton("PerkButton", null).Owner }]);
            // Leaves the first seven perks available, which fill three rows of three columns.
            Part<PerkManager>().unavailableIDList = [.. PerkTree.Records().Skip(7).Select(perk => perk.ID)];
        });
        Open(battle);

        battle.Press("PerkButton7");

        // The seventh button shows the perk at index 6. The height is 3 rows of 60 + 10 plus the
        // padding of 5, which makes 215.
        Assert.Equal((PerkManager.GetPerkList()[6].name, 215), (PerkMenu.lbPerkName.Text, PerkMenu.layoutGroup!.Owner.Rect.Size.Y));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void Every_perk_fits_its_card_and_its_page(int width, int height)
    {
        using var battle = WithPanels();
        battle.Host.Device.ScreenSize = new Vector2(width, height);
        battle.Host.Step();
        Open(battle);
        var scroll = PerkMenu.Owner.Gather<ScrollView>()[0];

        foreach (var item in PerkMenu.perkItemList)
        {
            // Scrolls the card to 50 units below the top of the list so that the press can hit it.
            // A card at offset -650 needs a distance of 600.
            scroll.Distance = -item.rectT.Offset.Y - 50;
            battle.Press(item.rootObj);
            Assert.Equal(item.rootObj.Name, PerkMenu.lbPerkName.Text);
            // Gathers the labels of the whole menu after each selection, so cards and description
            // are both checked. Comparing texts lets a failure name the labels that overflow.
            Assert.Empty(PerkMenu.Owner.Gather<Label>().Where(label => label.IsLive && !label.Fits).Select(label => label.Text));
        }
    }
}
