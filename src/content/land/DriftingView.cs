namespace TowerDefense.Content;

/// <summary>Sways slowly about the middle of the land. It goes by the run's clock, so the view carries on from one menu to the next.</summary>
internal sealed class DriftingView : Component
{
    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        var turn = Rotations.Euler(19 + 1.5f * (float)Math.Sin(Time.RealNow / 13), 8 + 16 * (float)Math.Sin(Time.RealNow / 19), 0);
        Transform.Place(new Vector3(0, 1.6f, 1) + turn * new Vector3(0, 0, -19), turn);
    }
}
