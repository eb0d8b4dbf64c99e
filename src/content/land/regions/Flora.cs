namespace TowerDefense.Content;

/// <summary>What stands about in a region, from the summits on its skyline to the litter underfoot. Neighbours in <paramref name="Trees"/> grow side by side.</summary>
internal sealed record Flora(Prop Summit, Prop[] Trees, Prop[] Rarities, Prop[] FarTrees, Prop[] Shrubs, Prop[] Litter);
