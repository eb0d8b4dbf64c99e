namespace TowerDefense.Game;

/// <summary>Plunges up to <see cref="mag"/> below its rest height, over and over.</summary>
public sealed class RscTowerPump : Component
{
    public float speed = 5;
    public float mag = 1;
    public Vector3 origin;
    public Transform thisT = null!;

    protected override void OnFirstFrame() => (thisT, origin) = (Transform, Transform.LocalPosition);

    protected override void OnFrame() => thisT.LocalPosition = origin - Vector3.UnitY * (mag * (float)Math.Abs(Math.Sin(Time.Now * speed)));
}
