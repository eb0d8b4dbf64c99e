namespace TowerDefense.Content;

/// <summary>The seven families in database order, then the special towers.</summary>
public enum TowerKind
{
    Gun,
    Slow,
    Missile,
    Laser,
    Power,
    Ice,
    Lighting,
    Extractor,
    Mine,
    Wall,
    Flamer,

    /// <summary>The flamer's branch against flyers.</summary>
    Skyburner,

    /// <summary>The flamer's branch that finishes off the weakened.</summary>
    Incinerator,
}
