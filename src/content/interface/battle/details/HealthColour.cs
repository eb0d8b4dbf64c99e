namespace TowerDefense.Content;

/// <summary>Takes a bar from green over yellow to red as it empties.</summary>
internal sealed class HealthColour : Component
{
    public Slider Bar { get; init; } = null!;

    protected override void OnAfterFrame() => Bar.Bar!.Color = Bar.Value > 0.5f
        ? Color.Blend(Palette.Gold, Palette.Good, (Bar.Value - 0.5f) * 4)
        : Color.Blend(Palette.Bad, Palette.Gold, (Bar.Value - 0.25f) * 4);
}
