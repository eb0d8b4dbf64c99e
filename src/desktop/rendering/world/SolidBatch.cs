namespace TowerDefense.Desktop;

/// <summary>The instances of one look in one picture: a stretch of its list's placements.</summary>
internal sealed class SolidBatch(Look look) : IDisposable
{
    public Look Look => look;

    public int First { get; set; }

    public int Count { get; set; }

    /// <summary>If not, it is drawn as loose faces.</summary>
    public bool IsInstanced { get; set; }

    public int Weight => Count * look.Shape.Vertices.Length;

    public void Dispose() => Count = 0;
}
