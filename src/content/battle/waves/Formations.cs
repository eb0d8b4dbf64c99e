namespace TowerDefense.Content;

/// <summary>The words that waves are written in. Each formation asks something else of a defence.</summary>
public static class Formations
{
    /// <summary>A steady file, which towers can take one at a time.</summary>
    public static WavePlan March(CreepKind kind, int count) => new(new Squad(kind, count, 1.4f));

    /// <summary>Close together and in a hurry: too many at once for slow guns.</summary>
    public static WavePlan Rush(CreepKind kind, int count) => new(new Squad(kind, count, 0.55f) { Pace = 1.15f, Strength = 0.8f });

    /// <summary>Shoulder to shoulder, slow and stout: one great mass that only area damage thins in time.</summary>
    public static WavePlan Phalanx(CreepKind kind, int count) => new(new Squad(kind, count, 0.7f) { Pace = 0.8f, Strength = 1.25f });

    /// <summary>Three thirds, each closer, quicker and tougher than the last. It punishes an ability spent too soon.</summary>
    public static WavePlan Crescendo(CreepKind kind, int count) =>
        new WavePlan(new Squad(kind, count / 3, 1) { Strength = 0.7f })
            .Then(new(new Squad(kind, count / 3, 0.7f) { Pace = 1.05f }))
            .Then(new(new Squad(kind, count / 3, 0.4f) { Pace = 1.1f, Strength = 1.2f }));

    /// <summary>A carpet of mites, made for area damage.</summary>
    public static WavePlan Swarm(int count) => new(new Squad(CreepKind.Mite, count, 0.3f));

    /// <summary>Tight knots with a lull between them. On a map with several roads each knot takes the next.</summary>
    public static WavePlan Packs(CreepKind kind, int packs, int size) =>
        new([.. Enumerable.Range(0, packs).Select(pack => new Squad(kind, size, 0.4f) { Delay = pack * (3.5f + 0.4f * size), Route = pack })]);

    /// <summary>Two kinds by turns, <paramref name="pairs"/> of each, so that no one tower suits the whole file.</summary>
    public static WavePlan Mixed(CreepKind one, CreepKind other, int pairs) => new(new Squad(one, pairs, 1.9f), new Squad(other, pairs, 1.9f) { Delay = 0.95f });

    /// <summary>A few that matter, in the midst of guards who draw the fire.</summary>
    public static WavePlan Escort(CreepKind charge, int charges, CreepKind guard, int guards)
    {
        var screen = new Squad(guard, guards, 0.9f);
        var spacing = screen.End / (charges + 1);
        return new(screen, new Squad(charge, charges, spacing) { Delay = spacing });
    }

    /// <summary>The slow set out first and the quick come after, so that both reach the towers together.</summary>
    public static WavePlan Overtake(CreepKind slow, int slowCount, CreepKind quick, int quickCount) =>
        March(slow, slowCount) + Rush(quick, quickCount).After(slowCount * 0.7f + 3);

    /// <summary>One formation down the first road and another down the second.</summary>
    public static WavePlan Pincer(WavePlan first, WavePlan second) => first.Via(0) + second.Via(1);

    /// <summary>A show down the first road, and when all eyes are on it, the blow down the second.</summary>
    public static WavePlan Feint(WavePlan show, WavePlan blow) => Pincer(show, blow.After(6));

    /// <summary>Flyers, which take the air lanes where the map has any and pay no heed to a maze.</summary>
    public static WavePlan AirRaid(int wasps, int dreadmoths = 0) =>
        new([.. new Squad[] { new(CreepKind.Dreadmoth, dreadmoths, 2.6f), new(CreepKind.Wasp, wasps, 1) }.Where(squad => squad.Count > 0)]);

    /// <summary>A few veterans, far apart: a test of sheer damage.</summary>
    public static WavePlan Elite(CreepKind kind, int count) => new(new Squad(kind, count, 3.5f) { Strength = 2.5f, Pace = 0.9f });

    public static WavePlan Boss(CreepKind kind, int count = 1) => new(new Squad(kind, count, 9) { Delay = 3 });
}
