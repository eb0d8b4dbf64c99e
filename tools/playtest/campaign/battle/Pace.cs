namespace TowerDefense.Playtest;

/// <summary>How fast the frames come, and how much game time each holds.</summary>
internal sealed record Pace(int FramesPerSecond, bool FastForward)
{
    public override string ToString() => FramesPerSecond.Text() + (FastForward ? " fps, fast" : " fps");
}
