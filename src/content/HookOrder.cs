namespace TowerDefense.Content;

/// <summary>The components whose hooks must run before or after the rest, which stand at 0.</summary>
public static class HookOrder
{
    /// <summary>It initialises every other manager.</summary>
    public const int LevelController = -100;

    public const int Spawner = -90;

    /// <summary>It scales the waves that the spawner has laid out.</summary>
    public const int WaveScaling = -80;
}
