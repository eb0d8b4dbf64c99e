namespace TowerDefense.Content;

/// <summary>
/// The first-person weapons. Damage is given against creeps of their authored health; see <see cref="Calibration"/>.
/// A row is found by the weapon that it names, wherever it stands.
/// </summary>
public static class Weapons
{
#pragma warning disable format
    private static readonly Design[] Designs =
    [
        //  weapon               damage    cooldown clip reload blast recoil type
        new(WeaponKind.Rifle,    ( 5,  7), 0.12f,   24,  1.5f,  0,    0.22f, DamageKind.Kinetic, "Quick and true, with the odd critical hit."),
        new(WeaponKind.Beam,     (26, 32), 0.60f,    6,  1.9f,  0,    0.35f, DamageKind.Energy,  "Passes through shields, and may break them."),
        new(WeaponKind.Launcher, (34, 44), 0.90f,    4,  2.2f,  2,    0.80f, DamageKind.Blast,   "A slow rocket with a wide blast."),
    ];
#pragma warning restore format

    public static List<FPSWeapon> Templates() => [.. Enum.GetValues<WeaponKind>().Select(Template)];

    public static FPSWeapon Template(WeaponKind kind) => Engine.Template.Shared("Weapon " + kind, root => Build(root, kind)).Require<FPSWeapon>();

    private static void Build(SceneObject root, WeaponKind kind)
    {
        var design = Rows[kind];
        var weapon = root.Add(new FPSWeapon
        {
            prefabID = (int)kind,
            weaponName = kind.ToString(),
            desp = design.Description,
            disableInFPSControl = kind == WeaponKind.Launcher,
            damageType = (int)design.Kind,
            recoil = design.Recoil,
            stats =
            [
                new UnitStat
                {
                    damageMin = design.Damage.Min,
                    damageMax = design.Damage.Max,
                    cooldown = design.Cooldown,
                    clipSize = design.Clip,
                    reloadDuration = design.Reload,
                    aoeRadius = design.Blast,
                    crit = new Critical { chance = kind == WeaponKind.Rifle ? 0.1f : 0, dmgMultiplier = 1 },
                    shieldPierce = kind == WeaponKind.Beam ? 1 : 0,
                    shieldBreak = kind == WeaponKind.Beam ? 0.25f : 0,
                    shootObject = Shots.For(kind),
                },
            ],
        });
        WeaponModels.Dress(weapon, kind);
        root.Add<WeaponHandling>();
    }

    /// <summary>The type of the rows, for the checks that read every field of every table.</summary>
    internal static Type RowType => typeof(Design);

    private static RowsByKind<WeaponKind, Design> Rows => field ??= new("powers/firstperson/Weapons.cs", Checked(Designs), design => design.Weapon);

    /// <summary>Throws for the first row with a value out of what its field declares.</summary>
    internal static void Check() => _ = Rows;

    private static Design[] Checked(Design[] designs)
    {
        foreach (var design in designs)
        {
            Declared.Check("powers/firstperson/Weapons.cs", $"WeaponKind.{design.Weapon}", design);
        }

        return designs;
    }

    private sealed record Design(
        WeaponKind Weapon,
        [MayBe(Part = "Min", AtLeast = 0), MayBe(Part = "Max", AtLeast = 0, NotBelow = "Min")] (float Min, float Max) Damage,
        [MayBe(AtLeast = Tier.ShortestCooldown, Unit = "seconds")] float Cooldown,
        [MayBe(AtLeast = 1, Unit = "shots")] int Clip,
        [MayBe(AtLeast = Tier.ShortestCooldown, Unit = "seconds")] float Reload,
        [MayBe(AtLeast = 0, Unit = "units")] float Blast,
        [MayBe(AtLeast = 0, AtMost = 1)] float Recoil,
        DamageKind Kind,
        string Description);
}
