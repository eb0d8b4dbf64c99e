/*
 * Shows the perks, the details of the selected one and the purchase button. PerkManager owns the
 * perk state, and the menu reads it again in Refresh, which first marks the items and then fills
 * in the details. A click on an item moves selectID and updates only the details, whereas a
 * purchase refreshes everything. Closing by button or Escape goes through UIMainControl.
 */
namespace TowerDefense.Game;

/// <summary>The perk screen. The battle stands still while it is open, so it refreshes only when the player acts.</summary>
public partial class UIPerkMenu : Component
{
    public static UIPerkMenu instance = null!;

    /// <summary>The place in <see cref="perkItemList"/> of the selected item.</summary>
    public int selectID;

    public Label lbPerkName = null!;
    public Label lbPerkDesp = null!;
    public Label lbPerkReq = null!;
    public Label lbPerkPoint = null!;
    public UIButton butPurchase = null!;
    public SceneObject butCloseObj = null!;
    public SceneObject thisObj = null!;
    public WidgetRect rectT = null!;
    public WidgetGroup canvasGroup = null!;

    /// <summary>From a show until the menu has been parked again.</summary>
    public bool isOn;

    private PanelSwitch panel = null!;

    public static bool IsOn() => instance != null && instance.isOn;

    /// <summary>Unlike <see cref="IsOn"/>, false as soon as the menu starts to fade out.</summary>
    public static bool IsOpen() => IsOn() && instance.panel.IsShown;

    public static void Show() => instance.OrNone()?._Show();

    public static void Hide() => instance.OrNone()?._Hide();

    public static void DisableCloseButton() => instance.butCloseObj.Active = false;

    public void _Show()
    {
        // Set-up comes first because Refresh needs the items and rscRootObj that it prepares.
        // Later calls return at once.
        SetUpOnce();
        Refresh();
        SetOn(true);
        panel.Show();
    }

    public void _Hide() => panel.Hide();

    public void OnPerkItem(SceneObject butObj, int pointerID = -1)
    {
        // The old highlight goes off before selectID moves, since selectID is the only record of
        // which item was lit.
        perkItemList[selectID].selectHighlight?.Active = false;
        // FindIndex gives -1 for an object that is not in the list; Math.Max turns that into 0, so
        // the first item is selected instead of the index running out of range.
        selectID = Math.Max(0, perkItemList.FindIndex(item => item.rootObj == butObj));
        perkItemList[selectID].selectHighlight?.Active = true;
        UpdateDisplay();
    }

    public void OnPurchaseButton()
    {
        // PurchasePerk answers with the reason for a refusal, or with the empty text once the perk
        // is bought.
        var refusal = PerkManager.PurchasePerk(perkItemList[selectID].perkID);
        if (refusal != "")
        {
            UIMessage.DisplayMessage(refusal);
            return;
        }

        // One purchase can open other perks and changes the points, so all items are marked again,
        // not just the selected one.
        Refresh();
    }

    public void OnCloseButton() => UIMainControl.ClosePerkMenu();

    public void UpdatePerkItemList()
    {
        foreach (var item in perkItemList)
        {
            var purchased = PerkManager.IsPerkPurchased(item.perkID);
            item.purchasedHighlight?.Active = purchased;
            // IsPerkAvailable returns a reason, so a text that is not empty means locked. A
            // purchased perk never gets this mark, whatever the reason says.
            item.unavailableHighlight?.Active = !purchased && PerkManager.IsPerkAvailable(item.perkID) != "";

            // A repeatable perk is never marked purchased, but its first purchase opens the way all the same.
            item.connector?.Active = PerkManager.GetPerk(item.perkID) is { purchasedCount: > 0 };
        }
    }

    public void UpdateDisplay()
    {
        var perk = PerkManager.GetPerk(perkItemList[selectID].perkID)!;
        lbPerkPoint.Text = "Points: " + PerkManager.GetPerkPoint().Text();
        lbPerkName.Text = perk.name;
        lbPerkDesp.Text = perk.desp;
        lbPerkReq.Text = perk.purchased ? "" : perk.IsAvailable();
        butPurchase.label.Text = perk.purchased ? "Purchased" : "Purchase";
        // Reads the requirement text set two lines above, so that must come first. The cost row
        // shows only when the perk can be bought.
        butPurchase.button.Interactable = rscRootObj.Active = !perk.purchased && lbPerkReq.Text == "";
        // Zip pairs by position and stops at the shorter list. A cost of 50 and 0 shows 50 on the
        // first item and hides the second.
        foreach (var (item, amount) in rscItemList.Zip(perk.cost))
        {
            item.label.Text = amount.Text();
            item.rootObj.Active = amount > 0;
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        (thisObj, rectT, canvasGroup) = (Owner, Owner.Rect, Owner.GetOrAdd<WidgetGroup>());
        // The callback is what clears isOn and the pointer blocking; _Hide alone leaves them set
        // until the panel calls back.
        panel = new PanelSwitch(this, new Vector3(-5000, -5000, 0), () => SetOn(false));
        canvasGroup.Alpha = 0;
    }

    protected override void OnFirstFrame() => SetUpOnce();

    protected override void OnFrame()
    {
        if (isOn && Input.WentDown(Key.Escape))
        {
            OnCloseButton();
        }
    }

    private void Refresh()
    {
        UpdatePerkItemList();
        UpdateDisplay();
    }

    private void SetOn(bool on) => isOn = canvasGroup.Interactable = canvasGroup.BlocksPointer = on;
}
