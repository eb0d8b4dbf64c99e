namespace TowerDefense.Tests;

/// <summary>Battles with the player's powers, and the steps that their tests share.</summary>
internal static class PowersBattle
{
    public const BattleExtras WithPanels = BattleExtras.Powers | BattleExtras.Interface;

    /// <summary>No panels, under a camera that looks straight down.</summary>
    public static TestBattle Rules(WavePlan[]? waves = null, Stores? stores = null, Func<Level, Level>? level = null, Action<BattleScene>? arrange = null) =>
        TestBattle.Start(gold: 5000, waves: waves, extras: BattleExtras.Powers, stores: stores, level: level, arrange: arrange);

    /// <summary>On the second level, since the first one has a guide over it.</summary>
    public static TestBattle Panels(bool touch = false, WavePlan[]? waves = null, Action<BattleScene>? arrange = null) =>
        TestBattle.Start(gold: 5000, waves: waves, extras: WithPanels, touch: touch, level: level => level with { Name = LevelName.Of(2) }, arrange: arrange);

    /// <summary>A component of the scene that is being built.</summary>
    public static T Built<T>()
        where T : class => Scenes.Roots.SelectMany(root => root.Gather<T>()).First();

    public static Perk PerkNamed(string name) => PerkManager.GetPerkList().Single(perk => perk.name == name);

    public static void Grant(params string[] perks) => Assert.All(perks, name => Assert.Equal("", PerkManager.PurchasePerk(PerkNamed(name), useRsc: false)));

    public static Ability AbilityOf(AbilityKind kind) => AbilityManager.GetAbilityList().Single(ability => ability.ID == (int)kind);

    public static string Use(AbilityKind kind) => AbilityManager.SelectAbility(AbilityManager.GetAbilityIndex(AbilityOf(kind)));

    public static Vector2 OnScreen(Unit unit) => Camera.Main!.ToScreen(unit.GetTargetT().Position).XY;

    /// <summary>Calls a wave, and stands its first creeps on the given tiles with plenty of health.</summary>
    public static List<UnitCreep> Dummies(this TestBattle battle, params Cell[] tiles)
    {
        battle.CallWave();
        battle.RunUntil(() => battle.Creeps.Count >= tiles.Length, seconds: 30);
        var dummies = battle.Creeps.Take(tiles.Length).ToList();
        foreach (var (creep, tile) in dummies.Zip(tiles))
        {
            (creep.moveSpeed, creep.defaultHP, creep.HP) = (0, 10_000, 10_000);
            creep.Transform.Position = battle.Centre(tile);
        }

        battle.Host.Step();
        return dummies;
    }

    public static float Wounds(this Unit unit) => unit.GetFullHP() - unit.HP;

    /// <summary>Clicks, or in touch mode taps.</summary>
    public static void Press(this TestBattle battle, SceneObject widget)
    {
        if (UIMainControl.InTouchMode())
        {
            battle.Host.Tap(widget);
        }
        else
        {
            battle.Host.Click(widget);
        }
    }

    public static void Press(this TestBattle battle, string button) => battle.Press(Scenes.FindAll<Button>().Single(found => found.Owner.Name == button).Owner);

    public static IEnumerable<string> ShownMessages() => UIMessage.instance.msgList.Where(line => line.rootObj.Active).Select(line => line.label.Text);
}
