namespace TowerDefense.Content;

/// <summary>Rings the reticle over a creep, marks each hit on it, names the weapon in hand, and shows its clip as a bar.</summary>
internal sealed class Sights : Component
{
    // Towers hurt the creep under the reticle too. Only what lands this soon after a shot is taken for the player's.
    private const float LongestFlight = 0.15f;

    public Image Ring { get; init; } = null!;

    public Blip HitMark { get; init; } = null!;

    public Blip KillMark { get; init; } = null!;

    public Label WeaponName { get; init; } = null!;

    public Slider Clip { get; init; } = null!;

    private static UnitCreep? Target => FPSControl.GetCurrentWeapon().Get<WeaponHandling>()?.Target;

    protected override void OnEnabled() => Korvath.onUnitDamagedE += OnUnitDamaged;

    protected override void OnDisabled() => Korvath.onUnitDamagedE -= OnUnitDamaged;

    protected override void OnAfterFrame()
    {
        var weapon = FPSControl.GetCurrentWeapon();
        WeaponName.Text = weapon.weaponName;
        Clip.Value = weapon.IsReloading() ? weapon.GetReloadProgress() : (float)weapon.currentAmmo / weapon.GetClipSize();
        Ring.Enabled = Target != null;
    }

    private void OnUnitDamaged(Unit unit)
    {
        var weapon = FPSControl.GetCurrentWeapon();
        if (unit == Target && weapon.IsOnCooldown() && weapon.GetCooldown() - weapon.currentCD < LongestFlight)
        {
            (unit.HP > 0 ? HitMark : KillMark).Light();
        }
    }
}
