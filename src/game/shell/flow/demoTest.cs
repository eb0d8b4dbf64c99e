namespace TowerDefense.Game;

/// <summary>Lets a control open a scene at once, without the loading scene.</summary>
public sealed class demoTest : Component
{
    public void GoGoFc(string NameLv) => Scenes.Load(NameLv);
}
