namespace TowerDefense.Content;

/// <summary>Draws a model into an icon without a graphics device: lit, smoothed, and cropped to fit.</summary>
internal static class Portrait
{
    private const int IconSize = 192;
    private const int SamplesAcross = 2;
    private const float Margin = 0.02f;

    // In the viewer's space, where z leads into the picture.
    private static readonly Vector3 ToLamp = new Vector3(-0.5f, 0.65f, -0.6f).Direction;
    private static readonly Vector3 Lamp = new(0.66f, 0.61f, 0.5f);
    private static readonly Vector3 Shade = new(0.72f, 0.75f, 0.83f);

    // Light that does not depend on the paint, so that the darkest parts still show on a dark panel.
    private static readonly Vector3 Sheen = new(0.1f, 0.11f, 0.14f);

    // A back light along the outline, which lifts legs and barrels off a dark panel.
    private static readonly Vector3 Rim = new(0.85f, 0.93f, 1);

    // A face is inked where another stands this far in front of it, which parts shapes of the same colour.
    private const float InkedGap = 0.07f;

    /// <summary>The model turned by <paramref name="yaw"/> and seen from <paramref name="pitch"/> degrees above.</summary>
    public static Sprite Of(string name, ModelPart model, float yaw, float pitch, int size = IconSize) =>
        new(name, size, size, () => Paint(model.Merged().Vertices, Rotations.Euler(-pitch, 0, 0) * Rotations.Yaw(yaw), size));

    private static byte[] Paint(Vertex[] vertices, Quaternion view, int size)
    {
        var across = size * SamplesAcross;
        var points = Array.ConvertAll(vertices, vertex => view * vertex.Position);
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var zoom = across * (1 - 2 * Margin) / MathF.Max(high.X - low.X, high.Y - low.Y);
        Vector3 OnFilm(int i) => (points[i] - (low + high) / 2) * new Vector3(zoom, -zoom, 1) + new Vector3(across / 2f, across / 2f, 0);

        var film = new Film(across);
        var colors = new Vector3[vertices.Length / 3];
        for (var i = 0; i < vertices.Length; i += 3)
        {
            colors[i / 3] = Light(vertices[i], view);
            film.Expose(i / 3, OnFilm(i), OnFilm(i + 1), OnFilm(i + 2));
        }

        return Develop(film, colors, size);
    }

    private static Vector3 Light(Vertex vertex, Quaternion view)
    {
        var normal = view * vertex.Normal;
        var light = Shade * (0.85f + 0.15f * normal.Y) + Lamp * MathF.Max(0, Vector3.Dot(normal, ToLamp));
        var color = vertex.Color.ToVector().AsVector3() * Vector3.Lerp(light, new Vector3(1.1f), vertex.Glow);
        return Vector3.Min(color + Sheen * light * (Vector3.One - color), Vector3.One);
    }

    private static byte[] Develop(Film film, Vector3[] colors, int size)
    {
        var pixels = new byte[size * size * 4];
        for (var pixel = 0; pixel < size * size; pixel++)
        {
            var (x, y) = (pixel % size * SamplesAcross, pixel / size * SamplesAcross);
            var sum = Vector4.Zero;
            for (var sample = 0; sample < SamplesAcross * SamplesAcross; sample++)
            {
                var (column, row) = (x + sample % SamplesAcross, y + sample / SamplesAcross);
                if (film.FaceAt(column, row) is >= 0 and var face)
                {
                    var color = film.IsAtOutline(column, row) ? Vector3.Lerp(colors[face], Rim, 0.4f)
                        : film.IsBehindAnEdge(column, row) ? colors[face] * 0.45f
                        : colors[face];
                    sum += new Vector4(color, 1);
                }
            }

            sum *= 255f / (SamplesAcross * SamplesAcross);
            (pixels[pixel * 4], pixels[pixel * 4 + 1], pixels[pixel * 4 + 2], pixels[pixel * 4 + 3]) = ((byte)sum.X, (byte)sum.Y, (byte)sum.Z, (byte)sum.W);
        }

        return pixels;
    }

    /// <summary>The nearest face at each sample.</summary>
    private sealed class Film(int across)
    {
        // Counted from 1, so that 0 is an empty sample.
        private readonly ushort[] faces = new ushort[across * across];
        private readonly float[] depths = new float[across * across];

        public int FaceAt(int x, int y) => faces[y * across + x] - 1;

        // The margin keeps the neighbours of every exposed sample on the film.
        public bool IsBehindAnEdge(int x, int y)
        {
            const int reach = 3;
            var sample = y * across + x;
            bool Hides(int other) => faces[other] != 0 && faces[other] != faces[sample] && depths[other] < depths[sample] - InkedGap;
            return Hides(sample - reach) || Hides(sample + reach) || Hides(sample - reach * across) || Hides(sample + reach * across);
        }

        public bool IsAtOutline(int x, int y)
        {
            const int reach = 4;
            return FaceAt(x - reach, y) < 0 || FaceAt(x + reach, y) < 0 || FaceAt(x, y - reach) < 0 || FaceAt(x, y + reach) < 0;
        }

        public void Expose(int face, Vector3 a, Vector3 b, Vector3 c)
        {
            var area = Side(a, b, c.X, c.Y);
            if (area <= 0)
            {
                return;
            }

            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (var y = (int)low.Y; y <= high.Y; y++)
            {
                for (var x = (int)low.X; x <= high.X; x++)
                {
                    var (ofA, ofB, ofC) = (Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y));
                    var depth = (ofA * a.Z + ofB * b.Z + ofC * c.Z) / area;
                    var sample = y * across + x;
                    if (ofA >= 0 && ofB >= 0 && ofC >= 0 && (faces[sample] == 0 || depth < depths[sample]))
                    {
                        (faces[sample], depths[sample]) = ((ushort)(face + 1), depth);
                    }
                }
            }
        }

        private static float Side(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }
}
