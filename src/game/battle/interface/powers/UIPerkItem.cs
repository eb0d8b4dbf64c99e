namespace TowerDefense.Game;

/// <summary>One perk in the perk menu.</summary>
public class UIPerkItem : UIButton
{
    public int perkID = -1;
    public SceneObject? selectHighlight;
    public SceneObject? purchasedHighlight;
    public SceneObject? unavailableHighlight;

    /// <summary>The lit line to the perks that follow, shown once this one is bought.</summary>
    public SceneObject? connector;

    /// <summary>The same line unlit.</summary>
    public SceneObject? connectorBG;

    public UIPerkItem()
    {
    }

    public UIPerkItem(SceneObject obj)
        : base(obj)
    {
    }

    public static new UIPerkItem Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default) => new(UI.Clone(srcObj, name, posOffset));

    public override void Init()
    {
        base.Init();
        selectHighlight = rectT.Child("SelectHighlight")?.Owner;
        purchasedHighlight = rectT.Child("PurchasedHighlight")?.Owner;
        unavailableHighlight = rectT.Child("UnavailableHighlight")?.Owner;
        connector ??= rectT.Child("Connector")?.Owner;
        connectorBG ??= rectT.Child("ConnectorBG")?.Owner;
        selectHighlight?.Active = false;
        if (connector != null && connectorBG != null)
        {
            // The lines leave the item, to lie still behind all items while this one swells under the pointer.
            connector.Transform.SetParent(connectorBG.Transform);
            connectorBG.Transform.SetParent(rectT.Parent);
            connectorBG.Transform.MakeFirstChild();
            connector.Active = false;
        }
    }
}
