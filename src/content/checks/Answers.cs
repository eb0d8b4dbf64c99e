namespace TowerDefense.Content;

/// <summary>
/// Whether a tower that the briefing names against a creep does something to it where it is: reaches the sky for a flyer,
/// the ground for a walker, deals damage that its armour lets through, or else slows or stuns one that can be, and gets through
/// a shield with damage. What the game does is the measure: a battle shows each of these.
/// </summary>
public static class Answers
{
    /// <summary>Why the tower does nothing to the creep, or none where it works on it.</summary>
    public static string? Fails(TowerDesign tower, CreepDesign creep)
    {
        if (tower.Type is not (_TowerType.Turret or _TowerType.AOE or _TowerType.Mine))
        {
            return $"a tower of type {tower.Type} does no harm";
        }

        // A pulse reaches flyers as a turret does, unless it keeps to the ground; a mine lies in the road.
        if (creep.Flies && (tower.Type == _TowerType.Mine || tower.Targets == _TargetMode.Ground))
        {
            return "it never reaches the sky";
        }

        if (!creep.Flies && tower.Targets == _TargetMode.Air)
        {
            return "it reaches only the sky";
        }

        if (tower.Accuracy <= creep.Dodge)
        {
            return $"it hits with a chance of {tower.Accuracy.Text()}, no more than the {creep.Dodge.Text()} that {creep.Kind} dodges";
        }

        var first = tower.Tiers[0];
        var harms = (first.Damage.Max > 0 && Roster.Modifier(creep.Armor, tower.Damage) > 0) || first.Burn is { Damage: > 0, Seconds: > 0 };
        if (harms)
        {
            return null;
        }

        if (creep.Shield > 0)
        {
            return "it deals no damage, and nothing else gets through a shield";
        }

        var slows = first.Slow is { Seconds: > 0, Speed: < 1 } && !creep.Unslowable;
        var stuns = first.Stun is { Chance: > 0, Seconds: > 0 } && !creep.Unstunnable;
        return slows || stuns ? null : $"it deals no damage that {creep.Armor} armour lets through, and does nothing else that {creep.Kind} feels";
    }

    /// <summary>Every tower that the briefing names against each creep, the first above all, must work on it.</summary>
    public static void Check(Func<CreepKind, IReadOnlyList<TowerKind>> named)
    {
        const string table = "interface/battle/teaching/Sightings.cs";
        foreach (var kind in Enum.GetValues<CreepKind>())
        {
            foreach (var (place, tower) in named(kind).Index())
            {
                if (Fails(Towers.Design(tower), Creeps.Design(kind)) is { } why)
                {
                    throw new InvalidOperationException(
                        $"{table} names {tower} {(place == 0 ? "first" : $"{Ordinal(place + 1)}")} of the towers that answer {kind}, but {why}: "
                        + $"in Answers there, name for {kind} only towers that hurt it where it is.");
                }
            }
        }
    }

    /// <summary>The towers that answer a creep, the best first, as the briefing finds them.</summary>
    public static IReadOnlyList<TowerKind> NamedAgainst(CreepKind kind)
    {
        List<TowerKind> offered = [.. Enum.GetValues<TowerKind>()];
        List<TowerKind> named = [];
        while (Sightings.AnswerTo(kind, offered) is { } best)
        {
            named.Add(best);
            offered.Remove(best);
        }

        return named;
    }

    private static string Ordinal(int place) => place switch
    {
        2 => "second",
        3 => "third",
        _ => $"{place.Text()}th",
    };
}
