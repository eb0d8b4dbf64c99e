/*
 * Builds SDL events by hand, translates them and checks what the game's input then says. Report
 * posts the translated events to the shared Input state, and nothing is seen there until the host
 * steps a frame, so tests report first, step next and assert last. One test skips that path and
 * compares a translation directly.
 */
using SDL;
using TowerDefense.Desktop;
using static SDL.SDL_EventType;

namespace TowerDefense.Tests;

public sealed class InputReportsTests : IDisposable
{
    private readonly HeadlessHost host = new(new GameManifest());

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tap_within_one_frame_presses_once_even_when_the_system_echoes_it_as_a_click()
    {
        // The finger and its echo as a mouse, marked by SDL's touch mouse identifier, arrive
        // before any frame is stepped, so press and release share one frame.
        Report(
            Finger(SDL_EVENT_FINGER_DOWN, id: 71, 0.25f, 0.25f),
            Button(down: true, SDL3.SDL_TOUCH_MOUSEID),
            Finger(SDL_EVENT_FINGER_UP, id: 71, 0.25f, 0.25f),
            Button(down: false, SDL3.SDL_TOUCH_MOUSEID));

        var (presses, touches) = (0, new List<Touch>());
        // Several frames are stepped because the end of the touch may show later than its
        // beginning, and a second press from the echo would be counted too.
        for (var frame = 0; frame < 6; frame++)
        {
            host.Step();
            presses += Input.WentDown(MouseButton.Left) ? 1 : 0;
            touches.AddRange(Input.Touches);
        }

        Assert.Equal(1, presses);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], touches.Select(touch => touch.Phase));
        // Finger positions are fractions from the top left: 0.25 of 1280 is 320, and 0.75 of 720,
        // counted from the bottom, is 540.
        Assert.Equal(new Vector2(320, 540), touches[0].Position);
        Assert.True(Input.UsingTouch);
    }

    [Fact]
    public void On_a_dense_screen_the_mouse_is_reported_in_pixels_from_the_lower_left()
    {
        // At density 2 the point (100, 60) becomes (200, 120), which is 720 - 120 = 600 from the
        // bottom. The movement only has its vertical sign turned and is not scaled.
        var move = new SDL_Event { motion = new SDL_MouseMotionEvent { type = SDL_EVENT_MOUSE_MOTION, x = 100, y = 60, xrel = 3, yrel = 4 } };

        Assert.Equal(
            new InputEvent.MouseMoved(new Vector2(200, 600), new Vector2(3, -4)),
            InputReports.Translate(move, new Vector2(1280, 720), density: 2));
    }

    [Fact]
    public void A_press_is_where_the_system_says_it_was_though_no_move_came_there_first()
    {
        Report(Button(down: true, mouse: 0, x: 100, y: 60));
        host.Step();

        Assert.Equal((true, new Vector2(100, 660)), (Input.WentDown(MouseButton.Left), Input.MousePosition));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_keys_and_their_repeats_do_not_press_them_again()
    {
        var key = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W, down = true };
        Report(new SDL_Event { key = key });
        host.Step();
        Assert.True(Input.IsHeld(Key.W));

        // The repeat still says that the key is down, so taking it for a new press would hold the
        // key again after the focus has gone.
        Report(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST }, new SDL_Event { key = key with { repeat = true } });
        host.Step(2);

        Assert.False(Input.IsHeld(Key.W));
    }

    private static SDL_Event Finger(SDL_EventType type, ulong id, float x, float y) =>
        new() { tfinger = new SDL_TouchFingerEvent { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)id, x = x, y = y } };

    private static SDL_Event Button(bool down, SDL_MouseID mouse, float x = 0, float y = 0) => new()
    {
        button = new SDL_MouseButtonEvent { type = down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP, which = mouse, button = 1, down = down, x = x, y = y },
    };

    private static void Report(params SDL_Event[] reports)
    {
        // OfType drops the reports that translate to null, so only real input is posted, in the
        // order given.
        foreach (var input in reports.Select(report => InputReports.Translate(report, Application.ScreenSize, density: 1)).OfType<InputEvent>())
        {
            Input.Post(input);
        }
    }
}
