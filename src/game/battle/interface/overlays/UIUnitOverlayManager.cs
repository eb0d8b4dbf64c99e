namespace TowerDefense.Game;

/// <summary>Gives every hurt unit a health bar from a pool. The bars' parent has its origin at the screen's lower left.</summary>
public class UIUnitOverlayManager : Component
{
    private const int FirstPoolSize = 20;

    public static UIUnitOverlayManager instance = null!;

    /// <summary>The units that hold a bar.</summary>
    public List<Unit> unitList = [];

    /// <summary>Bar 0 is the template.</summary>
    public List<UIUnitOverlay> unitOverlayList = [];

    // The same units, because every hit asks for them.
    [NotCopied]
    private readonly HashSet<Unit> holders = [];

    // Every bar before it holds a unit, so that a look-up in a crowd does not visit each bar.
    [NotCopied]
    private int firstMaybeFree;

    public static UIUnitOverlayManager GetInstance() => instance;

    public static void OnUnitDamaged(Unit unit) => instance._OnUnitDamaged(unit);

    public static void RemoveUnit(Unit unit)
    {
        instance.holders.Remove(unit);
        instance.unitList.RemoveSame(unit);
    }

    public void _OnUnitDamaged(Unit unit)
    {
        if (UIMainControl.EnableHPOverlay() && holders.Add(unit))
        {
            unitList.Add(unit);
            var bar = unitOverlayList[GetUnusedUnitOverlayIndex()];
            bar.Owner.Active = true;
            bar.SetUnit(unit);
        }
    }

    public int GetUnusedUnitOverlayIndex()
    {
        for (; firstMaybeFree < unitOverlayList.Count; firstMaybeFree++)
        {
            if (unitOverlayList[firstMaybeFree].unit is null)
            {
                return firstMaybeFree;
            }
        }

        return AddBar();
    }

    /// <summary>A bar that lets its unit go says so here.</summary>
    internal void Freed(UIUnitOverlay bar) => firstMaybeFree = Math.Min(firstMaybeFree, bar.place);

    protected override void OnCreated()
    {
        instance = this;
        unitOverlayList[0].Owner.Active = false;
        for (var i = 0; i < unitOverlayList.Count; i++)
        {
            unitOverlayList[i].place = i;
        }

        while (unitOverlayList.Count < FirstPoolSize)
        {
            AddBar();
        }
    }

    protected override void OnEnabled() => Korvath.onUnitDamagedE += OnUnitDamaged;

    protected override void OnDisabled() => Korvath.onUnitDamagedE -= OnUnitDamaged;

    protected override void OnFirstFrame() => Owner.Active = UIMainControl.EnableHPOverlay();

    private int AddBar()
    {
        var bar = UI.Clone(unitOverlayList[0].Owner).Require<UIUnitOverlay>();
        bar.place = unitOverlayList.Count;
        unitOverlayList.Add(bar);
        return bar.place;
    }
}
