/*
 * Handles the presses, hovers and slider of the tower panel. With a mouse, hovering shows a price
 * and one press acts. In touch mode the first tap goes through Select and shows the price by
 * calling the hover handler itself, and a second tap on the same button acts. The handlers share
 * currentState and currentUpgradeIndex for this, and ClearState drops the selection before each
 * action.
 */
namespace TowerDefense.Game;

// The buttons can still be pressed while the panel fades out, when it has no tower any more.
public partial class UITowerView
{
    private const int SaleSelected = 1;
    private const int UpgradeSelected = 2;

    public void OnSellButton(SceneObject? butObj = null, int pointerID = Pointers.Mouse)
    {
        if (currentTower == null)
        {
            return;
        }

        if (UIMainControl.InTouchMode() && currentState != SaleSelected)
        {
            // Select must run before the hover handler, because its ClearState hides the price
            // panel that the handler then opens.
            Select(SaleSelected, butSell);
            OnHoverSellButton();
            return;
        }

        ClearState();
        currentTower.Sell();
        _Hide();
    }

    public void OnUpgradeButton1(SceneObject? butObj = null, int pointerID = Pointers.Mouse) => OnUpgradeButton(0);

    public void OnUpgradeButton2(SceneObject? butObj = null, int pointerID = Pointers.Mouse) => OnUpgradeButton(1);

    public void OnUpgradeButton(int index)
    {
        var (button, group) = Upgrade(index);
        // An upgrade that is not on offer is only made transparent, not deactivated, so its group
        // has to be checked here.
        if (currentTower == null || !group.Interactable)
        {
            return;
        }

        // Both the kind and the index must match. With upgrade 0 selected, a tap on upgrade 1
        // moves the selection there, and only another tap on 1 upgrades.
        if (UIMainControl.InTouchMode() && (currentState != UpgradeSelected || currentUpgradeIndex != index))
        {
            Select(UpgradeSelected, button);
            currentUpgradeIndex = index;
            OnHoverUpgradeButton(index);
            return;
        }

        ClearState();
        var refusal = currentTower.Upgrade(index);
        if (refusal.Length > 0)
        {
            UIMessage.DisplayMessage(refusal);
        }
        else
        {
            // The new level may reach further.
            GameControl.SelectTower(currentTower);
        }
    }

    public void OnHoverSellButton(SceneObject? butObj = null)
    {
        if (currentTower != null)
        {
            ShowAmounts(currentTower.GetValue(), upgrade: null);
        }
    }

    public void OnHoverUpgradeButton1(SceneObject? butObj = null) => OnHoverUpgradeButton(0);

    public void OnHoverUpgradeButton2(SceneObject? butObj = null) => OnHoverUpgradeButton(1);

    public void OnHoverUpgradeButton(int index)
    {
        // Full alpha marks an upgrade on offer; for a hidden button there may be no cost to ask
        // for.
        if (currentTower != null && Upgrade(index).Group.Alpha >= 1)
        {
            ShowAmounts(currentTower.GetCost(index), index);
        }
    }

    public void OnExitSellButton(SceneObject? butObj = null) => rscPanelObj.Active = false;

    public void OnExitUpgradeButton(SceneObject? butObj = null) => rscPanelObj.Active = false;

    public void OnFPSButton()
    {
        if (currentTower != null)
        {
            // Comes before _Hide, which sets currentTower to null.
            FPSControl.Show(currentTower);
            _Hide();
        }
    }

    /// <summary>
    /// The cast drops the fraction, so 14.7 becomes 14.
    /// </summary>
    public void OnDirectionSlider() => currentTower.OrNone()?.ChangeScanAngle((int)sliderDrection.Value);

    /// <summary>Drops the touch selection, and the price that is shown with it.</summary>
    public void ClearState()
    {
        currentState = 0;
        butSell.imgHighlight.Enabled = butUpgrade1.imgHighlight.Enabled = butUpgrade2.imgHighlight.Enabled = false;
        rscPanelObj.Active = false;
    }

    private void Select(int state, UIButton button)
    {
        ClearState();
        currentState = state;
        button.imgHighlight.Enabled = true;
    }

    private void ShowAmounts(List<int> amounts, int? upgrade)
    {
        pricedUpgrade = upgrade;
        UI.ShowAmounts(rscItemList, amounts);
        rscPanelObj.Active = true;
    }
}
