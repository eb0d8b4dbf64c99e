/*
 * Writes the version into its label once, on the component's first frame.
 */
namespace TowerDefense.Game;

/// <summary>Shows the program's version.</summary>
public sealed class VerCheck : Component
{
    public Label VerTxt = null!;

    protected override void OnFirstFrame() => VerTxt.Text = "Version: " + Application.Version;
}
