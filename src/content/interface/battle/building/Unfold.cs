namespace TowerDefense.Content;

/// <summary>Lets the build menu's buttons grow out of the build point as they fade in, and shrink back into it.</summary>
internal sealed class Unfold : Component
{
    private Vector3 point;

    public UIBuildButton Menu { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        if (Menu is { IsOpen: true, buildInfo: { } info } && Camera.Main is { } camera)
        {
            point = Transform.ToLocal(camera.ToScreen(info.position)) with { Z = 0 };
        }

        var folded = 1 - Menu.canvasGroup.Alpha;
        Transform.Pose = Matrix4x4.CreateScale(1 - 0.6f * folded * folded * folded, point);
    }
}
