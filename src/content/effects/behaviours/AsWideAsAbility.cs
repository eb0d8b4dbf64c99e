namespace TowerDefense.Content;

/// <summary>Scales an effect by as much as perks have widened its ability's area.</summary>
internal sealed class AsWideAsAbility : Component
{
    public AbilityKind Kind { get; init; }

    protected override void OnEnabled() => Transform.LocalScale = new Vector3(1 + PerkManager.GetAbilityAOERadius((int)Kind));
}
