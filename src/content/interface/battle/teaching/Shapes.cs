namespace TowerDefense.Content;

/// <summary>How a wave sends a kind of creep that the player has met, where no earlier level or wave has sent it so.</summary>
public enum Shape
{
    /// <summary>Far more at once than ever before.</summary>
    Crowd,

    /// <summary>In a close file, where it came one by one or far apart before.</summary>
    Column,

    /// <summary>
    /// Down one road of several by itself, while others come down another, so that only that road's towers meet it. Told of
    /// creeps that recover between hits, which a thin defence never wears down.
    /// </summary>
    OwnRoad,

    /// <summary>Flying, on a level whose news is answered by towers that cannot reach the sky.</summary>
    OverAnswer,
}

/// <summary>A known kind of creep in a shape that the player has not met, from the wave (counted from 0) that first sends it so.</summary>
/// <param name="Road">For <see cref="Shape.OwnRoad"/>, the road that it takes, by its place in the map's roads.</param>
public sealed record Change(int Wave, CreepKind Kind, Shape Shape, int Count, int MostBefore, int? Road = null);

/// <summary>Finds, for each campaign level, the known creeps that come in a new shape, by comparing its waves with all earlier ones.</summary>
public static class Shapes
{
    /// <summary>As many again as the most sent before in one wave, and at least this many more, make a crowd.</summary>
    private const float CrowdFactor = 1.5f;

    private const int CrowdMargin = 4;

    /// <summary>A file is at least this many, at most this many seconds apart.</summary>
    private const int FileLength = 3;

    private const float FileInterval = 1.5f;

    /// <summary>The first of each shape and kind on the level, the strongest first: by the health and shield that come so.</summary>
    public static List<Change> In(Level level)
    {
        if (level.Number <= 1 || level.EndlessWaves is not null)
        {
            return [];
        }

        var earlier = Campaign.Levels.Take(level.Number - 1).ToList();
        List<(WavePlan Wave, Level Level)> seen = [.. earlier.SelectMany(past => past.Waves.Select(wave => (wave, past)))];
        var met = earlier.SelectMany(past => past.Swarm).ToHashSet();
        var reach = NewsAnswers(level);
        var changes = new List<Change>();
        foreach (var (index, wave) in level.Waves.Index())
        {
            foreach (var kind in Common(wave).Select(squad => squad.Kind).Distinct().Where(met.Contains).Where(kind => !Creeps.IsBoss(kind)))
            {
                var before = seen.Select(past => (Squads: Common(past.Wave).Where(squad => squad.Kind == kind).ToList(), past.Wave, past.Level)).Where(past => past.Squads.Count > 0).ToList();

                // A kind met only as elites has not been met in numbers.
                if (before.Count == 0)
                {
                    continue;
                }

                var count = Common(wave).Where(squad => squad.Kind == kind).Sum(squad => squad.Count);
                var most = before.Max(past => past.Squads.Sum(squad => squad.Count));
                Shape? shape =
                    count >= CrowdFactor * most && count >= most + CrowdMargin ? Shape.Crowd
                    : IsFile(wave, kind) && !before.Exists(past => IsFile(past.Wave, kind)) ? Shape.Column
                    : OnOwnRoad(wave, kind, level) && !before.Exists(past => OnOwnRoad(past.Wave, kind, past.Level)) ? Shape.OwnRoad
                    : Creeps.Template(kind).flying && reach.Count > 0 && !changes.Exists(change => change.Shape == Shape.OverAnswer) ? Shape.OverAnswer
                    : null;
                if (shape is { } found && !changes.Exists(change => change.Kind == kind && change.Shape == found))
                {
                    var road = Common(wave).First(squad => squad.Kind == kind).Route % level.Map.Roads.Count;
                    changes.Add(new(index, kind, found, count, most, found == Shape.OwnRoad ? road : null));
                }
            }

            seen.Add((wave, level));
        }

        return [.. changes.OrderByDescending(change => change.Count * (Creeps.Template(change.Kind).defaultHP + Creeps.Template(change.Kind).defaultShield))];
    }

    /// <summary>
    /// The towers that the level's own news would have a player build and that cannot reach a flyer: those that its new creeps'
    /// cards name as answers, and its new towers.
    /// </summary>
    public static List<TowerKind> NewsAnswers(Level level) =>
    [
        .. level.Waves.Index().SelectMany(wave => Sightings.NewIn(level, wave.Index))
            .Select(kind => Sightings.AnswerTo(kind, level.Towers))
            .OfType<TowerKind>()
            .Concat(level.Towers.Except(Campaign.Levels.Take(level.Number - 1).SelectMany(past => past.Towers)))
            .Where(tower => !Towers.ReachesTheSky(tower))
            .Distinct(),
    ];

    private static bool Recovers(CreepKind kind) => Creeps.Template(kind) is var creep && !creep.flying && (creep.defaultShield > 0 || creep.Owner.Get<Recovery>()?.Shares.Health > 0);

    /// <summary>"east" for a road whose gate lies east of the reactor that it leads to, or none where another road comes from there too.</summary>
    public static string? SideOf(Level level, int road)
    {
        static string Side(Route route)
        {
            var (gate, end) = (route.Stops[0].Cell, route.Stops[^1].Cell);
            var (across, down) = (gate.Column - end.Column, gate.Row - end.Row);
            return Math.Abs(across) >= Math.Abs(down) ? across < 0 ? "west" : "east" : down < 0 ? "north" : "south";
        }

        var sides = level.Map.Roads.Select(Side).ToList();
        return sides.Count(side => side == sides[road]) == 1 ? sides[road] : null;
    }

    // Elites have cards of their own.
    private static IEnumerable<Squad> Common(WavePlan wave) => wave.Squads.Where(squad => !squad.IsElite);

    private static bool IsFile(WavePlan wave, CreepKind kind) =>
        Common(wave).Any(squad => squad.Kind == kind && squad.Count >= FileLength && squad.Interval <= FileInterval);

    private static bool OnOwnRoad(WavePlan wave, CreepKind kind, Level level)
    {
        var mine = Common(wave).Where(squad => squad.Kind == kind).ToList();
        return level.Map.Roads.Count > 1 && Recovers(kind) && mine.Sum(squad => squad.Count) >= FileLength
            && mine.Select(squad => squad.Route).Distinct().ToList() is [int road]
            && wave.Squads.Any(squad => squad.Kind != kind && squad.Route is { } other && other % level.Map.Roads.Count != road % level.Map.Roads.Count);
    }
}
