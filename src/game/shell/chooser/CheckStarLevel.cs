namespace TowerDefense.Game;

/// <summary>Counts and records stars, and as a component shows those earned out of those to be had.</summary>
public sealed class CheckStarLevel : Component
{
    public const string CampaignGroup = "Level TD Config";

    private static readonly string[] StarFlags = ["star_1", "star_2", "star_3"];

    public Label StarNum = null!;
    public string GroupName = CampaignGroup;

    public static int CountStars(string level) => StarFlags.Count(flag => LevelProgress.GetFlag(level, flag));

    public static int CountAcquiredStars(string groupName) => LevelProgress.LevelsOf(groupName).Sum(CountStars);

    public static int CountAvailableStars(string groupName) => StarFlags.Length * LevelProgress.LevelsOf(groupName).Count;

    public static int checkLastLvUnlock() => LevelProgress.LastUnlockedLevelName is { } level ? LevelName.Number(level) : 0;

    /// <summary>The number of the furthest campaign level that the stars show won; 0 for none.</summary>
    public static int HighestWon() => LevelProgress.LevelsOf(CampaignGroup).LastOrDefault(LevelProgress.IsCompleted) is { } level ? LevelName.Number(level) : 0;

    /// <summary>Completes a level. No star is ever taken away, so the level keeps its best result.</summary>
    public static void Award(string level, int stars) => LevelProgress.Complete(level, StarFlags.Take(stars));

    /// <summary>Image 0 shows alone for one star, images 1 and 2 for two, and all for three.</summary>
    internal static void Show(IReadOnlyList<SceneObject> images, int stars)
    {
        foreach (var (index, image) in images.Index())
        {
            image.Active = stars switch
            {
                1 => index == 0,
                2 => index is 1 or 2,
                _ => stars > 2,
            };
        }
    }

    protected override void OnFirstFrame() => StarNum.Text = $"{CountAcquiredStars(GroupName).Text()} / {CountAvailableStars(GroupName).Text()}";
}
