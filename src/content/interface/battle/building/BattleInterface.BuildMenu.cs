/*
 * Builds the build menu, and two pieces that the tower panel uses as well: PriceCard, which shows
 * a name, a note and a cost, and AddSelection, which marks a button that was tapped once.
 * AddBuildMenu fills a UIBuildButton with the buttons' row, the first button, the cancel button
 * and the card, and then adds it to the root. It reads UIMainControl from the canvas, so that has
 * to be there first.
 */
namespace TowerDefense.Content;

public static partial class BattleInterface
{
    // The most that a pie of eleven has room for.
    private const float BuildButtonSize = 72;

    private static void AddBuildMenu(SceneObject canvas, Level level)
    {
        var root = canvas.Box("Build menu");
        // The places to keep clear are the centres of pads and fields, followed by the reactors.
        // They are worked out once here, from the level's map.
        var menu = new UIBuildButton
        {
            clearance = 50,
            keepClear = [.. level.Map.Grid.Centres(Tile.Pad, Tile.Field), .. LandmarkShapes.Reactors(level)],
            reactor = LandmarkShapes.Reactors(level),
        };
        // Both must hold for a pie. Build turns usePieBuildMenu off for endless waves, so such a
        // level gets the row even when its mode is PointNBuild.
        var isPie = level.BuildMode == _BuildMode.PointNBuild && canvas.Require<UIMainControl>().usePieBuildMenu;
        var holder = isPie ? root.Box("Buttons") : root.Panel("Buttons");
        holder.At(Anchor.BottomRight, -2 * Kit.Margin - SpawnButtonWidth, Kit.Margin, 0, BuildButtonSize + 22);
        menu.layoutGroup = holder.Add(new RowLayout { Spacing = 8, Padding = new Margins(10, 14, 10, 8), FitsChildren = true });
        holder.Add(new Unfold { Menu = menu });
        menu.buttonList = [new UIButton { rootObj = BuildButton(holder, round: isPie) }];

        menu.butCancelObj = root.Button("Cancel", menu.OnCancelBuildButton, Weight.Danger, Icons.Close)
            .At(Anchor.BottomRight, -Kit.Margin, BottomBand + 8, SpawnButtonWidth, Kit.FingerSize).Owner;

        (menu.tooltipObj, menu.lbTooltipName, menu.lbTooltipDesp, menu.tooltipRscItemList) = PriceCard(root, "Tooltip");
        root.Add(menu);
    }

    /// <summary>What is on offer and for how much. Presses pass through it.</summary>
    private static (SceneObject Card, Label Title, Label Note, List<UIObject> Amounts) PriceCard(SceneObject parent, string name)
    {
        var card = parent.Picture(Skins.Panel, name: name).Sized(292, 122).Owner;
        var title = card.Heading("", 21, align: Anchor.Left, name: "Name").At(Anchor.TopLeft, 16, -10, 176, 32);
        // The cost box runs from 200 to 282 on a card 292 wide, and the title from 16 to 192,
        // which leaves 8 between them. A wider title would run into the amount.
        var amount = card.Box("Cost").At(Anchor.TopRight, -10, -10, 82, 32).AsRow(50, align: Anchor.Left).Amount(null, size: 27, width: 48, color: Palette.Gold);
        card.Picture(null, Palette.Line, "Rule").At(Anchor.Top, 0, -46, 260, 1.5f);
        var note = card.Label("", 16, Palette.MutedText, Anchor.Left, "Description").Inset(16, 10, 16, 52);
        card.Add(new NoLoneWord { Text = note });
        return (card, title, note, ListOf(amount));
    }

    /// <summary>The mark of a first tap: a halo, and a tick that asks for the second.</summary>
    private static void AddSelection(SceneObject button, bool round)
    {
        // The halo is handed to Companion together with the tick, so that the two marks are tied
        // and callers need not keep either.
        var halo = button.Highlight(round, Palette.Good);
        var tick = button.Picture(Skins.Disc, Palette.Good, "Tick").At(Anchor.TopRight, 6, 8, 26, 26).Owner;
        tick.Icon(Icons.Check, Palette.Ink).Inset(5);
        button.Add(new Companion { Of = halo, Widget = tick });
    }

    private static SceneObject BuildButton(SceneObject holder, bool round)
    {
        var button = holder.BareButton("BuildButton", round: round).Sized(BuildButtonSize, BuildButtonSize).Owner;
        if (round)
        {
            button.Picture(Skins.Ring, Palette.Accent, "Ring");
        }

        button.Picture(MenuArt.Glow, Palette.Text.Faded(0.7f), "Backlight").Inset(0);
        // The insets leave 66 by 66 of the button's 72, moved up by 4: 7 free at the foot for the
        // price tag, and 1 over the top edge.
        button.Icon(null).Inset(3, 7, 3, -1);
        // What is made later lies on top. The dimmer therefore covers the ring, glow and icon,
        // while the halo, tick and price tag stay clear of it.
        var dimmer = button.Picture(round ? Skins.Disc : Skins.Plate, Palette.Ink.Faded(0.45f), "DisableHighlight");
        AddSelection(button, round);
        var tag = button.Picture(Skins.Plate, Palette.Ink.Faded(0.92f), "Price tag").At(Anchor.Bottom, 0, -6, 54, 20).Owner;
        tag.Icon(Icons.Gold).At(Anchor.Left, 4, 0.5f, 16, 16);
        var price = button.Heading("", 15, Palette.Gold).At(Anchor.Bottom, 8, -6, 32, 20);
        button.Add(new PriceColor { Price = price, Dimmer = dimmer });
        return button;
    }
}
