/*
 * Checks that text stays large enough to read and the reactor stays uncovered on screens down to
 * 960 by 540. The tests open a run or battle, resize it, bring up the panel or card in question,
 * and then measure it. Named finds a part of the scene by its name, and TooSmall lists the visible
 * labels below it that fall short of SmallestText, leaving out those that Faded shows to be nearly
 * transparent. Faults are mostly gathered as text, so that a failure tells which words or widgets
 * are at fault.
 */
using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class SmallScreenTests
{
    // Pixels to the em. At 12.5 a capital stands 9 pixels tall, and with its soft edge it takes ten rows of the screen: less,
    // and a player has to lean in to read.
    private const float SmallestText = 12.5f;

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_briefing_the_tower_panel_the_creep_card_and_the_shop_have_no_text_under_ten_pixels(int width, int height)
    {
        var small = new List<string>();
        // Each screen has a run of its own, closed before the next opens, because the searches go
        // over all the roots of the scene.
        using (var run = TestRun.At(ScreenNames.Chooser, TestRun.Reached(2)))
        {
            Resize(run.Host, width, height);
            small.AddRange(TooSmall("briefing", Named("Details")));
        }

        using (var run = TestRun.At(ScreenNames.Shop, coins: 5000))
        {
            Resize(run.Host, width, height);
            small.AddRange(TooSmall("shop", Scenes.Roots.ToArray()));
        }

        using (var battle = TestBattle.Start(Campaign.Levels[1]))
        {
            battle.Resize(width, height);
            var tower = battle.Build(TowerKind.Gun, battle.Level.Map.Grid.All(Tile.Pad).First());
            battle.Press(OnScreen(tower));
            // The creep card comes up with this press; the second of settling lets it open before
            // its text is measured.
            battle.Press(UIHUD.instance.butSpawn.rootObj, settle: 1);
            small.AddRange(TooSmall("tower panel", TowerPanel.Owner));
            small.AddRange(TooSmall("creep card", Named("Herald")));
        }

        Assert.True(small.Count == 0, string.Join("\n", small));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void On_the_second_level_the_reactor_stays_in_sight_while_the_creep_card_or_the_tower_panel_is_up(int width, int height)
    {
        using var battle = TestBattle.Start(Campaign.Levels[1]);
        battle.Resize(width, height);
        var reactor = battle.Level.Map.Grid.Centres(Tile.Reactor).Single();
        // The centre, both sides, the edge towards negative Z and the top. A widget over any one
        // of these counts as covering the reactor.
        Vector3[] outline = [reactor, reactor + new Vector3(0.9f, 0, 0), reactor - new Vector3(0.9f, 0, 0), reactor - new Vector3(0, 0, 0.9f), reactor + new Vector3(0, 1.6f, 0)];
        var covered = new List<string>();
        void Check(string what, Rect area) =>
            covered.AddRange(outline.Where(point => area.Contains(Camera.Main!.ToScreen(point).XY)).Select(point => $"{what} covers the reactor at {point}"));

        battle.Press(UIHUD.instance.butSpawn.rootObj, settle: 1);
        // Single throws unless exactly one row of the card is showing; its children are the cards
        // checked.
        var row = Named("Herald").Transform.Children.Single(row => row.Owner.ActiveInScene);
        Assert.All(row.Children, card => Check($"the card of {card.Owner.Name}", card.Owner.Rect.ScreenArea));

        ResourceManager.GainResource([10_000, 0], useMul: false);
        foreach (var pad in battle.Level.Map.Grid.All(Tile.Pad))
        {
            var tower = battle.Build(TowerKind.Gun, pad);
            battle.Press(OnScreen(tower));
            Check($"the panel of the tower at {pad}", TowerPanel.lbTowerDesp2.Transform.Parent!.Owner.Rect.ScreenArea);
            // The selection is dropped and given time to clear, so that the next measurement is of
            // the next tower's panel and not of this one.
            UIMainControl.ClearSelectedTower();
            battle.Run(0.3f);
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void In_first_person_the_keys_and_the_weapon_card_read_at_every_size(int width, int height)
    {
        using var battle = TestBattle.Start(Campaign.Levels[14]);
        battle.Resize(width, height);
        FPSControl.Show(battle.Build(TowerKind.Gun, battle.Level.Map.Grid.All(Tile.Pad).First()));
        battle.Run(1.5f);

        var overlay = Named("First person");
        var small = TooSmall("first person", overlay).ToList();
        // Size is not enough: a label can be large and still lose its end, so those that do not
        // fit are gathered as well.
        var cut = overlay.Gather<Label>().Where(label => label.Owner.ActiveInScene && !label.Fits).Select(label => label.Text);
        Assert.True(small.Count == 0, string.Join("\n", small));
        Assert.Empty(cut);
        // Lines present in the scene but not on screen are left out, and four must remain.
        Assert.Equal(4, Named("Keys").Transform.Children.Count(line => IsOnScreen(line.Owner)));
    }

    /// <summary>
    /// Searches the roots in turn and throws if no object has the name. An inactive object is found
    /// too, so callers check for themselves what is showing.
    /// </summary>
    private static SceneObject Named(string name) => Scenes.Roots.Select(root => Within(root.Transform, name)).First(found => found is not null)!;

    /// <summary>
    /// Goes depth first, the parent before its children, and stops at the first match; null means
    /// the name is nowhere in this branch.
    /// </summary>
    private static SceneObject? Within(Transform parent, string name) =>
        parent.Owner.Name == name ? parent.Owner : parent.Children.Select(child => Within(child, name)).FirstOrDefault(found => found is not null);

    private static void Resize(HeadlessHost host, int width, int height)
    {
        host.Device.ScreenSize = new Vector2(width, height);
        // The new size is followed by three frames, so that the layout is measured after it has
        // had time to change.
        host.Step(3);
    }

    /// <summary>The texts under the roots that a player sees, drawn smaller than <see cref="SmallestText"/>.</summary>
    private static IEnumerable<string> TooSmall(string where, params SceneObject[] roots) => roots
        .SelectMany(root => root.Gather<Label>())
        .Where(label => label.Owner.ActiveInScene && label.Enabled && label.Text.Trim().Length > 0 && label.Color.A > 0.05f && IsOnScreen(label.Owner))
        .Where(label => Faded(label.Owner) > 0.05f)
        .Select(label => (label.Text, Pixels: label.ShownSize * label.Transform.WorldScale.Y))
        .Where(text => text.Pixels < SmallestText)
        .Select(text => $"{where}: \"{text.Text.ReplaceLineEndings(" ")}\" at {text.Pixels:0.0} px");

    /// <summary>
    /// The opacity left after multiplying the groups from the widget up to its root. A group at 0.2
    /// inside another at 0.2 leaves 0.04, under the 0.05 that TooSmall asks for, so its text is
    /// skipped.
    /// </summary>
    private static float Faded(SceneObject widget)
    {
        var alpha = 1f;
        for (var at = widget.Transform; at is not null; at = at.Parent)
        {
            // An object without a group counts as 1 and changes nothing.
            alpha *= at.Owner.Get<WidgetGroup>()?.Alpha ?? 1;
        }

        return alpha;
    }
}
