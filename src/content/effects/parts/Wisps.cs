namespace TowerDefense.Content;

/// <summary>The white pictures that effects tint. Each one costs a draw call, so there are few.</summary>
internal static class Wisps
{
    public static Texture Glow { get; } = Plot(nameof(Glow), 64, static at => Fall(at.Length()) * Fall(at.Length()) * 1.25f);

    /// <summary>A bright dot with little halo, for sparks and motes.</summary>
    public static Texture Dot { get; } = Plot(nameof(Dot), 32, static at => 1 - Scalar.SmoothStep(0.35f, 0.95f, at.Length()));

    public static Texture Star { get; } = Plot(nameof(Star), 128, static at =>
    {
        var slanted = new Vector2(at.X + at.Y, at.X - at.Y) * 1.15f;
        return Ray(at.X, at.Y) + Ray(at.Y, at.X) + Ray(slanted.X, slanted.Y) + Ray(slanted.Y, slanted.X) + Fall(at.Length() * 2.2f);
    });

    /// <summary>A wave front: sharp outside, and trailing off within.</summary>
    public static Texture Ring { get; } = Plot(nameof(Ring), 256, static at =>
        (1 - Scalar.SmoothStep(0.955f, 0.985f, at.Length())) * (0.6f * MathF.Pow(at.Length(), 5) + 0.6f * Scalar.SmoothStep(0.89f, 0.94f, at.Length())));

    public static Texture Cloud { get; } = Plot(nameof(Cloud), 64, static at =>
        1 - Scalar.SmoothStep(0.3f, 0.95f, at.Length() * (1.14f + 0.08f * MathF.Sin(5 * Bearing(at)) + 0.06f * MathF.Sin(3 * Bearing(at) + 1))));

    /// <summary>The ragged mark of a blast.</summary>
    public static Texture Splash { get; } = Plot(nameof(Splash), 128, static at =>
        1 - Scalar.SmoothStep(0.25f, 0.95f, at.Length() * (1.3f + 0.16f * MathF.Sin(11 * Bearing(at)) + 0.13f * MathF.Sin(17 * Bearing(at) + 2))));

    public static Texture Snowflake { get; } = Plot(nameof(Snowflake), 256, static at =>
    {
        var turn = MathF.Abs(Scalar.Wrap(Bearing(at), MathF.PI / 3) - MathF.PI / 6);
        var (along, aside) = (at.Length() * MathF.Cos(turn), at.Length() * MathF.Sin(turn));
        float Twig(float root, float length) => MathF.Max(MathF.Abs(along - root - aside * 0.6f) * 0.85f, aside - length);
        var away = MathF.Min(MathF.Max(aside, along - 0.92f), MathF.Min(Twig(0.28f, 0.16f), MathF.Min(Twig(0.5f, 0.17f), Twig(0.72f, 0.09f))));
        return 1 - Scalar.SmoothStep(0.012f, 0.032f, away);
    });

    public static Texture Cross { get; } = Plot(nameof(Cross), 32, static at =>
    {
        var (least, most) = (MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Y)), MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)));
        return 1 - Scalar.SmoothStep(0, 0.1f, MathF.Max(least - 0.22f, most - 0.78f));
    });

    public static Texture Chevron { get; } = Plot(nameof(Chevron), 32, static at =>
        1 - Scalar.SmoothStep(0, 0.12f, MathF.Max(MathF.Abs(at.Y - 0.35f + MathF.Abs(at.X) * 0.9f) - 0.24f, MathF.Abs(at.X) - 0.72f)));

    /// <summary>Across a ribbon: bright in the middle, and soft at both edges.</summary>
    public static Texture Band { get; } = Plot(nameof(Band), 32, static at => Fall(MathF.Abs(at.Y)) * 1.3f);

    /// <summary>The thin heart of a beam, with knots that can run along it.</summary>
    public static Texture Strand { get; } = Plot(nameof(Strand), 64, static at =>
        1 - Scalar.SmoothStep(0.08f, 0.3f + 0.12f * float.SinPi(at.X), MathF.Abs(at.Y)));

    /// <summary>A ribbon that runs out to a point.</summary>
    public static Texture Sliver { get; } = Plot(nameof(Sliver), 64, static at => Fall(MathF.Abs(at.Y) / (0.52f - at.X / 2)) * MathF.Min(1.5f, 3 * (0.95f - at.X)));

    private static float Fall(float distance) => 1 - Scalar.SmoothStep(0, 0.97f, distance);

    private static float Ray(float along, float aside) =>
        Fall(MathF.Abs(aside) / MathF.Max(0.02f, 0.17f * (1 - MathF.Abs(along)))) * (1 - Scalar.SmoothStep(0.6f, 0.97f, MathF.Abs(along)));

    private static float Bearing(Vector2 at) => MathF.Atan2(at.Y, at.X);

    /// <summary><paramref name="opacity"/> is asked for points from (−1, −1) at the lower left to (1, 1).</summary>
    private static Texture Plot(string name, int size, Func<Vector2, float> opacity) => new(name, size, size, () =>
    {
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            var at = new Vector2(i % size + 0.5f, size - i / size - 0.5f) * 2 / size - Vector2.One;
            pixels.AsSpan(i * 4, 4).Fill((byte)(Scalar.Clamp01(opacity(at)) * 255));
        }

        return pixels;
    });
}
