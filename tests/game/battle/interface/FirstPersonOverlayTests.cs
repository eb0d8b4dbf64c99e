/*
 * Plays the first-person view through posted input and pressed buttons in a test battle, then
 * checks aim, ammunition, weapon and overlay. Each test begins with Enter, which builds a tower,
 * opens its panel and steps into first person from there, with 24 rounds in the rifle. The static
 * properties read the current UIFPS and FPSControl instances afresh, so they follow a weapon
 * switch. Tests step the host or run the battle between input and assertion so that the input
 * takes effect.
 */
using static TowerDefense.Tests.PlayerAtScreen;
using static TowerDefense.Tests.PowersBattle;

namespace TowerDefense.Tests;

public sealed class FirstPersonOverlayTests
{
    private static UIFPS Overlay => UIFPS.instance;

    private static string Weapon => FPSControl.GetCurrentWeapon().weaponName;

    /// <summary>
    /// X is the pitch and Y the yaw, in degrees counted round the circle: 70 below level reads 70,
    /// and 70 the other way reads 360 - 70 = 290.
    /// </summary>
    private static Vector3 Aim => FPSControl.instance.cameraPivot.Rotation.Angles;

    /// <summary>
    /// The weapon numbers are changed in the arrange step, and Launcher is granted before the view
    /// opens so that there is a further weapon to switch to. The settle times let the panel and
    /// then the view come up before the closing assertion.
    /// </summary>
    private static TestBattle Enter(bool touch = false, Action? first = null)
    {
        var battle = WithPanels(touch, arrange: _ =>
        {
            // The tests count rounds, so they bring their own numbers.
            var rifle = Weapons.Template(WeaponKind.Rifle).stats[0];
            (rifle.clipSize, rifle.cooldown, rifle.reloadDuration) = (24, 0.12f, 1.5f);
            Weapons.Template(WeaponKind.Launcher).stats[0].clipSize = 4;
        });
        Grant("Launcher");
        battle.Build(TowerKind.Gun, (5, 1));
        // Runs with the tower standing but its panel still closed, so a test can change the state
        // in which the view is entered.
        first?.Invoke();
        battle.PressTile(5, 1, settle: 0.4f);
        battle.Press(TowerPanel.butFPSObj, settle: 1.3f);
        Assert.True(UIFPS.IsOn());
        return battle;
    }

    /// <summary>
    /// Sends a movement with an unchanged position, as a captured cursor does, so the aim has to
    /// come from the delta alone.
    /// </summary>
    private static void MoveCapturedMouse(TestBattle battle, float x, float y)
    {
        Input.Post(new InputEvent.MouseMoved(Input.MousePosition, new Vector2(x, y)));
        battle.Host.Step();
    }

    [Fact]
    public void The_mouse_aims_within_limits_and_presses_no_panel()
    {
        using var battle = Enter();

        // The vertical 5000 runs far into the pitch limit, while the horizontal 200 gives a yaw of
        // 20 times the sensitivity, a tenth of the delta. The next move has no horizontal part.
        MoveCapturedMouse(battle, 200, -5000);
        Assert.Equal(70, Aim.X, 0.01);
        Assert.Equal(20 * FPSControl.instance.aimSensitivity, Aim.Y, 0.01);
        MoveCapturedMouse(battle, 0, 5000);
        Assert.Equal(290, Aim.X, 0.01);

        // The click lands where the perk button lies, yet it must count as a shot: 24 becomes 23
        // and no menu opens.
        battle.Host.Click(UIHUD.GetInstance().butPerkMenuObj);
        Assert.Equal((false, "23/24"), (UIPerkMenu.IsOn(), Overlay.fpsItem.label.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_the_focus_lets_go_of_the_trigger(bool touch)
    {
        using var battle = Enter(touch);
        Input.Post(touch
            ? new InputEvent.FingerChanged(0, TouchPhase.Began, Overlay.buttonFireObj.Rect.ScreenArea.Centre)
            : new InputEvent.KeyChanged(Key.Space, true));
        battle.Run(0.5f);

        // No release is posted for the key or the finger, so the lost focus alone has to end the
        // firing. At one round per 0.12 s, a trigger still held would use about eight more in the
        // following second.
        Input.Post(new InputEvent.FocusLost());
        battle.Host.Step();
        var left = FPSControl.GetCurrentAmmoCount();
        battle.Run(1);

        Assert.InRange(left, 1, 22);
        Assert.Equal(left, FPSControl.GetCurrentAmmoCount());
    }

    /// <summary>
    /// The cooldown of 0.12 s is no whole number of frames at either rate: 3.6 frames at 30 and
    /// about 17.3 at 144.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_held_trigger_empties_the_clip_reloads_and_fires_on(int framesPerSecond)
    {
        using var battle = Enter();
        battle.Host.FrameSeconds = 1f / framesPerSecond;

        battle.Host.Hold(MouseButton.Left);
        battle.Run(2.5f);
        Assert.True(Overlay.recticleSpreadRectT.Size.X > Overlay.recticleSpreadDefaultSize.X + 20);
        // Twenty-four rounds have 23 gaps of 0.12 s, about 2.8 s, so the clip runs dry soon after
        // the 2.5 s already run. From there 0.6 s of the 1.5 s reload gives the fill of 0.4.
        battle.RunUntil(() => Overlay.reloading, seconds: 1);
        battle.Run(0.6f);
        Assert.Equal(("0/24", "..Reloading..", false), (Overlay.fpsItem.label.Text, Overlay.lbReloading.Text, Overlay.recticleObj.Active));
        Assert.Equal(0.4, Overlay.imgReloadProgress.Fill, 0.05);

        // The reload needs 0.9 s more, which leaves about 0.3 s of firing from the new clip, or
        // two to three rounds.
        battle.Run(1.2f);
        Assert.InRange(FPSControl.GetCurrentAmmoCount(), 20, 23);
        Assert.True(Overlay.recticleObj.Active);
    }

    [Fact]
    public void Keys_and_the_wheel_go_round_the_weapons_and_a_switch_drops_the_reload()
    {
        using var battle = Enter();
        var host = battle.Host;
        host.Press(Key.Space);
        host.Press(Key.R);
        Assert.True(Overlay.reloadProgressObj.Active);

        host.Press(Key.Q);
        Assert.Equal(("Launcher", "4/4", false), (Weapon, Overlay.fpsItem.label.Text, Overlay.reloadProgressObj.Active));
        // Still 23 on return: the switch dropped the reload instead of finishing it.
        host.Press(Key.E);
        Assert.Equal(("Rifle", "23/24"), (Weapon, Overlay.fpsItem.label.Text));

        // Two notches in a row move on by one weapon. Beam lies next to Rifle, as the single notch
        // back shows, so the second came too soon to count; the 0.2 s wait lets the next one
        // through.
        host.TurnWheel(-1);
        host.TurnWheel(-1);
        Assert.Equal("Beam", Weapon);
        battle.Run(0.2f);
        host.TurnWheel(1);
        Assert.Equal("Rifle", Weapon);
    }

    [Fact]
    public void One_finger_fires_while_another_aims_and_the_buttons_do_the_rest()
    {
        using var battle = Enter(touch: true);
        var (host, fire, middle) = (battle.Host, Overlay.buttonFireObj.Rect.ScreenArea.Centre, Application.ScreenSize / 2);

        host.Swipe(5, (middle, middle + new Vector2(100, 0)));
        Assert.Equal(24, FPSControl.GetCurrentAmmoCount());
        // The first finger rests on the fire button while the second drags another 100, which
        // brings the yaw to the same 20 as one drag of 200. The second run afterwards would empty
        // more of the clip if lifting the finger did not stop the fire.
        host.Swipe(30, (fire, fire), (middle, middle + new Vector2(100, 0)));
        battle.Run(1);
        Assert.InRange(FPSControl.GetCurrentAmmoCount(), 19, 20);
        Assert.Equal(20 * FPSControl.instance.aimSensitivity, Aim.Y, 0.01);

        battle.Press("Reload");
        Assert.True(Overlay.reloading);
        battle.Press("Next");
        Assert.Equal("Beam", Weapon);
        battle.Press("Leave");
        Assert.False(FPSControl.IsInFPSMode());
    }

    [Fact]
    public void Escape_leaves_without_pausing_and_a_reload_cut_short_is_not_there_next_time()
    {
        using var battle = Enter();
        battle.Host.Press(Key.Space);
        battle.Host.Press(Key.R);

        battle.Host.Press(Key.Escape);
        battle.Run(1.2f);
        Assert.True(GameControl.IsGamePlaying() && UIMainControl.instance.enableInput);
        Assert.Equal((false, 1), (Overlay.Owner.Active, UIAbilityButton.GetInstance().canvasGroup.Alpha));

        FPSControl.Show(battle.Towers[0]);
        battle.Run(1.2f);
        Assert.Equal((true, false, ""), (Overlay.recticleObj.Active, Overlay.reloadProgressObj.Active, Overlay.lbReloading.Text));
    }

    [Fact]
    public void Escape_frees_the_cursor_from_a_glide_that_a_pause_holds_still()
    {
        // The game is paused before the view is entered, so waiting in Enter does not carry the
        // camera to its place. Escape must release the cursor without the glide having ended.
        using var battle = Enter(first: GameControl.PauseGame);

        battle.Host.Press(Key.Escape);

        Assert.True(battle.Host.Device.CursorVisible);
    }
}
