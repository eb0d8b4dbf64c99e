namespace TowerDefense.Engine;

/// <summary>
/// A painted character: one byte of coverage a pixel, from the top row down. Its upper left corner lies
/// <paramref name="Left"/> pixels right of and <paramref name="Top"/> pixels above the start of its baseline.
/// </summary>
public sealed record Glyph(int Width, int Height, int Left, int Top, byte[] Coverage);
