namespace TowerDefense.Content;

/// <summary>
/// Makes a lost life hard to miss without covering the battle: the counter beats twice and glows red, its panel flares, and
/// what was lost drops out below it. A gain only swells the counter a little.
/// </summary>
internal sealed class LifeAlarm : Component
{
    private const float Seconds = 1.4f;
    private const float BumpSeconds = 0.25f;

    // Canvas units that the loss drops through while it fades.
    private const float Drop = 26;

    private float sinceLoss = Seconds;

    // Lives lost since the slip last appeared.
    private int lost;
    private float bump;
    private string? shown;
    private Vector2? lossPlace;

    public Label Number { get; init; } = null!;

    /// <summary>A red halo over the counter's panel.</summary>
    public Image Flare { get; init; } = null!;

    /// <summary>A red slip below the panel that says how much was lost.</summary>
    public SceneObject Slip { get; init; } = null!;

    protected override void OnEnabled() => Korvath.onLifeE += OnLife;

    protected override void OnDisabled() => Korvath.onLifeE -= OnLife;

    protected override void OnAfterFrame()
    {
        var wasSounding = sinceLoss < Seconds;
        sinceLoss = MathF.Min(Seconds, sinceLoss + Time.RealDelta);
        bump = shown is not null && shown != Number.Text ? BumpSeconds : MathF.Max(0, bump - Time.RealDelta);
        shown = Number.Text;

        var beat = MathF.Max(Beat(sinceLoss, 0, 0.32f), 0.7f * Beat(sinceLoss, 0.36f, 0.3f));
        var swell = MathF.Max(0.55f * beat, 0.14f * bump / BumpSeconds);
        Transform.Pose = Matrix4x4.CreateScale(1 + swell, new Vector3(Owner.Rect.Area.Centre, 0));
        if (!wasSounding)
        {
            return;
        }

        // Red while it beats, and back to white over its last half second.
        var red = Scalar.Clamp01((Seconds - sinceLoss) / 0.5f);
        Number.Color = Color.Blend(Palette.Text, Palette.Bad, red);
        Flare.Enabled = sinceLoss < Seconds;
        Flare.Color = Palette.Bad.Faded(0.35f + 0.65f * beat);
        Slip.Active = sinceLoss < Seconds;
        Slip.Require<Image>().Color = Palette.Bad.Faded(red);
        Slip.Caption().Color = Palette.Text.Faded(red);
        lossPlace ??= Slip.Rect.Offset;
        Slip.Rect.Offset = lossPlace.Value - new Vector2(0, Drop * sinceLoss / Seconds);
    }

    // A swell that rises and falls once, from start to start + length.
    private static float Beat(float time, float start, float length) =>
        time < start || time > start + length ? 0 : MathF.Sin(MathF.PI * (time - start) / length);

    // Creeps that arrive together take their lives one by one: while the slip still shows, it counts them all.
    private void OnLife(int change)
    {
        if (change < 0)
        {
            lost = (sinceLoss < Seconds ? lost : 0) - change;
            sinceLoss = 0;
            Slip.Caption().Text = (-lost).Text();
        }
    }
}
