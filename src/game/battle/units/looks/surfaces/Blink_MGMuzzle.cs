/*
 * While enabled, a routine moves the flash to a random spot around 0.5 on its local Z axis and
 * toggles its renderer every 0.05 seconds.
 */
namespace TowerDefense.Game;

/// <summary>A muzzle flash that flickers and jitters.</summary>
public sealed class Blink_MGMuzzle : Component
{
    public float posOffset = 0.025f;
    public Renderer? ren;
    public Transform thisT = null!;

    protected override void OnFirstFrame() => (thisT, ren) = (Transform, Get<Renderer>());

    protected override void OnEnabled()
    {
        ren?.Enabled = true;
        Run(BlinkRoutine());
    }

    private IEnumerator<Wait> BlinkRoutine()
    {
        // The routine can start before OnFirstFrame has fetched the renderer; without one it keeps
        // waiting.
        while (ren is null)
        {
            yield return Wait.Frame;
        }

        while (true)
        {
            Transform.LocalPosition = new Vector3(Jitter(), Jitter(), 0.5f + Jitter());
            ren.Enabled = !ren.Enabled;
            yield return Wait.Seconds(0.05f);
        }
    }

    private float Jitter() => Dice.Cosmetic.Between(-posOffset, posOffset);
}
