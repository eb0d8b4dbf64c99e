namespace TowerDefense.Game;

/// <summary>Celebrates a purchase.</summary>
public sealed class upgradeEffectControl : Component
{
    public static upgradeEffectControl? Instante;

    public ParticleEmitter Fx = null!;

    public void ShowUpFx()
    {
        Fx.Owner.Active = true;
        Fx.Play();
    }

    protected override void OnFirstFrame() => Instante = this;
}
