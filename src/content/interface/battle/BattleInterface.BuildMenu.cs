/*
 * Builds the build menu and leaves its widgets in the fields of a UIBuildButton. Build calls
 * AddBuildMenu once UIMainControl is on the canvas, because the choice between a pie of round
 * buttons and a row of plates on a panel is read from there. BuildButton makes the one button that
 * the list starts with.
 */
namespace TowerDefense.Content;

public static partial class BattleInterface
{
    // The most that a pie of eleven has room for.
    private const float BuildButtonSize = 72;

    private static void AddBuildMenu(SceneObject canvas, Level level)
    {
        var root = canvas.Box("Build menu");
        var menu = new UIBuildButton { clearance = 50 };
        var isPie = level.BuildMode == _BuildMode.PointNBuild && canvas.Require<UIMainControl>().usePieBuildMenu;
        var holder = isPie ? root.Box("Buttons") : root.Panel("Buttons");
        // The width starts at 0 and is left to the row, which fits its children. The height is a
        // button of 72 plus the row's 14 + 8 of padding, 94 in all, so change them together.
        holder.At(Anchor.BottomRight, -2 * Kit.Margin - SpawnButtonWidth, Kit.Margin, 0, BuildButtonSize + 22);
        menu.layoutGroup = holder.Add(new RowLayout { Spacing = 8, Padding = new Margins(10, 14, 10, 8), FitsChildren = true });
        menu.buttonList = [new UIButton { rootObj = BuildButton(holder, round: isPie) }];

        // In a row that is dragged from it takes no place of its own, since it is mostly unseen.
        menu.butCancelObj = root.Button("Cancel", menu.OnCancelBuildButton, Weight.Danger, Icons.Close)
            .At(Anchor.BottomRight, -Kit.Margin, BottomBand + 8, SpawnButtonWidth, Kit.FingerSize).Owner;

        var tooltip = root.Picture(Skins.Panel, name: "Tooltip").Sized(292, 122).Owner;
        menu.tooltipObj = tooltip;
        menu.lbTooltipName = tooltip.Heading("", 21, align: Anchor.Left, name: "Name").At(Anchor.TopLeft, 16, -10, 176, 32);
        var cost = tooltip.Box("Cost").At(Anchor.TopRight, -12, -10, 82, 32).AsRow(50, align: Anchor.Left);
        menu.tooltipRscItemList = ListOf(cost.Amount(null, size: 27, width: 50, color: Palette.Gold));
        tooltip.Picture(null, Palette.Line, "Rule").At(Anchor.Top, 0, -46, 260, 1.5f);
        menu.lbTooltipDesp = tooltip.Label("", 16, Palette.MutedText, Anchor.Left, "Description").Inset(16, 10, 16, 52);
        // Goes in last, when the fields set above are filled.
        root.Add(menu);
    }

    private static SceneObject BuildButton(SceneObject holder, bool round)
    {
        var button = holder.BareButton("BuildButton", round: round).Sized(BuildButtonSize, BuildButtonSize).Owner;
        button.Icon(null).Inset(5, 9, 5, 1);
        // Lies over the icon but under the price tag, which is made later, so the price stays
        // bright on a dimmed button.
        var dimmer = button.Picture(round ? Skins.Disc : Skins.Plate, Palette.Ink.Faded(0.58f), "DisableHighlight");
        button.Highlight(round);
        var tag = button.Picture(Skins.Plate, Palette.Ink.Faded(0.92f), "Price tag").At(Anchor.Bottom, 0, -6, 54, 20).Owner;
        tag.Icon(Icons.Gold).At(Anchor.Left, 4, 0.5f, 16, 16);
        var price = button.Heading("", 15, Palette.Gold).At(Anchor.Bottom, 8, -6, 32, 20);
        button.Add(new PriceColour { Price = price, Dimmer = dimmer });
        return button;
    }
}
