namespace TowerDefense.Content;

/// <summary>
/// A lesson on a card: its picture on the left, its title and badge above its text, and the answer to a creep below. A row that
/// is given more lessons than it has room for folds the last of them into one card, a line for each.
/// </summary>
internal static class LessonCard
{
    public const float Width = 384;
    public const float Height = 92;

    private const float TextLeft = 92;

    // The lines of a folded card.
    private const float LineHeight = 28;
    private const float LinePadding = 8;

    /// <summary>
    /// Lays the lessons out along the row, each on a card of its own while there is room; a card that opens the shop keeps its
    /// own. Answers the badge of each lesson, in their order.
    /// </summary>
    public static List<Label> Lay(SceneObject row, IReadOnlyList<Lesson> lessons)
    {
        var whole = lessons.Count <= Lessons.MostShown ? lessons.Count : Math.Max(0, Lessons.MostShown - 1 - lessons.Count(lesson => lesson.OpensShop));
        var kept = lessons.Where(lesson => !lesson.OpensShop).Take(whole).ToHashSet(ReferenceEqualityComparer.Instance);
        List<Lesson> folded = [.. lessons.Where(lesson => !lesson.OpensShop && !kept.Contains(lesson))];
        var badges = new Dictionary<object, Label>(ReferenceEqualityComparer.Instance);
        foreach (var lesson in lessons)
        {
            if (lesson.OpensShop || kept.Contains(lesson))
            {
                badges[lesson] = BadgeOf(Add(row, lesson));
            }
            else if (ReferenceEquals(lesson, folded[0]))
            {
                foreach (var (told, badge) in Fold(row, folded))
                {
                    badges[told] = badge;
                }
            }
        }

        return [.. lessons.Select(lesson => badges[lesson])];
    }

    public static SceneObject Add(SceneObject row, Lesson lesson)
    {
        var card = row.Picture(Skins.Panel, name: lesson.Title).Sized(Width, Height).Owner;
        var frame = card.Well("Portrait").At(Anchor.Left, 10, 0, 72, 72);
        frame.Picture(MenuArt.Glow, Palette.Text.Faded(0.45f), "Backlight");
        frame.Icon(lesson.Picture).Inset(5);
        card.Heading(lesson.Title, 20, align: Anchor.Left, name: "Name").At(Anchor.TopLeft, TextLeft, -9, 186, 28);
        var badge = card.Picture(Skins.Plate, lesson.BadgeColor.Faded(0.18f), "Badge").At(Anchor.TopRight, -10, -12, 16 + 10.4f * lesson.Badge.Length, 24);
        badge.Owner.Heading(lesson.Badge, 17, lesson.BadgeColor);
        if (LivesOf(lesson) is { } lives)
        {
            // What one that gets through costs, across the foot of its picture.
            var tag = frame.Picture(Skins.Plate, Palette.Ink.Faded(0.9f), "Lives").At(Anchor.Bottom, 0, -8, 76, 24).Owner;
            tag.Icon(Icons.Life, name: "Heart").At(Anchor.Left, 4, 0, 18, 18);
            tag.Heading($"{lives.Text()} lives", 17, Palette.Bad, Anchor.Left, "Lives each").Inset(25, 0, 2, 0);
        }

        var text = card.Label(lesson.Text, 17, Palette.Text, Anchor.Left, "Lesson").Inset(TextLeft, 8, 10, 38);
        if (lesson.Examples.Count > 0)
        {
            text.Inset(TextLeft, 8, 10, 52);
            var examples = card.Box("Examples").At(Anchor.TopLeft, TextLeft + 78, -6, 130, 42).AsRow(-2, align: Anchor.Left);
            foreach (var kind in lesson.Examples.Take(3))
            {
                examples.Icon(CreepModels.Icon(kind)).Sized(42, 42);
            }
        }

        if (lesson.Answer is { } answer)
        {
            text.Inset(TextLeft, 30, 10, 34);
            var line = card.Box("Answer").At(Anchor.BottomLeft, TextLeft, 6, Width - TextLeft - 10, 26).AsRow(4, align: Anchor.Left);
            line.Label("Answer:", 17, Palette.MutedText, Anchor.Left, "Answer label").Sized(68, 26);
            line.Icon(TowerModels.Icon(answer), name: "Answer icon").Sized(26, 26);
            line.Heading(Lessons.TitleOf(answer), 17, Palette.Good, Anchor.Left, "Answer name").Sized(180, 26);
        }

        // The whole card is the way there, and glows to say so.
        if (lesson.OpensShop)
        {
            card.Require<Image>().CatchesPointer = true;
            card.Add(new Button { Sound = Sounds.Click }).Clicked += () => LoadingControl.Go(ScreenNames.Upgrade);
            card.Highlight(color: lesson.BadgeColor, name: "Glow").Enabled = true;
        }

        return card;
    }

    /// <summary>Lives that one of the creep takes where it gets through, when that is more than one.</summary>
    public static int? LivesOf(Lesson lesson) => lesson.Creep is { } kind && Creeps.Template(kind).lifeCost is > 1 and var lives ? lives : null;

    /// <summary>Several lessons on one card, a line for each: the picture, the title, the badge, and the answer's tower.</summary>
    private static IEnumerable<(Lesson Lesson, Label Badge)> Fold(SceneObject row, List<Lesson> lessons)
    {
        var card = row.Picture(Skins.Panel, name: "Folded").Sized(Width, MathF.Max(Height, 2 * LinePadding + (LineHeight + 2) * lessons.Count)).Owner;
        var lines = card.Box("Lines").Inset(12, LinePadding, 10, LinePadding).AsColumn(2, align: Anchor.Left);
        foreach (var lesson in lessons)
        {
            var line = lines.Box(lesson.Title).Sized(Width - 22, LineHeight);
            line.Icon(lesson.Picture, name: "Picture").At(Anchor.Left, 0, 0, 28, 28);
            var name = line.Heading(lesson.Brief ?? lesson.Title, 17, align: Anchor.Left, name: "Line name");
            var width = MathF.Min(name.Measure().X, 180);
            name.At(Anchor.Left, 34, 0, width, LineHeight);
            var lives = LivesOf(lesson) is { } each ? $" · {each.Text()} LIVES" : "";
            var badge = line.Heading(lesson.Badge + lives, 17, lesson.BadgeColor, Anchor.Left, "Line badge");
            badge.At(Anchor.Left, 34 + width + 8, 0, Width - 22 - 34 - width - 8 - (lesson.Answer is null ? 0 : 96), LineHeight);

            if (lesson.Answer is { } answer)
            {
                var reply = line.Box("Answer").At(Anchor.Right, 0, 0, 92, LineHeight).AsRow(3, align: Anchor.Right);
                reply.Icon(TowerModels.Icon(answer), name: "Answer icon").Sized(24, 24);
                reply.Heading(answer.Title(), 17, Palette.Good, Anchor.Left, "Answer name").Sized(64, LineHeight);
            }

            yield return (lesson, badge);
        }
    }

    private static Label BadgeOf(SceneObject card) => card.Transform.Child("Badge")!.Owner.Gather<Label>()[0];
}
