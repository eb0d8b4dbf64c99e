namespace TowerDefense.Content;

/// <summary>The colours, light and props of a region.</summary>
internal sealed class RegionLook
{
    public required Daylight Light { get; init; }

    public required SkyColors Sky { get; init; }

    public required SoilColors Soil { get; init; }

    public required RockColors Rock { get; init; }

    public required LiquidColors Liquid { get; init; }

    public required RoadColors Road { get; init; }

    public required PadColors Pads { get; init; }

    public required Flora Flora { get; init; }

    public required Motes Motes { get; init; }

    /// <summary>How much of the surroundings is wooded: next to nothing at 0.2, half at 0.5.</summary>
    public required float Woods { get; init; }

    /// <summary>How much is cliff, measured as <see cref="Woods"/> is.</summary>
    public required float Crags { get; init; }

    /// <summary>How much is liquid, measured as <see cref="Woods"/> is.</summary>
    public required float Lakes { get; init; }

    // Two threads may each make one of these. They come out alike, so it does not matter whose is kept.
    public Prop[] Bluffs => field ??= [.. Enumerable.Range(0, 5).Select(seed => Stones.Bluff(seed, Rock))];

    public Prop[] Outliers => field ??= [.. Enumerable.Range(0, 6).Select(seed => Stones.Outlier(seed, Rock))];

    public Prop[] Ruins => field ??= OldWalls.Ruins(Rock.Masonry, Rock.Cap);

    public Prop Pebble => field ??= Stones.Pebble(Color.Blend(Road.Surface, Rock.Face, 0.6f));

    public Prop Cobbles => field ??= Stones.Cobbles(Color.Blend(Road.Surface, Road.Edge, 0.3f));

    public Prop Bollard => field ??= Structures.Bollard(Pads);

    public Prop Deck => field ??= Structures.Deck(Road.Bridge);

    public Prop Abutment => field ??= Structures.Abutment(Rock.Masonry);

    public Prop Railing => field ??= Structures.Railing(Road.Bridge);

    public Mesh SkyMesh => field ??= MeshBuilder.Mesh("Sky", mesh => new SkyDome(mesh).Paint(Sky, Light.Haze));
}
