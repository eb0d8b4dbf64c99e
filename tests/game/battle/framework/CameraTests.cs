/*
 * Drives the camera as a player would, with keys, mouse, wheel and fingers sent through
 * battle.Host, and checks where CameraControl ends up. The pivot is View.thisT, which pans and
 * turns, and the camera hangs behind it at a negative local Z, read here as Distance. Tests note a
 * starting position, send input, run some frames for the movement to settle, and compare. Several
 * also change public settings of the view to reach behaviour that the default scene leaves off.
 */
using static TowerDefense.Tests.PlayerAtScreen;

namespace TowerDefense.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// Read afresh on each use, because opening another level can replace the instance.
    /// </summary>
    private static CameraControl View => CameraControl.instance;

    private static Vector2 Middle => Application.ScreenSize / 2;

    private static float Distance => -View.camT.LocalPosition.Z;

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_level_opens_on_its_whole_map_with_no_tile_under_a_panel(int width, int height)
    {
        using var battle = TestBattle.Start();
        battle.Resize(width, height);
        foreach (var level in Campaign.All)
        {
            battle.Open(level, Panels);
            battle.Host.Step(2);

            var grid = level.Map.Grid;
            // Takes the tiles that matter in play; bare ground may lie off screen or under a
            // panel.
            var points = grid.All(Tile.Pad, Tile.Field, Tile.Road, Tile.Gate, Tile.Reactor).Select(tile => battle.ScreenPoint(tile)).ToList();
            Assert.All(points, point => Assert.True(new Rect(Vector2.Zero, Application.ScreenSize).Contains(point) && Pointers.WidgetAt(point) is null, level.Name));
            // The share of the screen, in each direction, between the outermost tiles.
            var span = (points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min)) / Application.ScreenSize;
            // Without this a camera zoomed far out would pass the check above with a tiny map.
            Assert.True(span.X > 0.65f || span.Y > 0.5f, $"{level.Name} fills {span}");
        }
    }

    [Fact]
    public void Keys_pan_along_the_turned_view_at_one_speed_and_never_off_the_map()
    {
        using var battle = TestBattle.Start(extras: Panels);
        float PanFor(Key key, float seconds)
        {
            var from = View.thisT.Position;
            battle.Host.Hold(key);
            battle.Run(seconds);
            battle.Host.Release(key);
            return View.thisT.Position.X - from.X;
        }

        var step = PanFor(Key.D, 0.2f);
        // Fast-forward is switched on between the two pans, so equal steps show that panning
        // ignores the time scale.
        battle.Press(TopBar.butFF.rootObj);
        Assert.True(step > 1);
        Assert.Equal(-step, PanFor(Key.Left, 0.2f), tolerance: 0.01f);

        battle.Host.MoveMouse(Middle);
        battle.Host.Hold(MouseButton.Right);
        // Each pixel turns the view by rotationSpeed degrees, so this drag makes a quarter turn.
        // Forward then runs along the X axis, which is what the check at the end measures.
        battle.Host.MoveMouse(Middle + new Vector2(90 / View.rotationSpeed, 0));
        battle.Host.Release(MouseButton.Right);
        // Five seconds is meant to be far more than the map allows, so the pan ends at its bound,
        // near the last columns.
        PanFor(Key.W, 5);

        Assert.InRange(View.thisT.Position.X, battle.Centre((9, 2)).X, battle.Centre((11, 2)).X);
    }

    [Fact]
    public void The_pitch_stops_at_its_bound_and_turns_back_at_once()
    {
        using var battle = TestBattle.Start(extras: Panels);
        battle.Host.MoveMouse(Middle);
        battle.Host.Hold(MouseButton.Right);

        battle.Host.MoveMouse(Middle - new Vector2(0, 300));
        Assert.Equal(View.maxRotateAngle, View.thisT.Rotation.Angles.X, tolerance: 0.1f);

        // Coming back 50 pixels lowers the pitch by 50 pixels' worth straight away, so the
        // movement beyond the bound wasn't stored up.
        battle.Host.MoveMouse(Middle - new Vector2(0, 250));
        Assert.Equal(View.maxRotateAngle - 50 * View.rotationSpeed, View.thisT.Rotation.Angles.X, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wheel_and_the_pinch_zoom_between_their_bounds(bool pinch)
    {
        using var battle = TestBattle.Start(extras: Panels, touch: pinch);
        void Zoom(int way, int times)
        {
            // Offsets of the two fingers from the middle. For a way of 1 they go from 160 to 240,
            // spreading to zoom in; for -1 they go from 240 to 160.
            var (from, to) = (new Vector2(200 - 40 * way, 0), new Vector2(200 + 40 * way, 0));
            for (var i = 0; i < times; i++)
            {
                if (pinch)
                {
                    battle.Host.Swipe(12, (Middle - from, Middle - to), (Middle + from, Middle + to));
                }
                else
                {
                    battle.Host.TurnWheel(way);
                }
            }

            // Leaves time for the zoom to glide to its target before the distance is read.
            battle.Run(3);
        }

        var opening = Distance;
        Zoom(1, times: 1);
        Assert.InRange(Distance / opening, 0.5f, 0.95f);

        // Twenty steps are more than the range needs, so the bound is what stops the zoom.
        Zoom(1, times: 20);
        Assert.Equal(View.minZoomDistance, Distance, tolerance: 0.01f);

        Zoom(-1, times: 20);
        Assert.Equal(View.maxZoomDistance, Distance, tolerance: 0.01f);
    }

    [Fact]
    public void The_map_follows_a_finger_and_a_fling_drops_the_selection()
    {
        using var battle = TestBattle.Start(extras: Panels, touch: true);
        battle.Build(TowerKind.Gun, (3, 1));
        var from = battle.ScreenPoint((3, 1));

        battle.Host.Swipe(20, (from, from + new Vector2(100, 0)));
        battle.Run(1);
        // The range is wide because the view may glide on after the finger lifts.
        Assert.InRange(battle.ScreenPoint((3, 1)).X - from.X, 70, 220);
        // The tower's panel has survived the slow drag, so its closing below is due to the fling.
        Assert.True(UITowerView.IsOn());

        from = battle.ScreenPoint((3, 1));
        // 220 pixels in 2 steps, against 100 in 20 before, is what makes this a fling.
        battle.Host.Swipe(2, (from, from - new Vector2(0, 220)));
        Assert.False(UITowerView.IsOn());
    }

    [Fact]
    public void A_slow_frame_ends_a_pinch_rather_than_making_it_swing()
    {
        using var battle = TestBattle.Start(extras: Panels, touch: true);
        battle.Press(TopBar.butFF.rootObj);
        battle.Host.Swipe(4, (Middle - new Vector2(100, 0), Middle - new Vector2(110, 0)), (Middle + new Vector2(100, 0), Middle + new Vector2(110, 0)));
        // Makes sure that the pinch has left some speed, or the final check would prove nothing.
        Assert.True(View.touchZoomSpeed > 0);

        battle.Host.FrameSeconds = 0.1f;
        battle.Host.Step();

        // Exactly zero is required: a slowdown that overshot on the long frame would leave a
        // negative speed and zoom the other way.
        Assert.Equal(0, View.touchZoomSpeed);
    }

    [Fact]
    public void The_first_person_mode_has_the_view_to_itself()
    {
        using var battle = TestBattle.Start(extras: Panels);
        battle.Build(TowerKind.Gun, (2, 1));
        battle.PressTile(2, 1);
        var pivot = View.thisT.Position;

        battle.Press(TowerPanel.butFPSObj);
        battle.Host.Hold(Key.D);
        battle.Run(1);

        // The pan key was held for a second, yet the pivot must be exactly where it was before the
        // mode began.
        Assert.Equal((true, false, pivot), (UIFPS.IsOn(), UITowerView.IsOn(), View.thisT.Position));
    }

    [Fact]
    public void Where_a_scene_asks_for_it_the_view_centres_on_a_press_pans_at_the_edge_and_turns_with_two_fingers()
    {
        using var battle = TestBattle.Start(extras: Panels);
        UIMainControl.instance.autoCenterCamera = View.enableTouchRotate = true;

        battle.PressTile(4, 1);
        Assert.Equal(battle.Centre((4, 1)).X, View.thisT.Position.X);

        View.enableMousePanning = true;
        battle.Host.MoveMouse(Middle with { X = Application.ScreenSize.X });
        // One frame of a sixtieth of a second at three times panSpeed, counted from the tile that
        // the press centred on.
        Assert.Equal(battle.Centre((4, 1)).X + 3 * View.panSpeed / 60, View.thisT.Position.X, tolerance: 0.001f);

        // Both fingers move the same way and stay 50 pixels apart, so the gesture holds no pinch.
        var (low, lower, way) = (Middle - new Vector2(0, 150), Middle - new Vector2(0, 200), new Vector2(100, 0));
        battle.Host.Swipe(10, (low, low + way), (lower, lower + way));
        Assert.Equal(10 * View.rotationSpeed, View.thisT.Rotation.Angles.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_camera_that_avoids_clipping_stays_in_front_of_an_obstacle_while_that_is_there()
    {
        using var battle = TestBattle.Start(extras: Panels);
        var opening = Distance;
        var rock = new SceneObject("Rock");
        // Placed on the line from the pivot back to the camera, so that it blocks the view
        // wherever the pivot stands.
        rock.Transform.Position = View.thisT.ToWorld(new Vector3(0, 0, -11));
        rock.Add(new SphereCollider { Radius = 1 });
        View.avoidClipping = true;

        battle.Run(0.5f);
        // The rock's near side is 11 - 1 = 10 from the pivot, and the camera stops at 0.85 of
        // that.
        Assert.Equal(8.5f, Distance, tolerance: 0.01f);

        rock.Destroy();
        battle.Run(3);
        Assert.Equal(opening, Distance, tolerance: 0.01f);

        // A zoom past the bound looks as far as it asks for, and is kept for as long as something is in the way.
        var farthest = View.maxZoomDistance;
        View.currentZoom = -(farthest + 6);
        rock = new SceneObject("Far rock");
        // The near side is now at farthest + 2, beyond the normal bound but within the zoom asked
        // for, so it is found only if the search reaches that far.
        rock.Transform.Position = View.thisT.ToWorld(new Vector3(0, 0, -(farthest + 3)));
        rock.Add(new SphereCollider { Radius = 1 });
        battle.Run(0.5f);
        Assert.Equal((true, -(farthest + 6)), (View.obstacle, View.currentZoom));
        Assert.Equal(0.85f * (farthest + 2), Distance, tolerance: 0.01f);

        rock.Destroy();
        battle.Run(3);
        // Once the way is free, the excessive zoom is brought back to the bound.
        Assert.Equal((false, -farthest), (View.obstacle, View.currentZoom));
        Assert.Equal(farthest, Distance, tolerance: 0.01f);
    }

    [Fact]
    public void Keys_do_not_pan_while_a_sponsor_break_holds_time()
    {
        using var battle = TestBattle.Start(extras: Panels);
        var pivot = View.thisT.Position;
        Ads.Initialise();
        Ads.ShowInterstitial();

        battle.Host.Hold(Key.D);
        battle.Run(0.5f);
        // Confirms that the break has lasted through the whole run; had it ended early, the key
        // could have panned.
        Assert.True(Ads.IsShowing);
        Assert.Equal(pivot, View.thisT.Position);
    }

    [Fact]
    public void A_finger_that_has_crossed_a_panel_does_not_make_the_view_leap()
    {
        using var battle = TestBattle.Start(extras: Panels, touch: true);
        var (from, pivot) = (battle.ScreenPoint((1, 4)), View.thisT.Position);

        battle.Host.Finger(TouchPhase.Began, from);
        // The finger moves one pixel on the map, crosses the button, and comes out far away.
        // Taking the stretch from the last map point to the new one as a single drag would throw
        // the view across the map.
        foreach (var point in new[] { from + Vector2.UnitX, TopBar.butFF.rectT.ScreenArea.Centre, battle.ScreenPoint((10, 0)) })
        {
            battle.Host.Finger(TouchPhase.Moved, point);
        }

        battle.Run(1);
        Assert.Equal(pivot, View.thisT.Position);
    }

    [Fact]
    public void A_blur_fades_in_and_out_in_real_time_and_is_switched_off_at_the_end()
    {
        var blur = new BlurEffect { Enabled = false };
        // The effect starts disabled, so it can be seen only if turning the blur on enables it.
        using var battle = TestBattle.Start(extras: Panels, arrange: _ => Part<CameraShake>().Owner.Add(blur));
        GameControl.PauseGame();

        CameraControl.TurnBlurOn();
        battle.Run(0.125f);
        // Time is paused, yet after 0.125 seconds the strength is about half of its full 2, so the
        // fade runs on real time.
        Assert.InRange(blur.strength, 0.8f, 1.2f);
        battle.Run(0.2f);
        Assert.Equal((true, 2), (blur.Enabled, blur.strength));

        CameraControl.TurnBlurOff();
        battle.Run(0.3f);
        // The effect must be disabled as well as faded to 0.
        Assert.Equal((false, 0), (blur.Enabled, blur.strength));
    }
}
