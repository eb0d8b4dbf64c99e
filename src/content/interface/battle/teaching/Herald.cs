namespace TowerDefense.Content;

/// <summary>
/// Presents a creep that the player has not met yet before the wave that brings it: its card stands at the foot of the screen
/// from the start of the wave before, saying that it comes next, and leaves a little after its own wave has begun.
/// </summary>
internal sealed class Herald : Component
{
    /// <summary>Seconds of real time in play that a card stays once its wave has come; a pause holds it.</summary>
    private const float Linger = 8;

    private const string Coming = "NEXT WAVE";

    // By wave, counted from 0; none where a wave brings nothing new.
    private SceneObject?[] cards = [];

    // The badge of each card, and what it says once the creep has come.
    private (Label Badge, string Arrived)[][] badges = [];

    [NotCopied]
    private SceneObject? shown;

    private static Herald? current;

    /// <summary>Whether a row of cards stands at the foot of the screen now.</summary>
    public static bool IsStanding => current.OrNone() is { shown.ActiveInScene: true };

    [NotCopied]
    private float staysFor = float.PositiveInfinity;

    public static void AddTo(SceneObject canvas, Level level)
    {
        var root = canvas.Box("Herald").At(Anchor.Bottom, 0, Kit.Margin, Lessons.MostShown * (LessonCard.Width + 10), LessonCard.Height);
        var cards = new SceneObject?[level.Waves.Count];
        var badges = new (Label, string)[level.Waves.Count][];
        foreach (var (wave, lessons) in Lessons.BeforeWaves(level))
        {
            var row = root.Box($"Before wave {(wave + 1).Text()}").AsRow(10, align: Anchor.Bottom);
            row.Add(new WidgetGroup()).Owner.Add<FadeIn>();
            badges[wave] = [.. LessonCard.Lay(row, [.. lessons.Select(lesson => lesson with { Badge = Coming })]).Zip(lessons, (badge, lesson) => (badge, lesson.Badge))];
            row.Active = false;
            cards[wave] = row;
        }

        root.Add(new Herald { cards = cards, badges = badges });
        root.Add(new ClearOfReactor { Outline = LandmarkShapes.Reactors(level) });
    }

    protected override void OnCreated() => current = this;

    protected override void OnEnabled()
    {
        Korvath.onNewWaveE += OnNewWave;
        Korvath.onGameOverE += OnGameOver;
    }

    protected override void OnDisabled()
    {
        Korvath.onNewWaveE -= OnNewWave;
        Korvath.onGameOverE -= OnGameOver;
    }

    protected override void OnAfterFrame()
    {
        if (GameControl.IsGamePlaying())
        {
            staysFor -= Time.RealDelta;
        }

        if (shown is not null && staysFor <= 0)
        {
            Show(null);
        }

        // Aiming an ability and sitting in a tower put hints of their own there.
        if (shown is not null)
        {
            shown.Active = !AbilityManager.IsSelectingTarget() && !FPSControl.IsInFPSMode();
        }
    }

    /// <param name="number">The wave that has begun, counted from 1, which is also the place of the one after it.</param>
    private void OnNewWave(int number)
    {
        if (cards.ElementAtOrDefault(number) is { } next)
        {
            Show(next);
        }
        else if (shown is not null && shown == cards.ElementAtOrDefault(number - 1))
        {
            // A folded card's line says the lives after its badge, and keeps saying them.
            foreach (var (badge, arrived) in badges[number - 1])
            {
                badge.Text = badge.Text.Replace(Coming, arrived, StringComparison.Ordinal);
            }

            staysFor = Linger;
        }
    }

    private void OnGameOver(bool won) => Show(null);

    private void Show(SceneObject? row)
    {
        // Aiming an ability and sitting in a tower put hints of their own there.
        if (shown is not null)
        {
            shown.Active = false;
        }

        (shown, staysFor) = (row, float.PositiveInfinity);
        if (row is not null)
        {
            row.Active = true;
        }
    }
}
