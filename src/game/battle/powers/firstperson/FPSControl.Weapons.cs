/*
 * Keeps the weapons of the first-person mode and fires the one in hand. Init calls ListWeapons,
 * which gathers templates, and the first frame calls CreateWeapons, which swaps them for inactive
 * copies on the weapon pivot. TakeInHand then makes each change of weapon, whether the player
 * steps through the list or enters a tower. _Fire asks the weapon for leave to shoot, spawns the
 * shots and sets off the recoil.
 */
namespace TowerDefense.Game;

public partial class FPSControl
{
    /// <summary>Weapon IDs left out of this battle.</summary>
    public List<int> unavailableIDList = [];

    /// <summary>
    /// Taken before the perks' weapons join the list, so it covers only the choice from the
    /// database.
    /// </summary>
    public List<int> availableIDList = [];

    /// <summary>Templates until the first frame, and from then on their live copies.</summary>
    public List<FPSWeapon> weaponList = [];

    /// <summary>The place in <see cref="weaponList"/> of the weapon in hand.</summary>
    public int currentWeaponID;

    public FPSWeapon currentWeapon = null!;

    public static bool IsIDAvailable(int ID) => !instance.unavailableIDList.Contains(ID);

    public static void AddNewWeapon(FPSWeapon weapon) => instance.OrNone()?._AddNewWeapon(weapon);

    public static void SelectNextWeapon() => instance.SelectWeapon(1);

    public static void SelectPrevWeapon() => instance.SelectWeapon(-1);

    public static void Fire() => instance._Fire();

    public static void Reload() => instance.currentWeapon.Reload();

    public static void StartReload(FPSWeapon weap) => ReportReload(weap, true);

    public static void ReloadComplete(FPSWeapon weap) => ReportReload(weap, false);

    public static FPSWeapon GetCurrentWeapon() => instance.currentWeapon;

    public static Sprite? GetCurrentWeaponIcon() => instance.currentWeapon.icon;

    public static float GetReloadProgress() => instance.currentWeapon.GetReloadProgress();

    public static int GetTotalAmmoCount() => instance.currentWeapon.GetClipSize();

    public static int GetCurrentAmmoCount() => instance.currentWeapon.currentAmmo;

    /// <summary>An inactive copy of a weapon template, on the weapon pivot.</summary>
    public Transform CreateWeaponInstance(Transform template)
    {
        // It is made outside the rig, which may be asleep, so that it fills its clip now.
        var weapon = Template.Instantiate(template.Owner).Transform;
        weapon.Owner.Active = false;
        weapon.SetParent(weaponPivot, keepWorldPlacement: false);
        (weapon.LocalPosition, weapon.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return weapon;
    }

    public void _AddNewWeapon(FPSWeapon weapon)
    {
        if (weaponList.Exists(listed => listed.prefabID == weapon.prefabID))
        {
            return;
        }

        weaponList.Add(LiveCopyOf(weapon));
        // CreateWeapons takes nothing in hand when the list is empty, so the first arrival is
        // taken here.
        if (weaponList.Count == 1)
        {
            currentWeaponID = 0;
            TakeInHand(weaponList[0]);
        }
    }

    /// <summary>Steps through the weapons, round and round.</summary>
    public void SelectWeapon(int val)
    {
        if (useTowerWeapon)
        {
            return;
        }

        var wanted = currentWeaponID + val;
        // With three weapons, a step of 1 from place 2 gives 3 and wraps to 0, and a step of -1
        // from 0 wraps to 2. The list must hold a weapon, since the result is used as an index.
        currentWeaponID = wanted < 0 ? weaponList.Count - 1 : wanted < weaponList.Count ? wanted : 0;
        TakeInHand(weaponList[currentWeaponID]);
        Korvath.OnFPSSwitchWeapon();
    }

    public void SetAnchorTower(UnitTower tower)
    {
        if (useTowerWeapon)
        {
            anchorTower = tower;
            TakeInHand(WeaponOf(tower));
        }
    }

    public void _Fire()
    {
        // A refusal covers a cooldown, a running reload and an empty clip; the last also begins a
        // reload.
        if (!currentWeapon.Shoot())
        {
            return;
        }

        // The shots of all muzzles share one attack, and Shoot has taken a single round for them
        // together.
        var attack = new AttackInstance { srcWeapon = currentWeapon };
        foreach (var muzzle in currentWeapon.shootPoints)
        {
            var shot = Template.Instantiate(currentWeapon.GetShootObject().Owner, muzzle.Position, muzzle.Rotation);
            shot.Require<ShootObject>().ShootFPS(attack, muzzle);
        }

        Recoil(currentWeapon.recoil);
        Korvath.OnFPSShoot();
    }

    private static void ReportReload(FPSWeapon weapon, bool running)
    {
        if (weapon == instance.currentWeapon)
        {
            Korvath.OnFPSReload(running);
        }
    }

    private void ListWeapons()
    {
        weaponList = Korvath.GetFpsWeaponDBList().FindAll(weapon => !weapon.disableInFPSControl && IsIDAvailable(weapon.prefabID));
        availableIDList = weaponList.ConvertAll(weapon => weapon.prefabID);
        weaponList.AddRange(PerkManager.GetUnlockedWeaponList());
    }

    private void CreateWeapons()
    {
        // The order is kept, so currentWeaponID still points at the same weapon.
        weaponList = weaponList.ConvertAll(LiveCopyOf);
        if (weaponList.Count > 0)
        {
            TakeInHand(weaponList[currentWeaponID]);
        }
    }

    private FPSWeapon LiveCopyOf(FPSWeapon weapon) => CreateWeaponInstance(weapon.Transform).Owner.Require<FPSWeapon>();

    /// <summary>
    /// Null when the tower's ID is negative or its weapon is not listed; _Show then refuses the
    /// tower.
    /// </summary>
    private FPSWeapon? WeaponOf(UnitTower tower) =>
        tower.FPSWeaponID < 0 ? null : weaponList.FindLast(weapon => weapon.prefabID == tower.FPSWeaponID);

    private void TakeInHand(FPSWeapon? weapon)
    {
        // The old weapon goes off first: if both are the same one, the other order would leave it
        // inactive.
        currentWeapon?.Owner.Active = false;
        currentWeapon = weapon!;
        weapon?.Owner.Active = true;
    }
}
