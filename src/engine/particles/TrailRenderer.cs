namespace TowerDefense.Engine;

/// <summary>A ribbon along the way that its object has come. It narrows and fades towards its tail.</summary>
public sealed class TrailRenderer : Renderer
{
    [NotCopied]
    private readonly List<(Vector3 Position, double At)> marks = [];

    /// <summary>Seconds for which a place stays in the trail; none at all when it is not above 0.</summary>
    public float Duration { get; set; } = 0.3f;

    public float Width { get; set; } = 0.1f;

    /// <summary>Notes where the object is now, and appends the trail from tail to head, each point with its freshness from 0 to 1.</summary>
    public void Collect(List<(Vector3 Position, float Freshness)> points)
    {
        if (marks.Count == 0 || marks[^1].At < Time.Now)
        {
            marks.Add((Transform.DrawnPosition, Time.Now));
        }

        while (marks.Count > 0 && Time.Now - marks[0].At >= Duration)
        {
            marks.RemoveAt(0);
        }

        foreach (var (position, at) in marks)
        {
            points.Add((position, 1 - (float)(Time.Now - at) / Duration));
        }
    }

    private protected override void Detach()
    {
        base.Detach();
        marks.Clear();
    }
}
