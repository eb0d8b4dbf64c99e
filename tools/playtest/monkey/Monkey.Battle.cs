/*
 * Plays a battle at random, one move to each call of Fight, through the gestures of the hands and
 * buttons found by name. Fight first looks at the state of the battle (over, halted, in first
 * person, nearly over or running) and then draws a move by weight. SizeUp has to run before the
 * moves of a new battle, as it sets the mood that shifts the weights and the tiles at which towers
 * are aimed. A move whose button cannot be pressed simply ends, and the next call draws again.
 */
namespace TowerDefense.Playtest;

internal sealed partial class Monkey
{
    /// <summary>Long enough for a panel to fade in.</summary>
    private const float Beat = 0.3f;

    /// <summary>
    /// The battle to which the mood and the tiles belong; null before the first.
    /// </summary>
    private GameControl? battle;
    private Mood mood;
    private List<Vector3> buildTiles = [];

    private enum Mood
    {
        /// <summary>Builds what it can and stays to the end.</summary>
        Defender,

        /// <summary>Calls the waves and plays with everything but the defence, to the end.</summary>
        Bystander,

        /// <summary>Does anything, and soon leaves.</summary>
        Vandal,
    }

    /// <summary>
    /// True at two lives or fewer, or with one or two creeps left of the last wave: of 10 waves,
    /// from ID 9 on. Where the total is 0, only the lives count.
    /// </summary>
    private static bool IsNearlyOver => GameControl.GetPlayerLife() <= 2
        || (SpawnManager.GetTotalWaveCount() is > 0 and var waves && SpawnManager.GetCurrentWaveID() >= waves - 1 && SpawnManager.GetActiveUnitCount() is 1 or 2);

    private void Fight()
    {
        // Compared by instance and not by level name, so that the same level started again draws a
        // new mood.
        if (!ReferenceEquals(battle, GameControl.instance))
        {
            SizeUp();
        }

        if (GameControl.IsGameOver())
        {
            // The weights add up to 12, so the way out is looked for about once in twelve calls.
            random.DoOne((4, Meddle), (4, () => hands.Wait(1)), (2, () => PressAny(_ => true)), (1, () => Press("Next")), (1, FindWayOut));
        }
        else if (!GameControl.IsGamePlaying() || Ads.IsShowing || Sight.InResetDialog)
        {
            random.DoOne((2, Meddle), (3, () => PressAny(IsTempting)), (1, () => hands.Wait(3)), (4, Resume));
        }
        else if (FPSControl.IsInFPSMode())
        {
            random.DoOne((5, Shoot), (3, Meddle), (2, () => PressAny(IsTempting)), (1, () => _ = Press("Leave") || Escape()));
        }
        else if (IsNearlyOver && random.OneIn(2))
        {
            // The other half of the calls go on to the ordinary moves below.
            GetCaughtBusy();
        }
        else
        {
            var (defends, wrecks) = (mood == Mood.Defender, mood == Mood.Vandal);
            // A weight of 0 is never drawn, so only a vandal looks for the way out here. A
            // defender's weights add up to 179, 60 of them for building: about one move in three.
            random.DoOne(
                (defends ? 60 : wrecks ? 15 : 1, Build),
                (defends ? 50 : 8, () => UseTower("Upgrade")),
                (defends ? 1 : 8, () => UseTower(random.Pick(["Sell", "Sell", "Slider"]))),
                (defends ? 1 : 4, () => UseTower("Take control")),
                (8, UseAbility),
                (3, BuyPerks),
                (2, ResetCooldowns),
                (defends ? 6 : 15, CallWave),
                (3, () => Press("Fast forward")),
                (30, () => hands.Wait(random.Between(0, 4))),
                (wrecks ? 60 : 12, Meddle),
                (wrecks ? 20 : 3, () => PressAny(IsTempting)),
                (wrecks ? 1 : 0, FindWayOut));
        }
    }

    private void SizeUp()
    {
        (battle, mood) = (GameControl.instance, random.Pick([Mood.Defender, Mood.Defender, Mood.Bystander, Mood.Vandal, Mood.Vandal]));
        // One battle in eight is played with the device that the game's mode does not expect.
        hands.UsesFingers = UIMainControl.InTouchMode() ^ random.OneIn(8);
        // First throws when the active scene is no level of the campaign, so this may run only
        // inside a battle.
        var grid = Campaign.All.First(level => level.Name == Scenes.ActiveName).Map.Grid;
        buildTiles = [.. grid.Centres(Tile.Pad, Tile.Field)];
    }

    /// <summary>
    /// Menu and Restart would cut the battle short, so they tempt only a vandal.
    /// </summary>
    private bool IsTempting(Control control) => mood == Mood.Vandal || control.Owner.Name is not ("Menu" or "Restart");

    private bool Escape()
    {
        // The answer is true so that this can stand last in a chain of presses joined by "or".
        Gesture("Escape", () => hands.Type(Key.Escape));
        return true;
    }

    private void Resume() => _ = Press("Resume") || Press("Close") || Press("No, thanks") || Press("Skip");

    /// <summary>In touch mode the first tap on a button that spends only chooses it.</summary>
    private bool Confirm(string name)
    {
        if (Sight.Controls(name) is not [_, ..] found)
        {
            return false;
        }

        // Drawn once and kept in a list of one, so that the second tap falls on the same button as
        // the first. If the first tap leaves it no longer live, the second is left out and the
        // answer is still true.
        List<Control> chosen = [random.Pick(found)];
        return PressOne(chosen) && (!UIMainControl.InTouchMode() || !chosen[0].IsLive || PressOne(chosen));
    }

    /// <summary>A screen point at which one of these is seen, or else any.</summary>
    private Vector2 PointAt(IEnumerable<Vector3> points) => Sight.InBattle && Sight.InView(points) is [_, ..] seen ? random.Pick(seen) : hands.Anywhere;

    private void Build()
    {
        if (!BuildManager.UseDragNDrop())
        {
            Gesture("press a tile", () => hands.Press(PointAt(buildTiles)));
            // Up to 0.6 seconds, twice a panel's fade, so the button is sometimes sought before
            // the panel is fully there.
            hands.Wait(random.Between(0, 2 * Beat));
            Confirm("BuildButton");
        }
        else if (hands.UsesFingers && Sight.Controls("BuildButton") is [_, ..] offers)
        {
            var ending = random.OneIn(6) ? TouchPhase.Cancelled : TouchPhase.Ended;
            Gesture("drag a tower", () => hands.Drag(random.Pick(offers).Owner.Rect.ScreenArea.Centre, PointAt(buildTiles), random.Next(12), ending));
        }
        else if (Press("BuildButton"))
        {
            // The press has ended by now, so the tower is put down by a second gesture.
            PutDown(buildTiles);
        }
    }

    private void UseTower(string button)
    {
        Gesture("press a tower", () => hands.Press(PointAt(Sight.Towers.Select(tower => tower.Transform.Position + Vector3.Up * 0.3f))));
        hands.Wait(random.Between(0, 2 * Beat));
        Confirm(button);
    }

    private void UseAbility()
    {
        if (Confirm("AbilityButton") && !random.OneIn(4))
        {
            // One aim in four goes to the towers instead of the creeps. An empty list makes
            // PointAt answer any point on the screen.
            PutDown(random.OneIn(4) ? [.. Sight.Towers.Select(tower => tower.Transform.Position)] : [.. Sight.Creeps.Select(creep => creep.GetTargetT().Position)]);
        }
    }

    /// <summary>Carries a tower or an aim to one of the places, and may be distracted on the way.</summary>
    private void PutDown(List<Vector3> places)
    {
        if (random.OneIn(4))
        {
            Meddle();
        }

        // Worked out only after the distraction, which may have moved the view or ended the
        // battle. The places themselves date from before it, so creeps may have walked on.
        var point = PointAt(places);
        Gesture("put down", () => hands.Drag(point, point, frames: 2));
    }

    private void BuyPerks()
    {
        if (Press("Perks"))
        {
            hands.Wait(Beat);
            // Asked again before each try, since a press may have closed the menu.
            for (var tries = random.Next(30); tries > 0 && UIPerkMenu.IsOn(); tries--)
            {
                PressAny(control => UIPerkMenu.instance.perkItemList.Exists(item => item.rootObj == control.Owner));
                Press("Purchase");
            }
        }
    }

    private void ResetCooldowns()
    {
        if (Press("Reset") && Press("Watch"))
        {
            hands.Wait(random.Between(0, 10));
        }
    }

    // A defender waits for the field to clear.
    private void CallWave() => _ = (mood != Mood.Defender || SpawnManager.GetActiveUnitCount() == 0) && Press("Start");

    private void Shoot()
    {
        Gesture("aim", () => hands.Drag(Application.ScreenSize / 2, PointAt(Sight.Creeps.Select(creep => creep.GetTargetT().Position)), frames: 3));
        // Without exactly one such button, the space key fires instead.
        if (Sight.Controls("Fire") is [var fire])
        {
            Gesture("fire", () => hands.Drag(fire.Owner.Rect.ScreenArea.Centre, fire.Owner.Rect.ScreenArea.Centre, random.Next(40)));
        }
        else
        {
            Gesture("fire", () => hands.Type(Key.Space, random.Between(0, 1.5f)));
        }
    }

    private void LeaveAtLastMoment()
    {
        var reactor = SpawnManager.instance.defaultPath!.wpList[^1].Position;
        // Pause is pressed only once a creep is within 2 units of the path's last point.
        if (Sight.Creeps.Any(creep => Vector3.Distance(creep.Transform.Position, reactor) < 2) && Press("Pause"))
        {
            hands.Wait(Beat);
            Press("Menu");
        }
    }

    /// <summary>Begins something and dawdles over it, so that the end of the battle comes in the middle.</summary>
    private void GetCaughtBusy()
    {
        random.DoOne(
            (3, () => Confirm("AbilityButton")),
            (BuildManager.UseDragNDrop() ? 9 : 0, () => Press("BuildButton")),
            (2, () => Gesture("press a tile", () => hands.Press(PointAt(buildTiles)))),
            (2, () => UseTower(random.Pick(["Upgrade", "Take control"]))),
            (3, () => Press("Reset")),
            (1, LeaveAtLastMoment));
        // Nothing more is pressed for up to 15 seconds, so what was begun stays open if the battle
        // ends meanwhile.
        for (var end = Time.RealNow + 15; Time.RealNow < end && Sight.InBattle && GameControl.IsGamePlaying() && !host.Device.HasQuit;)
        {
            hands.Wait();
        }
    }
}
