namespace TowerDefense.Game;

/// <summary>Marks an ability's range effect. The shop sells no ability range, so unlike <see cref="UpdateRange"/> it scales nothing.</summary>
public sealed class UpdateAbilityRange : Component;
