/*
 * Shows the selected tower's name, stats, sale value and upgrades, and keeps them current while it
 * is open. _Show sets currentTower and fills the panel, and _Hide clears it, so a null
 * currentTower is what tells the other methods to do nothing. Resource events refresh only the
 * upgrade buttons, while OnAfterFrame places the panel, notices the end of construction and
 * listens for Escape. UpdateUpgradeButton decides which upgrades are on offer, and the press and
 * hover handlers read that decision back from the button groups.
 */
namespace TowerDefense.Game;

/// <summary>The panel of the selected tower. It keeps to the half of the screen that the tower is not in.</summary>
public partial class UITowerView : Component
{
    private static readonly Vector3 Parked = new(0, 9999, 0);

    public static UITowerView instance = null!;

    public Transform thisT = null!;
    public SceneObject thisObj = null!;
    public WidgetGroup canvasGroup = null!;

    /// <summary>What a first tap has selected in touch mode: 0 nothing, 1 the sale, 2 an upgrade.</summary>
    public int currentState;
    /// <summary>
    /// Has a meaning only while currentState is 2.
    /// </summary>
    public int currentUpgradeIndex;

    /// <summary>None from the moment the panel starts to close.</summary>
    public UnitTower? currentTower;
    public WidgetRect towerPanelRectT = null!;
    /// <summary>
    /// The panel's horizontal position as laid out, read once in the first frame and mirrored from
    /// then on. Reading it again later could pick up a mirrored value.
    /// </summary>
    public float towerPanelPosX;
    public Label lbTowerName = null!;
    public Label lbTowerLevel = null!;
    public Label lbTowerDesp1 = null!;
    public Label lbTowerDesp2 = null!;
    public SceneObject butUpgradeObj1 = null!;
    public SceneObject butUpgradeObj2 = null!;
    public SceneObject butSellObj = null!;
    public SceneObject butFPSObj = null!;
    public UIButton butSell = null!;
    public UIButton butUpgrade1 = null!;
    public UIButton butUpgrade2 = null!;
    public Label SaleText = null!;
    public Label UpgradeTxt = null!;
    public WidgetGroup butUpgrade1Canvas = null!;
    public WidgetGroup butUpgrade2Canvas = null!;
    public SceneObject directionControlObj = null!;
    public Slider sliderDrection = null!;

    /// <summary>Shows the whole price or value of the button under the pointer.</summary>
    public SceneObject rscPanelObj = null!;

    /// <summary>Entry 0 is the template.</summary>
    public List<UIObject> rscItemList = [];

    /// <summary>The upgrade whose price is shown there; none for the sale.</summary>
    public int? pricedUpgrade;
    /// <summary>
    /// What UpdateUpgradeButton last saw. OnAfterFrame compares it with the tower to catch the
    /// moment construction ends.
    /// </summary>
    public bool towerInConstruction;

    private PanelSwitch panel = null!;

    public static UITowerView GetInstance() => instance;

    public static bool IsOn() => instance != null && instance.currentTower != null;

    /// <summary>
    /// Also handles onTowerUpgradingE, so an upgrade that begins puts its tower in the panel and
    /// opens it if it was closed.
    /// </summary>
    public static void Show(UnitTower tower) => instance._Show(tower);

    public static void Hide() => instance.OrNone()?._Hide();

    public void _Show(UnitTower tower)
    {
        // Drops a touch selection made for the previous tower, which would otherwise let a single
        // tap sell or upgrade this one.
        ClearState();
        currentTower = tower;
        UpdateDisplay();
        if (!panel.IsShown)
        {
            panel.Show();
        }
    }

    public void _Hide()
    {
        // An inactive panel is left alone, so a needless call does not deselect a tower through
        // GameControl.
        if (thisObj.ActiveInScene)
        {
            currentTower = null;
            GameControl.SelectTower(null);
            panel.Hide();
        }
    }

    public void OnRemoveTower(UnitTower tower)
    {
        // The events report any tower, and the loss of another one must not close this panel.
        if (tower == currentTower)
        {
            _Hide();
        }
    }

    public void UpdateDisplay()
    {
        if (currentTower == null)
        {
            return;
        }

        lbTowerName.Text = currentTower.unitName;
        lbTowerLevel.Text = "lvl" + currentTower.level.Text();
        lbTowerDesp1.Text = StatsText(currentTower);
        lbTowerDesp2.Text = currentTower.desp;
        // The cost is asked for only when there is an upgrade to pay for. Here and in the sale
        // text only the first resource is shown; hovering shows the whole list.
        UpgradeTxt.Text = currentTower.ReadyToBeUpgrade() > 0 ? currentTower.GetCost(0)[0].Text() : "";
        SaleText.Text = currentTower.GetValue()[0].Text();
        sliderDrection.Value = currentTower.dirScanAngle;
        directionControlObj.Active = currentTower.directionalTargeting;
        UpdateUpgradeButton();
        butSellObj.Active = currentTower.canBeSold;
        butFPSObj.Active = CanBeTakenOver(currentTower);
    }

    public void UpdateUpgradeButton()
    {
        if (currentTower == null)
        {
            return;
        }

        towerInConstruction = currentTower.IsInConstruction();
        // A tower under construction offers nothing. With one choice, button 0 is shown and button
        // 1 is transparent and dead; with two, both are shown.
        var choices = towerInConstruction ? 0 : currentTower.ReadyToBeUpgrade();
        for (var index = 0; index < 2; index++)
        {
            var (button, group) = Upgrade(index);
            group.Interactable = index < choices;
            group.Alpha = index < choices ? 1 : 0;
            if (index < choices)
            {
                var cost = currentTower.GetCost(index);
                // A single upgrade needs no name, but two must be told apart by the towers they
                // lead to.
                button.label?.Text = choices == 1 ? "Upgrade" : currentTower.nextLevelTowerList[index].unitName;
                button.labelAlt?.Text = cost[0].Text();
                button.imgDisHighlight?.Enabled = ResourceManager.HasSufficientResource(cost) != -1;
            }
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        thisT = Transform;
        thisObj = Owner;
        panel = new PanelSwitch(this, Parked);
        // Moves the panel out of the way until the first _Show.
        panel.Park();
        canvasGroup = panel.Group;
        butUpgrade1Canvas = butUpgradeObj1.GetOrAdd<WidgetGroup>();
        butUpgrade2Canvas = butUpgradeObj2.GetOrAdd<WidgetGroup>();
        butSell = new UIButton(butSellObj);
        butUpgrade1 = new UIButton(butUpgradeObj1);
        butUpgrade2 = new UIButton(butUpgradeObj2);
    }

    protected override void OnEnabled()
    {
        Korvath.onTowerUpgradingE += Show;
        Korvath.onTowerDestroyedE += OnRemoveTower;
        Korvath.onTowerSoldE += OnRemoveTower;
        Korvath.onResourceE += OnResourceChanged;
    }

    protected override void OnDisabled()
    {
        Korvath.onTowerUpgradingE -= Show;
        Korvath.onTowerDestroyedE -= OnRemoveTower;
        Korvath.onTowerSoldE -= OnRemoveTower;
        Korvath.onResourceE -= OnResourceChanged;
    }

    protected override void OnFirstFrame()
    {
        UI.ListResources(rscItemList);
        towerPanelPosX = towerPanelRectT.LocalPosition.X;
        // In touch mode the hover callbacks are left out, because the first tap calls the hover
        // handlers itself.
        var hovers = !UIMainControl.InTouchMode();
        butSell.SetCallback(hovers ? OnHoverSellButton : null, hovers ? OnExitSellButton : null, OnSellButton);
        butUpgrade1.SetCallback(hovers ? OnHoverUpgradeButton1 : null, hovers ? OnExitUpgradeButton : null, OnUpgradeButton1);
        butUpgrade2.SetCallback(hovers ? OnHoverUpgradeButton2 : null, hovers ? OnExitUpgradeButton : null, OnUpgradeButton2);
        ClearState();
    }

    // After the frame, so that the controller has seen the panel open and one Escape does not also pause.
    protected override void OnAfterFrame()
    {
        if (currentTower == null)
        {
            return;
        }

        // On a screen 1920 wide the half is 960: a tower at 1200 puts the panel at
        // −towerPanelPosX, and one at 960 or less at towerPanelPosX. Without a main camera the
        // comparison is false, which also gives towerPanelPosX. It is worked out each frame, so
        // the panel changes sides when the view moves.
        var isOnTheRight = Camera.Main?.ToScreen(currentTower.Transform.Position).X > (int)Application.ScreenSize.X / 2;
        towerPanelRectT.LocalPosition = new Vector3(isOnTheRight ? -towerPanelPosX : towerPanelPosX, towerPanelRectT.LocalPosition.Y, 0);
        // The upgrade buttons were hidden during construction, and the stats may differ now that
        // it is over. UpdateDisplay renews the flag, so this runs once per construction.
        if (towerInConstruction && !currentTower.IsInConstruction())
        {
            UpdateDisplay();
        }

        if (Input.WentDown(Key.Escape))
        {
            _Hide();
        }
    }

    /// <summary>
    /// Matches the exact unit name, so a slow or ice tower with any other name falls through to the
    /// general description.
    /// </summary>
    private static string StatsText(UnitTower tower) => tower.unitName switch
    {
        "Slow Tower 1" or "Slow Tower 2" or "Slow Tower 3" or "Slow Tower 4" => SlowText(tower),
        "Ice Tower 1" or "Ice Tower 2" or "Ice Tower 3" or "Ice Tower 4" =>
            $"Damage: {Scalar.Round(tower.GetDamageMin()).Text()}-{Scalar.Round(tower.GetDamageMax()).Text()}\n{SlowText(tower)}",
        _ => tower.GetDespStats(),
    };

    private static string SlowText(UnitTower tower)
    {
        var slow = tower.GetSlow();
        // A multiplier of 0.7 leaves 70% of the speed and is shown as a slow of 30%.
        var percent = Scalar.Round(100 - 100 * slow.slowMultiplier);

        // Bonuses leave times such as 1.3275.
        var (cooldown, duration) = (MathF.Round(tower.GetCooldown(), 2), MathF.Round(slow.duration, 2));
        return $"Slow Target:    {percent.Text()}%\nCooldown:   {cooldown.Text()}s\n\nSlows target for {duration.Text()}s";
    }

    /// <summary>
    /// When the tower's own weapon is used, an ID of −1 rules the tower out. The last check applies
    /// in either case.
    /// </summary>
    private static bool CanBeTakenOver(UnitTower tower) => FPSControl.ActiveInScene()
        && !tower.disableFPS
        && (!FPSControl.UseTowerWeapon() || tower.FPSWeaponID != -1)
        && FPSControl.IsIDAvailable(tower.FPSWeaponID);

    /// <summary>
    /// Any index but 0 gives the second button, so callers must keep to 0 and 1.
    /// </summary>
    private (UIButton Button, WidgetGroup Group) Upgrade(int index) => index == 0 ? (butUpgrade1, butUpgrade1Canvas) : (butUpgrade2, butUpgrade2Canvas);

    private void OnResourceChanged(List<int> changes) => UpdateUpgradeButton();
}
