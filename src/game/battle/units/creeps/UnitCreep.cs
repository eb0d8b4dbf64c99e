namespace TowerDefense.Game;

/// <summary>A creep. This file holds its birth and its two ends: the goal and death.</summary>
public sealed partial class UnitCreep : Unit
{
    // How far from their parent, along each axis, its children may land.
    private const float ChildScatter = 0.5f;

    public _CreepType type;
    public int waveID;
    public bool flying;

    /// <summary>Whether an offensive creep stands still while it has a target.</summary>
    public bool stopToAttack;

    /// <summary>The life that it costs at the goal.</summary>
    public int lifeCost = 1;

    /// <summary>The life that killing it gives.</summary>
    public int lifeValue;

    public List<int> valueRscMin = [];

    /// <summary>The reward stays below this, unless it equals the minimum.</summary>
    public List<int> valueRscMax = [];

    public int valueEnergyGain;
    public UnitCreep? spawnUponDestroyed;
    public int spawnUponDestroyedCount;

    /// <summary>Each child's share of this creep's full health and shield.</summary>
    public float spawnUnitHPMultiplier = 0.5f;

    public SceneObject? destinationEffObj;
    public bool autoDestroydestinationEff = true;
    public float destinationEffDuration = 1;

    public void Init(PathTD p, int ID, int wID, UnitCreep? parentUnit = null)
    {
        if (parentUnit is not null)
        {
            defaultHP = parentUnit.defaultHP * parentUnit.spawnUnitHPMultiplier;
            defaultShield = parentUnit.defaultShield * parentUnit.spawnUnitHPMultiplier;
        }

        Init();
        (path, instanceID, waveID) = (p, ID, wID);
        SetOut(parentUnit);
        if (type == _CreepType.Offense)
        {
            maskTarget = AllTowers;
            Run(ScanForTargetRoutine());
            Run(TurretRoutine());
        }
        else if (type == _CreepType.Support)
        {
            maskTarget = AllCreeps;
            Run(SupportRoutine());
        }

        FitToResources(valueRscMin);
        FitToResources(valueRscMax);
        PlayAnimSpawn();
    }

    public void ReachDestination()
    {
        PooledEffect.Show(destinationEffObj, thisT.Position, thisT.Rotation, autoDestroydestinationEff, destinationEffDuration);
        GameControl.OnCreepReachDestination(this);
        SpawnManager.OnCreepReachDestination(this);
        Korvath.OnCreepDestination(this);
        if (path.loop)
        {
            BeginLap();
        }
        else
        {
            Leave(PlayAnimDestination());
        }
    }

    public override void Destroyed(float delay = 0)
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        PayRewards();

        // Children are counted in before their parent is counted off, or the wave would clear in between.
        for (var i = 0; spawnUponDestroyed != null && i < spawnUponDestroyedCount; i++)
        {
            Release(spawnUponDestroyed);
        }

        SpawnManager.OnUnitDestroyed(this);
        Korvath.OnUnitCreepDestroyed(this);
        base.Destroyed(PlayAnimDestroyed());
    }

    protected override void OnCreated()
    {
        isCreep = true;
        Owner.Layer = flying ? Korvath.GetLayerCreepF() : Korvath.GetLayerCreep();
        base.OnCreated();
        if (Get<Collider>() is null)
        {
            Owner.Add<SphereCollider>();
        }
    }

    protected override void OnEnabled()
    {
        (animatedPace, statusShown) = (0, null);
        SubPath.onPathChangedE += OnSubPathChanged;
    }

    protected override void OnDisabled()
    {
        SubPath.onPathChangedE -= OnSubPathChanged;
        base.OnDisabled();
    }

    private void PayRewards()
    {
        var reward = new List<int>(valueRscMin.Count);
        for (var i = 0; i < valueRscMin.Count; i++)
        {
            reward.Add(Dice.Integer(valueRscMin[i], valueRscMax[i]));
        }

        ResourceManager.GainResource(reward, PerkManager.GetRscCreepKilled(), true);
        AbilityManager.GainEnergy(valueEnergyGain + (int)PerkManager.GetEnergyCreepKilledModifier());
        if (lifeValue > 0)
        {
            GameControl.GainLife(lifeValue);
        }
    }

    private void Release(UnitCreep template)
    {
        var position = thisT.Position + Scatter(ChildScatter);
        ObjectPoolManager.New(template.Owner, spawnUponDestroyedCount);
        var child = ObjectPoolManager.Spawn(template.Owner, position, thisT.Rotation, -1).Require<UnitCreep>();

        // The object may last have served a wave that set its own speed.
        (child.waveID, child.moveSpeed) = (waveID, template.moveSpeed);
        child.Init(path, SpawnManager.AddDestroyedSpawn(child), waveID, this);
    }
}
