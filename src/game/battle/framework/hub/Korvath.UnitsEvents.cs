/*
 * Announces drags, the arrival and damage of units, and the stages of a tower's life from building
 * to upgrade, sale or destruction. The raising methods only pass their argument on: they neither
 * change the unit nor check that the stages come in order, so the caller has to raise each at the
 * right moment. Subscribers run before the raising method returns. ForgetUnitsSubscribers empties
 * the events when Forget runs at the closing of the world.
 */
namespace TowerDefense.Game;

public sealed partial class Korvath
{
    public delegate void DragNDropHandler(bool flag);
    /// <summary>True as a drag starts, false as it ends.</summary>
    public static event DragNDropHandler? onDragNDropE;
    public static void OnDragNDrop(bool flag) => onDragNDropE?.Invoke(flag);

    public delegate void NewBuildableTowerHandler(UnitTower tower);
    public static event NewBuildableTowerHandler? onNewBuildableTowerE;
    public static void OnNewBuildableTower(UnitTower tower) => onNewBuildableTowerE?.Invoke(tower);

    public delegate void NewUnitHandler(Unit unit);
    public static event NewUnitHandler? onNewUnitE;
    /// <summary>
    /// The parameter is a plain Unit, so a subscriber that cares for towers or creeps alone has to
    /// look at the object itself.
    /// </summary>
    public static void OnNewUnit(Unit unit) => onNewUnitE?.Invoke(unit);

    public delegate void UnitDamagedHandler(Unit unit);
    public static event UnitDamagedHandler? onUnitDamagedE;
    public static void OnUnitDamaged(Unit unit) => onUnitDamagedE?.Invoke(unit);

    public delegate void CreepDestroyedHandler(UnitCreep creep);
    public static event CreepDestroyedHandler? onCreepDestroyedE;
    /// <summary>
    /// Raises onCreepDestroyedE; a creep that gets to its destination has a separate event,
    /// onCreepDestinationE.
    /// </summary>
    public static void OnUnitCreepDestroyed(UnitCreep creep) => onCreepDestroyedE?.Invoke(creep);

    public delegate void CreepDestinationHandler(UnitCreep creep);
    public static event CreepDestinationHandler? onCreepDestinationE;
    public static void OnCreepDestination(UnitCreep creep) => onCreepDestinationE?.Invoke(creep);

    public delegate void TowerConstructingHandler(UnitTower tower);
    /// <summary>A build has started, or a sale.</summary>
    public static event TowerConstructingHandler? onTowerConstructingE;
    /// <summary>
    /// A build and a sale arrive here alike, so a subscriber has to read the tower's own state to
    /// tell them apart.
    /// </summary>
    public static void OnTowerConstructing(UnitTower tower) => onTowerConstructingE?.Invoke(tower);

    public delegate void TowerConstructedHandler(UnitTower tower);
    public static event TowerConstructedHandler? onTowerConstructedE;
    public static void OnTowerConstructed(UnitTower tower) => onTowerConstructedE?.Invoke(tower);

    public delegate void TowerUpgradingHandler(UnitTower tower);
    public static event TowerUpgradingHandler? onTowerUpgradingE;
    public static void OnTowerUpgrading(UnitTower tower) => onTowerUpgradingE?.Invoke(tower);

    public delegate void TowerUpgradedHandler(UnitTower tower);
    public static event TowerUpgradedHandler? onTowerUpgradedE;
    public static void OnTowerUpgraded(UnitTower tower) => onTowerUpgradedE?.Invoke(tower);

    public delegate void TowerSoldHandler(UnitTower tower);
    public static event TowerSoldHandler? onTowerSoldE;
    public static void OnTowerSold(UnitTower tower) => onTowerSoldE?.Invoke(tower);

    public delegate void TowerDestroyedHandler(UnitTower tower);
    /// <summary>A tower was killed; a sale does not count.</summary>
    public static event TowerDestroyedHandler? onTowerDestroyedE;
    public static void OnUnitTowerDestroyed(UnitTower tower) => onTowerDestroyedE?.Invoke(tower);

    /// <summary>
    /// Has to name each event declared above: one left out would carry its subscribers over into
    /// the next world. Clearing an event that has none does nothing.
    /// </summary>
    private static void ForgetUnitsSubscribers()
    {
        onDragNDropE = null;
        onNewBuildableTowerE = null;
        onNewUnitE = null;
        onUnitDamagedE = null;
        onCreepDestroyedE = null;
        onCreepDestinationE = null;
        onTowerConstructingE = null;
        onTowerConstructedE = null;
        onTowerUpgradingE = null;
        onTowerUpgradedE = null;
        onTowerSoldE = null;
        onTowerDestroyedE = null;
    }
}
