/*
 * Passes a control's request on to Ads, which is initialised when the component is created.
 */
namespace TowerDefense.Game;

/// <summary>Lets a scene's controls call the ads service.</summary>
public sealed class AdsControl : Component
{
    public static AdsControl? Instance;

    public void ShowFullAds() => Ads.ShowInterstitial();

    public void ShowRewardAds() => Ads.ShowRewarded(CollectReward);

    /// <summary>
    /// Ads receives this as the rewarded video's callback; a completed one is logged.
    /// </summary>
    public void CollectReward(bool IsComplete)
    {
        if (IsComplete)
        {
            Log.Info("video Complete");
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        Ads.Initialise();
    }
}
