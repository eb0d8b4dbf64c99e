namespace TowerDefense.Desktop;

/// <summary>The instances of one look in one picture.</summary>
internal sealed class SolidBatch(Look look) : IDisposable
{
    public Look Look => look;

    public List<Placement> Placements { get; } = [];

    /// <summary>Where its placements start in the buffer; none when it is drawn as loose faces.</summary>
    public int? FirstPlacement { get; set; }

    public int Weight => Placements.Count * look.Shape.Vertices.Length;

    public void Dispose() => Placements.Clear();
}
