/*
 * Pairs each muddled state of a battle with a complaint, and throws once a state has held without
 * a break for LongestSeconds. Inspect has to run every frame, since it measures that time from the
 * last frame on which the state was clear. Inspector makes a new instance for each battle, so no
 * time carries over from the one before.
 */
namespace TowerDefense.Playtest;

/// <summary>States of a battle's interface that it may pass through while panels fade, but must never stay in.</summary>
internal sealed class Muddles
{
    private const float LongestSeconds = 1;

    /// <summary>
    /// Each condition is evaluated afresh on every call. In the speed check, &gt; binds tighter
    /// than !=, so the button is compared with whether the scale is above 1. One preview tower is
    /// allowed during a drag, or while the build menu is open without drag and drop, and otherwise
    /// none.
    /// </summary>
    private static readonly (string Complaint, Func<bool> Holds)[] All =
    [
        ("Time stands still outside a pause, or runs in one.", () => !Sight.IsLoading && GameControl.IsGamePaused() != (Time.Scale == 0)),
        ("The fast-forward button and the speed disagree.", () => IsPlaying && GameControl.IsFastForwardOn() != Time.Scale > 1),
        ("The battle is over, but the player is still busy with it.", () => GameControl.IsGameOver() && !Ads.IsShowing && Sight.Occupation is not null),
        ("The perk menu is open while the battle runs.", () => IsPlaying && UIPerkMenu.IsOn()),
        ("The battle is paused, and no panel says so.", () => GameControl.IsGamePaused() && !UIPerkMenu.IsOpen() && !Scenes.Find<MyCanvasControl>()!.PauseCanvas.Active),
        ("First person and its overlay disagree.", () => FPSControl.IsInFPSMode() != UIFPS.IsOn()),
        ("The map takes no presses.", () => !UIMainControl.instance.enableInput && !UIFPS.IsOn()),
        ("A tower is dragged or an ability aimed in first person.", () => FPSControl.IsInFPSMode() && (BuildManager.InDragNDrop() || AbilityManager.IsSelectingTarget())),
        ("A tower's panel is open in first person.", () => FPSControl.IsInFPSMode() && UITowerView.IsOn()),
        ("The panel of a tower that is gone stays open.", () => UITowerView.IsOn() && IsGone(UITowerView.instance.currentTower)),
        ("The build menu and a tower's panel are open together.", () => !BuildManager.UseDragNDrop() && UIBuildButton.instance.IsOpen && UITowerView.IsOn()),
        ("The row of towers has gone.", () => BuildManager.UseDragNDrop() && !UIBuildButton.instance.IsOpen && !FPSControl.IsInFPSMode()),
        ("A preview tower stays on the map.", () => Previews > (BuildManager.InDragNDrop() || (!BuildManager.UseDragNDrop() && UIBuildButton.instance.IsOpen) ? 1 : 0)),
        ("A drag goes on without its tower.", () => BuildManager.InDragNDrop() && Previews == 0),
        ("Fingers can no longer pan.", () => !CameraControl.instance.enableTouchPan && !AbilityManager.IsSelectingTarget() && UIAbilityButton.instance.currentButtonID < 0),
    ];

    /// <summary>
    /// Runs parallel to All by index. Each state counts as clear at the start, so one that holds
    /// from the first frame also gets its full second.
    /// </summary>
    private readonly double[] lastClear = [.. All.Select(_ => Time.RealNow)];

    private static bool IsPlaying => GameControl.IsGamePlaying() && !Sight.IsLoading;

    /// <summary>
    /// Only active previews count; the list may hold inactive ones too.
    /// </summary>
    private static int Previews => BuildManager.instance.sampleTowerList.Count(preview => preview.Owner.Active);

    public void Inspect()
    {
        foreach (var (index, (complaint, holds)) in All.Index())
        {
            // If a state was last clear at 12.0, it throws on the first frame at 13.0 or later. A
            // single clear frame in between starts the count again.
            lastClear[index] = holds() ? lastClear[index] : Time.RealNow;
            BrokenRuleException.Unless(Time.RealNow - lastClear[index] < LongestSeconds, complaint);
        }
    }

    /// <summary>
    /// A tower can be marked as destroyed while its object still exists, so both are asked.
    /// </summary>
    private static bool IsGone(UnitTower? tower) => tower == null || tower.destroyed;
}
