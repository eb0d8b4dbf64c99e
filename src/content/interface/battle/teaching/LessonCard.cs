namespace TowerDefense.Content;

/// <summary>A lesson on a card: its picture on the left, its title and badge above its text, and the answer to a creep below.</summary>
internal static class LessonCard
{
    public const float Width = 384;
    public const float Height = 92;

    private const float TextLeft = 92;

    public static SceneObject Add(SceneObject row, Lesson lesson)
    {
        var card = row.Picture(Skins.Panel, name: lesson.Title).Sized(Width, Height).Owner;
        var frame = card.Well("Portrait").At(Anchor.Left, 10, 0, 72, 72);
        frame.Picture(MenuArt.Glow, Palette.Text.Faded(0.45f), "Backlight");
        frame.Icon(lesson.Picture).Inset(5);
        card.Heading(lesson.Title, 20, align: Anchor.Left, name: "Name").At(Anchor.TopLeft, TextLeft, -9, 186, 28);
        var badge = card.Picture(Skins.Plate, lesson.BadgeColor.Faded(0.18f), "Badge").At(Anchor.TopRight, -10, -12, 16 + 10.4f * lesson.Badge.Length, 24);
        badge.Owner.Heading(lesson.Badge, 17, lesson.BadgeColor);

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
}
