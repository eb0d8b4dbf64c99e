/*
 * Makes the meshes and the chevron texture that Markers lays on the ground. Strip, Square and
 * Sector draw the outlines and write an opacity into each vertex colour, so the tint can come from
 * the material that uses the mesh. The fixed shapes are held in static properties and cones are
 * cached by angle, while Pads builds a new mesh for the grid it is given.
 */
using System.Collections.Concurrent;

namespace TowerDefense.Content;

/// <summary>Flat white shapes, one unit across, that hover just above the ground.</summary>
internal static class MarkerShapes
{
    private const float Lift = 0.05f;

    private static readonly ConcurrentDictionary<float, Mesh> Cones = [];

    public static Mesh Tile { get; } = MeshBuilder.Mesh("Tile", mesh => Square(mesh, (0, 0.1f), (0.3f, 0.16f), (0.44f, 0.5f), (0.45f, 0)));

    public static Mesh Brackets { get; } = MeshBuilder.Mesh("Brackets", mesh => mesh.Around(4, () =>
    {
        // The two strips of a corner meet at 0.44 without overlapping, since a transparent marker
        // would look denser where they did.
        Strip(mesh, new Vector2(0.26f, 0.44f), new Vector2(0.49f, 0.49f));
        Strip(mesh, new Vector2(0.44f, 0.26f), new Vector2(0.49f, 0.44f));
    }));

    public static Mesh Range { get; } = MeshBuilder.Mesh("Range", mesh => Sector(mesh, 360));

    public static Texture Chevron { get; } = Painter.Texture("Chevron", 64, 64, canvas =>
    {
        const string shape = "M12 44L32 22L52 44";
        // The wider ink stroke goes first and is left showing as a border; painted second, it
        // would darken the white.
        canvas.Outline(shape, Palette.Ink.Faded(0.35f), 16);
        canvas.Outline(shape, Color.White, 10);
    });

    /// <summary>A sector of so many degrees about the forward axis.</summary>
    public static Mesh Cone(float degrees) => Cones.GetOrAdd(degrees, _ => MeshBuilder.Mesh("Cone", mesh =>
    {
        Sector(mesh, degrees);
        mesh.Mirrored(() =>
        {
            // One edge line is turned by half the angle and mirrored for the other side: 60
            // degrees gives lines at 30 and -30.
            using (mesh.At(Vector3.Zero, new Vector3(0, degrees / 2, 0)))
            {
                Strip(mesh, new Vector2(-0.004f, 0), new Vector2(0.004f, 0.5f));
            }
        });
    }));

    /// <summary>A soft frame of light on every pad of a playfield.</summary>
    public static Mesh Pads(TileGrid grid) => MeshBuilder.Mesh("Pads", mesh =>
    {
        foreach (var pad in grid.Centres(Content.Tile.Pad))
        {
            using (mesh.At(pad, scale: new Vector3(TileGrid.TileSize, 0.8f, TileGrid.TileSize)))
            {
                Square(mesh, (0, 0.1f), (0.24f, 0.25f), (0.38f, 0.8f), (0.5f, 0));
            }
        }
    });

    private static void Strip(MeshBuilder mesh, Vector2 min, Vector2 max) =>
        mesh.Face(Color.White, new(min.X, Lift, min.Y), new(min.X, Lift, max.Y), new(max.X, Lift, max.Y), new(max.X, Lift, min.Y));

    /// <summary>
    /// Four sides starting at 45 degrees put the corners on the diagonals, so each half width times
    /// the root of 2 is the corner radius: 0.45 becomes about 0.64.
    /// </summary>
    private static void Square(MeshBuilder mesh, params (float Half, float Alpha)[] profile) =>
        mesh.Arc(45, 405, Array.ConvertAll(profile, step => (step.Half * MathF.Sqrt(2), Color.White.Faded(step.Alpha))), Lift, sides: 4);

    private static void Sector(MeshBuilder mesh, float degrees)
    {
        // A dark tint inside and a bright rim, so that it shows on snow as well as on rock.
        mesh.Arc(-degrees / 2, degrees / 2, Fading(new Color(0.1f, 0.5f, 0.85f), (0, 0.12f), (0.38f, 0.16f), (0.49f, 0.42f), (0.501f, 0.8f), (0.505f, 0)), Lift);
        mesh.Arc(-degrees / 2, degrees / 2, Fading(new Color(1.7f, 1.1f, 1), (0.49f, 0), (0.492f, 1), (0.498f, 1), (0.5f, 0)), Lift);
    }

    private static (float, Color)[] Fading(Color color, params (float Radius, float Alpha)[] profile) =>
        Array.ConvertAll(profile, step => (step.Radius, color.Faded(step.Alpha)));
}
