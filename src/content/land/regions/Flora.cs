namespace TowerDefense.Content;

/// <summary>What stands about in a region, from large to small. Neighbours in <paramref name="Trees"/> grow side by side.</summary>
internal sealed record Flora(Prop[] Trees, Prop[] FarTrees, Prop[] Shrubs, Prop[] Litter);
