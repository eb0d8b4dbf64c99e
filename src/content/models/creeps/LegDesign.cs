namespace TowerDefense.Content;

/// <summary>Pairs of legs that share one mesh, with hips spread evenly from <paramref name="Front"/> to <paramref name="Rear"/>.</summary>
internal sealed record LegDesign(
    [MayBe(AtLeast = 1, AtMost = 6)] int Pairs,
    [MayBe(AtLeast = -1, AtMost = 1, Unit = "units")] float Front,
    [MayBe(AtLeast = -1, AtMost = 1, Unit = "units")] float Rear,
    [MayBe(AtLeast = 0, AtMost = 2, Unit = "units")] float HipWidth,
    [MayBe(Above = 0, AtMost = 2, Unit = "units")] float Reach,
    [MayBe(Above = 0, AtMost = 1, Unit = "units")] float Thickness,
    [CheckedBy("nothing, as any finish will do")] Finish Shin)
{
    /// <summary>How far the knee stands above the hip.</summary>
    [MayBe(AtLeast = -1, AtMost = 1, Unit = "units")]
    public float Knee { get; init; } = 0.1f;

    /// <summary>Degrees by which the foremost and the hindmost pair point away from the middle.</summary>
    [MayBe(AtLeast = 0, AtMost = 90, Unit = "degrees")]
    public float Splay { get; init; } = 38;

    public IEnumerable<ModelPart> Parts(float bodyHeight)
    {
        var hip = bodyHeight - 0.04f;
        var leg = ModelPart.Shape("Leg", mesh =>
        {
            var knee = new Vector3(Reach * 0.6f, Knee, 0);
            mesh.Rod(default, knee, Thickness * 0.75f, Paints.Steel, sides: 4);
            mesh.Shard(knee + new Vector3(-0.02f, Thickness, 0), new(Reach, -hip, 0), Thickness * 1.25f, Shin, Paints.Chitin, belly: 0.45f);
        });
        for (var pair = 0; pair < Pairs; pair++)
        {
            var along = pair / (Pairs - 1f);
            var (z, back) = (Scalar.Blend(Front, Rear, along), Scalar.Blend(-Splay, Splay, along));
            yield return new ModelPart(PartNames.Leg(left: false, pair % 2), new(HipWidth, hip, z), leg) { Turn = new(0, back, 0) };
            yield return new ModelPart(PartNames.Leg(left: true, 1 - pair % 2), new(-HipWidth, hip, z), leg) { Turn = new(0, 180 - back, 0) };
        }
    }
}
