namespace TowerDefense.Content;

/// <summary>Holds back a panel and the veil behind it for a moment after it is shown, so that what happened below is seen first.</summary>
internal sealed class AfterTheBlast : Component
{
    public GrowIn Panel { get; init; } = null!;

    public FadeIn Veil { get; init; } = null!;

    public float Seconds { get; init; }

    protected override void OnEnabled() => Panel.Delay = Veil.Delay = Seconds;

    // The veil serves the other panels too, which come at once.
    protected override void OnDisabled() => Veil.Delay = 0;
}
