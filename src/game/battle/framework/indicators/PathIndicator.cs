namespace TowerDefense.Game;

/// <summary>Shows the creeps' route: an emitter runs along it over and over, and leaves particles behind.</summary>
/// <remarks>It goes by fixed steps, as creeps do; by frames, a slow machine would space the particles unevenly.</remarks>
public class PathIndicator : Component
{
    private const float Reached = 0.1f;

    public PathTD path = null!;
    public ParticleEmitter pSystem = null!;
    public Transform indicatorT = null!;
    public float delayBeforeStart = 2;

    /// <summary>Units a second.</summary>
    public float speed = 5;

    /// <summary>Seconds from one particle to the next.</summary>
    public float updateRate = 0.1f;

    /// <summary>The points of the section <see cref="waypointID"/>.</summary>
    public List<Vector3> subPath = [];
    public int waypointID = 1;
    public int subWaypointID;
    public bool moving;

    public void OnSubPathChanged(SubPath platformSubPath)
    {
        if (platformSubPath.parentPath == path && platformSubPath.wpIDPlatform == waypointID)
        {
            subPath = path.GetWPSectionPath(waypointID);
            subWaypointID = Math.Max(0, Math.Min(subWaypointID, subPath.Count - 1));
        }
    }

    public void Reset(bool initial = false)
    {
        var loops = path.loop && !initial;
        EnterSection(loops ? path.loopPoint : 1);
        if (!loops)
        {
            indicatorT.Position = path.GetSpawnPoint();
        }
    }

    /// <summary>One step of the emitter. True when it was at the point already.</summary>
    public bool MoveToPoint(Transform particleT, Vector3 point)
    {
        var distance = Vector3.Distance(indicatorT.Position, point);

        // The last hair's breadth has no direction worth showing.
        if (distance > 0.001f)
        {
            indicatorT.Face(point);
            indicatorT.Position += indicatorT.Forward * MathF.Min(speed * Time.Delta, distance);
        }

        return distance < Reached;
    }

    public IEnumerator<Wait> MoveRoutine()
    {
        Reset(true);
        yield return Wait.Seconds(delayBeforeStart);
        moving = true;
        Run(EmitRoutine());
        while (true)
        {
            // A section without a way across is skipped.
            if (subWaypointID >= subPath.Count || (MoveToPoint(indicatorT, subPath[subWaypointID]) && ++subWaypointID >= subPath.Count))
            {
                if (waypointID + 1 < path.GetPathWPCount())
                {
                    EnterSection(waypointID + 1);
                }
                else
                {
                    Reset();
                }
            }

            yield return Wait.FixedStep;
        }
    }

    public IEnumerator<Wait> EmitRoutine()
    {
        while (moving)
        {
            for (var waited = 0f; waited < updateRate; waited += Time.FixedStep)
            {
                yield return Wait.FixedStep;
            }

            pSystem.StartAngle = float.DegreesToRadians(indicatorT.Rotation.Angles.Y);
            pSystem.Emit(1);
        }
    }

    protected override void OnEnabled() => SubPath.onPathChangedE += OnSubPathChanged;

    protected override void OnDisabled() => SubPath.onPathChangedE -= OnSubPathChanged;

    protected override void OnFirstFrame()
    {
        indicatorT = pSystem.Transform;
        pSystem.Rate = 0;
        Run(MoveRoutine());
    }

    private void EnterSection(int section)
    {
        waypointID = section;
        subWaypointID = 0;
        subPath = path.GetWPSectionPath(section);
    }
}
