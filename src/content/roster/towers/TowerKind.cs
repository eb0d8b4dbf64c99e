namespace TowerDefense.Content;

/// <summary>
/// The seven families in database order, then the special towers. The shop's upgrades and the base stats in the save find a
/// family's four tiers by its place here, so a new tower goes at the end.
/// </summary>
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
