namespace TowerDefense.Content;

public enum Tile
{
    Ground,
    Road,

    /// <summary>A build tile beside the creeps' way.</summary>
    Pad,

    /// <summary>A build tile that creeps walk across, where the towers make the maze.</summary>
    Field,

    /// <summary>Where creeps come from. A gate with no road or field beside it sends flyers.</summary>
    Gate,

    Reactor,

    /// <summary>Whatever grows in the region.</summary>
    Trees,

    /// <summary>Water, or lava.</summary>
    Liquid,

    Cliff,

    /// <summary>Broken walls of an older colony.</summary>
    Ruin,
}
