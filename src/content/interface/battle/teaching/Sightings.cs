namespace TowerDefense.Content;

/// <summary>Where in the campaign a player first meets each kind of creep, and what answers it.</summary>
public static class Sightings
{
    /// <summary>The families that answer each creep, the best first. Missiles and ice shells never reach a flyer.</summary>
    private static readonly Dictionary<CreepKind, TowerKind[]> Answers = new()
    {
        [CreepKind.Crawler] = [TowerKind.Gun],
        [CreepKind.Skitter] = [TowerKind.Slow, TowerKind.Ice, TowerKind.Gun],
        [CreepKind.Mite] = [TowerKind.Missile, TowerKind.Ice, TowerKind.Gun],
        [CreepKind.Beetle] = [TowerKind.Laser, TowerKind.Lighting, TowerKind.Missile],
        [CreepKind.Warden] = [TowerKind.Laser, TowerKind.Gun],
        [CreepKind.Leech] = [TowerKind.Missile, TowerKind.Ice, TowerKind.Gun],
        [CreepKind.Mantis] = [TowerKind.Laser, TowerKind.Lighting, TowerKind.Slow],
        [CreepKind.Wasp] = [TowerKind.Gun, TowerKind.Laser],
        [CreepKind.Dreadmoth] = [TowerKind.Laser, TowerKind.Lighting, TowerKind.Gun],
        [CreepKind.Brood] = [TowerKind.Missile, TowerKind.Ice, TowerKind.Gun],
        [CreepKind.Scorpion] = [TowerKind.Laser, TowerKind.Missile],
        [CreepKind.Tender] = [TowerKind.Missile, TowerKind.Gun],
        [CreepKind.Strider] = [TowerKind.Missile, TowerKind.Gun],
        [CreepKind.Pillbug] = [TowerKind.Laser, TowerKind.Missile],
        [CreepKind.Matriarch] = [TowerKind.Missile, TowerKind.Gun],
        [CreepKind.Goliath] = [TowerKind.Laser, TowerKind.Missile],
        [CreepKind.Rimeback] = [TowerKind.Laser, TowerKind.Missile],
        [CreepKind.Cinderlord] = [TowerKind.Missile, TowerKind.Gun],
        [CreepKind.Sovereign] = [TowerKind.Laser, TowerKind.Lighting, TowerKind.Gun],
    };

    /// <summary>
    /// The kinds that a wave of a campaign level brings and that no earlier level or wave has brought. A boss counts as
    /// news wherever it comes, since it is far more than its kind.
    /// </summary>
    public static IEnumerable<CreepKind> NewIn(Level level, int wave)
    {
        if (level.Number <= 0 || wave >= level.Waves.Count)
        {
            return [];
        }

        var met = Campaign.Levels.Take(level.Number - 1).SelectMany(past => past.Swarm)
            .Concat(level.Waves.Take(wave).SelectMany(KindsIn))
            .ToHashSet();
        return KindsIn(level.Waves[wave]).Where(kind => Creeps.IsBoss(kind) || !met.Contains(kind)).Distinct().Order();
    }

    /// <summary>
    /// The elites that a wave of a campaign level brings, by kind, with how many times as tough as their kind they are, where no
    /// earlier level or wave has brought elites of that kind.
    /// </summary>
    public static IEnumerable<(CreepKind Kind, float Strength)> NewElitesIn(Level level, int wave)
    {
        if (level.Number <= 0 || wave >= level.Waves.Count)
        {
            return [];
        }

        var met = Campaign.Levels.Take(level.Number - 1).SelectMany(past => past.Waves)
            .Concat(level.Waves.Take(wave))
            .SelectMany(ElitesIn)
            .Select(elite => elite.Kind)
            .ToHashSet();
        return ElitesIn(level.Waves[wave]).Where(elite => !met.Contains(elite.Kind)).DistinctBy(elite => elite.Kind).OrderBy(elite => elite.Kind);
    }

    /// <summary>
    /// The best answer to a creep of those on the level's menu, or none where the menu holds none. Every creep needs a row,
    /// since its card is made whenever a level that brings it opens.
    /// </summary>
    public static TowerKind? AnswerTo(CreepKind kind, IReadOnlyList<TowerKind> offered) => Answers.TryGetValue(kind, out var answers)
        ? answers.Where(offered.Contains).Select(tower => (TowerKind?)tower).FirstOrDefault()
        : throw new InvalidOperationException(
            $"CreepKind.{kind} has no row in Answers of interface/battle/teaching/Sightings.cs: name the towers that answer it there, the best first.");

    private static IEnumerable<CreepKind> KindsIn(WavePlan wave) => wave.Squads.Select(squad => squad.Kind);

    private static IEnumerable<(CreepKind Kind, float Strength)> ElitesIn(WavePlan wave) =>
        wave.Squads.Where(squad => squad.IsElite).Select(squad => (squad.Kind, squad.Strength));
}
