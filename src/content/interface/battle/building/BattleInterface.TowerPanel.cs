/*
 * Builds the panel of a selected tower and shares its widgets among three components. UITowerView
 * holds the texts, the slider and the buttons for upgrading, selling and taking control; OfferCard
 * gets the price card; TowerPanelDetails gets the remaining widgets and the landmarks of the map.
 * AddTowerPanel lays out a column from the header down to the actions, and PricedButton makes its
 * upgrade and sell buttons. OfferCard and TowerPanelDetails both keep a reference to the one view,
 * so its fields are shared state.
 */
namespace TowerDefense.Content;

public static partial class BattleInterface
{
    // Narrow and short, because the pads of most maps keep clear of a column of this size at one edge of the screen or the other.
    private const float TowerPanelWidth = 252;
    private const float TowerPanelPadding = 12;
    /// <summary>
    /// The width left for a line inside the padding: 252 − 2 × 12 = 228.
    /// </summary>
    private const float LineWidth = TowerPanelWidth - 2 * TowerPanelPadding;

    // It grows upwards from its buttons, so that nothing that changes in it moves "Sell" under the pointer.
    private static void AddTowerPanel(SceneObject canvas, Level level)
    {
        var root = canvas.Box("Tower panel");
        var view = new UITowerView();
        var pin = root.Picture(Skins.Button(Weight.Reward, round: true), name: "Pin").Sized(28, 28).Owner;
        pin.Icon(Icons.Next).Inset(5).Transform.LocalRotation = Rotations.Euler(0, 0, -90);
        // The holder has no height of its own and stands 132 above the foot of the screen. The
        // panel is anchored to its bottom, so added lines push the top up and leave the foot in
        // place.
        var holder = root.Box("Side").At(Anchor.Bottom, 0, BottomBand + 20, TowerPanelWidth, 0);
        var panel = holder.Panel("Panel").At(Anchor.Bottom, 0, 0, TowerPanelWidth, 0).AsColumn(6, TowerPanelPadding, fits: true);
        view.towerPanelRectT = holder.Rect;

        var header = panel.Box("Header").Sized(LineWidth, 48);
        var portrait = header.Well("Portrait").At(Anchor.Left, 0, 0, 48, 48).Icon(null).Inset(2);
        // The header is 48 high: the name keeps the upper 26, and the level tag below takes 24.
        // Both start at 58, which is 10 clear of the portrait.
        view.lbTowerName = header.Heading("", 19, align: Anchor.Left, name: "Name").Inset(58, 22, 0, 0);
        view.lbTowerLevel = header.Picture(Skins.Plate, Palette.Accent.Faded(0.18f), "Level").At(Anchor.BottomLeft, 58, 0, 66, 24).Owner.Heading("", 19, Palette.Accent);

        view.lbTowerDesp2 = panel.Label("", 17, Palette.MutedText, Anchor.Left, "Description").Sized(LineWidth, 0);
        // The label starts with no height, and HugsText sets it from the text along axis 1, so a
        // longer description makes the column taller.
        view.lbTowerDesp2.Owner.Add(new HugsText { Text = view.lbTowerDesp2, Axis = 1, Padding = 2 }).Owner.Add(new NoLoneWord { Text = view.lbTowerDesp2 });
        var stats = panel.Well("Stats").Sized(LineWidth, 0);
        view.lbTowerDesp1 = stats.Label("", 17, align: Anchor.Left).Inset(8, 0, 4, 0);
        stats.Add(new HugsText { Text = view.lbTowerDesp1, Axis = 1, Padding = 12 });

        view.directionControlObj = panel.Box("Direction").Sized(LineWidth, 40);
        view.directionControlObj.Icon(Icons.Turn, Palette.MutedText).At(Anchor.Left, 4, 0, 30, 30);
        view.directionControlObj.Heading("Aim", 17, align: Anchor.Left).At(Anchor.Left, 40, 0, 36, 30);
        view.sliderDrection = view.directionControlObj.Slider("Slider", view.OnDirectionSlider, 0, 360).Inset(76, -4, 0, -4);

        // The second branch stands above the first, so showing or hiding it moves neither the
        // first nor "Sell".
        var secondSlot = panel.Box("Second branch").Sized(LineWidth, Kit.FingerSize);
        // The price label is not kept here, but the button's own PriceColor still holds it.
        view.butUpgradeObj2 = PricedButton(secondSlot, "Upgrade", Weight.Primary, Icons.Upgrade, out _);
        var firstSlot = panel.Well("First branch").Sized(LineWidth, Kit.FingerSize);
        var excuse = firstSlot.Heading("", 17, Palette.MutedText);
        // A clear image still catches the pointer, so a press on the slot stops here when the
        // upgrade button does not take it. It is made before that button, which therefore lies
        // over it and over the excuse.
        var busy = firstSlot.Box("Busy").Add(new Image { Color = Color.Clear, CatchesPointer = true }).Owner.Add(new Button());
        view.butUpgradeObj1 = PricedButton(firstSlot, "Upgrade", Weight.Primary, Icons.Upgrade, out view.UpgradeTxt);

        var last = panel.Box("Actions").Sized(LineWidth, Kit.FingerSize).AsRow(8);
        view.butSellObj = PricedButton(last, "Sell", Weight.Normal, Icons.Sell, out view.SaleText).Sized(LineWidth, Kit.FingerSize);
        view.butFPSObj = last.IconButton("Take control", Icons.Crosshair, view.OnFPSButton).Owner;

        // A child of the holder and not of the panel, so the card takes no line in the column. It
        // shares the panel's foot, and OfferCard gets the panel as Body.
        var offer = PriceCard(holder, "Offer");
        view.rscPanelObj = offer.Card.At(Anchor.Bottom, 0, 0);
        view.rscItemList = offer.Amounts;
        offer.Card.Add(new OfferCard
        {
            View = view,
            Title = offer.Title,
            Note = offer.Note,
            Body = panel,
            Reactor = LandmarkShapes.Reactors(level),
            Gates = LandmarkShapes.Gates(level),
            LastStretch = LandmarkShapes.LastStretch(level),
        });

        // The view joins the scene only here, after OfferCard was given it. Code that runs as
        // OfferCard is added cannot count on the view having an owner yet.
        root.Add(view);
        // Lowest repeats the height at which the holder starts, 112 + 20 = 132, so change the two
        // together. Highest is 76 + 12 = 88.
        root.Add(new TowerPanelDetails
        {
            View = view,
            Portrait = portrait,
            Excuse = excuse,
            Busy = busy,
            SecondBranch = secondSlot,
            Pin = pin,
            Body = panel,
            Reactor = LandmarkShapes.Reactors(level),
            Gates = LandmarkShapes.Gates(level),
            LastStretch = LandmarkShapes.LastStretch(level),
            Pads = [.. level.Map.Grid.Centres(Tile.Pad, Tile.Field)],
            Lowest = BottomBand + 20,
            Highest = TopBand + 12,
        });
    }

    private static SceneObject PricedButton(SceneObject parent, string caption, Weight weight, Sprite icon, out Label price)
    {
        var button = parent.BareButton(caption, weight: weight).Owner;
        // Made before the icon, caption and price, so it darkens only the plate behind them. It
        // starts switched off and is passed to PriceColor with the price.
        var dimmer = button.Picture(Skins.Plate, Palette.Panel.Faded(0.72f), "DisableHighlight");
        dimmer.Enabled = false;
        button.Icon(icon).At(Anchor.Left, 13, 1.5f, 24, 24);
        button.Heading(caption, 18, align: Anchor.Left).Inset(44, 3, 80, 0);
        button.Picture(Skins.Plate, Palette.Ink.Faded(0.62f), "Price tag").At(Anchor.Right, -7, 1.5f, 70, 32).Owner.Icon(Icons.Gold).At(Anchor.Left, 6, 0.5f, 20, 20);
        // Measured from the right edge, the tag spans 7 to 77, its icon 51 to 71 and the price 10
        // to 52. The caption stops at 80, just short of the tag.
        price = button.Heading("", 17, Palette.Gold, name: "TextAlt").At(Anchor.Right, -10, 1.5f, 42, 32);
        AddSelection(button, round: false);
        button.Add(new PriceColor { Price = price, Dimmer = dimmer });
        return button;
    }
}
