/*
 * Checks the first-person mode, in which the player enters a tower and fires from it: the camera's
 * glide in and out, who may enter, the weapons, reloading and recoil. The rig is a single object
 * reached through FPSControl, and its static methods act on it, so a test builds a tower, calls
 * Show and then runs the clock. The glide takes about a second, and input is refused until it is
 * over; a test that fires must therefore wait for it first. Hide runs the same way back and
 * returns the cursor and the overhead camera.
 */
using static TowerDefense.Tests.PlayerAtScreen;
using static TowerDefense.Tests.PowersBattle;

namespace TowerDefense.Tests;

public sealed class FirstPersonTests
{
    private static FPSControl Rig => FPSControl.instance;

    private static FPSWeapon InHand => FPSControl.GetCurrentWeapon();

    /// <summary>
    /// Puts a wall on tile (2, 3) and waits 1.4 seconds, longer than the glide, so that firing and
    /// reloading are accepted on return. The tile must be free, so a test calls this once.
    /// </summary>
    private static UnitTower Enter(TestBattle battle)
    {
        var tower = battle.Build(TowerKind.Wall, (2, 3));
        FPSControl.Show(tower);
        battle.Run(1.4f);
        return tower;
    }

    [Fact]
    public void The_view_glides_into_the_tower_and_back_and_the_sky_goes_with_it()
    {
        using var battle = RulesOnly(arrange: _ => new SceneObject("Sky").Add<BGStar>());
        var (overhead, sky) = (Camera.Main!, Scenes.Find<BGStar>()!.Transform);
        var tower = battle.Build(TowerKind.Wall, (2, 3));
        // The view ends 5 units above the tower. The field of view is noted before the first
        // visit, as a glide that alters it has to restore it.
        var (perch, fieldOfView) = (tower.Transform.Position + 5 * Vector3.Up, Rig.camFPS.FieldOfView);

        // Two visits, because something not put back by the first departure would show only on the
        // second arrival.
        for (var visit = 0; visit < 2; visit++)
        {
            FPSControl.Show(tower);
            battle.Run(0.5f);
            // After half a second the overhead camera must be within one unit of the midpoint
            // between its old place and the perch.
            Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, (overhead.Transform.Position + perch) / 2), 0, 1);
            Assert.False(FPSControl.EnableInput() || battle.Host.Device.CursorVisible);

            battle.Run(0.6f);
            Assert.Same(Rig.camFPS, Camera.Main);
            Assert.InRange(Vector3.Distance(perch, sky.Position), 0, 0.001f);
            Assert.Equal(fieldOfView, Rig.camFPS.FieldOfView);

            FPSControl.Hide();
            battle.Run(1.1f);
            Assert.Same(overhead, Camera.Main);
            // The sky sits exactly on whichever camera is in use, so it has to return with the
            // view and stay switched on although the rig is switched off.
            Assert.Equal(overhead.Transform.Position, sky.Position);
            Assert.True(battle.Host.Device.CursorVisible && sky.Owner.ActiveInScene && !Rig.Owner.Active);
        }
    }

    [Fact]
    public void Entering_during_the_glide_back_takes_over_from_where_the_view_is()
    {
        using var battle = RulesOnly();
        var other = battle.Build(TowerKind.Wall, (9, 1));
        Enter(battle);
        FPSControl.Hide();
        battle.Run(0.5f);
        // Taken halfway through the glide back. Show must start from this spot without a jump, and
        // end above the other tower, not the one just left.
        var midway = Rig.camT.Position;

        FPSControl.Show(other);
        Assert.InRange(Vector3.Distance(midway, Rig.camT.Position), 0, 0.001f);
        battle.Run(2);

        Assert.Same(Rig.camFPS, Camera.Main);
        Assert.True(FPSControl.EnableInput());
        Assert.InRange(Vector3.Distance(other.Transform.Position + 5 * Vector3.Up, Rig.camT.Position), 0, 0.001f);
    }

    /// <summary>
    /// Neither -1 nor 77 belongs to a weapon, and the launcher is not on offer until a perk brings
    /// it. Only the beam is listed, so only that row enters.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(77, null)]
    [InlineData((int)WeaponKind.Launcher, null)]
    [InlineData((int)WeaponKind.Beam, "Beam")]
    public void With_tower_weapons_only_a_tower_whose_weapon_is_listed_is_entered(int weaponID, string? held)
    {
        using var battle = WithPanels(arrange: _ => Part<FPSControl>().useTowerWeapon = true);
        var tower = battle.Build(TowerKind.Gun, (2, 3));
        tower.FPSWeaponID = weaponID;

        FPSControl.Show(tower);
        battle.Run(0.2f);
        // Asking for the next weapon must change nothing here, since the tower's own weapon is the
        // only one allowed.
        FPSControl.SelectNextWeapon();

        Assert.Equal(held, FPSControl.IsInFPSMode() ? InHand.weaponName : null);
        Assert.Equal(held is null ? ["Tower doesn't have a weapon"] : [], Messages);
    }

    [Fact]
    public void Without_weapons_the_mode_is_refused_until_a_perk_brings_one()
    {
        // Both weapons on offer from the start are ruled out, which leaves an empty list until the
        // launcher is granted.
        using var battle = WithPanels(arrange: _ => Part<FPSControl>().unavailableIDList = [0, 1]);
        var tower = battle.Build(TowerKind.Gun, (2, 3));

        FPSControl.Show(tower);
        Assert.Equal(["No available weapon"], Messages);
        Grant("Launcher");
        FPSControl.Show(tower);

        // The label reads rounds left over clip size, so a weapon just taken up shows the same
        // number twice.
        Assert.Equal($"{InHand.GetClipSize().Text()}/{InHand.GetClipSize().Text()}", UIFPS.instance.fpsItem.label.Text);
    }

    /// <summary>
    /// At 0.3 seconds the view is still gliding in, at 2 it has arrived. Both the end of the battle
    /// and a change of scene must release the cursor from either state.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(2, true)]
    [InlineData(0.3f, false)]
    [InlineData(2, false)]
    public void The_cursor_comes_back_when_the_battle_ends_or_the_scene_changes(float seconds, bool ends)
    {
        using var battle = WithPanels();
        var tower = battle.Build(TowerKind.Gun, (2, 3));
        FPSControl.Show(tower);
        battle.Run(seconds);

        if (ends)
        {
            GameControl.GameOver(false);
            // Asking to enter once the battle is over must be refused, or the cursor would be
            // taken away again.
            FPSControl.Show(tower);
        }
        else
        {
            // Opens an empty scene without calling Hide first, so the cursor has to be released by
            // the scene change itself.
            battle.Host.Open(() => { });
        }

        battle.Run(2);
        Assert.True(battle.Host.Device.CursorVisible);
        Assert.False(FPSControl.IsInFPSMode() || UIFPS.IsOn());
    }

    [Theory]
    [InlineData(WeaponKind.Rifle, CreepKind.Mite, 3, false)]
    [InlineData(WeaponKind.Rifle, CreepKind.Wasp, 9, false)]
    [InlineData(WeaponKind.Beam, CreepKind.Mite, 3, false)]
    [InlineData(WeaponKind.Beam, CreepKind.Mite, 10, false)]
    [InlineData(WeaponKind.Launcher, CreepKind.Mite, 9, true)]
    public void A_weapon_hurts_what_the_reticle_is_on(WeaponKind weapon, CreepKind kind, int column, bool hurtsNeighbour)
    {
        using var battle = RulesOnly([Formations.March(kind, 2)]);
        Grant("Launcher");
        var creeps = battle.Dummies((column, 2), (column, 1));
        Enter(battle);
        // The rifle and the beam are selected by their enum number, the launcher by -1, which
        // picks it as the last in the list.
        Rig.SelectWeapon(weapon == WeaponKind.Launcher ? -1 : (int)weapon);
        // The pivot is turned straight at the first creep's target point, so the shot tests the
        // weapon and not the aiming. The second creep is one tile away: near enough for the
        // launcher's blast, and out of line for the others.
        Rig.cameraPivot.Face(creeps[0].GetTargetT().Position);
        battle.Run(0.5f);

        FPSControl.Fire();
        battle.Run(1.5f);

        Assert.Equal((true, hurtsNeighbour), (creeps[0].Wounds() > 0, creeps[1].Wounds() > 0));
        // After 1.5 seconds the shot must have removed its own object, whether or not it was one
        // that flies.
        Assert.Empty(Scenes.FindAll<ShootObject>());
    }

    [Fact]
    public void A_second_request_neither_hurries_a_reload_nor_reports_it_twice()
    {
        using var battle = RulesOnly();
        Enter(battle);
        var reports = new List<bool>();
        // One round is spent first, because a full clip gives nothing to reload.
        FPSControl.Fire();

        Korvath.onFPSReloadE += reports.Add;
        FPSControl.Reload();
        battle.Run(0.1f);
        FPSControl.Reload();
        // The clock now stands 0.1 seconds before the first reload is due. The clip must still be
        // one short, which shows that the second request did not hurry it; 0.2 seconds later it is
        // full.
        battle.Run(InHand.GetReloadDuration() - 0.2f);
        var rounds = InHand.currentAmmo;
        battle.Run(0.2f);
        FPSControl.Reload();
        Korvath.onFPSReloadE -= reports.Add;

        Assert.Equal((InHand.GetClipSize() - 1, InHand.GetClipSize()), (rounds, InHand.currentAmmo));
        // One true for the start and one false for the end. Neither the request made during the
        // reload nor the last one, on a full clip, adds a report.
        Assert.Equal([true, false], reports);
    }

    [Theory]
    [InlineData(FPSControl.WeaponKick)]
    [InlineData(FPSControl.CameraKick)]
    public void A_kick_dies_away_in_the_slowest_frames(int mode)
    {
        using var battle = RulesOnly(arrange: _ => Part<FPSControl>().recoilMode = mode);
        Enter(battle);
        (battle.Host.FrameSeconds, Time.Scale) = (Time.LongestFrame, 6);

        Rig.Recoil(1);
        // The kick must be plain to see yet bounded, even though a single frame now covers six
        // times the longest frame's time.
        Assert.InRange(Rig.recoilDir.Length(), 3.5f, 32);
        battle.Host.Step(4);

        // Exact zeros are wanted, not small remainders: a decay that overshoots in such long steps
        // would swing back and forth instead of settling.
        Assert.Equal((Vector3.Zero, 0, false, false), (Rig.recoilDir, Rig.recoilModifier, Rig.recoiling, Rig.shaking));
    }
}
