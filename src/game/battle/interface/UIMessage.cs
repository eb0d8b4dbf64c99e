namespace TowerDefense.Game;

/// <summary>Short texts for the player, each on a line of its own and the newest on top. They run on real time.</summary>
public class UIMessage : Component
{
    private const int FirstPoolSize = 15;
    private const float HoldSeconds = 0.8f;
    private const float FadeSeconds = 1;

    public static UIMessage instance = null!;

    /// <summary>The template, and line 0.</summary>
    public SceneObject messageObj = null!;
    public List<UIMsgItem> msgList = [];
    public Vector3 scale = Vector3.One;
    public Vector3 scaleZoomed = new(1.25f);

    /// <summary>The plate of the notice that progress cannot be saved, told while a pause or result panel stands.</summary>
    public SceneObject? panelNotice;

    /// <summary>The layer above the panels that <see cref="panelNotice"/> stands on.</summary>
    public SceneObject? panelNoticeLayer;

    public static void DisplayMessage(string msg) => instance._DisplayMessage(msg);

    public void _DisplayMessage(string msg) => Display(msg, HoldSeconds);

    /// <summary>
    /// Shows a line of its own that stands for <paramref name="seconds"/> before it fades, on top of the lines still shown. The same
    /// text told twice stands twice, so that every press is answered.
    /// </summary>
    public void Display(string msg, float seconds)
    {
        var line = msgList[GetUnusedTextIndex()];
        line.label.Text = msg;
        Run(DisplayRoutine(line, seconds));
    }

    public int GetUnusedTextIndex()
    {
        var free = msgList.FindIndex(static line => !line.rootObj.ActiveInScene);
        return free >= 0 ? free : AddLine();
    }

    public IEnumerator<Wait> ScaleRectTRoutine(WidgetRect rectt, float dur, Vector3 startS, Vector3 endS)
    {
        for (var progress = 0f; progress < 1; progress += Time.RealDelta / dur)
        {
            rectt.LocalScale = Vector3.Lerp(startS, endS, progress);
            yield return Wait.Frame;
        }

        rectt.LocalScale = endS;
    }

    // The pool is ready before the first frame, in which another component may already have something to say.
    protected override void OnCreated()
    {
        instance = this;
        Transform.LocalPosition = Vector3.Zero;
        messageObj.Active = false;
        msgList.Add(new UIMsgItem(messageObj));
        while (msgList.Count < FirstPoolSize)
        {
            AddLine();
        }
    }

    protected override void OnEnabled()
    {
        Korvath.onGameMessageE += DisplayMessage;
        UnsavedNotice.Listen(ShowUnsaved);
    }

    protected override void OnDisabled()
    {
        Korvath.onGameMessageE -= DisplayMessage;
        UnsavedNotice.Stop(ShowUnsaved);
    }

    // On its plate above the panels, as on the menus: over a panel's veil the lines would be dimmed and hidden, and over the field
    // they would hide the build menu. Without a plate the advice comes first, as the newest line stands on top; another line of
    // the saves stands alone.
    private void ShowUnsaved(string line)
    {
        if (panelNotice is not null && panelNoticeLayer is not null)
        {
            UnsavedNotice.Show(panelNotice, panelNoticeLayer.Transform, line);
            return;
        }

        if (line == UnsavedNotice.Text)
        {
            Display(UnsavedNotice.Advice, UnsavedNotice.Seconds - FadeSeconds);
        }

        Display(line, UnsavedNotice.Seconds - FadeSeconds);
    }

    private int AddLine()
    {
        msgList.Add(UIMsgItem.Clone(messageObj, "TextMessage" + (msgList.Count + 1).Text()));
        return msgList.Count - 1;
    }

    private IEnumerator<Wait> DisplayRoutine(UIMsgItem line, float seconds)
    {
        line.rectT.MakeFirstChild();
        UIMainControl.FadeIn(line.canvasG, 0.1f, line.rootObj);
        yield return Wait.For(Run(ScaleRectTRoutine(line.rectT, 0.1f, scale, scaleZoomed)));
        Run(ScaleRectTRoutine(line.rectT, 0.25f, scaleZoomed, scale));
        yield return Wait.RealSeconds(seconds);
        UIMainControl.FadeOut(line.canvasG, FadeSeconds, line.rootObj);
    }

    /// <summary>One line. It is busy while its object is active.</summary>
    public class UIMsgItem
    {
        public SceneObject rootObj;
        public WidgetRect rectT = null!;
        public Label label = null!;
        public WidgetGroup canvasG = null!;

        public UIMsgItem(SceneObject obj)
        {
            rootObj = obj;
            Init();
        }

        public static UIMsgItem Clone(SceneObject srcObj, string name = "") => new(UI.Clone(srcObj, name));

        public virtual void Init()
        {
            rectT = rootObj.Rect;
            label = rootObj.Require<Label>();
            canvasG = rootObj.GetOrAdd<WidgetGroup>();
        }
    }
}
