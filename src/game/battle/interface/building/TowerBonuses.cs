/*
 * Turns the shop levels in a save into tower stats, with one static table of bonuses per family.
 * Apply walks the family's tiers in the database, takes each stat's base from the save or, failing
 * that, from the authored values, and writes the result to the template and its copies in the
 * scene. As the result is worked out from that base and not from the current stat, applying the
 * same save again does not compound the bonus. The authored values and the warning flag are shared
 * by the families and reset when the world closes.
 */
namespace TowerDefense.Game;

/// <summary>What the shop's upgrade levels do to one family of towers: stat = base + base × (factor of the level × gain).</summary>
internal sealed class TowerBonuses(int family, params TowerBonuses.Bonus[] bonuses)
{
    /// <summary>
    /// Upper limit of the walk in TiersOf: a template of level 5 is not reached, even if the chain
    /// leads to it.
    /// </summary>
    private const int Tiers = 4;

    // A template's stats before its first bonus: the base of a tower that the save record does not know.
    private static readonly Dictionary<(UnitTower Template, Stat Stat), float> Authored = [];

#pragma warning disable format
    /// <summary>
    /// Static fields are initialised in the order they are written, so these stats must stay above
    /// the families, which would otherwise store nulls.
    /// </summary>
    private static readonly Stat Range      = new(u => ref u.range,               save => save.SaveRange);
    private static readonly Stat DamageMin  = new(u => ref u.damageMin,           save => save.SaveDamageMin);
    private static readonly Stat DamageMax  = new(u => ref u.damageMax,           save => save.SaveDamageMax);
    private static readonly Stat Cooldown   = new(u => ref u.cooldown,            save => save.SaveCooldown);
    private static readonly Stat Crit       = new(u => ref u.crit.chance,         save => save.SaveCrit);
    private static readonly Stat StunChance = new(u => ref u.stun.chance,         save => save.SaveStunChance);
    private static readonly Stat StunTime   = new(u => ref u.stun.duration,       save => save.SaveStuntime);
    private static readonly Stat SlowSpeed  = new(u => ref u.slow.slowMultiplier, save => save.SaveSlowPower);
    private static readonly Stat SlowTime   = new(u => ref u.slow.duration,       save => save.SaveSlowTime);
    private static readonly Stat Break      = new(u => ref u.shieldBreak,         save => save.SaveBshield);
    private static readonly Stat Pierce     = new(u => ref u.shieldPierce,        save => save.SavePshield);
    private static readonly Stat Area       = new(u => ref u.aoeRadius,           save => save.SaveAoe);
    private static readonly Stat DamageBuff = new(u => ref u.buff.damageBuff,     save => save.SaveBuffDamage);

    /// <summary>
    /// Both ends of the damage range share one bonus, so they grow in proportion. If the factor is
    /// 0.5, a base of 10 becomes 10 + 10 × (0.5 × 0.9) = 14.5.
    /// </summary>
    public static readonly TowerBonuses Gun = new(0,
        new(save => save.GunRange,            0.07f,        Range),
        new(save => save.GunDamage,           0.9f,         DamageMax, DamageMin),
        new(save => save.GunCrit,             1,            Crit),
        new(save => save.GunStun,             0.9f,         StunChance),
        new(save => save.GunPshield,          0.4f,         Pierce));

    /// <summary>
    /// A negative gain lowers the stat: at a factor of 1, a cooldown of 2 becomes 2 - 2 × 0.05 =
    /// 1.9.
    /// </summary>
    public static readonly TowerBonuses Slow = new(1,
        new(save => save.SlowRange,           0.046666667f, Range),
        new(save => save.SlowPower,          -0.06f,        SlowSpeed),
        new(save => save.SlowTime,            0.1f,         SlowTime),
        new(save => save.SlowCooldown,       -0.05f,        Cooldown));

    public static readonly TowerBonuses Missile = new(2,
        new(save => save.MissileRange,        0.07f,        Range),
        new(save => save.MissileDamage,       0.9f,         DamageMax, DamageMin),
        new(save => save.MissileCrit,         1,            Crit),
        new(save => save.MissileCooldown,    -0.05f,        Cooldown),
        new(save => save.MissileAoe,          0.1f,         Area));

    public static readonly TowerBonuses Laser = new(3,
        new(save => save.LaserRange,          0.07f,        Range),
        new(save => save.LaserCooldown,      -0.05f,        Cooldown),
        new(save => save.LaserDamage,         0.9f,         DamageMax, DamageMin),
        new(save => save.LaserCrit,           1,            Crit),
        new(save => save.LaserBshield,        1,            Break),
        new(save => save.LaserPshield,        0.4f,         Pierce));

    public static readonly TowerBonuses Power = new(4,
        new(save => save.PowerRange,          0.07f,        Range),
        new(save => save.PowerDamage,         0.1f,         DamageBuff));

    public static readonly TowerBonuses Ice = new(5,
        new(save => save.IceCooldown,        -0.05f,        Cooldown),
        new(save => save.IceDamage,           0.9f,         DamageMax, DamageMin),
        new(save => save.IceCrit,             1,            Crit),
        new(save => save.IceSlowPower,       -0.06f,        SlowSpeed),
        new(save => save.IceSlowTime,         0.1f,         SlowTime));

    public static readonly TowerBonuses Lighting = new(6,
        new(save => save.LightingRange,       0.07f,        Range),
        new(save => save.LightingCooldown,   -0.05f,        Cooldown),
        new(save => save.LightingDamage,      0.9f,         DamageMax, DamageMin),
        new(save => save.LightingCrit,        1,            Crit),
        new(save => save.LightingStunChance,  0.9f,         StunChance),
        new(save => save.LightingStunTime,    0.1f,         StunTime));
#pragma warning restore format

    // Once a run is enough: a list that is lost leaves a gap for every tower in every battle.
    private static bool gapReported;

    /// <summary>
    /// Runs once, so there is a single subscription for all families. After the clearing, the next
    /// Apply records the templates' stats as they stand then.
    /// </summary>
    static TowerBonuses() => World.Closed += () =>
    {
        Authored.Clear();
        gapReported = false;
    };

    /// <summary>
    /// Returns a reference, so that one accessor serves both to read the base in BaseOf and to
    /// write the result in Apply.
    /// </summary>
    internal delegate ref float Field(UnitStat level);

    /// <summary>Writes the family's templates, and the copies that the scene already has of them: previews and standing towers.</summary>
    public void Apply(List<UnitTower> database, UserData save)
    {
        var inScene = Scenes.Roots.SelectMany(root => root.Gather<UnitTower>()).ToList();
        foreach (var index in TiersOf(database))
        {
            var template = database[index];
            // Copies are matched by prefabID and get the template's value, whatever their own
            // stats were.
            List<UnitTower> towers = [template, .. inScene.Where(tower => tower.prefabID == template.prefabID)];
            foreach (var bonus in bonuses)
            {
                // Each result starts again from the base, so a stat listed in two bonuses of one
                // family would keep only the later one.
                foreach (var stat in bonus.Stats)
                {
                    // The base must be fetched before the write below, as the first call for a
                    // stat records the template's untouched value.
                    var basis = BaseOf(template, stat, stat.SavedBases(save), index);
                    var value = basis + basis * (UpgradeBonus.Factor(bonus.Level(save)) * bonus.Gain);
                    // Only the first entry of stats is written.
                    towers.ForEach(tower => stat.Field(tower.stats[0]) = value);
                }
            }
        }
    }

    /// <summary>
    /// The places in the database of the family's templates, found by kind and tier rather than by place: its first tier is the
    /// family's among the towers of tier 1, in order, and each tier after it the one that the tier before it upgrades to. A family
    /// with a tier too few or too many thus never reaches the templates of another.
    /// </summary>
    private IEnumerable<int> TiersOf(List<UnitTower> database)
    {
        // The family number is a zero-based position among the tier 1 templates without a
        // predecessor: family 2 is the third of them. Reordering those in the database changes
        // which towers a family upgrades. With too few, the result is null and nothing is yielded.
        var tier = database.Where(template => template is { level: 1, prevLevelTower: null }).ElementAtOrDefault(family);
        while (tier is not null && tier.level <= Tiers && database.FindIndex(template => template.prefabID == tier.prefabID) is var index and >= 0)
        {
            yield return index;
            // The chain goes on only through a single upgrade exactly one level higher. A tower
            // with two upgrades, or one that jumps from level 2 to 4, is the last tier.
            var next = tier.nextLevelTowerList is [{ } only] && only.level == tier.level + 1 ? only : null;
            // The upgrade is looked up again by prefabID, so the walk continues from the
            // database's own entry and ends if there is none.
            tier = next is null ? null : database.Find(template => template.prefabID == next.prefabID);
        }
    }

    private static float BaseOf(UnitTower template, Stat stat, List<float>? saved, int index)
    {
        // Does nothing once the pair is recorded, so values that Apply has since written never
        // replace the authored ones.
        Authored.TryAdd((template, stat), stat.Field(template.stats[0]));
        // A missing list makes the comparison false, as does an index past its end: with five
        // saved values, index 5 falls through to the authored base. Zero is accepted; negative,
        // infinite and NaN values are not.
        if (index < saved?.Count && float.IsFinite(saved[index]) && saved[index] >= 0)
        {
            return saved[index];
        }

        if (!gapReported)
        {
            gapReported = true;
            Log.Warning($"The save record lacks base stats, first for {template.unitName}. The authored ones take their place.");
        }

        return Authored[(template, stat)];
    }

    /// <summary>
    /// Forms part of the key of Authored, where records compare by their two delegates; the shared
    /// static instances keep the lookups matching.
    /// </summary>
    internal sealed record Stat(Field Field, Func<UserData, List<float>?> SavedBases);

    internal sealed record Bonus(Func<UserData, float> Level, float Gain, params Stat[] Stats);
}
