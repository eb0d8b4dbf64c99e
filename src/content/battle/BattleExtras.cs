namespace TowerDefense.Content;

/// <summary>What a battle scene can do without.</summary>
[Flags]
public enum BattleExtras
{
    None = 0,

    /// <summary>All that is seen of the place.</summary>
    Land = 1,

    /// <summary>Abilities, perks and the first-person mode.</summary>
    Powers = 2,

    /// <summary>The camera, the markers and the panels.</summary>
    Interface = 4,

    EndScreens = 8,
    Sound = 16,
    WaveScaling = 32,
    All = Land | Powers | Interface | EndScreens | Sound | WaveScaling,
}
