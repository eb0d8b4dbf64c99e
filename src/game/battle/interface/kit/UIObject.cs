/*
 * Gives code typed access to a widget's image, label and other named parts. Building from an
 * object calls Init at once, while an entry made with the empty constructor needs rootObj set and
 * Init called before its parts are used.
 */
namespace TowerDefense.Game;

/// <summary>A widget with its parts, found by the names of its direct children. A part that the widget lacks stays empty.</summary>
public class UIObject
{
    public SceneObject rootObj = null!;
    public Transform rootT = null!;
    public WidgetRect rectT = null!;
    public Image imgRoot = null!;
    public Image imgIcon = null!;
    public Label label = null!;
    public UIItemCallback? itemCallback;

    public UIObject()
    {
    }

    public UIObject(SceneObject obj)
    {
        rootObj = obj;
        Init();
    }

    public static UIObject Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default) => new(UI.Clone(srcObj, name, posOffset));

    public virtual void Init()
    {
        rootT = rectT = rootObj.Rect;
        imgRoot = rootObj.Get<Image>()!;
        imgIcon = Part<Image>("Image");
        label = Part<Label>("Text");
    }

    /// <summary>
    /// Adds a new listener at each call; itemCallback keeps the latest one.
    /// </summary>
    public void SetCallback(Callback? enter = null, Callback? exit = null, CallbackInputDependent? down = null, CallbackInputDependent? up = null) =>
        itemCallback = rootObj.Add(new UIItemCallback { enterCB = enter, exitCB = exit, downCB = down, upCB = up });

    /// <summary>
    /// Where several children share a name, the last one counts. A missing part comes back as null
    /// in spite of the return type.
    /// </summary>
    protected T Part<T>(string name)
        where T : class => rootT.Children.LastOrDefault(child => child.Owner.Name == name)?.Owner.Get<T>()!;
}
