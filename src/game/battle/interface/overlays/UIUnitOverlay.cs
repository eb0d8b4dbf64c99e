namespace TowerDefense.Game;

/// <summary>A health bar. It follows its unit, and frees itself when that is whole again or gone.</summary>
public class UIUnitOverlay : Component
{
    // In world units: the least height above the unit, and above the aim point of one that is tall or flies.
    private const float LowestHeight = 1;
    private const float AboveAimPoint = 0.65f;

    // A boss would swallow a bar at that height.
    private const float RadiiAboveAimPoint = 1.8f;

    [NotCopied]
    public Unit? unit;
    public Slider sliderHP = null!;
    public Slider sliderShield = null!;
    public SceneObject thisObj = null!;
    public WidgetRect rectT = null!;

    /// <summary>Where the bar stands in its manager's pool.</summary>
    [NotCopied]
    internal int place;

    private float height;
    private (float Health, float Shield)? shares;

    public void SetUnit(Unit tgtUnit)
    {
        (unit, shares) = (tgtUnit, null);
        var clearance = MathF.Max(AboveAimPoint, RadiiAboveAimPoint * (unit.Owner.Get<SphereCollider>()?.Radius ?? 0));
        height = MathF.Max(LowestHeight, unit.GetTargetT().Position.Y - unit.Transform.Position.Y + clearance);
        sliderShield.Owner.Active = unit.GetFullShield() > 0;
        Follow(unit);
    }

    protected override void OnCreated()
    {
        thisObj = Owner;
        rectT = Owner.Rect;
    }

    protected override void OnAfterFrame()
    {
        if (unit != null && NeedsBar(unit))
        {
            Follow(unit);
            return;
        }

        if (unit is not null)
        {
            UIUnitOverlayManager.RemoveUnit(unit);
            UIUnitOverlayManager.instance.Freed(this);
        }

        unit = null;
        thisObj.Active = false;
    }

    // A creep that has reached the goal is not destroyed, only put away.
    private static bool NeedsBar(Unit unit) =>
        !unit.destroyed && unit.Owner.ActiveInScene && (unit.HP < unit.GetFullHP() || unit.shield < unit.GetFullShield());

    private static float Share(float amount, float full) => full > 0 ? amount / full : 0;

    private void Follow(Unit shown)
    {
        rectT.LocalPosition = UI.OverMap(shown.Transform.DrawnPosition + new Vector3(0, height, 0));
        var now = (Share(shown.HP, shown.GetFullHP()), Share(shown.shield, shown.GetFullShield()));
        if (shares != now)
        {
            shares = now;
            (sliderHP.Value, sliderShield.Value) = now;
        }
    }
}
