namespace TowerDefense.Content;

/// <summary>The player's powers in a battle: abilities, perks and the first-person mode.</summary>
public static class Powers
{
    public static void Register(GameManifest game)
    {
        Roster.AddDatabase(game, AbilityDB.Path, () => new AbilityDB { abilityList = Abilities.Records() });
        Roster.AddDatabase(game, PerkDB.Path, () => new PerkDB { perkList = PerkTree.Records() });
        Roster.AddDatabase(game, FPSWeaponDB.Path, () => new FPSWeaponDB { weaponList = Weapons.Templates() });
    }

    public static void Build(Level level)
    {
        var managers = new SceneObject("Powers");
        if (level.HasPerks)
        {
            managers.Add(new PerkManager { enableSave = level.RemembersPerks, enableLoad = level.RemembersPerks });
            managers.Add<NoIdleIncome>();
        }

        // Enough for the first two abilities whenever they have cooled. With more of them, or shorter cooldowns, the player must choose.
        managers.Add(new AbilityManager { energyRate = 1.4f, startWithFullEnergy = true, onlyChargeOnSpawn = true, defaultIndicator = TargetMarks.Area.Transform });
        managers.Add<Calibration>();
        BuildRig();
    }

    private static void BuildRig()
    {
        var rig = new SceneObject("First-person rig");
        var pivot = rig.AddChild("Camera pivot");
        var eye = pivot.AddChild("First-person camera");
        eye.Add(new Camera { Enabled = false, FieldOfView = 60, NearPlane = 0.1f });
        eye.Add(new AudioListener { Enabled = false });
        rig.Add(new FPSControl
        {
            aimSensitivity = 1.1f,
            cameraPivot = pivot.Transform,
            camT = eye.Transform,
            weaponPivot = pivot.AddChild("Weapon pivot").Transform,
        });
    }
}
