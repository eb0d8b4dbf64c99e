namespace TowerDefense.Game;

#pragma warning disable CS8981 // A lower-case name, as some of the game's components have.

/// <summary>Shows the level's name, and keeps the screen awake while the player only watches.</summary>
public class levelName : Component
{
    public Label LvNameTxt = null!;

    protected override void OnFirstFrame()
    {
        Application.Device.KeepsScreenAwake = true;
        LvNameTxt.Text = LevelProgress.CurrentLevelName;
    }
}
