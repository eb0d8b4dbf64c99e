/*
 * Sets up the ground markers of a battle from the shapes in MarkerShapes. Register supplies the
 * path line and path point under their resource names, and Build makes the tile and range
 * indicators, the pad glow and one runner for each road and air lane. Marker and Paint turn shapes
 * into transparent renderers, and after Build the control belongs to components: IndicatorControl,
 * PadGlow, PathIndicator and UntilFirstWave.
 */
namespace TowerDefense.Content;

/// <summary>What is drawn on the ground for the player's sake: tile and range markers, the creeps' routes, and the glow of free pads.</summary>
public static class Markers
{
    public static void Register(GameManifest game)
    {
        game.AddResource("ScenePrefab/PathLine", () => Template.Shared("PathLine", line =>
            line.Add(new LineRenderer { Width = 0.1f, Material = { Shading = Shading.Transparent, Color = Palette.Accent.Faded(0.6f) } })));
        game.AddResource("ScenePrefab/PathPoint", () => Marker("PathPoint", (MarkerShapes.Range, Palette.Accent)).Owner);
    }

    public static void Build(BattleScene battle, TileGrid grid)
    {
        new SceneObject("Indicators").Add(new IndicatorControl
        {
            indicatorCursor = Marker("Tile cursor", (MarkerShapes.Tile, Color.White.Faded(0.55f)), (MarkerShapes.Brackets, Color.White.Faded(0.9f))),
            indicatorSelected = Marker("Selected tile", (MarkerShapes.Tile, Color.White), (MarkerShapes.Brackets, Color.White)),
            rangeIndicator = Marker("Range", (MarkerShapes.Range, Palette.Energy)),
            rangeIndicatorCone = Marker("Range cone", (MarkerShapes.Cone(Towers.Template(TowerKind.Flamer).dirScanFOV), Palette.Energy)),
        });

        // The white lasts only until PadGlow's first frame, which sets the material's colour anew
        // and later switches this object off.
        var pads = Paint(new SceneObject("Pad glow"), MarkerShapes.Pads(grid), Color.White);
        pads.Owner.Add(new PadGlow { Glow = pads });
        foreach (var road in battle.Roads)
        {
            // A road shows its course by itself, so its direction is marked only until the creeps show that too.
            var marker = RouteMarker(road, Color.Hex(0xFF7847), height: 0.1f);
            // A single stop with a PlatformTD is enough to keep the road's marker during the
            // waves.
            if (!road.wpList.Exists(stop => stop.Owner.Get<PlatformTD>() is not null))
            {
                marker.Add<UntilFirstWave>();
            }
        }

        foreach (var lane in battle.AirLanes)
        {
            RouteMarker(lane, Palette.Energy, height: 1.4f);
        }
    }

    private static Transform Marker(string name, params (Mesh Shape, Color Color)[] parts) => Template.Shared(name, root =>
    {
        foreach (var (shape, color) in parts)
        {
            Paint(root.AddChild(shape.Name), shape, color);
        }
    }).Transform;

    /// <summary>
    /// The mesh brings its own opacity and the material the tint, so the same Tile shape serves
    /// both the faint cursor and the full selection.
    /// </summary>
    private static MeshRenderer Paint(SceneObject owner, Mesh shape, Color color) =>
        owner.Add(new MeshRenderer { Mesh = shape, CastsShadow = false, Material = { Shading = Shading.Transparent, Color = color } });

    private static SceneObject RouteMarker(PathTD path, Color color, float height)
    {
        // Used for the lifetime below and for the PathIndicator alike; the two must agree, or
        // chevrons outlive a lap.
        const float speed = 7.5f;
        // Sums the straight legs between neighbouring stops. A length of 15 gives 15 / 7.5 = 2
        // seconds of life, while 30 would give 4 and is held to 3. Fewer than two stops give 0.
        var length = path.wpList.Zip(path.wpList.Skip(1), (from, to) => Vector3.Distance(from.Position, to.Position)).Sum();
        var marker = new SceneObject("Route marker");
        // The height goes in as the emitter's Radius, with no scatter, and not as an offset of the
        // child.
        var emitter = marker.AddChild("Runner").Add(new ParticleEmitter
        {
            Facing = ParticleFacing.Ground,

            // Gone before the runner comes round again.
            Lifetime = MathF.Min(3, length / speed),
            StartSize = 0.62f,
            Scatter = 0,
            Radius = height,
            Colors = [color, color.Faded(0.75f), color.Faded(0.5f), color.Faded(0)],
            Material = { Shading = Shading.Transparent, Texture = MarkerShapes.Chevron },
        });
        marker.Add(new PathIndicator { path = path, pSystem = emitter, delayBeforeStart = 0.3f, speed = speed, updateRate = 0.1f });
        return marker;
    }
}
