namespace TowerDefense.Content;

/// <summary>A creep, drawn about one unit long and then scaled. Its body's middle is <paramref name="Height"/> above the ground.</summary>
internal sealed record CreepFigure(Color Accent, float Scale, float Height, Action<MeshBuilder> Body)
{
    private const float FlyingHeight = 1.6f;

    // Shorter strides would blur into a flicker.
    private const float ShortestStride = 0.55f;

    /// <summary>What rides on the body, placed from its middle.</summary>
    public ModelPart[] Parts { get; init; } = [];

    public LegDesign? Legs { get; init; }

    /// <summary>Beats a second; 0 for a creep that walks.</summary>
    public int WingBeats { get; init; }

    public bool Flies => WingBeats > 0;

    public Vector3 Centre => new(0, Flies ? FlyingHeight : Height * Scale, 0);

    public float Radius => 0.45f * Scale;

    /// <summary>The ground covered by one step of each set of legs.</summary>
    public float Stride => Legs is null ? 4 : MathF.Max(ShortestStride, 1.9f * Legs.Reach * Scale);

    public ModelPart Model => field ??= new ModelPart(PartNames.Model, Flies ? Centre : default)
    {
        Scale = Scale,
        Parts = [ModelPart.Shaped(PartNames.Body, new(0, Height, 0), Body) with { Parts = Parts }, .. Legs?.Parts(Height) ?? []],
    };
}
