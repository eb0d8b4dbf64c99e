/*
 * Walks through the menus and battle panels at several window sizes and looks for text that is cut
 * or overlapping, parts that leave the screen and buttons too small to press. The first half uses
 * a record with long numbers, the second an empty one without coins. Visit and Battle bring up a
 * screen, Inspect passes it to FaultsOf, and the findings gather in one sorted set. The test fails
 * once at the end, listing them all.
 */
namespace TowerDefense.Tests;

public sealed class ScreenLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(960, 540)]
    [InlineData(3840, 2160)]
    [InlineData(2520, 1080)]
    public void No_text_is_cut_or_overlaps_and_every_button_fits_a_finger(int width, int height)
    {
        using var run = TestRun.At(ScreenNames.Start, Veteran, coins: 9999999);
        run.Host.Device.ScreenSize = new Vector2(width, height);
        var faults = new SortedSet<string>();

        Visit(ScreenNames.Start, "VIP");
        // Puts each region's tab before its levels, because a level can be pressed only while its
        // own tab is open.
        Visit(ScreenNames.Grid, [.. Campaign.Levels.GroupBy(level => level.Region).SelectMany(region => region.Select(level => level.Name).Prepend(TabOf(region.Key)))]);
        Visit(ScreenNames.Chooser, "Previous level");
        Visit(ScreenNames.Upgrade, [.. UpgradeCatalog.Load().Items.Select(item => item.Category + " tab").Distinct()]);
        Visit(ScreenNames.Spin, "Spin", "Spin", "Sponsor", "Skip", "Rate");
        Battle("Level 100", () => run.Host.Press(Key.Escape));
        Battle("Level 100", () => run.Win());
        Battle("Level 99", run.Lose);
        Battle("Endless Mode", run.Lose);

        // Both coins and record are emptied before the second round, so that refusals and locked
        // entries are laid out and inspected too.
        CoinWallet.TrySpend(run.Coins);
        new MyUserData().SaveUsetData(new UserData());
        Visit(ScreenNames.Start);
        Visit(ScreenNames.Upgrade, "Buy");
        Visit(ScreenNames.Chooser, "Endless", "Play");

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void Visit(string screen, params string[] buttons)
        {
            run.Open(screen);
            run.Host.Run(1);
            // The screen is inspected as it opens and again after each press, as a press can bring
            // up new text.
            Inspect(Scenes.Roots);
            foreach (var button in buttons)
            {
                run.Host.Click(run.PointOf(button));
                run.Host.Run(0.5f);
                Inspect(Scenes.Roots);
            }
        }

        void Battle(string level, Action end)
        {
            run.Open(level);
            end();
            run.Host.Run(1.5f);
            // Looks at the canvas with the end and pause panels, not at the rest of the battle's
            // scene.
            Inspect([Scenes.Find<MyCanvasControl>()!.Owner]);
        }

        // The screen's name goes before each fault, and the set drops repeats from visiting the
        // same screen again.
        void Inspect(IEnumerable<SceneObject> roots) => faults.UnionWith(FaultsOf([.. roots]).Select(fault => $"{run.Screen}: {fault}"));
    }

    /// <summary>
    /// Puts a space between an l and an N that follows it, to match the name that the tab's object
    /// bears.
    /// </summary>
    private static string TabOf(Region region) => region.ToString().Replace("lN", "l N") + " tab";

    /// <summary>The history that makes every label its longest.</summary>
    private static void Veteran(UserData record)
    {
        // Applied first, because the values set below must replace what it writes.
        TestRun.Reached(101)(record);
        (record.KeyVipLv, record.KeyVipPoint, record.KeyFirstVipDay, record.KeyBestEndless, record.SpinTime) = (7, 1234567, true, 120, 0);
        foreach (var upgrade in Upgrade.All)
        {
            // Level returns a reference into the record, so the assignment stores the upgrade's
            // level there.
            upgrade.Level(record) = 9;
        }
    }

    private static IEnumerable<string> FaultsOf(List<SceneObject> roots)
    {
        var screen = new Rect(Vector2.Zero, Application.ScreenSize);
        var labels = Shown<Label>(roots).Where(label => label.Text.Length > 0 && label.Owner.Name != "Bars").ToList();
        var buttons = Shown<Button>(roots).ToList();
        // Overlap is judged among labels that nothing covers, so text beneath an open panel does
        // not clash with the panel's own.
        var uncovered = labels.Where(IsUncovered).Select(label => (label.Text, Ink: InkOf(label))).ToList();
        // The last query pairs each label with those before it, so a pair is reported once: three
        // labels give three pairs and none is compared with itself.
        return
        [
            .. labels.Where(label => !label.Fits).Select(label => $"'{label.Text}' is cut"),
            .. labels.Concat<Component>(buttons).Where(part => !IsWithin(part.Owner.Rect.ScreenArea)).Select(part => $"{part} leaves the screen"),
            .. buttons.Where(button => MathF.Min(button.Owner.Rect.Size.X, button.Owner.Rect.Size.Y) < Kit.FingerSize).Select(button => $"{button} is small"),
            .. from one in uncovered.Index()
               from other in uncovered.Take(one.Index)
               where one.Item.Ink.Overlaps(other.Ink)
               select $"'{one.Item.Text}' overlaps '{other.Text}'",
        ];

        // Allows one pixel over each edge, so that rounding is not reported: a left edge at -0.5
        // passes and one at -2 does not.
        bool IsWithin(Rect area) => screen.Contains(area.Min + Vector2.One) && screen.Contains(area.Max - Vector2.One);
    }

    private static IEnumerable<T> Shown<T>(List<SceneObject> roots)
        where T : Component => roots.SelectMany(root => root.Gather<T>()).Where(part => part.IsLive);

    // A message lets presses through, but lies over other text on purpose.
    private static bool IsUncovered(Label label) => label.Transform.Parent?.Owner.Get<Toast>() is null
        && (Pointers.WidgetAt(InkOf(label).Centre) is not { } top || top.Gather<Label>().Contains(label));

    /// <summary>
    /// The box shrunk to the measured text and placed by the label's alignment: at 0 the ink starts
    /// at the box's near corner, at 1 it ends at the far one. The size is capped at the box, so ink
    /// never reaches outside it.
    /// </summary>
    private static Rect InkOf(Label label)
    {
        var area = label.Owner.Rect.ScreenArea;
        var size = Vector2.Min(label.Measure(label.Owner.Rect.Size.X) * label.Transform.WorldScale.XY, area.Size);
        var corner = area.Min + (area.Size - size) * label.Alignment;
        return new Rect(corner, corner + size);
    }
}
