/*
 * Lists shots of the abilities, the perks and the first-person view, each staged by helpers that
 * play the game step by step. Nearly all go through Battle, which opens a small made-up level,
 * builds two towers, buys perks if asked, calls a wave and lets it walk; Aim, Tooltip, PerkMenu
 * and Shoot carry on from there. Only AtomInACrowd plays BusyLevel instead. The helpers look up
 * creeps, towers and buttons in the open scene, so the battle has to be running before they are
 * used.
 */
using static TowerDefense.Playtest.Stagehand;

namespace TowerDefense.Playtest;

/// <summary>The ability bar, the perk screen and the first-person mode.</summary>
internal static class PowerShots
{
    public static IEnumerable<Shot> All =>
    [
        .. Shot.InEveryWindow("abilities", Tooltip),
        .. Shot.InEveryWindow("perks", PerkMenu),
        .. Shot.InEveryWindow("first-person-touch", host => Shoot(host, WeaponKind.Rifle, touch: true)),
        new("perks-scrolled", host =>
        {
            PerkMenu(host);
            host.TurnWheel(-20);
            host.Click(ButtonNamed("Overclock"));
        }),
        new("abilities-reset", host =>
        {
            Tooltip(host);
            host.Click(ButtonNamed("Reset"));
        }),
        .. Enum.GetValues<AbilityKind>().Skip(1).Select(kind => new Shot($"abilities-aim-{kind}", host => Aim(host, kind))),
        .. Enum.GetValues<AbilityKind>().Select(kind => new Shot($"abilities-use-{kind}", host =>
        {
            Aim(host, kind);
            // Aim leaves the pointer on its target, so a click where the pointer already is uses
            // the ability there.
            host.Click(Input.MousePosition);
            host.Run(kind is AbilityKind.Strike or AbilityKind.Repair ? 0.3f : 1.3f);
        })),
        new("abilities-atom-busy", AtomInACrowd),
        .. Enum.GetValues<WeaponKind>().Select(kind => new Shot($"first-person-{kind}", host => Shoot(host, kind))),
        new("first-person-reload", host =>
        {
            Shoot(host, WeaponKind.Rifle);
            host.MoveMouse(Input.MousePosition + new Vector2(0, 260));
            host.Press(Key.R);
            host.Run(0.8f);
        }),
    ];

    /// <summary>
    /// The lowest instanceID among the living keeps the choice on one creep from call to call until
    /// it is destroyed. With no creep left this is null despite the exclamation mark, so callers
    /// need a wave on the field.
    /// </summary>
    private static UnitCreep Leader() => Scenes.FindAll<UnitCreep>().Where(creep => !creep.destroyed).MinBy(creep => creep.instanceID)!;

    private static void Battle(HeadlessHost host, bool unlocked = true, Region region = Region.Meadow)
    {
        var map = new Map("Proving ground", """
            T T T . . . . . . . T T # #
            T . . o o . . . . . . T T #
            S = = = = = . . o o . . . T
            . . o o . = . = = = = = . .
            . . . . o = o = o o . = o .
            ~ ~ . . o = o = o . o = o .
            ~ ~ ~ . . = = = . . . = = G
            ~ ~ ~ . . . o . . T . . . .
            ~ ~ T T . . . . T T T . . T
            """);
        var column = Formations.March(CreepKind.Crawler, 14) + Formations.March(CreepKind.Beetle, 4).After(2);
        var level = new Level(LevelName.Of(15), map) { Region = region, Towers = [TowerKind.Gun, TowerKind.Laser], HasPerks = true, Difficulty = new(6, 1, 400, 10), Waves = [column, column] };
        host.Open(level);
        // One frame is played before building, since Build needs the running scene: it goes
        // through the main camera and the BuildManager, unlike Stand, which places towers while a
        // scene is being opened.
        host.Step();
        Build(TowerKind.Gun, OnScreen(map.Centre((6, 5))));
        Build(TowerKind.Laser, OnScreen(map.Centre((4, 4))));
        // With unlocked false the filter matches nothing, so no perk is bought and PerkMenu can
        // make its own purchases.
        PerkManager.GetPerkList().FindAll(perk => unlocked && perk.type is (_PerkType.NewAbility or _PerkType.NewFPSWeapon))
            .ForEach(perk => PerkManager.PurchasePerk(perk, useRsc: false));
        SpawnManager.Spawn();
        host.Run(8);
    }

    /// <summary>
    /// The ability's position in the ability list serves as the index of its button, so both lists
    /// must keep the same order.
    /// </summary>
    private static void Choose(HeadlessHost host, AbilityKind kind) =>
        host.Click(UIAbilityButton.GetInstance().buttonList[AbilityManager.GetAbilityList().FindIndex(ability => ability.ID == (int)kind)].rootObj);

    private static void Tooltip(HeadlessHost host)
    {
        Battle(host);
        Choose(host, AbilityKind.Overdrive);
        host.Run(3);
        host.MoveMouse(UIAbilityButton.GetInstance().buttonList[1].rectT.ScreenArea.Centre);
    }

    private static void Aim(HeadlessHost host, AbilityKind kind)
    {
        // Each on the ground that is nearest to its own colour.
        Battle(host, region: kind switch { AbilityKind.Atom => Region.Canyon, AbilityKind.FrostField => Region.Glacier, AbilityKind.Strike => Region.Volcano, _ => Region.Meadow });
        Choose(host, kind);
        for (var frame = 0; frame < 30; frame++)
        {
            // The target and its place on the screen are looked up again in each pass, so the
            // pointer follows a walking creep, or passes to the next one if the leader is
            // destroyed.
            Unit target = kind == AbilityKind.Repair ? Scenes.Find<UnitTower>()! : Leader();
            host.MoveMouse(OnScreen(target.GetTargetT().Position));
        }
    }

    private static void AtomInACrowd(HeadlessHost host)
    {
        BusyLevel.Play(host);
        // Picks the creep position nearest to a fixed point. Positions are values, so MinBy throws
        // if there are no creeps, rather than giving null.
        DropAtom(Scenes.FindAll<UnitCreep>().Select(creep => creep.Transform.Position).MinBy(position => Vector3.Distance(position, new Vector3(0, 0, -4))));
        host.Run(Effects.AtomDelay + 0.75f);
    }

    private static void PerkMenu(HeadlessHost host)
    {
        Battle(host, unlocked: false);
        ResourceManager.GainResource([0, 13]);
        UIMainControl.OnPerkMenu();
        host.Run(0.5f);
        // Each perk is selected first and then bought with the shared Purchase button. Flamer,
        // after the loop, is only selected, so the picture shows a perk still to be bought.
        foreach (var name in new[] { "Hardened Rounds", "Rapid Feed", "Dynamo", "Frost Field", "Airlift" })
        {
            host.Click(ButtonNamed(name));
            host.Click(ButtonNamed("Purchase"));
        }

        host.Click(ButtonNamed("Flamer"));
        host.Run(0.6f);
    }

    private static void Shoot(HeadlessHost host, WeaponKind kind, bool touch = false)
    {
        if (touch)
        {
            host.Tap(Vector2.Zero);
        }

        Battle(host);
        FPSControl.Show(Scenes.Find<UnitTower>()!);
        host.Run(1.2f);
        FPSControl.instance.SelectWeapon((int)kind);
        host.Run(0.5f);
        // The creep is chosen once, but the pivot is turned to it again before each of the 20
        // steps, because it walks on meanwhile.
        var beetle = Scenes.FindAll<UnitCreep>().Where(creep => creep.armorType == (int)ArmorKind.Plated).MinBy(creep => creep.instanceID)!;
        for (var frame = 0; frame < 20; frame++)
        {
            FPSControl.instance.cameraPivot.Face(beetle.GetTargetT().Position);
            host.Step();
        }

        FPSControl.Fire();
        host.Step(kind == WeaponKind.Launcher ? 7 : 4);
    }
}
