namespace TowerDefense.Game;

/// <summary>The first-person mode, on the root of its camera rig. The rig is active only in the mode and while the view glides.</summary>
public partial class FPSControl : Component
{
    private const float HeightAboveTower = 5;
    private const float SteepestPitch = 70;

    public static FPSControl instance = null!;

    /// <summary>Degrees of turn for one unit of a pointer axis.</summary>
    public float aimSensitivity = 2;

    public Transform weaponPivot = null!;
    public Transform cameraPivot = null!;
    public Transform camT = null!;
    public Camera camFPS = null!;
    public Camera camMain = null!;
    public bool isInFPSMode;
    public SceneObject thisObj = null!;
    public Transform thisT = null!;

    /// <summary>The player shoots with the entered tower's own weapon, and cannot switch.</summary>
    public bool useTowerWeapon;

    public UnitTower? anchorTower;

    public static bool ActiveInScene() => instance != null;

    public static bool IsInFPSMode() => instance != null && instance.isInFPSMode;

    public static bool EnableInput() => instance.camFPS.Enabled && !instance.lerping;

    public static bool UseTowerWeapon() => instance.useTowerWeapon;

    public static void Show(UnitTower tower) => instance.OrNone()?._Show(tower);

    public static void Hide() => instance.OrNone()?._Hide();

    public void Init()
    {
        instance = this;
        (thisObj, thisT) = (Owner, Transform);
        camMain = Camera.Main!;
        camFPS = camT.Owner.Require<Camera>();
        ownFieldOfView = camFPS.FieldOfView;
        recoilMode = Math.Clamp(recoilMode, NoRecoil, CameraKick);
        if (recoilMode == CameraKick)
        {
            weaponPivot.SetParent(camT);
        }

        ListWeapons();
    }

    public void _Show(UnitTower tower)
    {
        // The end screens need the cursor.
        if (GameControl.IsGameOver())
        {
            return;
        }

        if (weaponList.Count == 0)
        {
            Korvath.OnGameMessage("No available weapon");
            return;
        }

        if (useTowerWeapon && WeaponOf(tower) == null)
        {
            Korvath.OnGameMessage("Tower doesn't have a weapon");
            return;
        }

        SetAnchorTower(tower);
        MoveRigUnderView(tower.Transform.Position + Vector3.Up * HeightAboveTower);

        // Waking drops what the weapon was in the middle of, so it comes before the overlay looks at the weapon.
        thisObj.Active = true;
        SetMode(true);
        BeginBlend(_LerpToView(thisT.Position));
    }

    public void _Hide()
    {
        if (isInFPSMode)
        {
            SetMode(false);
            BeginBlend(_LerpToMainCam());
        }
    }

    protected override void OnEnabled() => Korvath.onGameOverE += OnGameOver;

    protected override void OnFirstFrame()
    {
        if (instance == this)
        {
            CreateWeapons();
        }

        Owner.Active = isInFPSMode;
    }

    protected override void OnFrame()
    {
        if (!EnableInput())
        {
            return;
        }

        Aim(PointerMovement() * aimSensitivity);
        SettleRecoil();
    }

    protected override void OnDisabled()
    {
        Korvath.onGameOverE -= OnGameOver;
        recoiling = shaking = false;
        if (isInFPSMode)
        {
            Application.Device.CursorVisible = true;
        }
    }

    // The mouse follows only the first finger, and that one may be resting on the fire button.
    private static Vector2 PointerMovement()
    {
        var fingers = Vector2.Zero;
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            fingers += Input.Touches[i].Movement * Input.AxisPerPixel;
        }

        return Input.Touches.Count > 0 ? fingers : new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y"));
    }

    private void OnGameOver(bool playerWon) => _Hide();

    private void SetMode(bool on)
    {
        Application.Device.CursorVisible = !on;
        isInFPSMode = on;
        Korvath.OnFPSMode(on);
    }

    private void Aim(Vector2 degrees)
    {
        var angles = cameraPivot.Rotation.Angles;
        var pitch = (angles.X > 180 ? angles.X - 360 : angles.X) - degrees.Y;
        cameraPivot.Rotation = Rotations.Euler(Math.Clamp(pitch, -SteepestPitch, SteepestPitch), angles.Y + degrees.X, 0);
    }
}
