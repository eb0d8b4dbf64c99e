namespace TowerDefense.Content;

/// <summary>The components whose hooks must run before or after the rest, which stand at 0.</summary>
public static class HookOrder
{
    /// <summary>It initialises every other manager.</summary>
    public const int LevelController = -100;

    public const int Spawner = -90;

    /// <summary>It scales the waves that the spawner has laid out.</summary>
    public const int WaveScaling = -80;

    /// <summary>It must see what Escape and a press are meant for before a panel or an ability has acted on them.</summary>
    public const int InterfaceController = -70;

    /// <summary>Whatever follows a point on the screen needs the view of this frame.</summary>
    public const int Camera = -60;

    /// <summary>For what adapts to the texts and places that the panels have set.</summary>
    public const int Layout = 100;
}
