using System.Numerics;

namespace TowerDefense.Desktop;

/// <summary>
/// The one texture that widgets are drawn from. A sprite is kept halved as often as its size on the screen asks for,
/// and a character at its true size. Characters have a band of their own, since growing text soon fills it.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int LargestEm = 320;

    private static readonly Sprite White = new("White", 1, 1, () => [255, 255, 255, 255]);

    private readonly Stock stock;
    private readonly GpuTexture texture;
    private readonly AtlasBand spriteBand;
    private readonly AtlasBand letterBand;
    private readonly Dictionary<(Sprite Sprite, int Halvings), Patch> sprites = [];
    private readonly Dictionary<(Typeface Typeface, char Character, float Em, float Shift), (Patch Patch, Rect Box)> letters = [];
    private readonly AgingCache<(Sprite Sprite, int Halvings), LargeSprite> largeSprites;

    /// <summary><paramref name="flush"/> must draw every quad that still points into the atlas.</summary>
    public Atlas(Gpu gpu, Stock stock, int size, Action flush)
    {
        this.stock = stock;
        texture = GpuTexture.Blank(gpu, size, size);
        spriteBand = new AtlasBand(texture, 0, size * 3 / 4, flush + sprites.Clear);
        letterBand = new AtlasBand(texture, size * 3 / 4, size, flush + letters.Clear);
        largeSprites = new(gpu, key =>
        {
            // Framed as in the atlas, in a texture whose sides are powers of two as the atlas's are: a driver that draws
            // with the processor compiles its shaders anew for each kind of texture that they read.
            using var room = new Scratch<uint>();
            using var frame = new Scratch<uint>();
            var picture = stock.PaintingOf(key.Sprite)!.Unpack(room, key.Halvings);
            var (width, height) = (BitOperations.RoundUpToPowerOf2((uint)picture.Width + 2), BitOperations.RoundUpToPowerOf2((uint)picture.Height + 2));
            var own = GpuTexture.Blank(gpu, (int)width, (int)height);
            own.Write(0, 0, picture.Width + 2, picture.Framed(frame));
            return new LargeSprite(Patch.At(own, 1, 1, picture.Width, picture.Height));
        });
    }

    public int Size => texture.Width;

    /// <summary>None while the sprite is still being painted.</summary>
    public Patch? Find(Sprite? sprite, int halvings)
    {
        var key = sprite is null ? (Sprite: White, Halvings: 0) : (Sprite: sprite, Halvings: halvings);
        if (sprites.TryGetValue(key, out var patch))
        {
            return patch;
        }

        if (stock.PaintingOf(key.Sprite) is not { } picture)
        {
            return null;
        }

        if (IsLarge(key.Sprite, halvings))
        {
            return largeSprites[key].Patch;
        }

        return Put(key, picture);
    }

    /// <summary>
    /// Puts a sprite in the atlas before it is seen, and answers false while it is still being painted. One too large for the
    /// atlas is left until it is seen, since it would take a texture of its own.
    /// </summary>
    public bool MakeAhead(Sprite sprite, int halvings)
    {
        if (IsLarge(sprite, halvings) || sprites.ContainsKey((sprite, halvings)))
        {
            return true;
        }

        if (stock.PaintingSoFar(sprite) is not { } picture)
        {
            return false;
        }

        Put((sprite, halvings), picture);
        return true;
    }

    /// <summary>A character, and the screen pixels that it covers when its baseline starts at <paramref name="origin"/>.</summary>
    public (Patch Patch, Rect Box) Find(Typeface typeface, char character, float emPixels, Vector2 origin)
    {
        // Small text is painted at thirds of a pixel, which keeps its spacing even; large text needs fewer sizes.
        var (sizeStep, places) = emPixels switch { < 22 => (0.5f, 3), < 48 => (1, 1), < 96 => (2, 1), _ => (4f, 1) };
        var em = MathF.Min(MathF.Round(emPixels / sizeStep) * sizeStep, LargestEm);
        var place = MathF.Round(origin.X * places);
        var pixel = new Vector2(MathF.Floor(place / places), MathF.Round(origin.Y));
        var key = (typeface, character, em, Shift: (place - pixel.X * places) / places);
        if (!letters.TryGetValue(key, out var letter))
        {
            var glyph = typeface.Paint(character, em, key.Shift);
            var box = new Rect(new Vector2(glyph.Left, glyph.Top - glyph.Height), new Vector2(glyph.Left + glyph.Width, glyph.Top));
            using var room = new Scratch<uint>();
            letters[key] = letter = (letterBand.Add(Pixels.Of(glyph, room)), box);
        }

        var stretch = MathF.Max(1, emPixels / LargestEm);
        return (letter.Patch, new Rect(pixel + letter.Box.Min * stretch, pixel + letter.Box.Max * stretch));
    }

    public void Sweep(int pictures) => largeSprites.Sweep(pictures);

    private Patch Put((Sprite Sprite, int Halvings) key, Painting picture)
    {
        using var room = new Scratch<uint>();
        return sprites[key] = spriteBand.Add(picture.Unpack(room, key.Halvings));
    }

    private bool IsLarge(Sprite sprite, int halvings) => Math.Max(sprite.Width, sprite.Height) >> halvings > Size / 6;

    public void Dispose()
    {
        largeSprites.Dispose();
        texture.Dispose();
    }

    private sealed record LargeSprite(Patch Patch) : IDisposable
    {
        public void Dispose() => Patch.Texture.Dispose();
    }
}
