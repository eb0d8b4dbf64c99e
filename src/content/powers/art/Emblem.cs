namespace TowerDefense.Content;

/// <summary>A sign within a square of 48 units, y downward, as path data: a shape to fill, lines to draw, and lines cut out of both.</summary>
public sealed record Emblem(string Shape = "", string Lines = "", string Cuts = "");
