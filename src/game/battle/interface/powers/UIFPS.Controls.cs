namespace TowerDefense.Game;

public partial class UIFPS
{
    private const float SecondsBetweenScrolls = 0.15f;

    /// <summary>Shows the on-screen buttons. Only the fire button then shoots, so that a finger can aim.</summary>
    public bool touchMode;

    public SceneObject buttonGroupObj = null!;
    public SceneObject buttonFireObj = null!;
    public UIButton buttonExit = null!;

    /// <summary>Seconds before the wheel may switch weapons again.</summary>
    public float scrollCD;

    public bool touchFiring;

    public void OnFireButton() => FPSControl.Fire();

    public void OnReloadButton() => FPSControl.Reload();

    public void OnPrevWeaponButton() => FPSControl.SelectPrevWeapon();

    public void OnNextWeaponButton() => FPSControl.SelectNextWeapon();

    public void OnExitFPSButton() => FPSControl.Hide();

    public void OnFireButtonDown(SceneObject butObj, int pointerID = -1)
    {
        FPSControl.Fire();
        touchFiring = true;
    }

    public void OnFireButtonUp(SceneObject butObj, int pointerID = -1) => touchFiring = false;

    private void SetUpButtons()
    {
        var fire = buttonFireObj.Add<UIItemCallback>();
        fire.SetDownCallback(OnFireButtonDown);
        fire.SetUpCallback(OnFireButtonUp);
        buttonExit.Init();
    }

    private void ReadControls()
    {
        if (FPSControl.EnableInput())
        {
            ReadWeaponControls();
        }

        // In a pause a glide never ends, and with the cursor captured the key is the only way out of it.
        if ((FPSControl.EnableInput() || Time.Scale == 0) && Input.Take(Key.Escape))
        {
            FPSControl.Hide();
        }
    }

    private void ReadWeaponControls()
    {
        if (Input.WentDown(Key.R))
        {
            FPSControl.Reload();
        }

        if (Input.WentDown(Key.Q))
        {
            FPSControl.SelectPrevWeapon();
        }

        if (Input.WentDown(Key.E))
        {
            FPSControl.SelectNextWeapon();
        }

        if (Input.Axis("Mouse ScrollWheel") is not 0 and var scroll && scrollCD <= 0)
        {
            FPSControl.instance.SelectWeapon(scroll > 0 ? -1 : 1);
            scrollCD = SecondsBetweenScrolls;
        }

        scrollCD -= Time.Delta;
        if (touchMode ? touchFiring : Input.IsHeld(Key.Space) || Input.IsHeld(MouseButton.Left))
        {
            FPSControl.Fire();
        }
    }
}
