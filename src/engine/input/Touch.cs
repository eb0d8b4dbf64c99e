namespace TowerDefense.Engine;

/// <summary>One finger in this frame. It keeps the lowest <paramref name="FingerId"/> that was free when it came down.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Movement)
{
    public bool HasLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
