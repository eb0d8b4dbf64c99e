/*
 * Enabling the beam starts a routine that lowers the tint's alpha in fixed steps, while each frame
 * moves the texture offset on. The offset carries over from one showing to the next.
 */
namespace TowerDefense.Game;

/// <summary>A beam whose texture runs along it while it fades out in a quarter of a second.</summary>
public class LaserFade1 : Component
{
    private const float FadePerSecond = 4;

    public LineRenderer lineR = null!;
    public Vector2 uvAnimationRate = new(1, 0);
    public Vector2 uvOffset;

    protected override void OnCreated() => lineR = Require<LineRenderer>();

    protected override void OnEnabled() => Run(FadeRoutine());

    protected override void OnFrame()
    {
        uvOffset += uvAnimationRate * Time.Delta;
        lineR.Material.TextureOffset = uvOffset;
    }

    private IEnumerator<Wait> FadeRoutine()
    {
        for (var t = 0f; t < 1; t += FadePerSecond * Time.FixedStep)
        {
            SetOpacity(1 - t);
            yield return Wait.FixedStep;
        }

        // The loop stops once t reaches 1, so its last opacity is still above 0.
        SetOpacity(0);
    }

    private void SetOpacity(float opacity) => lineR.Material.Tint = new Color(0.5f, 0.5f, 0.5f, 0.5f * opacity);
}
