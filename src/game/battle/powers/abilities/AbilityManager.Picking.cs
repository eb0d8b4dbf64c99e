namespace TowerDefense.Game;

public partial class AbilityManager
{
    private const int Mouse = -1;

    private Routine? picking;
    private Transform? shownIndicator;

    public static bool IsSelectingTarget() => instance != null && instance.isSelectingTarget;

    public static void ExitSelectingTargetMode() => instance.isSelectingTarget = false;

    /// <summary>Follows the mouse (−1) or a finger until the player confirms or cancels.</summary>
    public IEnumerator<Wait> SelectAbilityTargetRoutine(Ability ability, int pointerID)
    {
        // The press that chose the ability must not confirm it too.
        yield return Wait.Frame;

        shownIndicator = IndicatorFor(ability);
        isSelectingTarget = true;
        Korvath.OnAbilityTargetSelectModeE(true);
        while (pointerID != Mouse && !Korvath.IsTouchStarting(pointerID) && !IsPickCalledOff(pointerID))
        {
            yield return Wait.Frame;
        }

        // The interface is asked in every frame, that of the press too, since quick hands come onto the map and press it at once.
        var pick = default(Pick);
        while (!IsPickCalledOff(pointerID))
        {
            var cursorOnUI = UI.IsCursorOnUI(pointerID);
            if (!cursorOnUI && PickUnder(pointerID, ability) is { } found)
            {
                pick = found;
                ShowIndicatorAt(pick.Point);
            }

            if (pointerID == Mouse ? Input.WentDown(MouseButton.Left) : Korvath.IsTouchEnding(pointerID))
            {
                if (!cursorOnUI)
                {
                    Confirm(ability, pick);
                }

                break;
            }

            yield return Wait.Frame;
        }

        // Whoever else hears this frame's press or key still finds the picking on, and leaves it alone.
        yield return Wait.Frame;

        HideIndicator();
        isSelectingTarget = false;
        Korvath.OnAbilityTargetSelectModeE(false);
    }

    // A new choice takes over: two picks side by side would both fire, and both be paid, on one lifted finger.
    private void BeginPicking(Ability ability, int pointerID)
    {
        picking?.Stop();
        HideIndicator();
        picking = Run(SelectAbilityTargetRoutine(ability, pointerID));
    }

    private bool IsPickCalledOff(int pointerID) => !isSelectingTarget || GameControl.IsMapOutOfReach() || Input.WentDown(Key.Escape) || (pointerID == Mouse
        ? Input.WentDown(MouseButton.Right)
        : Input.FindTouch(pointerID) is { Phase: TouchPhase.Cancelled });

    private Pick? PickUnder(int pointerID, Ability ability)
    {
        var pointer = pointerID == Mouse ? Input.MousePosition : Korvath.GetTouchPosition(pointerID);
        if (!Physics.CastRay(Camera.Main!.RayThrough(pointer), out var hit, maskAOE | PickableUnits(ability)))
        {
            return null;
        }

        return ability.singleUnitTargeting && hit.Collider.Get<Unit>() is { } unit
            ? new Pick(unit.thisT.Position, unit, IsValid: true)
            : new Pick(hit.Point, null, IsValid: !ability.singleUnitTargeting);
    }

    private void Confirm(Ability ability, Pick pick)
    {
        // Another ability may have taken the energy since this one was chosen.
        var refusal = pick.IsValid ? ability.IsAvailable() : "Invalid target for ability";
        if (refusal == "")
        {
            ActivateAbility(ability, pick.Point, pick.Unit);
        }
        else
        {
            Korvath.OnGameMessage(refusal);
        }
    }

    // Flyers cannot be picked: the ray passes through them.
    private static int PickableUnits(Ability ability) => !ability.singleUnitTargeting ? 0 : ability.targetType switch
    {
        Ability._TargetType.Hostile => 1 << Korvath.GetLayerCreep(),
        Ability._TargetType.Friendly => 1 << Korvath.GetLayerTower(),
        _ => 1 << Korvath.GetLayerCreep() | 1 << Korvath.GetLayerTower(),
    };

    private Transform? IndicatorFor(Ability ability)
    {
        if (ability.indicator != null || defaultIndicator == null)
        {
            return ability.indicator;
        }

        defaultIndicator.LocalScale = new Vector3(ability.singleUnitTargeting ? BuildManager.GetGridSize() : ability.GetAOERadius() * 2);
        return defaultIndicator;
    }

    private void ShowIndicatorAt(Vector3 point)
    {
        shownIndicator?.Position = point;
        shownIndicator?.Owner.Active = true;
    }

    private void HideIndicator() => shownIndicator?.Owner.Active = false;

    /// <summary>What the pointer's ray last hit. Before any hit it is not valid.</summary>
    private readonly record struct Pick(Vector3 Point, Unit? Unit, bool IsValid);
}
