namespace TowerDefense.Game;

/// <summary>The layer of floating texts, with its origin at the screen's lower left. A label is free while its text is empty.</summary>
public class UITextOverlay : Component
{
    private const int FirstPoolSize = 20;

    public static UITextOverlay instance = null!;

    /// <summary>Label 0 is the template.</summary>
    public List<Label> textOverlayList = [];
    public Color defaultColor;
    public int defaultFontSize = 16;

    /// <summary>Seconds of game time.</summary>
    public float textDuration = 0.5f;
    public float durationMultiplier;

    /// <summary>Canvas units a second.</summary>
    public float riseSpeed = 7.5f;

    /// <summary>Canvas units across and up. A text is left out when another that is at least as long stands within them.</summary>
    public Vector2 elbowRoom;

    // No label before this place is free. A blast asks for dozens in a row.
    private int busyLabels;

    // The labels whose text is not empty, so that a crowd of texts is measured without visiting the idle ones.
    [NotCopied]
    private readonly List<Label> shown = [];

    public void NewTextOverlay(TextOverlay overlayInstance)
    {
        // An empty text would leave its label free for a second routine to fight over.
        if (!UIMainControl.EnableTextOverlay() || overlayInstance.msg.Length == 0 || IsCrowdedOut(overlayInstance))
        {
            return;
        }

        var label = GetUnusedTextOverlay();
        label.Text = overlayInstance.msg;
        label.Color = overlayInstance.useColor ? overlayInstance.color : defaultColor;
        label.FontSize = Scalar.Round(overlayInstance.scale * defaultFontSize);
        label.Owner.Active = true;
        shown.Add(label);
        Run(TextOverlayRoutine(overlayInstance.pos, label));
    }

    public Label GetUnusedTextOverlay()
    {
        while (busyLabels < textOverlayList.Count && textOverlayList[busyLabels].Text.Length > 0)
        {
            busyLabels++;
        }

        return busyLabels < textOverlayList.Count ? textOverlayList[busyLabels] : AddLabel();
    }

    public Vector3 GetScreenPos(Vector3 worldPos) => UI.OverMap(worldPos);

    public IEnumerator<Wait> TextOverlayRoutine(Vector3 pos, Label label)
    {
        var zoom = Run(ZoomEffect(label.Transform));
        var rise = Vector3.Zero;
        for (var t = 0f; t < 1;)
        {
            rise.Y += Time.Delta * riseSpeed;
            label.Transform.LocalPosition = GetScreenPos(pos) + rise;
            label.Color = label.Color with { A = Scalar.Clamp01(2 * (1 - t)) };
            t += Time.Delta * durationMultiplier;
            yield return Wait.Frame;
        }

        // In slow frames the zoom outlasts the text, and the label's next text would start from its swollen size.
        zoom.Stop();
        Free(label);
    }

    public IEnumerator<Wait> ZoomEffect(Transform textT)
    {
        var size = textT.LocalScale.X;
        for (var t = 0f; t < 1; t += Time.Delta * durationMultiplier * 6)
        {
            textT.LocalScale = new Vector3(size * (1 + 0.5f * t));
            yield return Wait.Frame;
        }

        for (var t = 0f; t < 1; t += Time.Delta * durationMultiplier * 4)
        {
            textT.LocalScale = new Vector3(size * (1.5f - 0.5f * t));
            yield return Wait.Frame;
        }

        textT.LocalScale = new Vector3(size);
    }

    protected override void OnCreated()
    {
        instance = this;
        durationMultiplier = 1 / textDuration;
        defaultColor = textOverlayList[0].Color;
        defaultFontSize = textOverlayList[0].FontSize;
        Free(textOverlayList[0]);
        while (textOverlayList.Count < FirstPoolSize)
        {
            AddLabel();
        }
    }

    protected override void OnEnabled() => TextOverlay.onTextOverlayE += NewTextOverlay;

    protected override void OnDisabled() => TextOverlay.onTextOverlayE -= NewTextOverlay;

    private bool IsCrowdedOut(TextOverlay text)
    {
        var place = GetScreenPos(text.pos).XY;
        foreach (var label in shown)
        {
            if (label.Text.Length >= text.msg.Length && Vector2.LessThanAll(Vector2.Abs(label.Transform.LocalPosition.XY - place), elbowRoom))
            {
                return true;
            }
        }

        return false;
    }

    private Label AddLabel()
    {
        var label = UI.Clone(textOverlayList[0].Owner, "Text " + textOverlayList.Count.Text()).Require<Label>();
        Free(label);
        textOverlayList.Add(label);
        return label;
    }

    private void Free(Label label)
    {
        busyLabels = 0;
        shown.RemoveSame(label);
        label.Text = "";
        label.FontSize = defaultFontSize;
        label.Transform.LocalScale = Vector3.One;
        label.Owner.Active = false;
    }
}
