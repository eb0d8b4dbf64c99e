using System.Globalization;

namespace TowerDefense.Content;

/// <summary>
/// What a level would ask of the game that it cannot do: a map that cannot be walked, a wave with nothing in it, a tenth
/// level with no boss, flyers that nothing on the menu can reach. Each is told in one sentence, with the file that holds the
/// level and the fix, and stops the game from loading rather than the level from opening.
/// </summary>
public static class LevelChecks
{
    private const int LevelsInFile = 10;

    /// <summary>The level, or the first of its slips as an <see cref="InvalidOperationException"/>.</summary>
    public static Level Checked(Level level)
    {
        var at = $"{level.Name} \"{level.Map.Title}\" in {FileOf(level)}";
        try
        {
            level.Map.Check();
        }
        catch (MisdrawnMap misdrawn)
        {
            throw new InvalidOperationException($"{at} has a misdrawn map, as {misdrawn.How}: {misdrawn.Fix}.", misdrawn);
        }

        // Its own fields first, so that a kind that there is not is told before anything looks it up.
        Declared.Check(FileOf(level), level.Name, level);
        if (level.EndlessWaves is null && level.Waves.Count == 0)
        {
            throw new InvalidOperationException($"{at} has no waves: give its Battle(...) at least one.");
        }

        foreach (var (wave, plan) in level.Waves.Index())
        {
            var number = (wave + 1).Text();
            if (!plan.Squads.Any(squad => squad.Count > 0))
            {
                throw new InvalidOperationException($"{at} brings no creeps in wave {number}: give that wave a formation of one creep or more, or take it out.");
            }

            foreach (var (place, squad) in plan.Squads.Index())
            {
                var fault = squad switch
                {
                    { Count: <= 0 } => $"{squad.Count.Text()} of {squad.Kind}, which is no squad at all: give it a count of 1 or more, or take it out.",
                    { Pace: <= 0 } => $"{squad.Kind} at a pace of {squad.Pace.Text()}, which the spawner passes over for their plain speed: give it a Pace above 0.",
                    { Strength: <= 0 } => $"{squad.Kind} at a strength of {squad.Strength.Text()}, which the spawner passes over for their plain health: give it a Strength above 0.",
                    { Interval: < 0 } or { Delay: < 0 } or { Route: < 0 } => $"{squad.Kind} with a negative Interval, Delay or Route: count each of them from 0.",
                    _ => null,
                };
                if (fault is not null)
                {
                    throw new InvalidOperationException($"{at} sends in wave {number} {fault}");
                }

                Declared.Check(FileOf(level), $"{level.Name} in wave {number}, squad {(place + 1).Text()} ({squad.Kind}),", squad);
            }
        }

        if (level.Map.Roads.Count == 0 && level.Swarm.Where(kind => !Creeps.Flies(kind)).ToList() is [var walker, ..])
        {
            throw new InvalidOperationException($"{at} sends {walker}, which walk, but its map has no road: draw one from a gate 'S' to a reactor 'G'.");
        }

        if (level.Number > 0 && level.Number % LevelsInFile == 0 && !level.Waves[^1].Squads.Any(squad => Creeps.IsBoss(squad.Kind)))
        {
            throw new InvalidOperationException(
                $"{at} is a tenth level, which a boss ends, but its last wave brings none: end its waves with Boss(...) of a kind from CreepKind.{CreepKind.Matriarch} on.");
        }

        List<CreepKind> flyers = [.. level.Swarm.Where(Creeps.Flies)];
        if (flyers.Count > 0 && !level.Towers.Any(Towers.ReachesTheSky))
        {
            throw new InvalidOperationException(
                $"{at} sends {string.Join(", ", flyers)}, which fly, but no tower on its menu reaches the sky: offer from this level on a tower that shoots at flyers, "
                + "one whose Targets are not _TargetMode.Ground, in Arrivals of campaign/Campaign.cs, and leave it out of the level's Without(...); or send the level no flyers.");
        }

        if (level.Difficulty is { Toughness: <= 0 } or { Climb: <= 0 } or { Gold: < 0 } or { Bounty: < 0 })
        {
            var table = level.Number > 0 ? "campaign/Balance.cs" : FileOf(level);
            throw new InvalidOperationException(
                $"{table} gives {level.Name} a toughness of {level.Difficulty.Toughness.Text()}, a climb of {level.Difficulty.Climb.Text()}, "
                + $"{level.Difficulty.Gold.Text()} gold and a bounty of {level.Difficulty.Bounty.Text()}: give it a toughness and a climb above 0, and no negative gold or bounty.");
        }

        Declared.Check(level.Number > 0 ? "campaign/Balance.cs" : FileOf(level), level.Name, level.Difficulty);

        // What the level offers must be of use: a first tower within the start's gold, and an answer to every creep that it brings.
        if (level.Towers.Count > 0 && level.Towers.Min(Towers.FirstCost) is var cheapest && level.Difficulty.Gold < cheapest)
        {
            var table = level.Number > 0 ? "campaign/Balance.cs" : FileOf(level);
            throw new InvalidOperationException(
                $"{table} gives {level.Name} {level.Difficulty.Gold.Text()} gold to start with, less than the {cheapest.Text()} of the cheapest tower that it offers: "
                + "give it at least that much gold.");
        }

        if (level.Swarm.Where(kind => Sightings.AnswerTo(kind, level.Towers) is null).Select(kind => (CreepKind?)kind).FirstOrDefault() is { } unanswered)
        {
            throw new InvalidOperationException(
                $"{at} sends {unanswered}, but offers none of the towers that answer it in interface/battle/teaching/Sightings.cs: offer one from this level on, "
                + "in Arrivals of campaign/Campaign.cs, or send it on a level that does.");
        }

        return level;
    }

    /// <summary>The map of a level outside the campaign, or the words that say what is misdrawn in which file.</summary>
    internal static Map MapIn(string file, string level, string title, string picture)
    {
        try
        {
            return new Map(title, picture);
        }
        catch (MisdrawnMap misdrawn)
        {
            throw new InvalidOperationException($"{level} \"{title}\" in {file} has a misdrawn map, as {misdrawn.How}: {misdrawn.Fix}.", misdrawn);
        }
    }

    /// <summary>The file that holds a level: the campaign's are ten to a file, named by the first of them and their half of a region.</summary>
    public static string FileOf(Level level) => level.Number > 0 ? FileOf(level.Number)
        : level.Name == LevelName.Endless ? "campaign/EndlessLevel.cs" : "campaign/TryOuts.cs";

    internal static string FileOf(int number)
    {
        var tens = (number - 1) / LevelsInFile;
        var first = (tens * LevelsInFile + 1).ToString("000", CultureInfo.InvariantCulture);
        return $"campaign/levels/Campaign.{first}.{(tens % 2 == 0 ? "Outer" : "Inner")}{(Region)(tens / 2)}.cs";
    }
}
