namespace TowerDefense.Content;

/// <summary>Irregular triangles that cover the plan without cracks, small where they are seen from close by.</summary>
internal sealed class Lattice
{
    private const float Unit = TileGrid.TileSize / 4;
    private const int Largest = 16, CellsFromMiddle = 17;

    // Askew, so that no rows of facets line up with the tiles or the screen.
    private static readonly Matrix3x2 ToPlan = Matrix3x2.CreateRotation(0.45f) * Matrix3x2.CreateScale(Unit);

    private readonly Dictionary<(int X, int Y), int> indices = [];
    private readonly List<(int X, int Y, int Finest)> corners = [];
    private readonly List<(int X, int Y, int Size)> cells = [];

    /// <param name="noise">Shifts the corners and picks the diagonals.</param>
    /// <param name="radius">How far from the origin they are needed; they end at about 100.</param>
    /// <param name="isTooCoarse">Whether the square with this middle and width is to be quartered.</param>
    public Lattice(LandNoise noise, float radius, Func<Vector2, float, bool> isTooCoarse)
    {
        for (var y = -CellsFromMiddle; y < CellsFromMiddle; y++)
        {
            for (var x = -CellsFromMiddle; x < CellsFromMiddle; x++)
            {
                if (new Vector2(x + 0.5f, y + 0.5f).Length() < MathF.Min(CellsFromMiddle, radius / (Largest * Unit) + 0.7f))
                {
                    Divide(x * Largest, y * Largest, Largest, isTooCoarse);
                }
            }
        }

        var outline = new List<int>();
        foreach (var (x, y, size) in cells)
        {
            outline.Clear();
            Trace(outline, x, y, 0, size);
            Trace(outline, x, y + size, size, 0);
            Trace(outline, x + size, y + size, 0, -size);
            Trace(outline, x + size, y, -size, 0);
            if (outline.Count == 4)
            {
                var first = noise.Speck(x, y + 999) < 0.5f ? 0 : 1;
                Triangles.Add((outline[first], outline[first + 1], outline[first + 2]));
                Triangles.Add((outline[first], outline[first + 2], outline[(first + 3) % 4]));
                continue;
            }

            // Finer neighbours have corners along this cell's sides, and a fan from its middle meets them all.
            var middle = Corner(x + size / 2, y + size / 2, size / 2);
            for (var i = 0; i < outline.Count; i++)
            {
                Triangles.Add((middle, outline[i], outline[(i + 1) % outline.Count]));
            }
        }

        Points = [.. corners.Select(corner =>
        {
            var shift = new Vector2(noise.Speck(corner.X, corner.Y), noise.Speck(corner.Y + 777, corner.X)) - new Vector2(0.5f);
            return Vector2.Transform(new Vector2(corner.X, corner.Y) + shift * (0.49f * corner.Finest), ToPlan);
        })];
    }

    public Vector2[] Points { get; }

    /// <summary>Indices of <see cref="Points"/>, clockwise from above.</summary>
    public List<(int A, int B, int C)> Triangles { get; } = [];

    private void Divide(int x, int y, int size, Func<Vector2, float, bool> isTooCoarse)
    {
        var half = size / 2;
        var divides = size > 1 && isTooCoarse(Vector2.Transform(new Vector2(x + half, y + half), ToPlan), size * Unit);
        for (var i = 0; i < 4; i++)
        {
            if (divides)
            {
                Divide(x + i % 2 * half, y + i / 2 * half, half, isTooCoarse);
            }
            else
            {
                Corner(x + i % 2 * size, y + i / 2 * size, size);
            }
        }

        if (!divides)
        {
            cells.Add((x, y, size));
        }
    }

    private int Corner(int x, int y, int size)
    {
        if (indices.TryGetValue((x, y), out var index))
        {
            corners[index] = (x, y, Math.Min(size, corners[index].Finest));
            return index;
        }

        corners.Add((x, y, size));
        return indices[(x, y)] = corners.Count - 1;
    }

    // Lists the corners along a side, without its last.
    private void Trace(List<int> outline, int x, int y, int across, int up)
    {
        if (Math.Abs(across + up) > 1 && indices.ContainsKey((x + across / 2, y + up / 2)))
        {
            Trace(outline, x, y, across / 2, up / 2);
            Trace(outline, x + across / 2, y + up / 2, across / 2, up / 2);
        }
        else
        {
            outline.Add(indices[(x, y)]);
        }
    }
}
