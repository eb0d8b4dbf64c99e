namespace TowerDefense.Content;

/// <summary>Draws a model into an icon without a graphics device: lit, smoothed, and cropped to fit.</summary>
internal static class Portrait
{
    private const int IconSize = 192;
    private const int SamplesAcross = 2;
    private const float Margin = 0.02f;

    // Rows of pixels drawn at a time. Film for a whole picture would be megabytes of garbage, in the middle of a battle.
    private const int Band = 16;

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
        var colors = new Vector3[vertices.Length / 3];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = (points[i] - (low + high) / 2) * new Vector3(zoom, -zoom, 1) + new Vector3(across / 2f, across / 2f, 0);
            colors[i / 3] = i % 3 == 0 ? Light(vertices[i], view) : colors[i / 3];
        }

        var (film, pixels) = (new Film(across, Band * SamplesAcross), new byte[size * size * 4]);
        for (var top = 0; top < size; top += Band)
        {
            film.WindTo(top * SamplesAcross);
            for (var i = 0; i < points.Length; i += 3)
            {
                film.Expose(i / 3, points[i], points[i + 1], points[i + 2]);
            }

            Develop(film, colors, size, top, pixels);
        }

        return pixels;
    }

    private static Vector3 Light(Vertex vertex, Quaternion view)
    {
        var normal = view * vertex.Normal;
        var light = Shade * (0.85f + 0.15f * normal.Y) + Lamp * MathF.Max(0, Vector3.Dot(normal, ToLamp));
        var color = vertex.Color.ToVector().AsVector3() * Vector3.Lerp(light, new Vector3(1.1f), vertex.Glow);
        return Vector3.Min(color + Sheen * light * (Vector3.One - color), Vector3.One);
    }

    private static void Develop(Film film, Vector3[] colors, int size, int top, byte[] pixels)
    {
        for (var pixel = top * size; pixel < Math.Min(top + Band, size) * size; pixel++)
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
    }

    /// <summary>The nearest face at each sample of so many rows, and of those within reach above and below them.</summary>
    private sealed class Film(int across, int rows)
    {
        // Samples from which the outline is seen; edges within the model are seen from one less.
        private const int Reach = 4;

        // Counted from 1, so that 0 is an empty sample.
        private readonly ushort[] faces = new ushort[across * (rows + 2 * Reach)];
        private readonly float[] depths = new float[across * (rows + 2 * Reach)];
        private int firstRow;

        public void WindTo(int row)
        {
            firstRow = row - Reach;
            Array.Clear(faces);
        }

        public int FaceAt(int x, int y) => faces[SampleAt(x, y)] - 1;

        // The margin keeps the neighbours of every exposed sample on the film.
        public bool IsBehindAnEdge(int x, int y)
        {
            const int reach = Reach - 1;
            var sample = SampleAt(x, y);
            bool Hides(int other) => faces[other] != 0 && faces[other] != faces[sample] && depths[other] < depths[sample] - InkedGap;
            return Hides(sample - reach) || Hides(sample + reach) || Hides(sample - reach * across) || Hides(sample + reach * across);
        }

        public bool IsAtOutline(int x, int y) => FaceAt(x - Reach, y) < 0 || FaceAt(x + Reach, y) < 0 || FaceAt(x, y - Reach) < 0 || FaceAt(x, y + Reach) < 0;

        public void Expose(int face, Vector3 a, Vector3 b, Vector3 c)
        {
            var area = Side(a, b, c.X, c.Y);
            if (area <= 0)
            {
                return;
            }

            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (var y = Math.Max((int)low.Y, firstRow); y <= high.Y && y < firstRow + rows + 2 * Reach; y++)
            {
                for (var x = (int)low.X; x <= high.X; x++)
                {
                    var (ofA, ofB, ofC) = (Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y));
                    var depth = (ofA * a.Z + ofB * b.Z + ofC * c.Z) / area;
                    var sample = SampleAt(x, y);
                    if (ofA >= 0 && ofB >= 0 && ofC >= 0 && (faces[sample] == 0 || depth < depths[sample]))
                    {
                        (faces[sample], depths[sample]) = ((ushort)(face + 1), depth);
                    }
                }
            }
        }

        private static float Side(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

        private int SampleAt(int x, int y) => (y - firstRow) * across + x;
    }
}
