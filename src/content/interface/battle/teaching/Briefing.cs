namespace TowerDefense.Content;

/// <summary>The level's <see cref="Lessons"/> on cards along the foot of the screen, until the first wave is called.</summary>
internal sealed class Briefing : Component
{
    private const float CardWidth = 384;
    private const float CardHeight = 92;
    private const float TextLeft = 92;

    private SceneObject cards = null!;

    public static void AddTo(SceneObject canvas, Level level)
    {
        var root = canvas.Box("Briefing").At(Anchor.Bottom, 0, Kit.Margin, Lessons.MostShown * (CardWidth + 10), CardHeight).With(new UntilFirstWave());
        var cards = root.Box("Cards").AsRow(10);
        Lessons.For(level).ForEach(lesson => AddCard(cards, lesson));
        root.Add(new Briefing { cards = cards });
    }

    // Aiming an ability and sitting in a tower put hints of their own there.
    protected override void OnAfterFrame() => cards.Active = !AbilityManager.IsSelectingTarget() && !FPSControl.IsInFPSMode();

    private static void AddCard(SceneObject row, Lesson lesson)
    {
        var card = row.Picture(Skins.Panel, name: lesson.Title).Sized(CardWidth, CardHeight).Owner;
        var frame = card.Well("Portrait").At(Anchor.Left, 10, 0, 72, 72);
        frame.Picture(MenuArt.Glow, Palette.Text.Faded(0.45f), "Backlight");
        frame.Icon(lesson.Picture).Inset(5);
        card.Heading(lesson.Title, 20, align: Anchor.Left, name: "Name").At(Anchor.TopLeft, TextLeft, -9, 186, 28);
        var badge = card.Picture(Skins.Plate, lesson.BadgeColor.Faded(0.18f), "Badge").At(Anchor.TopRight, -12, -13, 18 + 7.6f * lesson.Badge.Length, 20);
        badge.Owner.Heading(lesson.Badge, 12, lesson.BadgeColor);

        var text = card.Label(lesson.Text, 15, Palette.Text, Anchor.Left, "Lesson").Inset(TextLeft, 8, 10, 38);
        if (lesson.Examples.Count > 0)
        {
            text.Inset(TextLeft, 8, 10, 52);
            var examples = card.Box("Examples").At(Anchor.TopLeft, TextLeft + 78, -6, 130, 42).AsRow(-2, align: Anchor.Left);
            foreach (var kind in lesson.Examples.Take(3))
            {
                examples.Icon(CreepModels.Icon(kind)).Sized(42, 42);
            }
        }
    }
}
