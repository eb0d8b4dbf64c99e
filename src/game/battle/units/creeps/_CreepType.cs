namespace TowerDefense.Game;

public enum _CreepType
{
    /// <summary>Only walks.</summary>
    Default,

    /// <summary>Shoots at towers.</summary>
    Offense,

    /// <summary>Buffs the creeps around it.</summary>
    Support,
}
