namespace TowerDefense.Engine;

/// <summary>Knows the levels by name, loads them, and remembers what was achieved on each.</summary>
public static class LevelProgress
{
    /// <summary>The resource at which a game offers its array of <see cref="LevelGroup"/>.</summary>
    public const string GroupsPath = "LevelProgress/Groups";

    private const string Completed = "completed";

    public static string CurrentLevelName => Scenes.ActiveName;

    /// <summary>The level after the current one in its group, or none.</summary>
    public static string? NextLevelName => Neighbour(CurrentLevelName, 1);

    /// <summary>The furthest level that may be played, or none in a game without levels.</summary>
    public static string? LastUnlockedLevelName => Groups.SelectMany(group => group.Levels).LastOrDefault(IsUnlocked);

    private static LevelGroup[] Groups => Resources.Load<LevelGroup[]>(GroupsPath) ?? [];

    private static Store<bool> Store => Application.Stores.Progress;

    /// <summary>In order; empty for a group that does not exist.</summary>
    public static IReadOnlyList<string> LevelsOf(string groupName) => Array.Find(Groups, group => group.Name == groupName)?.Levels ?? [];

    public static bool GetFlag(string level, string flag) => Store.Get($"{level}/{flag}", false);

    public static void SetFlag(string level, string flag, bool value) => Store.Set($"{level}/{flag}", value);

    public static bool IsCompleted(string level) => GetFlag(level, Completed);

    /// <summary>Marks a level completed and raises some of its flags, in one write.</summary>
    public static void Complete(string level, params IEnumerable<string> flags) => Store.Together(() =>
    {
        foreach (var flag in flags.Append(Completed))
        {
            SetFlag(level, flag, true);
        }
    });

    public static bool IsUnlocked(string level) => IsCompleted(level) || Neighbour(level, -1) is not { } before || IsCompleted(before);

    /// <inheritdoc cref="Scenes.Load"/>
    public static void Load(string level) => Scenes.Load(level);

    /// <inheritdoc cref="Scenes.LoadLater"/>
    public static void LoadLater(string level) => Scenes.LoadLater(level);

    public static void ReloadLater() => LoadLater(CurrentLevelName);

    private static string? Neighbour(string level, int distance)
    {
        foreach (var levels in Groups.Select(group => group.Levels))
        {
            for (var i = 0; i < levels.Count; i++)
            {
                if (levels[i] == level)
                {
                    return levels.ElementAtOrDefault(i + distance);
                }
            }
        }

        return null;
    }
}
