namespace TowerDefense.Content;

/// <summary>Jolts a reactor when a creep gets into it, so that a lost life is also seen where it happens.</summary>
internal sealed class Flinch : Component
{
    private const float Seconds = 0.55f;

    // Within this many units of the reactor a creep counts as its own.
    private const float Reach = 3.5f;

    private float left;

    protected override void OnEnabled() => Korvath.onCreepDestinationE += OnArrival;

    protected override void OnDisabled() => Korvath.onCreepDestinationE -= OnArrival;

    protected override void OnFrame()
    {
        if (left <= 0)
        {
            return;
        }

        left = MathF.Max(0, left - Time.Delta);
        var strength = left / Seconds;
        var shake = 0.09f * strength * MathF.Sin(62 * left);
        Transform.Pose = left > 0
            ? Matrix4x4.CreateScale(1 + 0.12f * strength * strength) * Matrix4x4.CreateTranslation(shake, 0, 0.6f * shake)
            : null;
    }

    private void OnArrival(UnitCreep creep)
    {
        if (Vector3.Distance(creep.Transform.Position, Transform.Position) < Reach)
        {
            left = Seconds;
        }
    }
}
