/*
 * Puts a pointing hand on the canvas and aims it anew each frame until the game starts. AddTo
 * ranks the pads once and hands them to the component with the start button and the hand's image.
 * OnAfterFrame remembers no step of the lesson: it reads gold, occupied pads and the open menu, so
 * the hand goes back to a pad when gold suffices again.
 */
namespace TowerDefense.Content;

/// <summary>The first level's lesson, without words: a hand points at good pads and at their menu while the gold lasts, and then at the start button.</summary>
internal sealed class Guide : Component
{
    private const string HandShape =
        "M33 12A8 8 0 0 1 49 12V38Q60 33 63 42Q73 38 76 47Q88 44 88 56V72Q88 94 64 94H54Q42 94 35 84L14 57Q10 47 20 46Q26 46 33 56Z";

    /// <summary>
    /// The finger's top in HandShape is at x 41, y 4 of 100; counted from the foot that is 0.41 and
    /// 0.96.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.41f, 0.96f);

    private static readonly Sprite Hand = Painter.Sprite("Hand", 100, 100, density: 2, paint: canvas =>
    {
        canvas.Outline(HandShape, Palette.Ink, 7);
        canvas.Shade(HandShape, Color.White, Color.Hex(0xC9D6EA));
        canvas.Outline("M49 40V54M63 44V55M76 49V57", Palette.Ink.Faded(0.45f), 2.5f);
    });

    // The best one first.
    private Vector3[] pads = [];
    private SceneObject startButton = null!;
    private Image hand = null!;

    public static void AddTo(SceneObject canvas, TileGrid grid, SceneObject startButton)
    {
        Vector3[] Centres(Tile kind) => [.. grid.All(kind).Select(tile => grid.Centre(tile.Column, tile.Row))];
        var roads = Centres(Tile.Road);
        var hand = canvas.Icon(Hand, name: "Guide").Sized(58, 58);
        // With the pivot here, the hand turns about its fingertip, and its position is the spot it
        // touches.
        hand.Owner.Rect.Pivot = Fingertip;
        // Ranks pads by road tiles within 2.5 tiles: beside a straight road a pad counts five, one
        // tile further off three.
        hand.Owner.Add(new Guide
        {
            Order = HookOrder.Layout,
            pads = [.. Centres(Tile.Pad).OrderByDescending(pad => roads.Count(road => Vector3.Distance(road, pad) < 2.5f * TileGrid.TileSize))],
            startButton = startButton,
            hand = hand,
        });
    }

    protected override void OnAfterFrame()
    {
        Owner.Active = !GameControl.IsGameStarted();
        var menu = UIBuildButton.GetInstance();
        // An empty tower list counts as unable to pay, which sends the hand to the start button.
        var canPay = BuildManager.GetTowerList() is [var first, ..] && ResourceManager.GetResourceList()[0].value >= first.stats[0].cost[0];
        // The first free pad is also the best, as they are sorted; -1 means that all are taken.
        var free = Array.FindIndex(pads, static pad => !Physics.AnyWithin(pad, 0.5f, 1 << Game.Korvath.GetLayerTower()));
        hand.Enabled = !UITowerView.IsOn() && !menu.tooltipObj.Active && !FPSControl.IsInFPSMode();

        // The start button stands at the foot of the screen, so there the hand comes from above.
        var (target, turn) = !canPay || free < 0 ? (startButton.Rect.ToWorld(new Vector3(-40, 22, 0)).XY, 200)
            : menu.IsOpen ? (menu.activeButtonList[0].rectT.ToWorld(new Vector3(22, -4, 0)).XY, 60)
            : (Camera.Main!.ToScreen(pads[free]).XY, 20);
        Transform.Rotation = Rotations.Euler(0, 0, turn);
        // Needs the rotation set just before, since Up follows it: the hand draws back along its
        // own finger.
        Transform.Position = new Vector3(target, 0) - Transform.Up * (12 * Beckon.Breath * Transform.WorldScale.Y);
    }
}
