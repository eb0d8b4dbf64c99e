namespace TowerDefense.Content;

/// <summary>What awaits the player on a level: its map, the towers on offer and the creeps that come.</summary>
internal sealed class LevelCard : Component
{
    private const int IconsInRow = 9;
    private const string NewMark = "NEW";

    private Func<Level> subject = null!;
    private Level? shown;
    private Image picture = null!;
    private Label facts = null!;
    private Image[] towers = [];
    private Image[] creeps = [];

    /// <summary>
    /// The map fills <paramref name="frame"/>; <paramref name="details"/> is 400 by 184 units, and the marks of what is new hang
    /// 14 units below it. The card follows its subject.
    /// </summary>
    public static void Build(SceneObject frame, SceneObject details, Func<Level> subject) => details.Add(new LevelCard
    {
        subject = subject,
        picture = frame.Picture(null, name: "Map").Inset(5),
        facts = details.Label("", 19, Palette.Text, Anchor.Left, "Facts").At(Anchor.Top, 0, 0, 400, 24),
        towers = IconRow(details, "YOUR TOWERS", -28),
        creeps = IconRow(details, "THE SWARM", -116),
    });

    protected override void OnAfterFrame()
    {
        if (ReferenceEquals(subject(), shown))
        {
            return;
        }

        shown = subject();
        picture.Sprite = MapPictures.Of(shown.Map.Grid, shown.Region);
        facts.Text = $"{shown.Map.Title}  ·  {shown.Region.Title()}  ·  {shown.Waves.Count.Text()} waves";
        Fill(towers, shown, level => level.Towers.Select(kind => TowerModels.Icon(kind)));
        Fill(creeps, shown, level => level.Swarm.Select(CreepModels.Icon));
    }

    private static Image[] IconRow(SceneObject details, string caption, float y)
    {
        details.Heading(caption, 17, Palette.MutedText, Anchor.Left).At(Anchor.Top, 0, y, 400, 21);
        var row = details.Well(caption).At(Anchor.Top, 0, y - 22, 400, 50).AsRow(spacing: -2, padding: 2, Anchor.Left);
        var icons = Enumerable.Range(0, IconsInRow).Select(_ => row.Icon(null).Sized(45, 45)).ToArray();
        foreach (var icon in icons)
        {
            // Below the icon's foot, over no more of it than the shadow that it stands in.
            icon.Owner.Tag(NewMark, Palette.Gold, size: 17, margin: 2).At(Anchor.Bottom, 0, -14, 42, 19);
        }

        return icons;
    }

    /// <summary>Where there are too many icons, the last ones show. Those that no earlier level has are marked.</summary>
    private static void Fill(Image[] row, Level level, Func<Level, IEnumerable<Sprite>> iconsOf)
    {
        var all = iconsOf(level).TakeLast(row.Length).ToList();
        var known = Campaign.Levels.Take(level.Number - 1).SelectMany(iconsOf).ToHashSet();
        foreach (var (index, image) in row.Index())
        {
            image.Sprite = all.ElementAtOrDefault(index);
            image.Owner.Active = image.Sprite is not null;
            image.Transform.Child(NewMark)!.Owner.Active = level.Number > 1 && !known.Contains(image.Sprite!);
        }
    }
}
