/*
 * Sets the frame pacing on the first frame and reads the player's record once, while the static
 * methods only pass on to CheckStarLevel.
 */
namespace TowerDefense.Game;

/// <summary>The start screen's set-up.</summary>
public sealed class StartControl : Component
{
    private const int FramesPerSecond = 60;

    public Button? EndlessButton;
    public string GroupName = CheckStarLevel.CampaignGroup;

    private readonly MyUserData _myUserData = new();

    public static int CountAvailableStars(string groupName) => CheckStarLevel.CountAvailableStars(groupName);

    public static int CountAcquiredStars(string groupName) => CheckStarLevel.CountAcquiredStars(groupName);

    public static int checkLastLvUnlock() => CheckStarLevel.checkLastLvUnlock();

    protected override void OnFirstFrame()
    {
        Application.Device.VerticalSync = false;
        Application.Device.TargetFrameRate = FramesPerSecond;
        // The returned record is not kept, so the call counts only for what loading itself does.
        _myUserData.LoadUserData();
    }
}
