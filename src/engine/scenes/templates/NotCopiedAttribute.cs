namespace TowerDefense.Engine;

/// <summary>Marks run-time state of a component: a copy starts with the field as its constructor leaves it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
