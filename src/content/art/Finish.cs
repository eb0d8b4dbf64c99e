namespace TowerDefense.Content;

/// <summary>The colour of a face, and from 0 to 1 how much it shines by itself.</summary>
public readonly record struct Finish(Color Color, float Glow = 0)
{
    public static implicit operator Finish(Color color) => new(color);
}
