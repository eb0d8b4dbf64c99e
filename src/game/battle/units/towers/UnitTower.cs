/*
 * Sets a tower up and runs the work of its type. InitTower prepares the stats and then calls
 * StartWork, which starts the routines: turrets scan and shoot, support towers work on other
 * towers, area and resource towers act once a cycle, and mines poll for creeps. Area towers and
 * mines both deal their damage through Blast.
 */
namespace TowerDefense.Game;

/// <summary>A tower. This file holds what it does while it stands.</summary>
public sealed partial class UnitTower : Unit
{
    private const float MineInterval = 0.1f;

    public _TowerType type;
    public _TargetMode targetMode;

    /// <summary>Keeps the template off the build menu: it is reached by an upgrade or a perk.</summary>
    public bool disableInBuildManager;

    public bool disableFPS;

    /// <summary>-1 for no weapon of its own.</summary>
    public int FPSWeaponID = -1;

    /// <summary>
    /// An upgrade to a branch passes the old tower's ID here, so the new tower and its effect
    /// records keep it.
    /// </summary>
    public void InitTower(int ID)
    {
        Init();
        instanceID = ID;
        foreach (var stat in stats)
        {
            stat.slow.effectID = stat.dot.effectID = stat.buff.effectID = ID;
            FitToResources(stat.rscGain);
            FitToResources(stat.cost);
        }

        // A copy, because AddValue adds to this list in place and would otherwise raise the
        // level's own cost.
        value = [.. ActiveStat.cost];
        StartWork();
    }

    /// <summary>
    /// Any other mode leaves the mask as it was.
    /// </summary>
    public void SetupTargetLayerMask() => maskTarget = targetMode switch
    {
        _TargetMode.Hybrid => AllCreeps,
        _TargetMode.Air => FlyingCreeps,
        _TargetMode.Ground => GroundCreeps,
        _ => maskTarget,
    };

    public bool DealDamage() => type is _TowerType.Turret or _TowerType.AOE or _TowerType.Mine;

    public override void ChangeScanAngle(int angle)
    {
        base.ChangeScanAngle(angle);
        GameControl.TowerScanAngleChanged(this);
    }

    public IEnumerator<Wait> AOETowerRoutine() => CycleRoutine(() => Blast(GetRange(), maskTarget));

    public IEnumerator<Wait> ResourceTowerRoutine() => CycleRoutine(() =>
    {
        SpawnEffectObject();
        ResourceManager.GainResource([.. GetResourceGain()], PerkManager.GetRscTowerGain(), true);
    });

    public IEnumerator<Wait> MineRoutine()
    {
        // Destroyed sets the flag that ends this loop, so a mine blasts once. One that is being
        // built or sold does not go off.
        while (!destroyed)
        {
            if (!IsInConstruction() && IsTroddenOn())
            {
                // Two radii are at work: a creep within GetRange sets the mine off, and the blast
                // then reaches GetAOERadius.
                Blast(GetAOERadius(), GroundCreeps);
                Destroyed();
            }

            yield return Wait.Seconds(MineInterval);
        }
    }

    protected override void OnCreated()
    {
        isTower = true;
        Owner.Layer = Korvath.GetLayerTower();
        base.OnCreated();
        // Empty entries would otherwise count as branches in ReadyToBeUpgrade and be offered as
        // upgrades.
        nextLevelTowerList.RemoveAll(static next => next == null);
        // Guarantees at least one level, with the default numbers.
        if (stats.Count == 0)
        {
            stats.Add(new UnitStat());
        }
    }

    private void StartWork()
    {
        switch (type)
        {
            case _TowerType.Turret:
                SetupTargetLayerMask();
                Run(ScanForTargetRoutine());
                Run(TurretRoutine());
                break;
            case _TowerType.AOE:
                SetupTargetLayerMask();
                Run(AOETowerRoutine());
                break;
            case _TowerType.Support:
                // Support looks for towers rather than creeps, so targetMode plays no part here.
                maskTarget = AllTowers;
                Run(SupportRoutine());
                break;
            case _TowerType.Resource:
                Run(ResourceTowerRoutine());
                break;
            case _TowerType.Mine:
                Run(MineRoutine());
                break;
        }
    }

    private bool IsTroddenOn() => Physics.AnyWithin(thisT.Position, GetRange(), GroundCreeps);

    private void Blast(float radius, int mask)
    {
        Korvath.GetUnitInRange(thisT.Position, radius, 0, mask, nearby);
        foreach (var unit in nearby)
        {
            var attack = new AttackInstance(this, unit);
            attack.Process();
            unit.ApplyEffect(attack);
        }

        SpawnEffectObject();
    }
}
