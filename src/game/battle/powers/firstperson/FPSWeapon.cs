namespace TowerDefense.Game;

/// <summary>A first-person weapon, with its own clip, cooldown and reload. Only the one in hand is active.</summary>
public class FPSWeapon : Component, IAttacker
{
    private const float ShortestWait = 0.05f;

    public int prefabID;
    public string weaponName = "Weapon";
    public Sprite? icon;

    /// <summary>Not on offer until a perk unlocks it.</summary>
    public bool disableInFPSControl;

    public int damageType;
    public float recoil = 1;

    /// <summary>Each muzzle fires its own shot, with its share of the damage.</summary>
    public List<Transform> shootPoints = [];

    public List<UnitStat> stats = [new()];
    public int currentActiveStat;
    public float currentCD;
    public int currentAmmo = 10;
    public AudioClip? reloadSound;
    public string desp = "";

    /// <summary>Seconds left of the running reload; 0 when there is none.</summary>
    public float reloadDuration;

    private UnitStat Stat => stats[currentActiveStat];

    public int GetDamageType() => damageType;

    public float GetDamageMin() => MathF.Max(0, Stat.damageMin * (1 + PerkManager.GetFPSWeaponDamage(prefabID)));

    public float GetDamageMax() => MathF.Max(0, Stat.damageMax * (1 + PerkManager.GetFPSWeaponDamage(prefabID)));

    /// <summary>Unlike a tower's, a weapon's bonus adds to the time: a perk that quickens it is negative. So too for the reload.</summary>
    public float GetCooldown() => MathF.Max(ShortestWait, Stat.cooldown * (1 + PerkManager.GetFPSWeaponCD(prefabID)));

    public float GetReloadDuration() => MathF.Max(ShortestWait, Stat.reloadDuration * (1 + PerkManager.GetFPSWeaponReloadDuration(prefabID)));

    public int GetClipSize() => (int)(Stat.clipSize * (1 + PerkManager.GetFPSWeaponClipSize(prefabID)));

    public float GetAOERange() => Stat.aoeRadius * (1 + PerkManager.GetFPSWeaponAOERadius(prefabID));

    public float GetCritChance() => Stat.crit.chance + PerkManager.GetFPSWeaponCritChance(prefabID);

    public float GetCritMultiplier() => Stat.crit.dmgMultiplier + PerkManager.GetFPSWeaponCritMultiplier(prefabID);

    public float GetShieldBreak() => Stat.shieldBreak + PerkManager.GetFPSWeaponShieldBreak(prefabID);

    public float GetShieldPierce() => Stat.shieldPierce + PerkManager.GetFPSWeaponShieldPierce(prefabID);

    public bool DamageShieldOnly() => Stat.damageShieldOnly;

    public Stun GetStun() => PerkManager.ModifyStunWithPerkBonus(Stat.stun.Clone(), prefabID, PerkManager.ForWeapon);

    public Slow GetSlow() => PerkManager.ModifySlowWithPerkBonus(Stat.slow.Clone(), prefabID, PerkManager.ForWeapon);

    public Dot GetDot() => PerkManager.ModifyDotWithPerkBonus(Stat.dot.Clone(), prefabID, PerkManager.ForWeapon);

    public InstantKill GetInstantKill() => PerkManager.ModifyInstantKillWithPerkBonus(Stat.instantKill.Clone(), prefabID, PerkManager.ForWeapon);

    public Transform GetShootObject() => Stat.shootObject!.Transform;

    public int GetShootPointCount() => shootPoints.Count;

    public int GetCurrentAmmo() => currentAmmo;

    public bool IsOnCooldown() => currentCD > 0;

    public bool OutOfAmmo() => currentAmmo < 1;

    public bool IsReloading() => reloadDuration > 0;

    public bool ReadyToFire() => !IsOnCooldown() && !OutOfAmmo();

    public float GetReloadProgress() => 1 - reloadDuration / GetReloadDuration();

    /// <summary>Counts one shot, when one is allowed. The last round, or a pull on an empty clip, begins the reload.</summary>
    public bool Shoot()
    {
        if (IsReloading() || IsOnCooldown())
        {
            return false;
        }

        var fires = !OutOfAmmo();
        if (fires)
        {
            Run(CooldownRoutine());
            currentAmmo--;
        }

        if (OutOfAmmo())
        {
            Run(ReloadRoutine());
        }

        return fires;
    }

    public void Reload()
    {
        if (!IsReloading() && currentAmmo != GetClipSize())
        {
            Run(ReloadRoutine());
        }
    }

    protected override void OnCreated() => currentAmmo = GetClipSize();

    // Putting the weapon away stopped its routines, so what they counted down is dropped.
    protected override void OnEnabled() => reloadDuration = currentCD = 0;

    private IEnumerator<Wait> CooldownRoutine()
    {
        for (currentCD = GetCooldown(); currentCD > 0; currentCD -= Time.FixedStep)
        {
            yield return Wait.FixedStep;
        }
    }

    // The clip fills in the very step that ends the wait: a frame later, a held trigger would find it empty and start over.
    private IEnumerator<Wait> ReloadRoutine()
    {
        FPSControl.StartReload(this);
        if (reloadSound != null)
        {
            AudioManager.PlaySound(reloadSound);
        }

        reloadDuration = GetReloadDuration();

        while (reloadDuration > 0)
        {
            yield return Wait.Frame;
            reloadDuration = MathF.Max(0, reloadDuration - Time.Delta);
        }

        currentAmmo = GetClipSize();
        FPSControl.ReloadComplete(this);
    }
}
