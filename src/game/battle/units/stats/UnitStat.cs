namespace TowerDefense.Game;

/// <summary>The numbers of one level of a unit or of a first-person weapon. Chances are fractions, times are seconds.</summary>
public sealed class UnitStat
{
    public float damageMin = 5;
    public float damageMax = 6;

    /// <summary>From the start of one attack, pulse or payment to the next.</summary>
    public float cooldown = 1;

    public float clipSize = -1;
    public float reloadDuration = 2;
    public float range = 10;

    /// <summary>Nothing this near is picked as a target.</summary>
    public float minRange;

    /// <summary>0 for a hit on the target alone.</summary>
    public float aoeRadius;

    public float hit;

    /// <summary>The chance that a hit removes the target's shield for good.</summary>
    public float shieldBreak;

    /// <summary>The chance that a hit passes the shield and takes health.</summary>
    public float shieldPierce;

    public bool damageShieldOnly;
    public Critical crit = new();
    public Stun stun = new();
    public Slow slow = new();
    public Dot dot = new();
    public InstantKill instantKill = new();
    public Buff buff = new();

    /// <summary>What a resource tower yields each cycle.</summary>
    public List<int> rscGain = [];

    /// <summary>Of building this level, or of upgrading to it.</summary>
    public List<int> cost = [];

    public float buildDuration = 1;
    public float unBuildDuration = 1;
    public ShootObject? shootObject;

    /// <summary>Shown at each cycle of an area, support, resource or mine tower.</summary>
    public SceneObject? effectObject;

    public bool autoDestroyEffect = true;
    public float effectDuration = 1.5f;
    public bool useCustomDesp;
    public string desp = "";

    /// <summary>The copy shares only its templates with the original.</summary>
    public UnitStat Clone()
    {
        var copy = (UnitStat)MemberwiseClone();
        copy.crit = crit.Clone();
        copy.stun = stun.Clone();
        copy.slow = slow.Clone();
        copy.dot = dot.Clone();
        copy.instantKill = instantKill.Clone();
        copy.buff = buff.Clone();
        copy.rscGain = [.. rscGain];
        copy.cost = [.. cost];
        return copy;
    }
}
