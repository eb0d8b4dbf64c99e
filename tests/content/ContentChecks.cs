namespace TowerDefense.Tests;

/// <summary>Checks of what is authored that are made on the real content and on slips made in memory. Each answers the words that say what to mend.</summary>
public static class ContentChecks
{
    /// <summary>Fails with the whole of the words, which an assertion on the value would cut short.</summary>
    public static void Clear(string? complaint)
    {
        if (!string.IsNullOrEmpty(complaint))
        {
            Assert.Fail(complaint);
        }
    }

    /// <summary>The first icon that is the same picture as one before it, told with that one.</summary>
    public static string? Twin(IEnumerable<(string Name, byte[] Pixels)> icons)
    {
        var seen = new Dictionary<string, string>();
        foreach (var (name, pixels) in icons)
        {
            if (!seen.TryAdd(Convert.ToBase64String(pixels), name))
            {
                return $"The icon of {name} is the same picture as that of {seen[Convert.ToBase64String(pixels)]}: an icon is drawn from the model, "
                    + $"so draw {name} a model of its own under models, and name it in TowerModels.cs, CreepModels.cs or WeaponModels.cs there.";
            }
        }

        return null;
    }

    /// <summary>Levels that bring more new towers and creeps than a briefing has cards for.</summary>
    public static IEnumerable<string> Crowded(IReadOnlyList<Level> levels)
    {
        var seen = new HashSet<object>();
        foreach (var level in levels)
        {
            List<object> news = [.. level.Towers.Cast<object>().Concat(level.Swarm.Cast<object>()).Where(seen.Add)];
            if (news.Count > Lessons.MostShown)
            {
                yield return $"{level.Name} brings {news.Count.Text()} new things, {string.Join(", ", news)}, but a level has room to present {Lessons.MostShown.Text()}: "
                    + "send a new creep first on a later level in campaign/levels, or bring a new tower on another level in Arrivals of campaign/Campaign.cs.";
            }
        }
    }
}
