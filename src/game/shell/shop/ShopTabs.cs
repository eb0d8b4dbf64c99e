/*
 * Shows one tab by its index: its button stops being interactable and its two content objects are
 * switched on, while the other tabs get the reverse. An index that no button has leaves every tab
 * unselected.
 */
namespace TowerDefense.Game;

/// <summary>Tab buttons, each with two parts that show only while it is selected.</summary>
public abstract class ShopTabs : Component
{
    public const string IdleLook = "Image 2";
    public const string SelectedLook = "Text (1)";

    public Button[] ButtonList = [];
    public SceneObject[] MidContent = [];
    public SceneObject[] ShopContent = [];

    public virtual void BtnClick(int MainNumber) => ShowTab(MainNumber);

    public void ShowTab(int index)
    {
        // MidContent and ShopContent are read by the button's index, so each needs an entry for
        // every button.
        for (var i = 0; i < ButtonList.Length; i++)
        {
            var selected = i == index;
            ButtonList[i].Interactable = !selected;
            ChangeImageSprite(ButtonList[i], selected);
            MidContent[i].Active = ShopContent[i].Active = selected;
        }
    }

    public void ChangeImageSprite(Button FindBtn, bool MainTrue)
    {
        FindBtn.Transform.Child(SelectedLook)?.Owner.Active = MainTrue;
        FindBtn.Transform.Child(IdleLook)?.Owner.Active = !MainTrue;
    }
}
