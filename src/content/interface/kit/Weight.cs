namespace TowerDefense.Content;

/// <summary>How loudly a button asks to be pressed.</summary>
public enum Weight
{
    Normal,

    /// <summary>The one thing to do next.</summary>
    Primary,

    /// <summary>Little more than an outline.</summary>
    Quiet,

    /// <summary>Gives something up.</summary>
    Danger,

    /// <summary>Collects a prize.</summary>
    Reward,
}
