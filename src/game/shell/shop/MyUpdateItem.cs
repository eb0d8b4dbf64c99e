namespace TowerDefense.Game;

/// <summary>One row of the shop.</summary>
public sealed class MyUpdateItem : Component
{
    /// <summary>The shop's object.</summary>
    public SceneObject? Parent;

    /// <summary>The row's place within its tab.</summary>
    public int ItemOrderID;

    /// <summary>The upgrade's key.</summary>
    public string IapID = "";

    public Image IcoImage = null!;
    public Label ItemName = null!;

    /// <summary>The level bars.</summary>
    public Label InfoItem = null!;

    public Label? InfoTextMesh;
    public Button BuyBtn = null!;
    public Label TxtPrice = null!;
    public bool PurchaseReady = true;
    public SceneObject MaxObject = null!;
    public Label? Description;

    public void ClickBtn()
    {
        if (PurchaseReady)
        {
            Parent.OrNone()?.Get<MyShopControl>()?.ItemClickBuy(IapID);
        }
    }

    protected override void OnFirstFrame() => BuyBtn.Clicked += ClickBtn;
}
