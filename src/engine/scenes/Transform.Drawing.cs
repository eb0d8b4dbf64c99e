namespace TowerDefense.Engine;

// What is drawn differs from what the rules see in two ways: whatever a fixed step moved is shown between its last
// two places, and animation adds a pose. Neither can reach back into a battle.
public partial class Transform
{
    private const long Never = -1;

    private long movedInStep = Never;
    private Vector3 positionBeforeStep;
    private Quaternion rotationBeforeStep;
    private long drawnInPicture = Never;
    private Matrix4x4 drawnMatrix;

    /// <summary>An offset within the object's own space that only drawing sees. Animation writes it.</summary>
    public Matrix4x4? Pose { get; set; }

    /// <summary>From this object's space to the world's, as the current picture shows it.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            if (drawnInPicture != Stage.PictureCount)
            {
                drawnInPicture = Stage.PictureCount;
                var local = IsBetweenSteps
                    ? Compose(SmoothLocalPosition, Quaternion.Lerp(rotationBeforeStep, localRotation, Time.StepFraction), localScale)
                    : Compose(localPosition, localRotation, localScale);
                if (Pose is { } pose)
                {
                    local = pose * local;
                }

                drawnMatrix = Parent is null ? local : local * Parent.DrawnMatrix;
            }

            return drawnMatrix;
        }
    }

    /// <summary>Where the object is seen this frame, without its pose. Bars and markers that follow a creep use it.</summary>
    public Vector3 DrawnPosition => Parent is null
        ? IsBetweenSteps ? SmoothLocalPosition : localPosition
        : Position + Parent.DrawnPosition - Parent.Position;

    private bool IsBetweenSteps => movedInStep == Time.StepCount;

    private Vector3 SmoothLocalPosition => Vector3.Lerp(positionBeforeStep, localPosition, Time.StepFraction);

    internal void ForgetLastStep() => movedInStep = Never;

    private void BeforeMove()
    {
        if (!Time.InFixedStep)
        {
            ForgetLastStep();
        }
        else if (!IsBetweenSteps)
        {
            (movedInStep, positionBeforeStep, rotationBeforeStep) = (Time.StepCount, localPosition, localRotation);
        }

        MarkStale();
    }
}
