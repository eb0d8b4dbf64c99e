namespace TowerDefense.Engine;

/// <summary>Scenes that are played in order, each unlocked by completing the one before.</summary>
public sealed record LevelGroup(string Name, IReadOnlyList<string> Levels);
