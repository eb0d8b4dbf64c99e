namespace TowerDefense.Engine;

/// <summary>A member of a JSON object: its name, and its value as JSON text. A cut one broke off with the text.</summary>
public readonly record struct Member(string Name, string Value, bool IsCut = false);
