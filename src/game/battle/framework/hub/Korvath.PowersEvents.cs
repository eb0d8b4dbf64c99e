/*
 * Broadcasts news of abilities, energy, first-person mode and perks, so that those who raise it
 * need not know who listens. Each raising method invokes its own event and returns once the last
 * subscriber has run; with no subscriber the event is null and the call does nothing. Forget,
 * which runs when the world closes, calls ForgetPowersSubscribers to empty the events, so a new
 * event needs its own line there.
 */
namespace TowerDefense.Game;

public sealed partial class Korvath
{
    public delegate void NewAbilityHandler(Ability ability);
    public static event NewAbilityHandler? onNewAbilityE;
    /// <summary>
    /// An exception from one subscriber reaches the caller of this method and keeps the later
    /// subscribers from running.
    /// </summary>
    public static void OnNewAbility(Ability ability) => onNewAbilityE?.Invoke(ability);

    public delegate void AbilityActivatedHandler(Ability ability);
    public static event AbilityActivatedHandler? onAbilityActivatedE;
    public static void OnAbilityActivated(Ability ability) => onAbilityActivatedE?.Invoke(ability);

    public delegate void AbilityTargetSelectModeHandler(bool flag);
    public static event AbilityTargetSelectModeHandler? onAbilitySelectingTargetE;
    /// <summary>
    /// Despite its closing E, this is the method that raises onAbilitySelectingTargetE, not an
    /// event to subscribe to.
    /// </summary>
    public static void OnAbilityTargetSelectModeE(bool flag) => onAbilitySelectingTargetE?.Invoke(flag);

    public delegate void AbilityReadyHandler(Ability ability);
    public static event AbilityReadyHandler? onAbilityReadyE;
    public static void OnAbilityReady(Ability ability) => onAbilityReadyE?.Invoke(ability);

    public delegate void EnergyFullHandler();
    public static event EnergyFullHandler? onEnergyFullE;
    public static void OnEnergyFull() => onEnergyFullE?.Invoke();

    public delegate void FPSModeHandler(bool flag);
    public static event FPSModeHandler? onFPSModeE;
    public static void OnFPSMode(bool flag) => onFPSModeE?.Invoke(flag);

    public delegate void FPSShootHandler();
    public static event FPSShootHandler? onFPSShootE;
    public static void OnFPSShoot() => onFPSShootE?.Invoke();

    public delegate void FPSReloadHandler(bool flag);
    /// <summary>True as a reload starts, false as it ends.</summary>
    public static event FPSReloadHandler? onFPSReloadE;
    public static void OnFPSReload(bool flag) => onFPSReloadE?.Invoke(flag);

    public delegate void FPSSwitchWeaponHandler();
    public static event FPSSwitchWeaponHandler? onFPSSwitchWeaponE;
    public static void OnFPSSwitchWeapon() => onFPSSwitchWeaponE?.Invoke();

    /// <summary>
    /// A delegate type, though named like a raising method; the one that raises the event is
    /// OnFPSSwitchCamera.
    /// </summary>
    public delegate void OnFPSSwitchCamHandler();
    public static event OnFPSSwitchCamHandler? onFPSSwitchCameraE;
    public static void OnFPSSwitchCamera() => onFPSSwitchCameraE?.Invoke();

    public delegate void PerkPurchasedHandler(Perk perk);
    public static event PerkPurchasedHandler? onPerkPurchasedE;
    public static void OnPerkPurchased(Perk perk) => onPerkPurchasedE?.Invoke(perk);

    public delegate void PerkPointHandler();
    public static event PerkPointHandler? onPerkPointE;
    public static void OnPerkPoint() => onPerkPointE?.Invoke();

    /// <summary>
    /// Static events keep their subscribers reachable, so a component that had not unsubscribed
    /// would still be called in the next world. Setting null drops the whole list at once, which C#
    /// allows only inside the declaring class.
    /// </summary>
    private static void ForgetPowersSubscribers()
    {
        onNewAbilityE = null;
        onAbilityActivatedE = null;
        onAbilitySelectingTargetE = null;
        onAbilityReadyE = null;
        onEnergyFullE = null;
        onFPSModeE = null;
        onFPSShootE = null;
        onFPSReloadE = null;
        onFPSSwitchWeaponE = null;
        onFPSSwitchCameraE = null;
        onPerkPurchasedE = null;
        onPerkPointE = null;
    }
}
