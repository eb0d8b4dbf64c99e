namespace TowerDefense.Content;

/// <summary>Lets the pads breathe until the player has found out what they are for.</summary>
internal sealed class PadGlow : Component
{
    private float strength = 1;

    public MeshRenderer Glow { get; init; } = null!;

    protected override void OnEnabled() => Korvath.onTowerConstructingE += FadeAway;

    protected override void OnDisabled() => Korvath.onTowerConstructingE -= FadeAway;

    protected override void OnFrame()
    {
        strength -= strength < 1 ? 2 * Time.RealDelta : 0;
        Glow.Material.Color = Palette.Energy.Faded(strength * Scalar.Blend(0.1f, 0.85f, Beckon.Breath));
        Owner.Active = strength > 0;
    }

    private void FadeAway(UnitTower tower) => strength -= Time.RealDelta;
}
