/*
 * Listens for towers that start building or upgrading and runs one routine for each, which moves
 * and fills a bar until the work ends. Bars come from a pool that grows when all are taken, and a
 * bar counts as free while its object is inactive.
 */
namespace TowerDefense.Game;

/// <summary>A progress bar under every tower that is being built, upgraded or sold. The bars' origin is the screen's lower left.</summary>
public class UIBuildingOverlay : Component
{
    private const int FirstPoolSize = 20;
    private static readonly Vector2 PixelsBelow = new(0, -20);

    public static UIBuildingOverlay instance = null!;

    /// <summary>Bar 0 is the template.</summary>
    public List<Slider> buildingBarList = [];

    // A sale that interrupts a construction carries on with its bar.
    private readonly List<UnitTower> holders = [];

    public static UIBuildingOverlay GetInstance() => instance;

    public void OnShowBar(UnitTower tower)
    {
        // A tower that already holds a bar gets no second one; the running routine goes on reading
        // its progress.
        if (!holders.Contains(tower))
        {
            Run(BarRoutine(tower, buildingBarList[GetUnusedBuildingBarIndex()]));
        }
    }

    public int GetUnusedBuildingBarIndex()
    {
        var free = buildingBarList.FindIndex(static bar => !bar.Owner.ActiveInScene);
        return free >= 0 ? free : AddBar();
    }

    protected override void OnCreated()
    {
        instance = this;
        // Bar 0 is also lent out, so it has to be inactive to count as free.
        buildingBarList[0].Owner.Active = false;
        while (buildingBarList.Count < FirstPoolSize)
        {
            AddBar();
        }
    }

    protected override void OnEnabled()
    {
        Korvath.onTowerConstructingE += OnShowBar;
        Korvath.onTowerUpgradingE += OnShowBar;
    }

    protected override void OnDisabled()
    {
        Korvath.onTowerConstructingE -= OnShowBar;
        Korvath.onTowerUpgradingE -= OnShowBar;
    }

    private int AddBar()
    {
        buildingBarList.Add(UI.Clone(buildingBarList[0].Owner).Require<Slider>());
        return buildingBarList.Count - 1;
    }

    private IEnumerator<Wait> BarRoutine(UnitTower tower, Slider bar)
    {
        holders.Add(tower);
        bar.Owner.Active = true;
        // Checked anew after each frame, since the tower can finish, be destroyed or vanish
        // between two steps.
        while (tower != null && tower.IsInConstruction() && !tower.destroyed)
        {
            bar.Value = tower.GetBuildProgress();
            bar.Transform.LocalPosition = UI.OverMap(tower.Transform.Position, PixelsBelow);
            yield return Wait.Frame;
        }

        bar.Owner.Active = false;
        // Reached whichever condition ended the loop, so that the tower's next job can claim a
        // bar.
        holders.Remove(tower!);
    }
}
