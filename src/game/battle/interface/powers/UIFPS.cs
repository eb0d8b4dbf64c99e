/*
 * Draws the first-person overlay and, through its other part, turns keys and buttons into weapon
 * commands. Static Show and Hide reach the one instance and do nothing when there is none. Shots,
 * reloads and weapon switches arrive as Korvath events between OnEnabled and OnDisabled, while
 * recoil and reload progress are polled in OnFrame. The isOn flag decides whether OnFrame reads
 * the controls at all.
 */
namespace TowerDefense.Game;

/// <summary>The first-person overlay: reticle, ammunition and reload. While it shows, the map takes no presses.</summary>
public partial class UIFPS : Component
{
    public static UIFPS instance = null!;

    public Label lbReloading = null!;

    /// <summary>Its own image shows the weapon, and its label the ammunition.</summary>
    public UIObject fpsItem = null!;

    public SceneObject recticleObj = null!;

    /// <summary>The part of the reticle that widens with the recoil.</summary>
    public WidgetRect recticleSpreadRectT = null!;

    public Vector2 recticleSpreadDefaultSize;
    public Image imgReloadProgress = null!;
    public SceneObject reloadProgressObj = null!;
    public SceneObject thisObj = null!;
    public WidgetGroup canvasGroup = null!;
    public bool reloading;
    public bool isOn;

    private Routine? reloadText;

    public static bool IsOn() => instance != null && instance.isOn;

    public static void Show() => instance.OrNone()?._Show();

    public static void Hide() => instance.OrNone()?._Hide();

    public void _Show()
    {
        thisObj.Active = isOn = true;
        OnSwitchWeapon();
        buttonExit.SetActive(true);
        UIMainControl.DisableInput();
        UIMainControl.FadeIn(canvasGroup);
    }

    public void _Hide()
    {
        // Clearing touchFiring matters when a finger is still on the fire button: left set, it
        // would shoot by itself in touch mode at the next show.
        isOn = touchFiring = false;
        UIMainControl.EnableInput();
        UIMainControl.FadeOut(canvasGroup, obj: thisObj);
    }

    public void OnShoot() => UpdateAmmoCount();

    public void UpdateAmmoCount() => fpsItem.label.Text = $"{FPSControl.GetCurrentAmmoCount().Text()}/{FPSControl.GetTotalAmmoCount().Text()}";

    public void OnSwitchWeapon()
    {
        fpsItem.imgRoot.Sprite = FPSControl.GetCurrentWeaponIcon();

        // A player who comes back during the glide out may find the reload still running.
        OnReload(FPSControl.GetCurrentWeapon().IsReloading());
    }

    public void OnReload(bool flag)
    {
        // The flag must be set before the text routine starts, because that routine loops only
        // while reloading is true.
        reloading = reloadProgressObj.Active = flag;
        recticleObj.Active = !flag;
        UpdateAmmoCount();
        lbReloading.Text = "";
        // An older routine would see reloading true again and carry on, so two of them would write
        // the label in turn.
        reloadText?.Stop();
        reloadText = flag ? Run(ReloadTextRoutine()) : null;
    }

    protected override void OnCreated()
    {
        instance = this;
        (thisObj, canvasGroup) = (Owner, Owner.GetOrAdd<WidgetGroup>());
        canvasGroup.Alpha = 0;
        thisObj.Active = false;
        thisObj.Rect.Offset = Vector2.Zero;
        fpsItem.Init();
        // Kept because OnFrame overwrites the size in every frame; adding to this base stops the
        // widening from piling up.
        recticleSpreadDefaultSize = recticleSpreadRectT.Size;
        reloadProgressObj = imgReloadProgress.Transform.Parent!.Owner;
        reloadProgressObj.Active = false;
        SetUpButtons();
    }

    protected override void OnEnabled()
    {
        Korvath.onFPSShootE += OnShoot;
        Korvath.onFPSReloadE += OnReload;
        Korvath.onFPSSwitchWeaponE += OnSwitchWeapon;
    }

    protected override void OnDisabled()
    {
        Korvath.onFPSShootE -= OnShoot;
        Korvath.onFPSReloadE -= OnReload;
        Korvath.onFPSSwitchWeaponE -= OnSwitchWeapon;
    }

    protected override void OnFirstFrame() => buttonGroupObj.Active = touchMode;

    protected override void OnFrame()
    {
        // A recoil modifier of 5 adds 2 * 100 = 200 to the default size. From 12.5 upwards the cap
        // of 250 holds the addition at 500.
        recticleSpreadRectT.Size = recticleSpreadDefaultSize + new Vector2(2 * MathF.Min(20 * FPSControl.GetRecoilModifier(), 250));
        if (reloading)
        {
            imgReloadProgress.Fill = FPSControl.GetReloadProgress();
        }

        if (isOn)
        {
            ReadControls();
        }
    }

    private IEnumerator<Wait> ReloadTextRoutine()
    {
        // The count runs 0, 1, 2, 3 and back to 0, so the dots on both sides grow to three and
        // vanish once a second.
        for (var count = 0; reloading; count = (count + 1) % 4)
        {
            var dots = new string('.', count);
            lbReloading.Text = $"{dots}Reloading{dots}";
            yield return Wait.Seconds(0.25f);
        }
    }
}
