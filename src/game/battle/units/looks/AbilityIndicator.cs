namespace TowerDefense.Game;

/// <summary>Sizes the particles of an ability's target marker to the area that the marker is scaled to.</summary>
public sealed class AbilityIndicator : Component
{
    private const float SizePerScale = 1.75f;

    public List<ParticleEmitter> particleList = [];

    protected override void OnEnabled() => Run(RestartRoutine());

    protected override void OnDisabled() => particleList.ForEach(static emitter => emitter.Stop());

    // The marker may get its scale only after it is shown.
    private IEnumerator<Wait> RestartRoutine()
    {
        yield return Wait.Frame;
        foreach (var emitter in particleList)
        {
            emitter.Clear();
            emitter.StartSize = Transform.LocalScale.X * SizePerScale;
            emitter.Play();
        }
    }
}
