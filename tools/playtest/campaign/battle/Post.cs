namespace TowerDefense.Playtest;

/// <summary>A tower that stands or might stand somewhere. <paramref name="Tower"/> is itself or its template.</summary>
internal sealed record Post(Vector3 Position, UnitTower Tower, UnitStat Stat, int Heading = 0)
{
    /// <summary>The further creeps that a splash is taken to catch, for each unit of its radius.</summary>
    private const float Crowding = 1.4f;

    /// <summary>A cone loses its targets sooner than its cover suggests, and loses them all when the way changes.</summary>
    private const float ConeYield = 0.8f;

    private readonly Vector3 facing = Rotations.Yaw(Heading) * Vector3.Forward;
    private readonly float coneCosine = Tower.directionalTargeting ? MathF.Cos(float.DegreesToRadians(Tower.dirScanFOV / 2)) : -2;

    /// <summary>How many times longer a creep takes to pass through its range. A shell chills only some of them.</summary>
    public float Dwell { get; } = !Stat.slow.IsValid() ? 1
        : 1 / (1 - (1 - Stat.slow.slowMultiplier) * MathF.Min(1, Stat.slow.duration / Stat.cooldown) * (Tower.type == _TowerType.AOE ? 1 : 0.6f));

    public static Post Of(UnitTower tower) => new(tower.Transform.Position, tower, tower.stats[tower.currentActiveStat], (int)tower.dirScanAngle);

    public bool Reaches(bool air) =>
        Tower.type is _TowerType.Turret or _TowerType.AOE && Tower.targetMode != (air ? _TargetMode.Ground : _TargetMode.Air);

    public bool Covers(Vector3 spot)
    {
        var way = spot - Position;
        var squared = way.LengthSquared();
        return squared <= Stat.range * Stat.range && squared > Stat.minRange * Stat.minRange && Vector3.Dot(way, facing) >= coneCosine * MathF.Sqrt(squared);
    }

    /// <summary>The share of damage that it adds to a tower there. It reaches a tower's edge, half a unit from its middle.</summary>
    public float BoostAt(Vector3 position) =>
        Tower.type == _TowerType.Support && Vector3.Distance(Position, position) <= Stat.range + 0.5f ? Stat.buff.damageBuff + Stat.buff.rangeBuff / 2 : 0;

    /// <summary>Useful damage a second: what a shot deals beyond the creep's health is lost.</summary>
    public float Firepower(UnitCreep kind, float toughness)
    {
        var shot = (Stat.damageMin + Stat.damageMax) / 2 * (1 + Stat.crit.chance) * DamageTable.GetModifier(kind.armorType, Tower.damageType) + Stat.dot.GetTotalDamage();
        var health = (kind.defaultHP + kind.defaultShield) * toughness;
        var tricks = 1 + Stat.stun.chance * Stat.stun.duration / Stat.cooldown + Stat.instantKill.HPThreshold + (kind.defaultShield > 0 ? Stat.shieldBreak : 0);
        tricks *= Tower.directionalTargeting ? ConeYield : 1;
        return shot * health / (health + shot / 2) * tricks * (1 + Crowding * Stat.aoeRadius) * Scalar.Clamp01(Stat.hit - kind.dodgeChance) / Stat.cooldown;
    }
}
