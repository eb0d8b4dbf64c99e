namespace TowerDefense.Game;

/// <summary>Draws the eye to an upgrade button by stepping it through four pictures.</summary>
public sealed class ChangSprite : Component
{
    private const int Pictures = 4;
    private const float SecondsEach = 1.5f;

    public Button UpgradeBtn = null!;
    public ParticleEmitter ParUp = null!;
    public Sprite[] ListSprite = [];

    /// <summary>The picture that is shown.</summary>
    public int CountSpite;

    protected override void OnFirstFrame() => Run(CycleRoutine());

    private IEnumerator<Wait> CycleRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsEach);
            ParUp.Owner.Active = true;
            ParUp.Play();
            CountSpite = (CountSpite + 1) % Pictures;
            UpgradeBtn.Face?.Sprite = ListSprite[CountSpite];
        }
    }
}
