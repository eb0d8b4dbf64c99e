/*
 * Packs framed pictures side by side on shelves stacked from `top` towards `bottom`, and answers
 * where each one lies. Emptying leaves earlier patches pointing at rows that get overwritten,
 * which `beforeEmptying` announces.
 */
namespace TowerDefense.Desktop;

/// <summary>Some rows of an atlas, filled shelf by shelf. When they are full, all is thrown out and they fill anew.</summary>
internal sealed class AtlasBand(GpuTexture atlas, int top, int bottom, Action beforeEmptying)
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public Patch Add(Pixels picture)
    {
        // Two more for the frame, then up to a multiple of 8: 15 rows become 17, then 24.
        var (width, height) = (picture.Width + 2, (picture.Height + 2 + ShelfStep - 1) / ShelfStep * ShelfStep);
        // A shelf may be at most half as high again, so 24 also fits 32 but not 40.
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= atlas.Width);
        if (index < 0)
        {
            var free = shelves.Count == 0 ? top : shelves[^1].Top + shelves[^1].Height;
            if (free + height > bottom)
            {
                beforeEmptying();
                shelves.Clear();
                free = top;
            }

            index = shelves.Count;
            shelves.Add((free, height, 0));
        }

        ref var shelf = ref shelves.AsSpan()[index];
        using var room = new Scratch<uint>();
        atlas.Write(shelf.Used, shelf.Top, width, picture.Framed(room));
        // One pixel in, past the frame.
        var patch = Patch.At(atlas, shelf.Used + 1, shelf.Top + 1, picture.Width, picture.Height);
        shelf.Used += width;
        return patch;
    }
}
