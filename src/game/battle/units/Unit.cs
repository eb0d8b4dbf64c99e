namespace TowerDefense.Game;

/// <summary>Whatever fights: a tower or a creep. This file holds its identity, its life and its death.</summary>
public partial class Unit : Component, IAttacker
{
    /// <summary>The template's ID in its database, and the key of a tower's perk bonuses.</summary>
    public int prefabID = -1;

    public int instanceID = -1;
    public string unitName = "unit";
    public Sprite? iconSprite;
    public bool useCustomDesp;
    public string desp = "";
    public bool isCreep;
    public bool isTower;

    /// <summary>Full health before perks.</summary>
    public float defaultHP = 10;

    public float HP = 10;

    /// <summary>Health a second.</summary>
    public float HPRegenRate;

    /// <summary>Seconds without health regeneration after a hit.</summary>
    public float HPStaggerDuration = 10;

    public float currentHPStagger;

    /// <summary>Full shield before perks; 0 for none.</summary>
    public float defaultShield;

    public float shield;
    public float shieldRegenRate = 1;

    /// <summary>Seconds without shield regeneration after a hit.</summary>
    public float shieldStaggerDuration = 1;

    public float currentShieldStagger;

    /// <summary>A place in the damage table, as is <see cref="armorType"/>.</summary>
    public int damageType;

    public int armorType;
    public float dodgeChance;
    public bool immuneToCrit;
    public bool immuneToSlow;
    public bool immuneToStun;

    /// <summary>Where shots aim and numbers rise from; with none, the unit's own position.</summary>
    public Transform? targetPoint;

    /// <summary>How near a shot must come to count as arrived.</summary>
    public float hitThreshold = 0.25f;

    /// <summary>Out of the battle, though its object may stay for its last animation.</summary>
    public bool destroyed;

    public SceneObject? destroyedEffObj;
    public bool autoDestroyEff = true;
    public float destroyEffDuration = 1;
    public SceneObject thisObj = null!;
    public Transform thisT = null!;

    internal static int GroundCreeps => 1 << Korvath.GetLayerCreep();

    internal static int FlyingCreeps => 1 << Korvath.GetLayerCreepF();

    internal static int AllCreeps => GroundCreeps | FlyingCreeps;

    internal static int AllTowers => 1 << Korvath.GetLayerTower();

    /// <summary>Changes whenever the pool makes a new creep of this object. Whoever holds on to a unit notes it.</summary>
    internal int Life => Owner.Activation;

    /// <summary>Readies the unit for play. Nothing of a pooled object's former life is left.</summary>
    public void Init()
    {
        destroyed = false;
        HP = GetFullHP();
        shield = GetFullShield();
        currentHPStagger = currentShieldStagger = 0;
        target = null;
        targetInLOS = turretOnCooldown = false;
        ClearEffects();
    }

    public bool IsCreep() => isCreep;

    public bool IsTower() => isTower;

    public new bool IsDestroyed() => destroyed;

    public string GetDespGeneral() => desp;

    public Transform GetTargetT() => targetPoint.OrNone() ?? Transform;

    public Vector3 GetTextOverlayPos() => GetTargetT().Position + new Vector3(0, 0.05f, 0);

    public virtual float GetDistFromDestination() => 0;

    public virtual bool IsInConstruction() => false;

    /// <summary>The unit dies, and its object leaves after <paramref name="delay"/> seconds.</summary>
    public virtual void Destroyed(float delay = 0)
    {
        PooledEffect.Show(destroyedEffObj, GetTargetT().Position, thisT.Rotation, autoDestroyEff, destroyEffDuration);
        Leave(delay);
    }

    /// <summary>Brings a list of amounts to one entry for each resource.</summary>
    private protected static List<int> FitToResources(List<int> amounts)
    {
        var count = ResourceManager.GetResourceCount();
        while (amounts.Count < count)
        {
            amounts.Add(0);
        }

        amounts.RemoveRange(count, amounts.Count - count);
        return amounts;
    }

    private protected void Leave(float delay)
    {
        destroyed = true;
        UnbuffAll();
        Run(LeaveRoutine(delay));
    }

    protected override void OnCreated()
    {
        (thisObj, thisT) = (Owner, Transform);
        if (shootPoints.Count == 0)
        {
            shootPoints.Add(thisT);
        }

        ClearBuffs();
        localShootObject = stats.Find(static level => level.shootObject != null)?.shootObject;
    }

    protected override void OnDisabled() => UnbuffAll();

    protected override void OnFixedStep()
    {
        Regenerate(Time.FixedStep);
        if (!stunned && !destroyed)
        {
            TurnTurret();
        }
    }

    private void Regenerate(float seconds)
    {
        if (regenHPBuff != 0)
        {
            Heal(regenHPBuff * seconds);
        }

        if (HPRegenRate > 0 && currentHPStagger <= 0)
        {
            Heal(GetHPRegenRate() * seconds);
        }

        if (defaultShield > 0 && shieldRegenRate > 0 && currentShieldStagger <= 0)
        {
            shield = Math.Clamp(shield + GetShieldRegenRate() * seconds, 0, GetFullShield());
        }

        currentHPStagger -= seconds;
        currentShieldStagger -= seconds;
    }

    private void Heal(float amount) => HP = Math.Clamp(HP + amount, 0, GetFullHP());

    private IEnumerator<Wait> LeaveRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        ObjectPoolManager.Unspawn(thisObj);
    }
}
