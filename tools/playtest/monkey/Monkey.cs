/*
 * Drives one run of the game with random input. Play loads the start screen, then loops on game
 * time and picks the next move by what Sight reports: wait or meddle while loading, Fight in a
 * battle, Browse on other screens. Moves are carried out by Hands, while Remember keeps the latest
 * for a failure report and the Tally counts them. Hands shares this class's Random, so adding,
 * dropping or reordering a draw changes how a given seed plays from there on.
 */
using static TowerDefense.Playtest.Tally;

namespace TowerDefense.Playtest;

/// <summary>
/// Plays one run of the program at random. Blind presses alone would hardly ever finish a battle, so it mixes them with
/// moves that mean something to a player; those too are only presses on what it sees.
/// </summary>
internal sealed partial class Monkey(HeadlessHost host, Random random, Tally tally)
{
    private const int MovesRemembered = 30;

    /// <summary>Moves after which any screen must have been left for the start screen.</summary>
    private const int LongestWayOut = 40;

    /// <summary>The buttons that lead outwards, the innermost first.</summary>
    private static readonly string[] WaysOut = ["Skip", "No, thanks", "Close", "Leave", "Menu", "Back", "Cancel", "Pause"];

    private readonly Hands hands = new(host, random);
    private readonly Queue<string> lastMoves = [];

    /// <summary>
    /// Oldest first; MonkeyRun prints them when a run fails.
    /// </summary>
    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>Starts the program, and plays until it quits or so much game time has passed.</summary>
    public void Play(double seconds)
    {
        Scenes.Load(ScreenNames.Start);
        hands.Wait();
        // The clock is read only between moves, so a run may pass the limit by the length of its
        // last move.
        while (Time.Now < seconds && !host.Device.HasQuit)
        {
            if (Sight.IsLoading)
            {
                random.DoOne((1, Meddle), (2, () => hands.Wait(0.3f)));
            }
            else if (Sight.InBattle)
            {
                Fight();
            }
            else
            {
                Browse();
            }
        }

        // When time ran out rather than the program quitting, the screen it stopped on must still
        // prove that it can be left.
        if (!host.Device.HasQuit)
        {
            FindWayOut();
        }
    }

    /// <summary>
    /// The numbers are weights that add up to 89, so a press on any control has 40 chances in 89.
    /// Quit stays among the candidates only one time in four, or runs would end too early. Start is
    /// pressed only if a level button was.
    /// </summary>
    private void Browse() => random.DoOne(
        (40, () => PressAny(control => control.Owner.Name != "Quit" || random.OneIn(4))),
        (20, Meddle),
        (6, () => hands.Wait(random.Between(0, 3))),
        (4, () => Press("Buy")),
        (4, Spin),
        (8, () => Press(random.Pick(["Play", "Play", "Campaign", "All levels", "Endless"]))),
        (4, () => _ = Press("Level ") && Press("Start")),
        (2, () => hands.UsesFingers = random.OneIn(2)),
        (1, FindWayOut));

    /// <summary>
    /// Waits 0.7 to 1.5 times the length of a spin, so the next move may come before the spin is
    /// over or after it.
    /// </summary>
    private void Spin()
    {
        if (Press("Knob"))
        {
            hands.Wait(random.Between(0.7f, 1.5f) * MachineScript.SpinSeconds);
        }
    }

    /// <summary>A move that means nothing.</summary>
    private void Meddle() => random.DoOne(
        (4, () => Gesture("press", () => hands.Press(Somewhere()))),
        (3, () => Gesture("drag", () => hands.Drag(Somewhere(), Somewhere(), random.Next(1, 12)))),
        (2, () => Gesture("right drag", () => hands.DragMouse(MouseButton.Right, Somewhere(), Somewhere(), random.Next(6)))),
        (2, () => Gesture("hover", () => hands.Point(Somewhere()))),
        (2, () => Gesture("wheel", hands.TurnWheel)),
        (2, () => Gesture("pinch", () => hands.Swipe(random.Next(1, 12), TouchPhase.Ended, (Somewhere(), Somewhere()), (Somewhere(), Somewhere())))),
        (5, () => Gesture("taps at once", TapTogether)),
        (2, () => Gesture("cancelled touch", () => hands.Swipe(random.Next(5), TouchPhase.Cancelled, (Somewhere(), Somewhere())))),
        (3, () => Gesture("key", () => hands.Type(random.Pick(Enum.GetValues<Key>()[1..]), random.Between(0, 0.4f)))),
        (Sight.InBattle || random.OneIn(6) ? 2 : 0, () => Gesture("Escape", () => Hands.Brush(Key.Escape))),
        (3, () => Gesture("fumble", () => hands.Fumble(Somewhere))),
        (2, () => Gesture("let go", hands.LetGo)),
        (1, () => Gesture("lost focus", hands.LoseFocus)),
        (1, () => Gesture("resize", hands.Resize)),
        (1, () => Gesture("frame rate", hands.ChangePace)));

    /// <summary>Goes back to the start screen as a player who has had enough would; on a touch screen, without any key.</summary>
    private void FindWayOut()
    {
        Gesture("way out", hands.LetGo);
        // In a battle the kind of input follows the mode its interface is in; elsewhere the
        // present kind stays.
        hands.UsesFingers = Sight.InBattle ? UIMainControl.InTouchMode() : hands.UsesFingers;
        // A usable Quit button in sight is the sign of the start screen. Moves 0 to 39 are
        // allowed, and the check fails at 40.
        for (var moves = 0; Sight.Controls("Quit").Count == 0 && !host.Device.HasQuit; moves++)
        {
            BrokenRuleException.Unless(moves < LongestWayOut, "There is no way out of this screen.");
            // With a mouse and a hidden cursor there is nothing to click with, so only the key can
            // lead out.
            if (!Application.Device.CursorVisible && !hands.UsesFingers)
            {
                Gesture("Escape", () => hands.Type(Key.Escape));
            }
            else
            {
                // Any stops at the first name that could be pressed, so the order of WaysOut
                // decides. Each name that is not there costs a short wait in PressOne.
                _ = WaysOut.Any(Press);
            }

            hands.Wait(0.5f);
        }
    }

    private void TapTogether()
    {
        // The added point keeps the array from being empty, which GetItems would not accept. Two
        // or three fingers are drawn with repeats, so two may land on the same spot.
        var points = Sight.Controls().Select(control => control.Owner.Rect.ScreenArea.Centre).Append(hands.Anywhere).ToArray();
        hands.Swipe(random.Next(3), TouchPhase.Ended, [.. random.GetItems(points, random.Next(2, 4)).Select(point => (point, point))]);
    }

    /// <summary>As often as not, a point where something is.</summary>
    private Vector2 Somewhere() => random.OneIn(2) && Sight.Controls() is [_, ..] controls ? random.Pick(controls).Owner.Rect.ScreenArea.Centre : hands.Anywhere;

    /// <summary>
    /// Unlike Press, this takes disabled controls too, as a player may press those as well.
    /// </summary>
    private void PressAny(Func<Control, bool> wanted) => PressOne(Sight.Controls(wanted));

    private bool Press(string name) => PressOne(Sight.Controls(name));

    /// <summary>
    /// Answers whether anything was pressed, which Browse, Spin and FindWayOut build on. With no
    /// candidate it still waits, so that a move without a target gives the game time to go on.
    /// </summary>
    private bool PressOne(List<Control> controls)
    {
        if (controls.Count == 0)
        {
            hands.Wait();
            return false;
        }

        var widget = random.Pick(controls).Owner;
        // Read before the press, which may close the screen and take the widget with it.
        var (area, name) = (widget.Rect.ScreenArea, widget.Name);
        Remember(name);
        // Trailing digits and spaces are cut, so "Level 3" and "Level 12" are both counted as
        // "Level".
        tally.Note(Heading.Buttons, name.TrimEnd([.. "0123456789 "]));
        // A slider is pressed at a random point on its diagonal, as its centre would set the same
        // value each time.
        hands.Press(widget.Get<Slider>() is null ? area.Centre : area.Min + area.Size * random.NextSingle());
        if (random.OneIn(12))
        {
            Gesture("double press", () => hands.Press(area.Centre));
        }

        return true;
    }

    /// <summary>
    /// Noted before it is done, so that a gesture that makes the game fail is the last one in the
    /// report.
    /// </summary>
    private void Gesture(string name, Action gesture)
    {
        Remember($"({name})");
        tally.Note(Heading.Gestures, name);
        gesture();
    }

    private void Remember(string move)
    {
        lastMoves.Enqueue($"frame {Time.FrameCount}, {Scenes.ActiveName}, {(hands.UsesFingers ? "finger" : "mouse")}: {move}");
        if (lastMoves.Count > MovesRemembered)
        {
            lastMoves.Dequeue();
        }
    }
}
