namespace TowerDefense.Game;

/// <summary>Lets a control play the purchase effect.</summary>
public sealed class Democall : Component
{
    public void CallFc() => upgradeEffectControl.Instante.OrNone()?.ShowUpFx();
}
