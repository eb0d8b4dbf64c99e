namespace TowerDefense.Game;

/// <summary>A flyer's painted shadow, which keeps a little nearer the viewer than its owner.</summary>
public sealed class ShadowCreep : Component
{
    public SceneObject FatherShadow = null!;
    public float FlyHight = 1;

    protected override void OnFrame() => Transform.Position = FatherShadow.Transform.Position - Vector3.UnitZ * FlyHight;
}
