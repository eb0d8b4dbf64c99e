namespace TowerDefense.Content;

/// <summary>Where in the campaign a player first meets each kind of creep, and what answers it.</summary>
public static class Sightings
{
    /// <summary>
    /// The families that answer each creep, the best first, each with the line that says why. Missiles and ice shells never
    /// reach a flyer.
    /// </summary>
    private static readonly Dictionary<CreepKind, (TowerKind Tower, string Line)[]> Answers = new()
    {
        [CreepKind.Crawler] =
        [
            (TowerKind.Gun, "Plain, and many. Guns along the road see them off."),
            (TowerKind.Missile, "Plain, and many. Missile blasts take a crowd."),
            (TowerKind.Ice, "Plain, and many. Ice shells take a crowd."),
            (TowerKind.Laser, "Plain, and many. Lasers see them off."),
            (TowerKind.Lighting, "Plain, and many. Lightning sees them off."),
        ],
        [CreepKind.Skitter] =
        [
            (TowerKind.Slow, "Too quick for turrets. A Slow Tower holds it in range."),
            (TowerKind.Ice, "Too quick for turrets. Ice shells slow it down."),
            (TowerKind.Gun, "Too quick for most turrets. Guns turn fastest."),
        ],
        [CreepKind.Mite] =
        [
            (TowerKind.Missile, "Never alone. One missile blast takes a crowd."),
            (TowerKind.Ice, "Never alone. One ice shell takes a crowd."),
            (TowerKind.Gun, "Never alone. Guns fire fastest."),
        ],
        [CreepKind.Beetle] =
        [
            (TowerKind.Laser, "Bullets bounce off its plates. Lasers melt them."),
            (TowerKind.Lighting, "Bullets bounce off its plates. Lightning cracks them."),
            (TowerKind.Missile, "Bullets bounce off its plates. Missile blasts crack them."),
        ],
        [CreepKind.Warden] =
        [
            (TowerKind.Laser, "Its shield grows back. Lasers break it."),
            (TowerKind.Gun, "Its shield grows back. Keep guns on it without a pause."),
        ],
        [CreepKind.Leech] =
        [
            (TowerKind.Missile, "It heals between towers, and beams fizzle on it. Missiles hit it hard."),
            (TowerKind.Ice, "It heals between towers, and beams fizzle on it. Ice shells hit it hard."),
            (TowerKind.Gun, "It heals between towers. Keep your guns close together."),
        ],
        [CreepKind.Mantis] =
        [
            (TowerKind.Laser, "It dodges half the shots. Lasers never miss."),
            (TowerKind.Lighting, "It dodges half the shots. Lightning never misses."),
            (TowerKind.Slow, "It dodges half the shots. A Slow Tower's pulse never misses."),
        ],
        [CreepKind.Wasp] =
        [
            (TowerKind.Gun, "It flies over the maze, out of reach of missiles and ice. Guns shoot it down."),
            (TowerKind.Laser, "It flies over the maze, out of reach of missiles and ice. Lasers shoot it down."),
        ],
        [CreepKind.Dreadmoth] =
        [
            (TowerKind.Laser, "A plated flyer: bullets bounce off. Lasers melt it."),
            (TowerKind.Lighting, "A plated flyer: bullets bounce off. Lightning cracks it."),
            (TowerKind.Gun, "A plated flyer, out of reach of missiles. Mass your guns."),
        ],
        [CreepKind.Brood] =
        [
            (TowerKind.Missile, "It bursts into mites. Missile blasts take them all."),
            (TowerKind.Ice, "It bursts into mites. Ice shells take them all."),
            (TowerKind.Gun, "It bursts into mites. Guns pick them off."),
        ],
        [CreepKind.Scorpion] =
        [
            (TowerKind.Laser, "It stops to shoot your towers, and bullets bounce off it. Lasers melt it."),
            (TowerKind.Missile, "It stops to shoot your towers. Missiles outrange it."),
        ],
        [CreepKind.Tender] =
        [
            (TowerKind.Missile, "It mends the creeps around it. Missile blasts hit them all."),
            (TowerKind.Gun, "It mends the creeps around it. Shoot it first."),
            (TowerKind.Ice, "It mends the creeps around it. Ice shells hit them all."),
        ],
        [CreepKind.Strider] =
        [
            (TowerKind.Missile, "Frost does not slow it, and beams fizzle on it. Missiles hit it hard."),
            (TowerKind.Gun, "Frost does not slow it. Guns hit it all the same."),
            (TowerKind.Ice, "Frost does not slow it, but ice shells still hit it hard."),
        ],
        [CreepKind.Pillbug] =
        [
            (TowerKind.Laser, "Lightning does not stop it, and bullets bounce off. Lasers melt it."),
            (TowerKind.Missile, "Lightning does not stop it, and bullets bounce off. Missile blasts crack it."),
        ],
        [CreepKind.Matriarch] =
        [
            (TowerKind.Missile, "She bursts into broods. Missile blasts take them all."),
            (TowerKind.Gun, "She bursts into broods. Mass your guns."),
            (TowerKind.Lighting, "She bursts into broods. Lightning strikes the biggest first."),
        ],
        [CreepKind.Goliath] =
        [
            (TowerKind.Laser, "Plated, and past stunning. Lasers melt it."),
            (TowerKind.Missile, "Plated, and past stunning. Missile blasts crack it."),
        ],
        [CreepKind.Rimeback] =
        [
            (TowerKind.Laser, "A thick shield that grows back. Lasers break it."),
            (TowerKind.Missile, "A thick shield that grows back. Missiles hit it hard."),
        ],
        [CreepKind.Cinderlord] =
        [
            (TowerKind.Missile, "It shells your towers as it walks, and beams fizzle on it. Missiles outrange it."),
            (TowerKind.Gun, "It shells your towers as it walks. Mass your guns."),
        ],
        [CreepKind.Sovereign] =
        [
            (TowerKind.Laser, "A plated flyer that heals the swarm. Lasers melt it."),
            (TowerKind.Lighting, "A plated flyer that heals the swarm. Lightning cracks it."),
            (TowerKind.Gun, "A flyer that heals the swarm. Mass your guns."),
        ],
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
    public static TowerKind? AnswerTo(CreepKind kind, IReadOnlyList<TowerKind> offered) => BestOf(kind, offered)?.Tower;

    /// <summary>What sets a creep apart, and how the best answer on the menu deals with it, or none where the menu holds none.</summary>
    public static string? AnswerLineTo(CreepKind kind, IReadOnlyList<TowerKind> offered) => BestOf(kind, offered)?.Line;

    /// <summary>"1 Warden", "7 Wardens", "2 Mantises".</summary>
    public static string Counted(CreepKind kind, int count) => $"{count.Text()} {(count == 1 ? NameOf(kind) : PluralOf(kind))}";

    public static string NameOf(CreepKind kind) => Creeps.Template(kind).unitName;

    public static string PluralOf(CreepKind kind) => NameOf(kind) is var name && (name.EndsWith('s') || name.EndsWith("ch", StringComparison.Ordinal))
        && !name.EndsWith("arch", StringComparison.Ordinal) ? name + "es" : name + "s";

    private static (TowerKind Tower, string Line)? BestOf(CreepKind kind, IReadOnlyList<TowerKind> offered) => Answers.TryGetValue(kind, out var answers)
        ? answers.Where(answer => offered.Contains(answer.Tower)).Select(answer => ((TowerKind, string)?)answer).FirstOrDefault()
        : throw new InvalidOperationException(
            $"CreepKind.{kind} has no row in Answers of interface/battle/teaching/Sightings.cs: name the towers that answer it there, the best first.");

    private static IEnumerable<CreepKind> KindsIn(WavePlan wave) => wave.Squads.Select(squad => squad.Kind);

    private static IEnumerable<(CreepKind Kind, float Strength)> ElitesIn(WavePlan wave) =>
        wave.Squads.Where(squad => squad.IsElite).Select(squad => (squad.Kind, squad.Strength));
}
