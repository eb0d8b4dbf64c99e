/*
 * Builds the bar in its first frame: it applies the upgrades, makes the buttons and starts the
 * reset offer, or switches itself off when there are no abilities to show. A press goes through
 * OnAbilityButton to AbilityManager, and the Korvath events lead back to the cooldown, the cancel
 * button and new buttons. A button's place in buttonList serves as its ability's index, so both
 * lists have to keep the same order. In touch mode currentButtonID remembers the first tap, and
 * only a second tap on that button selects the ability.
 */
namespace TowerDefense.Game;

/// <summary>The ability bar: a button for each ability, the energy, a tooltip, and a way to cancel a pick.</summary>
public partial class UIAbilityButton : Component
{
    private const int NoButton = -1;

    public static UIAbilityButton instance = null!;

    public Slider energyBar = null!;
    public Label lbEnergy = null!;

    /// <summary>A hint that shows while a target is being picked.</summary>
    public SceneObject? lbSelectTargetObj;

    /// <summary>The scene supplies the first, and the others are copies of it.</summary>
    public List<UIButton> buttonList = [];

    public SceneObject butCancelObj = null!;
    public WidgetGroup butCancelCanvasG = null!;
    public SceneObject tooltipObj = null!;
    public WidgetGroup tooltipCanvasG = null!;
    public Label lbTooltipName = null!;
    public Label lbTooltipDesp = null!;

    /// <summary>Its label shows the energy cost.</summary>
    public UIObject tooltipRscItem = null!;

    public SceneObject thisObj = null!;
    public WidgetRect rectT = null!;
    public WidgetGroup canvasGroup = null!;

    /// <summary>The button that a first tap has chosen in touch mode.</summary>
    public int currentButtonID = NoButton;

    private PanelSwitch panel = null!;
    private (string Now, string Full) shownEnergy;

    public static UIAbilityButton GetInstance() => instance;

    public static void Show() => instance.OrNone()?._Show();

    public static void Hide() => instance.OrNone()?._Hide();

    /// <summary>
    /// A bar that has switched itself off for want of abilities stays as it is.
    /// </summary>
    public void _Show()
    {
        if (thisObj.ActiveInScene)
        {
            panel.Show();
        }
    }

    public void _Hide()
    {
        if (thisObj.ActiveInScene)
        {
            panel.Hide();
        }
    }

    /// <summary>
    /// An object that belongs to no button counts as the first, because the -1 of a failed search
    /// is raised to 0.
    /// </summary>
    public int GetButtonID(SceneObject butObj) => Math.Max(0, buttonList.FindIndex(button => button.rootObj == butObj));

    /// <summary>
    /// With the mouse, a press selects at once. In touch mode, if button 2 is chosen, a tap on
    /// button 1 only moves the choice and shows its tooltip; the next tap on button 1 clears the
    /// choice and goes on to SelectAbility.
    /// </summary>
    public void OnAbilityButton(SceneObject butObj, int pointerID = -1)
    {
        var index = GetButtonID(butObj);
        AllowTouchPan(false);
        if (UIMainControl.InTouchMode())
        {
            if (index != currentButtonID)
            {
                Choose(index);
                ShowCancelButton(true);
                ShowTooltip(index);
                return;
            }

            // Has to come before the selection: it hides the cancel button and the hint, which a
            // target pick started by SelectAbility needs.
            ClearTouchModeButton();
        }

        var refusal = AbilityManager.SelectAbility(index, pointerID);
        // An empty answer means that the ability was accepted.
        if (refusal != "")
        {
            UIMessage.DisplayMessage(refusal);
            // Gives panning back after a refusal, unless a target is still being picked.
            AllowTouchPan(!AbilityManager.IsSelectingTarget());
        }
    }

    public void OnCancelAbilityButton(SceneObject butObj, int pointerID = -1)
    {
        AbilityManager.ExitSelectingTargetMode();
        ClearTouchModeButton();
    }

    public void ClearTouchModeButton()
    {
        // Comes first because OnAbilitySelectingTarget reads currentButtonID, and would keep the
        // cancel button up for the old choice.
        Choose(NoButton);
        OnAbilitySelectingTarget(false);
        HideTooltip();
    }

    public void OnAbilitySelectingTarget(bool flag)
    {
        // The tap that ends one pick may have chosen another button, which still needs its way out.
        ShowCancelButton(flag || currentButtonID != NoButton);
        lbSelectTargetObj?.Active = flag;
        AllowTouchPan(!flag);
    }

    public void OnHoverButton(SceneObject butObj) => ShowTooltip(GetButtonID(butObj));

    public void OnExitButton(SceneObject butObj) => HideTooltip();

    public void ShowTooltip(int index)
    {
        var ability = AbilityManager.GetAbilityList()[index];
        lbTooltipName.Text = ability.name;
        lbTooltipDesp.Text = ability.GetDesp();
        tooltipRscItem.label.Text = ability.GetCost().Text(0);
        // OnCreated leaves the group transparent, so switching the object on would not be enough.
        tooltipCanvasG.Alpha = 1;
        tooltipObj.Active = true;
    }

    public void HideTooltip() => tooltipObj.Active = false;

    public void OnNewAbility(Ability ability) => AddButton(ability, buttonList.Count);

    public void OnAbilityActivated(Ability ability)
    {
        AllowTouchPan(true);
        Run(CooldownRoutine(ability, buttonList[AbilityManager.GetAbilityIndex(ability)]));
    }

    protected override void OnCreated()
    {
        instance = this;
        (thisObj, rectT, canvasGroup) = (Owner, Owner.Rect, Owner.GetOrAdd<WidgetGroup>());
        panel = new PanelSwitch(this, new Vector3(-5000, -5000, 0));
        tooltipCanvasG = tooltipObj.GetOrAdd<WidgetGroup>();
        tooltipCanvasG.Alpha = 0;
        rectT.LocalPosition = Vector3.Zero;
    }

    protected override void OnEnabled()
    {
        Korvath.onAbilityActivatedE += OnAbilityActivated;
        Korvath.onNewAbilityE += OnNewAbility;
        Korvath.onAbilitySelectingTargetE += OnAbilitySelectingTarget;
        Korvath.onGameOverE += WithdrawOffer;
    }

    protected override void OnDisabled()
    {
        Korvath.onAbilityActivatedE -= OnAbilityActivated;
        Korvath.onNewAbilityE -= OnNewAbility;
        Korvath.onAbilitySelectingTargetE -= OnAbilitySelectingTarget;
        Korvath.onGameOverE -= WithdrawOffer;
    }

    protected override void OnFirstFrame()
    {
        // Stays hidden until ResetOfferRoutine finds something to reset, two seconds later at the
        // earliest.
        ResetSkillBtn.Owner.Active = false;
        if (!AbilityManager.IsOn() || AbilityManager.GetAbilityCount() == 0)
        {
            thisObj.Active = false;
            return;
        }

        AbilityUpdate();
        // The scene's own button is not built through Clone, so its parts have to be found before
        // AddButton uses them.
        buttonList[0].Init();
        foreach (var (index, ability) in AbilityManager.GetAbilityList().Index())
        {
            AddButton(ability, index);
        }

        tooltipRscItem.Init();
        butCancelCanvasG = butCancelObj.GetOrAdd<WidgetGroup>();
        butCancelObj.Add<UIItemCallback>().SetDownCallback(OnCancelAbilityButton);
        // Brings the bar to rest, with nothing chosen, no tooltip and panning allowed. It uses the
        // cancel button's group, so that has to be set by now.
        ClearTouchModeButton();
        Run(ResetOfferRoutine());
    }

    protected override void OnFrame()
    {
        var (energy, full) = (AbilityManager.GetEnergy(), AbilityManager.GetEnergyFull());
        energyBar.Value = energy / full;
        // Compares the formatted texts, so that the label is rewritten only when a visible digit
        // changes.
        if (shownEnergy != (energy.Text(0), full.Text(0)))
        {
            shownEnergy = (energy.Text(0), full.Text(0));
            lbEnergy.Text = $"{shownEnergy.Now}/{shownEnergy.Full}";
        }
    }

    private static void AllowTouchPan(bool allowed) => CameraControl.instance.OrNone()?.enableTouchPan = allowed;

    /// <summary>
    /// Locks the button and shows the time left until currentCD reaches 0. It only reads that
    /// value, so a reset that sets it to 0 ends the wait at the next check.
    /// </summary>
    private static IEnumerator<Wait> CooldownRoutine(Ability ability, UIButton button)
    {
        button.button.Interactable = false;
        ability.IsActive = true;
        // With no uses left, the button stays locked and the ability stays marked active, which
        // ResetOfferRoutine takes into account.
        if (ability.usedRemained == 0)
        {
            button.label.Text = "0";
            yield break;
        }

        while (ability.currentCD > 0)
        {
            // Minutes are rounded down and seconds up: 150 shows "2m", 120 shows "120s" and 0.3
            // shows "1s".
            button.label.Text = ability.currentCD > 120 ? MathF.Floor(ability.currentCD / 60).Text(0) + "m" : MathF.Ceiling(ability.currentCD).Text(0) + "s";
            yield return Wait.Seconds(0.05f);
        }

        ability.IsActive = false;
        button.label.Text = "";
        button.button.Interactable = true;
    }

    // The first button may be cooling or chosen when a perk adds another, so a copy keeps nothing of its state.
    private void AddButton(Ability ability, int index)
    {
        // The first ability takes the scene's button. For a later one, index has to equal
        // buttonList.Count, because the copy goes to the end and is then looked up by index.
        if (index > 0)
        {
            buttonList.Add(UIButton.Clone(buttonList[0].rootObj, "AbilityButton" + (index + 1).Text()));
        }

        var button = buttonList[index];
        button.imgIcon.Sprite = ability.icon;
        button.imgHighlight.Enabled = false;
        // Shows a number only while it is above zero; zero and negative counts leave the label
        // empty.
        button.label.Text = ability.usedRemained > 0 ? ability.usedRemained.Text() : "";
        button.button.Interactable = true;

        // A lifted finger leaves the button, and would take the first tap's tooltip with it.
        var hovers = !UIMainControl.InTouchMode();
        button.SetCallback(hovers ? OnHoverButton : null, hovers ? OnExitButton : null, OnAbilityButton, null);
    }

    /// <summary>
    /// NoButton matches no place in the list, so passing it turns all highlights off.
    /// </summary>
    private void Choose(int index)
    {
        currentButtonID = index;
        for (var i = 0; i < buttonList.Count; i++)
        {
            buttonList[i].imgHighlight.Enabled = i == index;
        }
    }

    /// <summary>
    /// Changes the group alone and leaves the object active, so a hidden button is transparent and
    /// not interactable.
    /// </summary>
    private void ShowCancelButton(bool shown) => (butCancelCanvasG.Alpha, butCancelCanvasG.Interactable) = (shown ? 1 : 0, shown);
}
