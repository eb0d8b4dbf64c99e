namespace TowerDefense.Game;

/// <summary>
/// Passes the pointers over a widget on to its panel. A clone of the widget starts without callbacks:
/// it is given its own, and would otherwise report every press twice.
/// </summary>
public class UIItemCallback : Component, IPointerListener
{
    [NotCopied]
    public Callback? enterCB;
    [NotCopied]
    public Callback? exitCB;
    [NotCopied]
    public CallbackInputDependent? downCB;
    [NotCopied]
    public CallbackInputDependent? upCB;
    public SceneObject thisObj = null!;

    public void SetEnterCallback(Callback? callback) => enterCB = callback;

    public void SetExitCallback(Callback? callback) => exitCB = callback;

    public void SetDownCallback(CallbackInputDependent? callback) => downCB = callback;

    public void SetUpCallback(CallbackInputDependent? callback) => upCB = callback;

    void IPointerListener.OnPointerEnter(int pointerId) => enterCB?.Invoke(thisObj);

    void IPointerListener.OnPointerExit(int pointerId) => exitCB?.Invoke(thisObj);

    void IPointerListener.OnPointerDown(int pointerId, Vector2 screenPoint) => downCB?.Invoke(thisObj, pointerId);

    void IPointerListener.OnPointerUp(int pointerId) => upCB?.Invoke(thisObj, pointerId);

    protected override void OnCreated() => thisObj = Owner;
}
