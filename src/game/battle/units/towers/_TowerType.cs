namespace TowerDefense.Game;

public enum _TowerType
{
    /// <summary>Picks a target and shoots at it.</summary>
    Turret,

    /// <summary>Hits every creep in range at each cooldown.</summary>
    AOE,

    /// <summary>Buffs the towers in range.</summary>
    Support,

    /// <summary>Pays resources at each cooldown.</summary>
    Resource,

    /// <summary>Goes off once, under a ground creep.</summary>
    Mine,

    /// <summary>Only stands in the way.</summary>
    Block,
}
