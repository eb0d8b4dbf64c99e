namespace TowerDefense.Engine;

/// <summary>What lies below this widget is seen and pressed only within its rectangle.</summary>
public sealed class Clipper : Component;
