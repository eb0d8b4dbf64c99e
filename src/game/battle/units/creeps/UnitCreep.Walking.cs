namespace TowerDefense.Game;

// Following the path, section by section and point by point.
public sealed partial class UnitCreep
{
    private const float ArrivalDistance = 0.005f;

    public float rotateSpd = 12;

    /// <summary>Units a second, before slows.</summary>
    public float moveSpeed = 3;

    public bool rotateTowardsDestination = true;

    /// <summary>Whether it also tilts up and down to where it is going.</summary>
    public bool rotateTowardsDestinationX = true;

    /// <summary>Its own lane beside the path, so that a crowd spreads out.</summary>
    public Vector3 pathDynamicOffset;

    public PathTD path = null!;

    /// <summary>The points of the current section. The list may be shared, and is never changed here.</summary>
    public List<Vector3> subPath = [];

    /// <summary>The current section.</summary>
    public int waypointID = 1;

    /// <summary>The point being walked to.</summary>
    public int subWaypointID;

    public float distFromDestination;

    // Most of the way is straight, so the rotation for a heading is worked out once.
    private Vector3 heading;
    private Quaternion headingRotation = Quaternion.Identity;

    private float animatedPace;

    [NotCopied]
    private StunCheck? statusMarks;

    [NotCopied]
    private (bool Stunned, bool Shielded, bool Slowed)? statusShown;

    private bool IsHalted => stunned || destroyed || HoldsStillToShoot || IsWalledIn;

    private bool HoldsStillToShoot => stopToAttack && type == _CreepType.Offense && target is not null;

    public float GetMoveSpeed() => moveSpeed * slowMultiplier;

    /// <summary>From the next frame on, the creep's stun, shield and slow show on these marks.</summary>
    public void ShowStatusOn(StunCheck marks) => (statusMarks, statusShown) = (marks, null);

    public Vector3 GetPathDynamicOffset() => pathDynamicOffset;

    public override float GetDistFromDestination() => distFromDestination;

    /// <summary>A flyer takes the straight line. An empty list leaves the points as they are.</summary>
    public void SetSubPath(List<Vector3> pathList)
    {
        if (pathList.Count > 0)
        {
            subPath = flying && pathList.Count > 2 ? [pathList[0], pathList[^1]] : pathList;
            subWaypointID = Math.Min(subWaypointID, subPath.Count - 1);
        }
    }

    /// <summary>Takes one step, or answers true when the creep is there already.</summary>
    public bool MoveToPoint(Vector3 point)
    {
        if (HoldsStillToShoot)
        {
            return false;
        }

        var way = point + pathDynamicOffset - thisT.Position;
        var distance = way.Length();
        if (distance < ArrivalDistance)
        {
            return true;
        }

        var (direction, step) = (way / distance, GetMoveSpeed() * Time.FixedStep);
        if (rotateTowardsDestination && moveSpeed > 0)
        {
            TurnTo(rotateTowardsDestinationX ? direction : direction with { Y = 0 });
        }

        thisT.Position += direction * MathF.Min(step, distance);
        distFromDestination -= step;
        return false;
    }

    public float CalculateDistFromDestination()
    {
        var (distance, from) = (path.GetPathDistance(waypointID + 1), thisT.Position);
        for (var i = subWaypointID; i < subPath.Count; i++)
        {
            distance += Vector3.Distance(from, subPath[i]);
            from = subPath[i];
        }

        return distance;
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (IsHalted || subPath.Count == 0 || !MoveToPoint(subPath[subWaypointID]) || ++subWaypointID < subPath.Count)
        {
            return;
        }

        if (waypointID + 1 < path.GetPathWPCount())
        {
            EnterSection(waypointID + 1);
        }
        else
        {
            (waypointID, subWaypointID) = (waypointID + 1, 0);
            ReachDestination();
        }
    }

    protected override void OnAfterFrame()
    {
        var pace = IsHalted ? 0 : GetMoveSpeed();
        if (pace != animatedPace)
        {
            PlayAnimMove(animatedPace = pace);
        }

        var status = (stunned, shield >= 1, slowMultiplier < 1);
        if (statusShown != status && statusMarks.OrNone() is { } marks && marks.Show(status.Item1, status.Item2, status.Item3))
        {
            statusShown = status;
        }
    }

    private static Vector3 Scatter(float reach) => new(Dice.Between(-reach, reach), 0, Dice.Between(-reach, reach));

    private void SetOut(UnitCreep? parent)
    {
        pathDynamicOffset = Scatter(path.dynamicOffset);
        thisT.Position += pathDynamicOffset;
        EnterSection(parent?.waypointID ?? 1);
        if (parent is not null)
        {
            subWaypointID = parent.subWaypointID;
            SetSubPath(parent.subPath);
        }

        distFromDestination = CalculateDistFromDestination();

        // Children land about where their parent stood, and ask their own way from there.
        walledInOn = parent?.walledInOn;
        if ((parent?.replanningAcross ?? parent?.walledInOn) is { } platformSubPath)
        {
            OnSubPathChanged(platformSubPath);
        }
    }

    private void EnterSection(int section)
    {
        ForgetReplanning();
        (waypointID, subWaypointID) = (section, 0);

        // A platform with no way across counts as crossed where the creep stands, so it cannot stall its wave.
        SetSubPath(path.GetWPSectionPath(section) is { Count: > 0 } points ? points : [thisT.Position - pathDynamicOffset]);
    }

    private void BeginLap()
    {
        if (path.isLinearPath)
        {
            // The loop point's own section counts as walked.
            (waypointID, subWaypointID) = (path.loopPoint, subPath.Count - 1);
        }
        else
        {
            EnterSection(path.loopPoint);
        }

        distFromDestination = CalculateDistFromDestination();
    }

    private void TurnTo(Vector3 direction)
    {
        if (Vector3.DistanceSquared(direction, heading) > 1e-6f)
        {
            (heading, headingRotation) = (direction, Rotations.Facing(direction));
        }

        if (Rotations.Angle(thisT.Rotation, headingRotation) > 0)
        {
            thisT.Rotation = Rotations.Blend(thisT.Rotation, headingRotation, rotateSpd * Time.FixedStep);
        }
    }
}
