namespace TowerDefense.Game;

// Rising, being sold and falling. One construction runs at a time, and a tower leaves the battle once.
public sealed partial class UnitTower
{
    public bool canBeSold = true;
    public bool hideWhenBuilding;

    /// <summary>Shown when a build, an upgrade or a sale starts.</summary>
    public SceneObject? buildingEffect;

    public bool destroyBuildingEffect = true;
    public float destroyBuildingDuration = 1.5f;

    /// <summary>Shown when a build or an upgrade is done.</summary>
    public SceneObject? builtEffect;

    public bool destroyBuiltEffect = true;
    public float destroyBuiltDuration = 1.5f;
    public _Construction construction;

    /// <summary>Set only where the tower closes a tile that creeps could walk on.</summary>
    public PlatformTD? occupiedPlatform;

    public NodeTD? occupiedNode;

    /// <summary>From 0 to 1; a sale runs it backwards.</summary>
    public float buildProgress;

    private Routine? constructionRoutine;
    private bool removed;

    public enum _Construction
    {
        None,
        Constructing,
        Deconstructing,
    }

    private bool IsLeaving => destroyed || construction == _Construction.Deconstructing;

    public override bool IsInConstruction() => construction != _Construction.None;

    public float GetBuildProgress() => IsInConstruction() ? buildProgress : 0;

    public void SetPlatform(PlatformTD? platform, NodeTD? node) => (occupiedPlatform, occupiedNode) = (platform, node);

    public void Build(bool isUpgrade = false) => Construct(Building(isUpgrade, ActiveStat.buildDuration, reverse: false));

    /// <summary>Starts the sale, which takes over from a build or an upgrade.</summary>
    public void UnBuild() => Construct(Building(isUpgrade: false, ActiveStat.unBuildDuration, reverse: true));

    public void Sell()
    {
        if (canBeSold)
        {
            UnBuild();
        }
    }

    /// <summary>The tower is killed. That pays nothing, even in the middle of its sale.</summary>
    public override void Destroyed(float delay = 0)
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        Korvath.OnUnitTowerDestroyed(this);
        RemoveFromGame();
    }

    public void RemoveFromGame()
    {
        if (removed)
        {
            return;
        }

        removed = destroyed = true;
        constructionRoutine?.Stop();
        construction = _Construction.None;
        IndicatorControl.TowerRemoved(this);
        if (occupiedPlatform != null && occupiedNode is not null)
        {
            occupiedPlatform.UnbuildTower(occupiedNode);
        }

        base.Destroyed(PlayAnimDestroyed());
    }

    private void Construct(IEnumerator<Wait> work)
    {
        if (!IsLeaving)
        {
            constructionRoutine?.Stop();
            constructionRoutine = Run(work);
        }
    }

    private IEnumerator<Wait> Building(bool isUpgrade, float duration, bool reverse)
    {
        BeginConstruction(isUpgrade, reverse);
        yield return Wait.Frame;
        if (reverse)
        {
            PlayAnimDeconstruct();
        }
        else
        {
            PlayAnimConstruct();
        }

        for (var elapsed = 0f; elapsed <= duration;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            var done = Scalar.Clamp01(elapsed / duration);
            buildProgress = reverse ? 1 - done : done;
        }

        (construction, buildProgress) = (_Construction.None, 1);
        if (reverse)
        {
            FinishSale();
        }
        else
        {
            FinishBuilding(isUpgrade);
        }
    }

    private void BeginConstruction(bool isUpgrade, bool reverse)
    {
        (construction, buildProgress) = reverse ? (_Construction.Deconstructing, 1) : (_Construction.Constructing, 0);
        if (hideWhenBuilding)
        {
            UtilityTD.DisableAllChildRendererRecursively(thisT);
        }

        if (isUpgrade)
        {
            Korvath.OnTowerUpgrading(this);
        }
        else
        {
            Korvath.OnTowerConstructing(this);
        }

        PooledEffect.Show(buildingEffect, thisT.Position, thisT.Rotation, destroyBuildingEffect, destroyBuildingDuration);
    }

    private void FinishBuilding(bool isUpgrade)
    {
        UtilityTD.EnbleAllChildRendererRecursively(thisT);
        if (isUpgrade)
        {
            Korvath.OnTowerUpgraded(this);
        }
        else
        {
            Korvath.OnTowerConstructed(this);
        }

        PooledEffect.Show(builtEffect, thisT.Position, thisT.Rotation, destroyBuiltEffect, destroyBuiltDuration);
    }

    private void FinishSale()
    {
        destroyed = true;
        ResourceManager.GainResource(GetValue(), null, true);
        Korvath.OnTowerSold(this);

        // It has sunk already; its death clip would stand it up again.
        UtilityTD.DisableAllChildRendererRecursively(thisT);
        RemoveFromGame();
    }
}
