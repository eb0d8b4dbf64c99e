namespace TowerDefense.Engine;

/// <summary>Answers hover, press and being disabled by tinting its face and by swelling and sinking a little.</summary>
public sealed class Button : Control, IPointerListener, IPoser
{
    // How much of the way to a new look is covered in a second.
    private const float Briskness = 22;

    private static readonly Color HoverTint = new(1.22f, 1.22f, 1.22f);
    private static readonly Color PressTint = new(0.8f, 0.8f, 0.8f);

    [NotCopied]
    private bool hovered;

    [NotCopied]
    private bool pressed;

    [NotCopied]
    private double lastPosed = double.NegativeInfinity;

    private float swell = 1;

    public event Action? Clicked;

    /// <summary>The image that shows the state; by default the one on the button's own widget.</summary>
    public Image? Face
    {
        get => field ?? Get<Image>();
        set;
    }

    public Color DisabledTint { get; set; } = new(0.5f, 0.5f, 0.5f, 0.75f);

    /// <summary>Played when the button is pressed.</summary>
    public AudioClip? Sound { get; set; }

    void IPointerListener.OnPointerEnter(int pointerId) => hovered = true;

    void IPointerListener.OnPointerExit(int pointerId) => hovered = false;

    void IPointerListener.OnPointerDown(int pointerId, Vector2 screenPoint)
    {
        pressed = true;
        if (Sound is not null && IsUsable)
        {
            Audio.PlayOnce(Sound);
        }
    }

    void IPointerListener.OnPointerUp(int pointerId) => pressed = false;

    void IPointerListener.OnPointerClick(int pointerId)
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }

    void IPoser.ApplyPose()
    {
        var (tint, size) = !IsUsable ? (DisabledTint, 1) : !hovered ? (Color.White, 1) : pressed ? (PressTint, 0.96f) : (HoverTint, 1.03f);
        var share = (float)Math.Min(1, (Time.RealNow - lastPosed) * Briskness);
        lastPosed = Time.RealNow;
        swell = Scalar.Blend(swell, size, share);
        Transform.Pose = Matrix4x4.CreateScale(swell, new Vector3(Owner.Rect.Area.Centre, 0));
        if (Face is { } face)
        {
            face.StateTint = Color.Blend(face.StateTint, tint, share);
        }
    }

    private protected override void Attach() => Stage.Posers.Add(this);

    private protected override void Detach()
    {
        hovered = pressed = false;
        Stage.Posers.Remove(this);
    }
}
