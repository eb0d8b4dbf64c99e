namespace TowerDefense.Engine;

// What is drawn differs from what the rules see in two ways: whatever a fixed step moved is shown between its last
// two places, and animation adds a pose. Neither can reach back into a battle.
public partial class Transform
{
    private const long Never = -1;

    private long movedInStep = Never;
    private Vector3 positionBeforeStep;
    private Quaternion rotationBeforeStep;
    private Drawing? drawing;

    /// <summary>An offset within the object's own space that only drawing sees. Animation writes it.</summary>
    public Matrix4x4? Pose
    {
        get => drawing?.Pose;
        set => (drawing ??= new Drawing()).Pose = value;
    }

    /// <summary>From this object's space to the world's, as the current picture shows it.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            drawing ??= new Drawing();
            if (drawing.Picture != Stage.PictureCount)
            {
                drawing.Picture = Stage.PictureCount;
                var local = IsBetweenSteps
                    ? Compose(SmoothLocalPosition, Quaternion.Lerp(rotationBeforeStep, localRotation, Time.StepFraction), localScale)
                    : Compose(localPosition, localRotation, localScale);
                if (drawing.Pose is { } pose)
                {
                    local = pose * local;
                }

                drawing.Matrix = Parent is null ? local : local * Parent.DrawnMatrix;
            }

            return drawing.Matrix;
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

    /// <summary>Kept apart, and made when it is first needed: it would double the memory that the rules walk through in every frame.</summary>
    private sealed class Drawing
    {
        public Matrix4x4? Pose;
        public Matrix4x4 Matrix;
        public long Picture = Never;
    }
}
