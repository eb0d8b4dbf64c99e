namespace TowerDefense.Content;

/// <summary>
/// The first level's lesson, without words. Between waves a hand points at good pads and their menu while the gold lasts,
/// from the third tower on at the cheapest upgrade that the gold pays for, and only when the gold buys nothing more at the
/// start button. It stays for the whole level, because a newcomer who calls the waves with gold in hand is soon overrun.
/// </summary>
internal sealed class Guide : Component
{
    private const int TowersBeforeUpgrade = 3;

    private const string HandShape =
        "M33 12A8 8 0 0 1 49 12V38Q60 33 63 42Q73 38 76 47Q88 44 88 56V72Q88 94 64 94H54Q42 94 35 84L14 57Q10 47 20 46Q26 46 33 56Z";

    internal static readonly Vector2 Fingertip = new(0.41f, 0.96f);

    internal static readonly Sprite Hand = Painter.Sprite("Hand", 100, 100, density: 2, paint: canvas =>
    {
        canvas.Outline(HandShape, Palette.Ink, 7);
        canvas.Shade(HandShape, Color.White, Color.Hex(0xC9D6EA));
        canvas.Outline("M49 40V54M63 44V55M76 49V57", Palette.Ink.Faded(0.45f), 2.5f);
    });

    [NotCopied]
    private readonly List<UnitTower> built = [];

    // The best one first.
    private Vector3[] pads = [];
    private SceneObject startButton = null!;
    private Image hand = null!;

    public static void AddTo(SceneObject canvas, TileGrid grid, SceneObject startButton)
    {
        var roads = grid.Centres(Tile.Road).ToList();
        var hand = canvas.Icon(Hand, name: "Guide").Sized(58, 58);
        hand.Owner.Rect.Pivot = Fingertip;
        hand.Owner.Add(new Guide
        {
            Order = HookOrder.Layout,
            pads = [.. grid.Centres(Tile.Pad).OrderByDescending(pad => roads.Count(road => Vector3.Distance(road, pad) < 2.5f * TileGrid.TileSize))],
            startButton = startButton,
            hand = hand,
        });
    }

    protected override void OnEnabled() => Korvath.onTowerConstructingE += built.Add;

    protected override void OnDisabled() => Korvath.onTowerConstructingE -= built.Add;

    protected override void OnAfterFrame()
    {
        built.RemoveAll(static tower => tower == null || tower.destroyed);
        var isBetweenWaves = startButton.Transform.LocalPosition == UIHUD.GetInstance().butSpawnDefaultPos;
        var step = isBetweenWaves && !FPSControl.IsInFPSMode() ? NextStep() : null;
        hand.Enabled = step is not null;
        if (step is var (target, turn))
        {
            Transform.Rotation = Rotations.Euler(0, 0, turn);
            Transform.Position = new Vector3(target, 0) - Transform.Up * (12 * Beckon.Breath * Transform.WorldScale.Y);
        }
    }

    /// <summary>The point on the screen, and the degrees by which the hand is turned. None while the player is reading.</summary>
    private (Vector2, float)? NextStep()
    {
        var (menu, gold) = (UIBuildButton.GetInstance(), ResourceManager.GetResourceList()[0].value);
        var upgrade = built.Count >= TowersBeforeUpgrade ? built.Where(tower => CanUpgrade(tower, gold)).MinBy(static tower => tower.GetCost()[0]) : null;
        // A panel that has nothing left to teach is passed over, as the player passes over it.
        if (UITowerView.IsOn() && upgrade is not null && CanUpgrade(UITowerView.GetInstance().currentTower!, gold))
        {
            return AtUpgrade(UITowerView.GetInstance().butUpgradeObj1.Rect.ScreenArea);
        }

        if (menu.tooltipObj.Active)
        {
            return null;
        }

        if (menu.IsOpen)
        {
            return (menu.activeButtonList[0].rectT.ToWorld(new Vector3(22, -4, 0)).XY, 60);
        }

        if (upgrade is not null)
        {
            return (InSight(upgrade), 20);
        }

        // Only at a pad that a press reaches, which no panel stands over.
        var free = pads.Select(static pad => (pad, Camera.Main!.ToScreen(pad).XY))
            .FirstOrDefault(static pad => !Physics.AnyWithin(pad.pad, 0.5f, 1 << Korvath.GetLayerTower()) && Pointers.WidgetAt(pad.XY) is null);
        if (free != default && BuildManager.GetTowerList() is [var first, ..] && gold >= first.stats[0].cost[0])
        {
            return (free.XY, 20);
        }

        // A newcomer cannot yet tell when an early wave pays, so the hand asks for one only when the gold is spent and the field is clear.
        // The start button stands at the foot of the screen, so there the hand comes from above.
        return SpawnManager.GetActiveUnitCount() == 0 ? (startButton.Rect.ToWorld(new Vector3(-40, 22, 0)).XY, 200) : null;
    }

    // The panel stands at one edge of the screen, so the hand comes in level with the button from the other side, over the map.
    // Its fingertip stops just inside the button's edge, clear of the price at one end, and the palm, which hangs to the
    // thumb's side, is kept above the Sell button below.
    private (Vector2, float) AtUpgrade(Rect button)
    {
        var fromTheLeft = button.Centre.X > Application.ScreenSize.X / 2;
        var unit = Transform.WorldScale.X;
        return fromTheLeft
            ? (new Vector2(button.Min.X + 3 * unit, button.Centre.Y + 8 * unit), -90)
            : (new Vector2(button.Max.X - 3 * unit, button.Centre.Y - 4 * unit), 90);
    }

    // A tower in front may stand over the middle of the one to upgrade, so the hand points at a part of it that a press would pick.
    private static Vector2 InSight(UnitTower tower)
    {
        var (camera, foot) = (Camera.Main!, tower.Transform.Position);
        Vector3[] parts = [tower.GetTargetT().Position, foot + Vector3.UnitY * 1.1f, foot + Vector3.UnitY * 0.3f, foot];
        foreach (var part in parts)
        {
            if (camera.ToScreen(part).XY is var point && GameControl.Select(point) == tower)
            {
                return point;
            }
        }

        return camera.ToScreen(parts[0]).XY;
    }

    private static bool CanUpgrade(UnitTower tower, int gold) =>
        !tower.IsInConstruction() && tower.ReadyToBeUpgrade() > 0 && tower.GetCost() is [var price, ..] && gold >= price;
}
