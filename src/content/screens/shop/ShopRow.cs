/*
 * Builds the template of a shop row and, once on the row's first frame, writes in what the upgrade
 * gives now and after one more level. CreateTemplate puts this component and MyUpdateItem on the
 * same root, and OnFirstFrame reads the upgrade's key from the latter, so IapID must name a known
 * upgrade by then. Later changes of level or coins are not picked up here.
 */
namespace TowerDefense.Content;

/// <summary>Adds to a row of the shop what its next level is worth, and whether the player can pay for it.</summary>
internal sealed class ShopRow : Component
{
    private Label worth = null!;

    public static MyUpdateItem CreateTemplate(float width)
    {
        var root = Template.CreateWidget("Row").Sized(width, 88);
        root.Card("Card");
        var buy = root.BareButton("Buy", weight: Weight.Reward).At(Anchor.Right, -14, 0, 148, 60);
        var max = root.Well("Max").At(Anchor.Right, -14, 0, 148, 60);
        max.Heading("MAX", 24, Palette.Good);
        // The faint text holds a bar for every level up to the top one; InfoItem is laid over it
        // at the same spot, which is why both come from Bars.
        Bars(root, Palette.Ink.Faded(0.6f)).Text = string.Concat(Enumerable.Repeat(MyShopControl.LevelBar, Upgrade.TopLevel));
        root.Add(new ShopRow { worth = root.Heading("", 20, Palette.Good, Anchor.Right, "Worth").At(Anchor.Right, -176, 19, 200, 30) });
        return root.Add(new MyUpdateItem
        {
            IcoImage = root.Icon(null).At(Anchor.Left, 12, 0, 66, 66),
            ItemName = root.Heading("", 22, align: Anchor.Left).At(Anchor.Left, 92, 19, 200, 30),
            Description = root.Label("", 17, Palette.MutedText, Anchor.Left).At(Anchor.Left, 92, -18, 244, 40),
            InfoItem = Bars(root, Palette.Accent),
            BuyBtn = buy,
            TxtPrice = buy.Owner.Amount(Icons.Coin, size: 30, width: 84).At(Anchor.Left, 16, 2).Caption(),
            MaxObject = max,
        });
    }

    protected override void OnFirstFrame()
    {
        var row = Require<MyUpdateItem>();
        var upgrade = Upgrade.Find(row.IapID)!;
        var level = Upgrade.WholeLevel(upgrade.Level(new MyUserData().LoadUserData()));
        worth.Text = row.PurchaseReady ? $"{Percent(level)}  ›  {Percent(level + 1)}" : Percent(level);
        row.BuyBtn.Owner.Active = row.PurchaseReady;
        // A balance equal to the price is enough. A smaller one only dulls the button and its
        // price, and leaves the button active.
        if (CoinWallet.GetBalance() < upgrade.PriceFrom(level))
        {
            row.BuyBtn.Face!.Sprite = Skins.Button(Weight.Quiet);
            row.TxtPrice.Color = Palette.MutedText;
        }

        string Percent(int atLevel)
        {
            // The sign is put in front by hand, so the number is made positive first: a share of
            // −0.05 becomes a minus and 5.
            var share = ShopStock.Worth(row.IapID, atLevel);
            return atLevel == 0 ? "0%" : $"{(share < 0 ? '−' : '+')}{MathF.Abs(share * 100).Text(0)}%";
        }
    }

    private static Label Bars(SceneObject row, Color color)
    {
        var bars = row.Heading("", 25, color, Anchor.Left, "Bars").At(Anchor.Right, -176, -16, 148, 30);
        bars.ShadowColor = Color.Clear;
        return bars;
    }
}
