/*
 * Plays a whole stretch of the game with taps and one swipe, from the start screen through spin,
 * shop and battle to the next level, and checks that touch mode holds throughout.
 */
namespace TowerDefense.Tests;

public sealed class FingerTests
{
    [Fact]
    public void Fingers_alone_get_from_the_start_screen_through_the_shop_and_a_battle_to_the_next_level()
    {
        using var run = TestRun.At(ScreenNames.Start, TestRun.Reached(3), coins: 500);

        Tap("Spin machine", "Spin");
        run.Host.Run(6);
        Tap("Back", "Upgrades", "Atom tab", "Buy", "Campaign", "Previous level", "All levels", "Level 01", "Start");
        Assert.Equal((9, 1), (run.Record.SpinTime, Upgrade.All.Sum(upgrade => upgrade.Level(run.Record))));
        Assert.Equal(("Level 01", true), (run.Screen, UIMainControl.InTouchMode()));

        Tap("Pause");
        var music = Scenes.FindAll<Slider>().Single(slider => slider.Owner.Name == "Music").Owner.Rect.ScreenArea;
        // Dragging from the middle of the slider to its lower end brings the volume to 0.
        run.Host.Swipe(frames: 10, (music.Centre, music.Min));
        Tap("Resume");
        Assert.Equal((0, false), (AudioManager.GetMusicVolume(), GameControl.IsGamePaused()));

        run.Win();
        Tap("Next");
        Assert.Equal(("Level 02", true), (run.Screen, UIMainControl.InTouchMode()));

        void Tap(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                // The button's place is looked up just before each tap, and settling afterwards
                // lets the screen that holds the next button appear.
                run.Host.Tap(run.PointOf(button));
                run.Settle();
            }
        }
    }
}
