/*
 * Offers the buildable towers as buttons and passes the player's choice to BuildManager.
 * OnFirstFrame makes the buttons in the builder's order, so an index in buttonList is also the
 * tower's ID, and lookups in both directions depend on that match. With drag and drop the row
 * stays open after a build; otherwise _Show opens a menu for one BuildInfo and a successful build
 * closes it. Resource events only mark the prices as stale, and OnAfterFrame rewrites them while
 * the panel is shown.
 */
namespace TowerDefense.Game;

/// <summary>One button for each buildable tower: a fixed row to drag from, or a menu that opens at a build point.</summary>
public partial class UIBuildButton : Component
{
    public static UIBuildButton instance = null!;

    /// <summary>On the buttons' parent. A pie switches it off.</summary>
    public RowLayout layoutGroup = null!;

    /// <summary>In the order of the builder's towers. Button 0 is the template.</summary>
    public List<UIButton> buttonList = [];

    /// <summary>The buttons that the build point allows.</summary>
    public List<UIButton> activeButtonList = [];
    public SceneObject butCancelObj = null!;
    public WidgetGroup? butCancelCanvasG;
    /// <summary>
    /// The point the menu was opened for. It is null after a successful build, and _Show does not
    /// set it in drag and drop mode, so BuildTower then receives null.
    /// </summary>
    public BuildInfo? buildInfo;
    public SceneObject tooltipObj = null!;
    public WidgetGroup tooltipCanvasG = null!;
    public Label lbTooltipName = null!;
    public Label lbTooltipDesp = null!;

    /// <summary>Entry 0 is the template.</summary>
    public List<UIObject> tooltipRscItemList = [];
    public SceneObject thisObj = null!;
    public WidgetRect rectT = null!;
    public WidgetGroup canvasGroup = null!;

    /// <summary>The button that a first tap has selected in touch mode; −1 for none.</summary>
    public int currentButtonID = -1;

    private PanelSwitch panel = null!;
    /// <summary>
    /// Collects the reasons to rewrite prices, so several resource changes in one frame cost a
    /// single pass. It stays set while the panel is hidden.
    /// </summary>
    private bool pricesAreStale = true;
    private int tooltipButtonID;

    public bool IsOpen => panel.IsShown;

    private static bool OpensAtPoint => !BuildManager.UseDragNDrop();

    private static bool IsPie => OpensAtPoint && UIMainControl.UsePieMenu();

    public static UIBuildButton GetInstance() => instance;

    public static void Show(BuildInfo? bInfo = null) => instance._Show(bInfo);

    public static void Hide() => instance._Hide();

    public void _Show(BuildInfo? bInfo = null)
    {
        if (OpensAtPoint)
        {
            // A menu cannot tell which towers to offer without a build point, so it stays as it
            // was. The drag row ignores the argument.
            if (bInfo is null)
            {
                return;
            }

            // A selection left over from the previous point would make the first tap here count as
            // the confirming one.
            ClearTouchModeButton();
            buildInfo = bInfo;
            activeButtonList = [.. bInfo.availableTowerIDList.Select(id => buttonList[id])];
            buttonList.ForEach(button => button.rootObj.Active = activeButtonList.Contains(button));
            // A point that allows no tower also closes a menu still open from another point.
            if (activeButtonList.Count == 0)
            {
                panel.Hide();
                return;
            }

            pieOffsets.Clear();
            easeDone = 1;
        }

        pricesAreStale = true;
        thisObj.Active = true;
        panel.Show();
    }

    public void _Hide()
    {
        if (UIMainControl.InTouchMode())
        {
            ClearTouchModeButton();
        }

        panel.Hide();
    }

    public void OnTowerButton(SceneObject butObj, int pointerID = Pointers.Mouse)
    {
        var id = GetButtonID(butObj);
        if (UIMainControl.InTouchMode() && OpensAtPoint)
        {
            // Compared before the clearing below, which resets currentButtonID to −1. From −1, a
            // tap on button 2 selects it and a second tap on 2 builds; a tap on 3 instead moves
            // the selection to 3.
            var confirms = id == currentButtonID;
            ClearTouchModeButton();
            if (!confirms)
            {
                currentButtonID = id;
                buttonList[id].imgHighlight.Enabled = true;
                OnHoverButton(butObj);
                return;
            }
        }

        var refusal = BuildManager.BuildTower(id, buildInfo, pointerID);
        // A non-empty text is the reason for refusing. The menu and buildInfo are kept, so another
        // tower can be chosen, but in touch mode the selection is already gone and two taps are
        // needed again.
        if (refusal.Length > 0)
        {
            UIMessage.DisplayMessage(refusal);
            return;
        }

        buildInfo = null;
        if (OpensAtPoint)
        {
            _Hide();
        }
    }

    public void OnHoverButton(SceneObject butObj)
    {
        // A hover that arrives after the panel has closed must not bring back the tooltip or the
        // sample tower.
        if (!panel.IsShown)
        {
            return;
        }

        tooltipButtonID = GetButtonID(butObj);
        ShowTooltip(BuildManager.GetSampleTower(tooltipButtonID));
        if (OpensAtPoint && buildInfo is not null)
        {
            BuildManager.ShowSampleTower(tooltipButtonID, buildInfo);
        }
    }

    public void OnExitButton(SceneObject? butObj)
    {
        HideTooltip();
        if (OpensAtPoint)
        {
            BuildManager.ClearSampleTower();
        }
    }

    public void OnCancelBuildButton() => BuildManager.ExitDragNDrop();

    /// <summary>
    /// OnExitButton runs even when no button was selected, so this also removes a tooltip or sample
    /// tower that came from hovering.
    /// </summary>
    public void ClearTouchModeButton()
    {
        if (currentButtonID >= 0)
        {
            buttonList[currentButtonID].imgHighlight.Enabled = false;
        }

        currentButtonID = -1;
        OnExitButton(null);
    }

    public void ShowTooltip(UnitTower tower)
    {
        lbTooltipName.Text = tower.unitName;
        lbTooltipDesp.Text = tower.desp;
        UI.ShowAmounts(tooltipRscItemList, tower.GetCost(0));
        tooltipCanvasG.Alpha = 1;
        tooltipObj.Active = true;
    }

    public void HideTooltip()
    {
        tooltipCanvasG.Alpha = 0;
        tooltipObj.Active = false;
    }

    /// <summary>
    /// FindIndex gives −1 for an object that belongs to no button, and Max turns that into 0, so
    /// the result can always index a list that holds the template.
    /// </summary>
    public int GetButtonID(SceneObject butObj) => Math.Max(0, buttonList.FindIndex(button => button.rootObj == butObj));

    public void OnDragNDrop(bool flag)
    {
        dragFrom = flag ? PointerAt() : null;
        // The group exists only in drag and drop mode; in menu mode it is null and these two
        // assignments are skipped.
        butCancelCanvasG?.Alpha = flag ? 1 : 0;
        butCancelCanvasG?.Interactable = flag;
    }

    public void OnNewBuildableTower(UnitTower tower)
    {
        // The builder has listed the tower already. In a battle that began with none, button 0 is still unused.
        AddButton(tower, BuildManager.GetTowerListCount() - 1);
        // Keeps the cancel button behind the button just added, at the end of the row.
        butCancelObj.Transform.MakeLastChild();

        // An open menu was filled for the towers of a moment ago.
        buttonList[^1].rootObj.Active = !OpensAtPoint;
        pricesAreStale = true;
    }

    protected override void OnCreated()
    {
        instance = this;
        thisObj = Owner;
        rectT = Owner.Rect;
        panel = new PanelSwitch(this, UI.OffScreen);
        canvasGroup = panel.Group;
        tooltipCanvasG = tooltipObj.GetOrAdd<WidgetGroup>();
        tooltipCanvasG.Alpha = 0;
    }

    /// <summary>
    /// Each subscription here needs its counterpart in OnDisabled, or a disabled component would go
    /// on reacting and enabling it again would add the handler twice.
    /// </summary>
    protected override void OnEnabled()
    {
        Korvath.onNewBuildableTowerE += OnNewBuildableTower;
        Korvath.onDragNDropE += OnDragNDrop;
        Korvath.onResourceE += OnResourceChanged;
    }

    protected override void OnDisabled()
    {
        Korvath.onNewBuildableTowerE -= OnNewBuildableTower;
        Korvath.onDragNDropE -= OnDragNDrop;
        Korvath.onResourceE -= OnResourceChanged;
    }

    protected override void OnFirstFrame()
    {
        // Without a builder there are no towers to offer, so the component switches itself off
        // before it touches the template.
        if (BuildManager.GetInstance() == null)
        {
            Enabled = false;
            return;
        }

        buttonList[0].Init();
        // With no towers the template has nothing to show and stays hidden until
        // OnNewBuildableTower fills it.
        buttonList[0].rootObj.Active = BuildManager.GetTowerListCount() > 0;
        foreach (var (id, tower) in BuildManager.GetTowerList().Index())
        {
            AddButton(tower, id);
        }

        layoutGroup.Enabled = !IsPie;
        UI.ListResources(tooltipRscItemList);
        HideTooltip();
        if (OpensAtPoint)
        {
            panel.Park();
            butCancelObj.Active = false;
        }
        else
        {
            // Created before OnDragNDrop(false), which uses it to hide the cancel button until a
            // drag begins.
            butCancelCanvasG = butCancelObj.GetOrAdd<WidgetGroup>();
            butCancelObj.Transform.MakeLastChild();
            OnDragNDrop(false);
        }

        ApplyUpgradeBonuses();
    }

    protected override void OnAfterFrame()
    {
        if (!panel.IsShown)
        {
            return;
        }

        if (pricesAreStale)
        {
            ShowPrices();
        }

        Arrange();
    }

    /// <summary>
    /// IDs must arrive in ascending order without gaps, because a clone is appended and then read
    /// back at its ID. ID 0 reuses the template; ID 1 appends a clone named "BuildButton2" at index
    /// 1.
    /// </summary>
    private void AddButton(UnitTower tower, int id)
    {
        if (id > 0)
        {
            buttonList.Add(UIButton.Clone(buttonList[0].rootObj, "BuildButton" + (id + 1).Text()));
        }

        var button = buttonList[id];
        button.imgIcon.Sprite = tower.iconSprite;
        button.imgHighlight.Enabled = false;

        // A finger leaves its button as it lifts, which would end the preview that it has just asked for.
        var hovers = !UIMainControl.InTouchMode();
        button.SetCallback(hovers ? OnHoverButton : null, hovers ? OnExitButton : null, OnTowerButton);
    }

    private void OnResourceChanged(List<int> changes) => pricesAreStale = true;

    private void ShowPrices()
    {
        pricesAreStale = false;
        for (var id = 0; id < BuildManager.GetTowerListCount(); id++)
        {
            // The label has room for the first resource only, while the affordability check takes
            // the whole cost. Any result but −1 turns the overlay on.
            var cost = BuildManager.GetSampleTower(id).GetCost(0);
            buttonList[id].label?.Text = cost[0].Text();
            buttonList[id].imgDisHighlight?.Enabled = ResourceManager.HasSufficientResource(cost) != -1;
        }
    }
}
