namespace TowerDefense.Content;

/// <summary>The plate behind the time to the next wave: there only while that is counted, on top of the wave button or else in its place.</summary>
internal sealed class Countdown : Component
{
    private const float AboveButton = 33;
    private const float InItsPlace = -38;

    private bool wasAbove = true;

    public UIHUD Bar { get; init; } = null!;

    public Image Plate { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        Plate.Enabled = Bar.txtTimer.Text.Length > 0;
        var above = Bar.butSpawn.rootT.LocalPosition == Bar.butSpawnDefaultPos;
        if (above != wasAbove)
        {
            wasAbove = above;
            Owner.At(Anchor.Top, 0, above ? AboveButton : InItsPlace);
        }
    }
}
