namespace TowerDefense.Content;

/// <summary>Shakes the camera some time after its effect appears.</summary>
internal sealed class Tremor : Component
{
    public float Delay { get; init; }

    protected override void OnEnabled() => Run(ShakeRoutine());

    private IEnumerator<Wait> ShakeRoutine()
    {
        yield return Wait.Seconds(Delay);
        Scenes.Find<CameraShake>()?.ShakeCamera();
    }
}
