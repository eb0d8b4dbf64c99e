/*
 * Holds the table that ties each upgrade's key to its wording, its emblem and its gain, grouped
 * into the shop's tabs. The screen draws its tabs from Tabs, Catalog flattens the same table into
 * items for sale, and Worth looks up a key's gain and multiplies it by the level's factor. Worth
 * takes the first match and throws for a key that no tab lists, so a new upgrade needs an entry
 * here, under a key of its own.
 */
using static TowerDefense.Game.KeySave;

namespace TowerDefense.Content;

/// <summary>The shop's tabs, and how each upgrade is put to the player.</summary>
public static class ShopStock
{
#pragma warning disable format
    /// <summary>
    /// The offers must stay above Tabs: static initializers run from top to bottom, and Tabs would
    /// otherwise be built from nulls. An offer is shared by the tabs that list it, so a new gain
    /// here reaches the guns, missiles, lasers, power and lighting towers together.
    /// </summary>
    private static readonly Offer Range      = new("Range",           "Reaches further",                   Emblems.Radar,      0.07f);
    private static readonly Offer Damage     = new("Damage",          "Every hit does more harm",          Emblems.Rounds,     0.9f);
    /// <summary>
    /// A negative gain marks a stat that improves by shrinking. At a factor of 2 this one gives
    /// −0.1, a tenth less time between attacks.
    /// </summary>
    private static readonly Offer Reload     = new("Reload time",     "Less time between attacks",         Emblems.Gauge,     -0.05f);
    /// <summary>
    /// A gain of 1 adds the whole base again for each unit of the factor, so a factor of 1 doubles
    /// the chance.
    /// </summary>
    private static readonly Offer Critical   = new("Critical chance", "Lands critical hits more often",    Emblems.Crosshair,  1);
    private static readonly Offer Stun       = new("Stun chance",     "Stops creeps dead more often",      Emblems.Bolt,       0.9f);
    private static readonly Offer StunTime   = new("Stun time",       "Stunned creeps stand longer",       Emblems.Hourglass,  0.1f);
    private static readonly Offer Pierce     = new("Shield pierce",   "Pierces shields more often",        Emblems.Lance,      0.4f);
    private static readonly Offer Break      = new("Shield break",    "Shatters shields more often",       Emblems.Shield,     1);
    private static readonly Offer Chill      = new("Slowed speed",    "Slowed creeps keep less speed",     Emblems.Snowflake, -0.06f);
    private static readonly Offer ChillTime  = new("Slow time",       "Creeps stay slowed for longer",     Emblems.Hourglass,  0.1f);
    private static readonly Offer Blast      = new("Blast radius",    "Catches more of the crowd",         Emblems.Blast,      0.1f);
    private static readonly Offer Boost      = new("Boost",           "Its neighbours hit harder still",   Emblems.Dynamo,     0.1f);
    private static readonly Offer Surge      = new("Surge",           "Towers hit harder while it lasts",  Emblems.Surge,      0.2f);
    private static readonly Offer Lasting    = new("Duration",        "Lasts longer",                      Emblems.Hourglass,  0.3f);
    private static readonly Offer Recharge   = new("Cooldown",        "Ready again sooner",                Emblems.Battery,   -0.07f);
    /// <summary>
    /// Five times the base is added for each unit of the factor, so a factor of 1 makes the stat
    /// six times its base.
    /// </summary>
    private static readonly Offer Yield      = new("Yield",           "A far bigger bang",                 Emblems.Burst,      5);

    /// <summary>
    /// The order here is the order on screen, for tabs and for the keys that KeysOf returns. Where
    /// a family needs another strength, "with" copies the shared offer and changes only the gain:
    /// the slow tower's range gains two thirds of the usual 0.07.
    /// </summary>
    internal static IReadOnlyList<Tab> Tabs { get; } =
    [
        Family(TowerKind.Gun,      (GunDamage, Damage), (GunRange, Range), (GunCrit, Critical), (GunStun, Stun), (GunPshield, Pierce)),
        Family(TowerKind.Slow,     (SlowPower, Chill), (SlowRange, Range with { Gain = 0.046666667f }), (SlowTime, ChillTime), (SlowCooldown, Reload)),
        Family(TowerKind.Missile,  (MissileDamage, Damage), (MissileRange, Range), (MissileCooldown, Reload),
                                   (MissileCrit, Critical), (MissileAoe, Blast)),
        Family(TowerKind.Laser,    (LaserDamage, Damage), (LaserRange, Range), (LaserCooldown, Reload),
                                   (LaserCrit, Critical), (LaserBshield, Break), (LaserPshield, Pierce)),
        Family(TowerKind.Power,    (PowerDamage, Boost), (PowerRange, Range)),
        Family(TowerKind.Ice,      (IceDamage, Damage), (IceCooldown, Reload), (IceSlowPower, Chill), (IceSlowTime, ChillTime), (IceCrit, Critical)),
        Family(TowerKind.Lighting, (LightingDamage, Damage), (LightingRange, Range), (LightingCooldown, Reload),
                                   (LightingStunChance, Stun), (LightingStunTime, StunTime), (LightingCrit, Critical)),
        Power(AbilityKind.Overdrive, "For a few seconds, every tower on the map hits harder. Save it for the thick of a wave.",
                                   (BuffDamage, Surge), (BuffTime, Lasting), (BuffCooldown, Recharge)),
        Power(AbilityKind.Atom,      "One great blast, wherever you point. Whatever survives it may be left stunned.",
                                   (AtomDamage, Yield), (AtomStunChance, Stun), (AtomCooldown, Recharge)),
    ];
#pragma warning restore format

    /// <summary>The keys of the upgrades that strengthen a family of towers, as its tab lists them.</summary>
    public static IEnumerable<string> KeysOf(TowerKind family) =>
        Tabs.Where(tab => tab.Family == family).SelectMany(tab => tab.Offers).Select(listed => listed.Key);

    /// <summary>The share by which an upgrade's level changes its stat.</summary>
    public static float Worth(string key, int level) =>
        Tabs.SelectMany(tab => tab.Offers).First(listed => listed.Key == key).Offer.Gain * UpgradeBonus.Factor(level);

    /// <summary>
    /// An offer listed in several tabs becomes a separate item in each, told apart by its key and
    /// tinted with its tab's colour. The tab's title serves as the category, and ShopScreen gives
    /// its containers the same title.
    /// </summary>
    internal static UpgradeCatalog Catalog() => new(
    [
        .. from tab in Tabs
           from listed in tab.Offers
           select new UpgradeItem(listed.Key, tab.Title, listed.Offer.Title, listed.Offer.Description, PowerIcons.Of(listed.Offer.Emblem, tab.Color)),
    ]);

    /// <summary>
    /// The icon shows tier 4, the highest that the showcase displays. The blurb is a function, so
    /// the tower's template is asked for its text only when the showcase is built, not when this
    /// table is.
    /// </summary>
    private static Tab Family(TowerKind kind, params (string, Offer)[] offers) =>
        new(kind.Title(), TowerModels.Icon(kind, tier: 4), TowerModels.Poster(kind), TowerModels.Accent(kind), () => Towers.Template(kind).desp, offers, kind);

    /// <summary>
    /// Leaves Family null, which is how ShopScreen knows an ability: it gets a taller stand and a
    /// note in place of tiers and a try-out button. KeysOf never returns its keys. The enum's own
    /// name is the title that players see.
    /// </summary>
    private static Tab Power(AbilityKind kind, string blurb, params (string, Offer)[] offers) =>
        new(kind.ToString(), PowerIcons.Of(kind), PowerIcons.Poster(kind), PowerIcons.Accent(kind), () => blurb, offers);

    /// <param name="Gain">The share of its base that the stat gains for each unit of <see cref="UpgradeBonus.Factor"/>.</param>
    internal sealed record Offer(string Title, string Description, Emblem Emblem, float Gain);

    internal sealed record Tab(string Title, Sprite Icon, Sprite Poster, Color Color, Func<string> Blurb, (string Key, Offer Offer)[] Offers, TowerKind? Family = null);
}
