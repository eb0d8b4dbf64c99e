/*
 * Keeps a coarse grid of colour and glow over the land, with its middle at the origin. Add paints
 * soft round patches into it, and Over blends what lies at a point into the ground's own finish.
 * Over sees just the patches added so far, so add them before building the meshes that use it.
 */
namespace TowerDefense.Content;

/// <summary>Soft patches of shade and of light that things leave on the ground about them.</summary>
internal sealed class Stains
{
    private const float Cell = 0.5f;
    /// <summary>
    /// In cells: 88 by 72 units of land.
    /// </summary>
    private const int Width = 176, Depth = 144;

    // Colours are premultiplied by their cover.
    private readonly Vector4[] colors = new Vector4[Width * Depth];
    private readonly float[] glows = new float[Width * Depth];

    /// <summary>Lays a patch over the earlier ones. The alpha of its colour is its cover in the middle.</summary>
    public void Add(Vector2 centre, float radius, Finish finish)
    {
        var (middle, reach) = (ToCells(centre), radius / Cell);
        var color = finish.Color.ToVector() with { W = 1 };
        // The outermost cells are never painted. Over clamps distant points to them, so ground
        // beyond the grid stays unstained.
        for (var y = Math.Max(1, (int)(middle.Y - reach)); y <= Math.Min(Depth - 2, middle.Y + reach); y++)
        {
            for (var x = Math.Max(1, (int)(middle.X - reach)); x <= Math.Min(Width - 2, middle.X + reach); x++)
            {
                // Full cover within a quarter of the radius, fading to none at its edge.
                var cover = finish.Color.A * Scalar.SmoothStep(reach, reach * 0.25f, Vector2.Distance(new Vector2(x, y), middle));
                // Starting from zero, this yields premultiplied colour: two patches of cover 0.5
                // leave W at 0.5, then 0.75.
                colors[y * Width + x] = Vector4.Lerp(colors[y * Width + x], color, cover);
                glows[y * Width + x] = float.Lerp(glows[y * Width + x], finish.Glow, cover);
            }
        }
    }

    public Finish Over(Finish ground, Vector3 point)
    {
        // Stops just short of the last cell, so that the neighbours at index + 1 and index + Width
        // exist for the blend.
        var at = Vector2.Clamp(ToCells(Site.Plan(point)), Vector2.Zero, new Vector2(Width - 1.001f, Depth - 1.001f));
        var (index, across, up) = ((int)at.Y * Width + (int)at.X, at.X - (int)at.X, at.Y - (int)at.Y);
        var stain = Vector4.Lerp(
            Vector4.Lerp(colors[index], colors[index + 1], across), Vector4.Lerp(colors[index + Width], colors[index + Width + 1], across), up);
        var glow = float.Lerp(float.Lerp(glows[index], glows[index + 1], across), float.Lerp(glows[index + Width], glows[index + Width + 1], across), up);
        var mixed = ground.Color.ToVector() * (1 - stain.W) + stain;
        return new Finish(new Color(mixed.X, mixed.Y, mixed.Z), ground.Glow * (1 - stain.W) + glow);
    }

    private static Vector2 ToCells(Vector2 point) => point / Cell + new Vector2(Width, Depth) / 2;
}
