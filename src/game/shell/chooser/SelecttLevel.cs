namespace TowerDefense.Game;

/// <summary>The grid of level icons: it remembers the one last activated, and starts it.</summary>
public sealed class SelecttLevel : Component
{
    public SceneObject _BtnStart = null!;
    public string EndlessLvName = "";
    public string NameLevel = "";
    public string NameLevel2 = "";

    public void OnIconActivate(LevelIcon icon)
    {
        NameLevel = NameLevel2 = icon.LevelName;
        Log.Error(NameLevel);
        _BtnStart.Active = true;
    }

    public void StartBtn() => LoadingControl.Go(NameLevel2);

    protected override void OnCreated() => _BtnStart.Active = false;
}
