/*
 * Lays out a scripted walk through the screens and one battle, as deeds that a trial carries out
 * and then watches. Pack must come first, for the stops rely on its unlocked level and its coins.
 * The order of the stops matters, since many deeds act on what the one before left open: a menu, a
 * pause or the first-person view. Some deeds post mouse events as a player would, others call the
 * game directly.
 */
using static TowerDefense.Playtest.Stagehand;

namespace TowerDefense.Playtest;

/// <summary>A player's way through every screen and a battle, on which nearly everything is seen and heard for the first time.</summary>
internal static class Tour
{
    private static Level Level => Campaign.Levels[59];

    /// <summary>Each deed is watched for so many seconds.</summary>
    public static IEnumerable<(string Name, Action Deed, float Seconds)> Stops =>
    [
        ("VIP panel", () => Press("VIP"), 0.7f),
        ("chooser", () => Scenes.Load(ScreenNames.Chooser), 1),
        ("previous level", () => Press("Previous level"), 0.7f),
        ("grid", () => Scenes.Load(ScreenNames.Grid), 1),
        ("shop", () => Scenes.Load(ScreenNames.Upgrade), 1),
        ("shop tab", () => Press("Laser tab"), 0.7f),
        ("purchase", () => Press("Buy"), 1),
        ("spin machine", () => Scenes.Load(ScreenNames.Spin), 1),
        ("spin", () => Press("Spin"), 5.5f),
        ("battle", () => Scenes.Load(Level.Name), 2),
        ("build menu", () => Click(Pad(0)), 0.7f),
        ("building", BuildOneOfEach, 3),
        ("tower panel", () => Click(Pad(0)), 0.7f),
        ("perks", () => Press("Perks"), 0.7f),
        ("first wave", CallWave, 10),
        ("atom", () => DropAtom(Vector3.Zero), 2),
        ("first person", () => FPSControl.Show(Scenes.Find<UnitTower>()!), 1.5f),
        ("pause", Pause, 0.7f),
        ("victory", Win, 3),
    ];

    /// <summary>Gives the run's save what the tour needs.</summary>
    public static void Pack()
    {
        // Selects and unlocks the level in which the tour's battle takes place.
        new MyUserData().Change(record => record.CurrentLevelSelect = record.LastUnlockLevel = Level.Number);
        CoinWallet.AddCoins(10_000);
    }

    /// <summary>
    /// Worked out at the time of the click, so the battle must already be on screen; an index
    /// beyond the last pad throws.
    /// </summary>
    private static Vector2 Pad(int index) => OnScreen(Level.Map.Grid.Centres(Tile.Pad).ElementAt(index));

    /// <summary>
    /// Finds the button only when the deed runs, since it belongs to a screen that an earlier stop
    /// opened.
    /// </summary>
    private static void Press(string name) => Click(ButtonNamed(name).Rect.ScreenArea.Centre);

    private static void Click(Vector2 point)
    {
        // The pointer is moved there first, then pressed and released at the same point, which
        // together make a click.
        Input.Post(new InputEvent.MouseMoved(point, Vector2.Zero));
        Input.Post(new InputEvent.ButtonChanged(MouseButton.Left, Down: true, point));
        Input.Post(new InputEvent.ButtonChanged(MouseButton.Left, Down: false, point));
    }

    private static void BuildOneOfEach()
    {
        // Closes the menu that the stop before opened on pad 0, for the towers are built by direct
        // calls.
        UIBuildButton.Hide();
        ResourceManager.GainResource([5000, 0]);
        foreach (var (index, tower) in BuildManager.GetTowerList().Index())
        {
            // The first tower goes on pad 0, which the tower panel's stop clicks next. The map
            // needs at least as many pads as there are towers in the list.
            Build(Towers.KindOf(tower), Pad(index));
        }
    }

    private static void CallWave()
    {
        // The perks are still open from the stop before, so they are closed and the game resumed
        // before the wave is sent.
        UIPerkMenu.Hide();
        UIMainControl.ResumeGame();
        SpawnManager.Spawn();
    }

    private static void Pause()
    {
        // Leaves the first-person view of the stop before, so that the pause is seen over the
        // ordinary one.
        FPSControl.Hide();
        UIMainControl.TogglePause();
    }

    private static void Win()
    {
        // Undoes the pause of the stop before; run without it, this toggle would pause the game
        // instead.
        UIMainControl.TogglePause();
        GameControl.GameOver(true);
    }
}
