namespace TowerDefense.Engine;

/// <summary>The ads service. It uses no network: each advertisement is a <see cref="SponsorBreak"/> in the game's own window.</summary>
public static class Ads
{
    /// <summary>The resource at which a game offers the break's look: the template of a canvas with a <see cref="SponsorBreak"/>.</summary>
    public const string BreakPath = "Ads/Break";

    private static SceneObject? look;
    private static SceneObject? showing;

    static Ads() => World.Closed += () => (IsInitialised, look, showing) = (false, null, null);

    public static bool IsInitialised { get; private set; }

    public static bool IsShowing => showing != null;

    public static bool IsRewardedReady => look != null && !IsShowing;

    /// <summary>Does nothing when the service is initialised already.</summary>
    public static void Initialise()
    {
        if (!IsInitialised)
        {
            (IsInitialised, look) = (true, Resources.Load<SceneObject>(BreakPath));
        }
    }

    public static void ShowInterstitial() => ShowRewarded(_ => { });

    /// <summary>
    /// Once the break has closed, <paramref name="report"/> hears whether it was watched to its end. It hears false at once when
    /// none is ready, and nothing when the scene is replaced meanwhile.
    /// </summary>
    public static void ShowRewarded(Action<bool> report)
    {
        if (!IsRewardedReady)
        {
            Log.Info("No sponsor break is ready.");
            report(false);
            return;
        }

        showing = Template.Instantiate(look!);
        showing.Require<SponsorBreak>().Closed += report;
    }
}
