namespace TowerDefense.Tests;

/// <summary>Battles with the player's powers, and the steps that their tests share.</summary>
internal static class PowersBattle
{
    /// <summary>No panels, under a camera that looks straight down.</summary>
    public static TestBattle RulesOnly(WavePlan[]? waves = null, Stores? stores = null, Func<Level, Level>? level = null, Action<BattleScene>? arrange = null) =>
        TestBattle.Start(gold: 5000, waves: waves, extras: BattleExtras.Powers, stores: stores, level: level, arrange: arrange);

    /// <summary>On the second level, since the first one has a guide over it.</summary>
    public static TestBattle WithPanels(bool touch = false, WavePlan[]? waves = null, Action<BattleScene>? arrange = null) =>
        TestBattle.Start(gold: 5000, waves: waves, extras: PlayerAtScreen.Panels, touch: touch, level: level => level with { Name = LevelName.Of(2) }, arrange: arrange);

    public static Perk PerkNamed(string name) => PerkManager.GetPerkList().Single(perk => perk.name == name);

    public static void Grant(params string[] perks) => Assert.All(perks, name => Assert.Equal("", PerkManager.PurchasePerk(PerkNamed(name), useRsc: false)));

    public static Ability AbilityOf(AbilityKind kind) => AbilityManager.GetAbilityList().Single(ability => ability.ID == (int)kind);

    public static float CostOf(AbilityKind kind) => AbilityOf(kind).GetCost();

    /// <summary>Of a full store.</summary>
    public static float EnergyLeftBy(params AbilityKind[] used) => AbilityManager.GetEnergyFull() - used.Sum(CostOf);

    public static string Use(AbilityKind kind) => AbilityManager.SelectAbility(AbilityManager.GetAbilityIndex(AbilityOf(kind)));
}
