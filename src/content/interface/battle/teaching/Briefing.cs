namespace TowerDefense.Content;

/// <summary>The level's <see cref="Lessons"/> on cards along the foot of the screen, until the first wave is called.</summary>
internal sealed class Briefing : Component
{
    private SceneObject cards = null!;

    public static void AddTo(SceneObject canvas, Level level)
    {
        var root = canvas.Box("Briefing").At(Anchor.Bottom, 0, Kit.Margin, Lessons.MostShown * (LessonCard.Width + 10), LessonCard.Height).With(new UntilFirstWave());
        // A folded card is taller, and rises from the foot.
        var cards = root.Box("Cards").AsRow(10, align: Anchor.Bottom);
        LessonCard.Lay(cards, Lessons.ForTry(level, ShopLesson.Before(level)));
        root.Add(new Briefing { cards = cards });
        root.Add(new ClearOfReactor { Outline = LandmarkShapes.Reactors(level) });
    }

    // Aiming an ability and sitting in a tower put hints of their own there.
    protected override void OnAfterFrame() => cards.Active = !AbilityManager.IsSelectingTarget() && !FPSControl.IsInFPSMode();
}
