/*
 * Turns an ability's kind, or any emblem with a colour, into a sprite. Design picks the pair for a
 * kind, Tile sets up the canvas, and PaintTile lays down the ground and rim and then the emblem
 * twice, first as a shadow and then as the bright face. Icons are kept for the life of the program
 * and shared between callers, while posters bypass that store.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace TowerDefense.Content;

/// <summary>Paints an emblem on a glowing tile, as the icon of an ability or a perk.</summary>
public static class PowerIcons
{
    private const float Side = 64;
    private const float Density = 2.5f;

    /// <summary>
    /// Emblem is a record and compares by its strings, so equal signs in the same colour share one
    /// sprite.
    /// </summary>
    private static readonly ConcurrentDictionary<(Emblem, Color), Sprite> Painted = [];

    public static Color Accent(AbilityKind kind) => Design(kind).Color;

    public static Sprite Of(AbilityKind kind) => Of(Design(kind).Emblem, Accent(kind));

    public static Sprite Of(Emblem emblem, Color color) => Painted.GetOrAdd((emblem, color), _ => Tile("Emblem", emblem, color, Density));

    /// <summary>Large enough to fill a panel. Each call makes a new sprite, so keep it.</summary>
    public static Sprite Poster(AbilityKind kind) => Tile("Emblem poster", Design(kind).Emblem, Accent(kind), 3 * Density);

    /// <summary>
    /// Abilities.Records asks for an icon for each kind, so a new kind without an arm here makes it
    /// throw.
    /// </summary>
    private static (Emblem Emblem, Color Color) Design(AbilityKind kind) => kind switch
    {
        AbilityKind.Overdrive => (Emblems.Overdrive, Color.Hex(0xFF7A45)),
        AbilityKind.Atom => (Emblems.Atom, Color.Hex(0xFFD43B)),
        AbilityKind.FrostField => (Emblems.FrostField, Color.Hex(0x62CCFF)),
        AbilityKind.Strike => (Emblems.Lance, Color.Hex(0xFF5C8A)),
        AbilityKind.Repair => (Emblems.Wrench, Color.Hex(0x5CE0A0)),
        _ => throw new ArgumentException($"{kind} has no emblem.", nameof(kind)),
    };

    private static Sprite Tile(string name, Emblem emblem, Color color, float density) =>
        Painter.Sprite(name, Side, Side, canvas => PaintTile(canvas, emblem, color), density);

    private static void PaintTile(SKCanvas canvas, Emblem emblem, Color color)
    {
        var night = Color.Hex(0x10151F);
        // Inset by 1, so that the rim, which reaches 0.75 beyond this edge, stays on the canvas.
        var tile = new SKRect(1, 1, Side - 1, Side - 1);
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(Side / 2, Side * 0.3f), Side * 0.8f, [Color.Blend(night, color, 0.5f).ToSkia(), Color.Blend(night, color, 0.1f).ToSkia()], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { IsAntialias = true, Shader = glow };
        using var rim = Painter.Stroke(color.Faded(0.75f), 1.5f);
        canvas.DrawRoundRect(tile, 11, 11, ground);
        canvas.DrawRoundRect(tile, 11, 11, rim);

        canvas.Translate(11, 12.5f);
        // The 48 units of an emblem become 42 of the tile's 64, which leaves the 11 on either
        // side.
        canvas.Scale(42f / 48);
        PaintEmblem(canvas, emblem, night.Faded(0.6f), night.Faded(0.6f));
        // Counted in emblem units after the scaling, so the face sits 2 * 0.875 = 1.75 above its
        // shadow.
        canvas.Translate(0, -2);
        PaintEmblem(canvas, emblem, Color.White, Color.Blend(color, Color.White, 0.25f));
    }

    private static void PaintEmblem(SKCanvas canvas, Emblem emblem, Color top, Color bottom)
    {
        using var shape = PathOf(emblem.Shape);
        using var lines = PathOf(emblem.Lines);
        using var cuts = PathOf(emblem.Cuts);
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 44), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shade };
        using var pen = Painter.Stroke(Color.White, 3.6f);
        using var knife = Painter.Stroke(Color.White, 3);
        pen.Shader = shade;
        knife.BlendMode = SKBlendMode.Clear;

        // Clear erases whatever is beneath it. In a layer of its own the knife reaches only this
        // emblem, and the tile shows through the cuts.
        canvas.SaveLayer();
        canvas.DrawPath(shape, fill);
        canvas.DrawPath(lines, pen);
        canvas.DrawPath(cuts, knife);
        canvas.Restore();
    }

    private static SKPath PathOf(string data) => data == "" ? new SKPath() : SKPath.ParseSvgPathData(data);
}
