namespace TowerDefense.Content;

/// <summary>Rings the reticle over a creep, names the weapon in hand, and shows its clip as a bar.</summary>
internal sealed class Sights : Component
{
    public Image Ring { get; init; } = null!;

    public Label WeaponName { get; init; } = null!;

    public Slider Clip { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        var weapon = FPSControl.GetCurrentWeapon();
        WeaponName.Text = weapon.weaponName;
        Clip.Value = weapon.IsReloading() ? weapon.GetReloadProgress() : (float)weapon.currentAmmo / weapon.GetClipSize();
        Ring.Enabled = weapon.Get<WeaponHandling>() is { IsOnTarget: true };
    }
}
