namespace TowerDefense.Engine;

public enum Playback
{
    /// <summary>Repeats for ever.</summary>
    Always,

    /// <summary>Repeats at the pace of a number parameter, and fades out while that is 0.</summary>
    PacedByNumber,

    /// <summary>Plays once from its start whenever a trigger is sent.</summary>
    OnTrigger,

    /// <summary>Plays once when a flag is set, holds its end, and meanwhile silences every other state.</summary>
    WhileFlag,
}
