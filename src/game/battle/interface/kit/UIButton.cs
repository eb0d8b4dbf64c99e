/*
 * Adds a button's extra labels and highlights to the parts that UIObject finds. Building one from
 * an object, as Clone does, fills the parts at once, because the base constructor calls the
 * overridden Init; one built empty needs Init first.
 */
namespace TowerDefense.Game;

public class UIButton : UIObject
{
    public Label labelAlt = null!;
    public Label labelAlt2 = null!;
    public Image imgHoverHighlight = null!;
    public Image imgDisHighlight = null!;
    public Image imgHighlight = null!;
    public Button button = null!;

    public UIButton()
    {
    }

    public UIButton(SceneObject obj)
        : base(obj)
    {
    }

    public static new UIButton Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default) => new(UI.Clone(srcObj, name, posOffset));

    public override void Init()
    {
        // Sets rootT, in which Part searches, so it has to come first.
        base.Init();
        button = rootObj.Get<Button>()!;
        labelAlt = Part<Label>("TextAlt");
        labelAlt2 = Part<Label>("TextAlt2");
        imgHighlight = Part<Image>("Highlight");
        imgHoverHighlight = Part<Image>("HoverHighlight");
        imgDisHighlight = Part<Image>("DisableHighlight");
    }

    public void SetActive(bool flag)
    {
        if (flag)
        {
            imgHoverHighlight?.Enabled = false;
            imgDisHighlight?.Enabled = false;
        }

        rootObj.Active = flag;
    }
}
