namespace TowerDefense.Content;

/// <summary>The databases of towers, creeps, resources, and damage against armour.</summary>
public static class Roster
{
    public static void Register(GameManifest game)
    {
        AddDatabase(game, TowerDB.Path, () => new TowerDB { towerList = [.. Towers.All.Select(tower => Towers.Template(tower.Kind, tower.Tier))] });
        AddDatabase(game, CreepDB.Path, () => new CreepDB { creepList = [.. Enum.GetValues<CreepKind>().Select(Creeps.Template)] });
        AddDatabase(game, ResourceDB.Path, () => new ResourceDB
        {
            rscList =
            [
                new Rsc { ID = 0, name = "Gold", icon = Icons.Gold },
                new Rsc { ID = 1, name = "Crystals", icon = Icons.Crystal },
            ],
        });
        AddDatabase(game, DamageTableDB.Path, DamageAgainstArmor);
    }

    /// <summary>The share of a hit of a kind of damage that a kind of armour lets through.</summary>
    public static float Modifier(ArmorKind armor, DamageKind damage) => Armors.First(row => row.Kind == armor).Shares[(int)damage];

    /// <summary>An amount of gold as a list with one entry for each resource.</summary>
    internal static List<int> Gold(int amount) => [amount, 0];

#pragma warning disable format
    // What each armour lets through of each kind of damage, in the order of DamageKind.
    private static readonly (ArmorKind Kind, float[] Shares, string Description)[] Armors =
    [
        //                 kinetic blast  energy
        (ArmorKind.Light,     [1.1f,   1.0f,  0.8f], "A thin shell."),
        (ArmorKind.Plated,    [0.1f,   0.8f,  1.5f], "Thick metal, which conducts all too well."),
        (ArmorKind.Insulated, [1.0f,   1.3f,  0.15f], "Brittle ceramic, which soaks up energy."),
    ];
#pragma warning restore format

    private static DamageTableDB DamageAgainstArmor() => new()
    {
#pragma warning disable format
        damageTypeList =
        [
            Damage(DamageKind.Kinetic, "Bullets. They shred light shells and bounce off plate."),
            Damage(DamageKind.Blast,   "Explosions and fire. No armour shrugs them off."),
            Damage(DamageKind.Energy,  "Beams and bolts. They melt plate and fizzle on insulation."),
        ],
#pragma warning restore format
        armorTypeList = [.. Armors.Select(armor => Armor(armor.Kind, [.. armor.Shares], armor.Description))],
    };

    private static DamageType Damage(DamageKind kind, string description) => new() { ID = (int)kind, name = kind.ToString(), desp = description };

    private static ArmorType Armor(ArmorKind kind, List<float> modifiers, string description) =>
        new() { ID = (int)kind, name = kind.ToString(), desp = description, modifiers = modifiers };

    internal static void AddDatabase(GameManifest game, string path, Func<Component> build) =>
        game.AddResource(path, () => Template.Create(path).Add(build()).Owner);
}
