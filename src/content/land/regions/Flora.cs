namespace TowerDefense.Content;

/// <summary>What stands about in a region, from the summits on its skyline to the litter underfoot.</summary>
/// <param name="Trees">Neighbours in the list grow side by side.</param>
internal sealed record Flora(Prop Summit, Prop[] Trees, Prop[] Rarities, Prop[] FarTrees, Prop[] Shrubs, Prop[] Litter);
