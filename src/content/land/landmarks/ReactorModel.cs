/*
 * Builds the reactor in two halves that behave differently: a fixed housing, and a heart whose
 * core and rings turn. The heart is a child object of its own, so that Meltdown can switch it off
 * with all that hangs from it and leave the housing standing. Flinch sits on the whole and jolts
 * it when a creep arrives. For pictures, Still joins housing and core into one prop and leaves out
 * the rings, the glow and the sparks.
 */
namespace TowerDefense.Content;

/// <summary>What the player defends: a core that floats within turning rings, between four pylons.</summary>
internal static class ReactorModel
{
    public static readonly Color Light = Color.Hex(0x2CC8FF);

    private static readonly Color Steel = Color.Hex(0x3C4A68), Trim = Color.Hex(0xF0913A);
    private static readonly Vector3 Heart = new(0, 1.35f, 0);
    private static readonly Finish Energy = new(Light, 1), Hull = new(Color.Hex(0xDDE6EE), 0.15f);
    /// <summary>
    /// The meshes come after the colours and finishes because static fields are set in the order
    /// they stand, and the builders read them.
    /// </summary>
    private static readonly Mesh Housing = MeshBuilder.Mesh("Reactor", BuildHousing);
    private static readonly Mesh Core = MeshBuilder.Mesh("Reactor core", BuildCore);
    private static readonly Mesh Rings = MeshBuilder.Mesh("Reactor rings", BuildRings);

    public static Finish Halo => new(Light.Faded(0.3f), 0.8f);

    public static void Add(SceneObject land, Site site, Cell tile)
    {
        var reactor = land.AddChild("Reactor", Site.Raise(site.Centre(tile), 0));
        // Without a front the door turns by 180 degrees, to the near side of the map.
        reactor.Transform.LocalRotation = Rotations.Yaw(90 * (site.Front(tile) ?? 2));
        // One neighbouring pad or field is enough to shrink it to 0.86, which leaves room for what
        // gets built there.
        reactor.Transform.LocalScale = new Vector3(site.Count(tile, next => next is Tile.Pad or Tile.Field) > 0 ? 0.86f : 1);
        reactor.Add(new MeshRenderer { Mesh = Housing });
        reactor.Add<Flinch>();

        var heart = reactor.AddChild("Heart", Heart);
        heart.Add<Meltdown>();
        heart.Add(Motes.Aura(Light.Faded(0.45f), 2.4f));
        AddTurning(heart, Core, 1.4f);
        AddTurning(heart, Rings, -2.2f);
        // Subtracting Heart turns a height above the reactor's foot into one relative to the
        // heart: 0.7 - 1.35 = -0.65. As children of the heart, the sparks go out with it.
        heart.AddChild("Sparks", new Vector3(0, 0.7f, 0) - Heart).Add(Motes.Sparks(Light));
    }

    /// <summary>The reactor as a plain prop, for pictures.</summary>
    public static Stamp Still(Site site, Cell tile) => new(
        new Prop(mesh =>
        {
            BuildHousing(mesh);
            // BuildCore works about its own origin, so the picture has to lift it to where the
            // scene hangs the heart.
            using (mesh.At(Heart))
            {
                BuildCore(mesh);
            }
        }),
        Site.Raise(site.Centre(tile), 0),
        90 * (site.Front(tile) ?? 2));

    /// <summary>
    /// Core and rings are separate objects because each turns at its own speed, and the opposite
    /// signs set them against each other.
    /// </summary>
    private static void AddTurning(SceneObject heart, Mesh mesh, float speed)
    {
        var part = heart.AddChild(mesh.Name);
        part.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        part.Add(new RotateYaxis { speed = speed });
    }

    private static void BuildHousing(MeshBuilder mesh)
    {
        mesh.Lathe(8, Steel, (1.02f, -0.4f), (1, 0.06f), (0.92f, 0.14f));
        mesh.Lathe(8, Steel.Shaded(1.25f), (0.8f, 0.14f), (0.72f, 0.42f), (0.6f, 0.52f));
        // The glowing band has a radius of 0.83 where the plinth has 0.8, so that it is not buried
        // in it.
        mesh.Lathe(8, Energy, (0.83f, 0.14f), (0.81f, 0.2f));
        mesh.Lathe(8, Hull, (0.5f, 0.5f), (0.44f, 0.62f));
        mesh.Lathe(8, Energy, (0.34f, 0.6f), (0.3f, 0.65f));
        mesh.Around(
            4,
            () =>
            {
                // The corners keep one order at each height, so that the lofts between sections do
                // not twist.
                Vector3[] Section(float y, float z, float half) =>
                    [new(half * 0.8f, y, z + half), new(half * 0.8f, y, z - half), new(-half * 0.8f, y, z - half), new(-half * 0.8f, y, z + half)];
                // The pylon swells out to z = 0.95 and then leans in, ending at 0.64 above the
                // housing. The first yaw of 45 puts the four on the diagonals, clear of the door.
                mesh.Loft(Hull, Section(0, 0.82f, 0.2f), Section(0.75f, 0.95f, 0.14f), Section(1.3f, 0.88f, 0.11f));
                mesh.Loft(Trim, Section(1.3f, 0.88f, 0.115f), Section(1.5f, 0.8f, 0.09f));
                mesh.Loft(Energy, Section(1.5f, 0.8f, 0.07f), Section(1.78f, 0.64f, 0.02f));
            },
            firstYaw: 45);

        // The door, on the side of the road.
        mesh.Box(new(0, 0.26f, 0.72f), new(0.62f, 0.56f, 0.4f), Hull, 0.07f, 0.85f);
        // Its face lies at 0.9 + 0.03 = 0.93, just proud of the door frame's 0.72 + 0.2 = 0.92;
        // level faces would flicker.
        mesh.Box(new(0, 0.24f, 0.9f), new(0.36f, 0.34f, 0.06f), Energy);
        mesh.Box(new(0, 0.55f, 0.74f), new(0.3f, 0.04f, 0.24f), Trim);
    }

    private static void BuildCore(MeshBuilder mesh) => mesh.Around(3, () =>
    {
        // Two facets of 60 degrees, repeated three times, close the full circle, and the darker
        // second one makes light and dark alternate.
        for (var i = 0; i < 2; i++)
        {
            var (left, right) = (Rotations.Yaw(60 * i) * new Vector3(0, 0, 0.36f), Rotations.Yaw(60 * i + 60) * new Vector3(0, 0, 0.36f));
            var (facet, tip) = (new Finish(Light.Shaded(1 - 0.22f * i), 1), new Finish(Color.Hex(0xA8F4FF), 1));
            mesh.Triangle(left, right, new Vector3(0, 0.78f, 0), facet, facet, tip);
            // Left and right swap places for the lower half, so that these faces also look
            // outward.
            mesh.Triangle(right, left, new Vector3(0, -0.56f, 0), facet, facet, tip);
        }
    });

    private static void BuildRings(MeshBuilder mesh)
    {
        foreach (var (radius, tilt) in new[] { (0.62f, 18f), (0.5f, -32f) })
        {
            using (mesh.At(Vector3.Zero, new Vector3(tilt, 0, 0)))
            {
                var start = new Vector3(0, 0, radius);
                // Each rod spans 36 degrees and ten of them close the ring; change the count and
                // the angle together.
                mesh.Around(10, () => mesh.Rod(start, Rotations.Yaw(36) * start, 0.04f, tilt > 0 ? Trim : Hull, sides: 4));
            }
        }
    }
}
