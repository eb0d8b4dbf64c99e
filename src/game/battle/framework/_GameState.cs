/*
 * Phases of a battle; pausing or resuming cannot leave Over.
 */
namespace TowerDefense.Game;

public enum _GameState
{
    Play,
    Pause,
    Over,
}
