namespace TowerDefense.Content;

/// <summary>What the perk screen shows beyond the menu's own texts: the selected perk's emblem, and what the player has to spend.</summary>
internal sealed class PerkDetails : Component
{
    private (Perk? Perk, int Bought) shown;

    [NotCopied]
    private Color? caption;

    public Image Emblem { get; init; } = null!;

    public Blip Bought { get; init; } = null!;

    /// <summary>The perk's branch, and how often it has been bought.</summary>
    public Label Standing { get; init; } = null!;

    /// <summary>One label for each resource.</summary>
    public List<Label> Wallet { get; init; } = [];

    protected override void OnAfterFrame()
    {
        var menu = Require<UIPerkMenu>();
        if (!menu.isOn)
        {
            return;
        }

        var perk = PerkManager.GetPerk(menu.perkItemList[menu.selectID].perkID)!;
        var resources = ResourceManager.GetResourceList();
        var affordable = true;
        for (var i = 0; i < resources.Count; i++)
        {
            Wallet[i].Text = resources[i].value.Text();
            var enough = resources[i].value >= perk.cost[i];
            menu.rscItemList[i].label.Color = enough ? Palette.Text : Palette.Bad;
            affordable &= enough;
        }

        // Short of the price, the button looks as a disabled one does, though a press still says what is missing.
        var purchase = menu.butPurchase.button;
        var looksOn = affordable || !purchase.Interactable;
        purchase.Face!.Color = looksOn ? Color.White : purchase.DisabledTint;
        caption ??= menu.butPurchase.label.Color;
        menu.butPurchase.label.Color = looksOn ? caption.Value : caption.Value.Faded(0.6f);

        if (shown != (perk, perk.purchasedCount))
        {
            Show(perk);
        }
    }

    private void Show(Perk perk)
    {
        if (shown.Perk == perk)
        {
            Bought.Light();
        }

        shown = (perk, perk.purchasedCount);
        var branch = PerkTree.Branches.First(branch => branch.Nodes.Any(node => node.ID == perk.ID));
        Emblem.Sprite = perk.icon;
        Standing.Color = branch.Color;
        Standing.Text = branch.Name + (!perk.repeatable ? "" : perk.purchasedCount == 0 ? "  ·  repeatable" : $"  ·  repeatable  ·  bought {perk.purchasedCount.Text()}");
    }
}
