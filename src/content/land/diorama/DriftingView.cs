namespace TowerDefense.Content;

/// <summary>Sways slowly about the middle of the land. It goes by the run's clock, so the view carries on from one menu to the next.</summary>
internal sealed class DriftingView : Component
{
    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        var turn = Rotations.Euler(13 + (float)Math.Sin(Time.RealNow / 13), 12 * (float)Math.Sin(Time.RealNow / 19), 0);
        Transform.Place(new Vector3(0, 3.6f, 0) + turn * new Vector3(0, 0, -14.5f), turn);
    }
}
