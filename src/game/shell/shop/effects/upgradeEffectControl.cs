/*
 * Switches on and plays a particle effect, with a sound if one is set, for callers that reach the
 * component through Instante, set on its first frame.
 */
namespace TowerDefense.Game;

/// <summary>Celebrates a purchase.</summary>
public sealed class upgradeEffectControl : Component
{
    public static upgradeEffectControl? Instante;

    public ParticleEmitter Fx = null!;
    public AudioClip? Sound;

    public void ShowUpFx()
    {
        Fx.Owner.Active = true;
        Fx.Play();
        if (Sound is not null)
        {
            Audio.PlayOnce(Sound);
        }
    }

    protected override void OnFirstFrame() => Instante = this;
}
