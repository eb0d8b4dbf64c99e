namespace TowerDefense.Content;

/// <summary>A creep, drawn about one unit long and then scaled. Its body's middle is <paramref name="Height"/> above the ground.</summary>
internal sealed record CreepFigure(
    [CheckedBy("nothing, as any colour will do")] Color Accent,
    [MayBe(Above = 0, AtMost = 4)] float Scale,
    [MayBe(AtLeast = 0, AtMost = 2, Unit = "units")] float Height,
    [CheckedBy("the model checks, which count its triangles")] Action<MeshBuilder> Body)
{
    private const float FlyingHeight = 1.6f;

    // Shorter strides would blur into a flicker.
    private const float ShortestStride = 0.55f;

    /// <summary>What rides on the body, placed from its middle.</summary>
    [CheckedBy("the model checks, which count its triangles")]
    public ModelPart[] Parts { get; init; } = [];

    [CheckedBy("its own fields, as a row of its own")]
    public LegDesign? Legs { get; init; }

    /// <summary>Beats a second; 0 for a creep that walks.</summary>
    [MayBe(AtLeast = 0, AtMost = 30)]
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
