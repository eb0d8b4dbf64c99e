/*
 * Plays a clip by its name under Audio/; a name that loads no clip stays silent.
 */
namespace TowerDefense.Game;

/// <summary>The menus' sound player.</summary>
public static class MenuSounds
{
    public const string Click = "ClickBtn";

    public static void Play(string item)
    {
        if (Resources.Load<AudioClip>("Audio/" + item) is { } clip)
        {
            Audio.PlayOnce(clip);
        }
    }
}
