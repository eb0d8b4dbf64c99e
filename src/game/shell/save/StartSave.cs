namespace TowerDefense.Game;

/// <summary>Sees to it that the save record exists, and that the stars agree with it, as soon as the first screen opens.</summary>
public sealed class StartSave : Component
{
    protected override void OnCreated()
    {
        new MyUserData().StartInit();
        LastVictory.MakeGood();
    }
}
