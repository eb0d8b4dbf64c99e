namespace TowerDefense.Engine;

/// <summary>One level on a level-select screen. The <see cref="Button"/> on its widget answers only once the level is unlocked.</summary>
public sealed class LevelIcon : Component
{
    public event Action<LevelIcon>? Activated;

    public string LevelName { get; set; } = "";

    public SceneObject LockedLook { get; set; } = null!;

    public SceneObject UnlockedLook { get; set; } = null!;

    /// <summary>Reports the icon as pressed.</summary>
    public void Activate() => Activated?.Invoke(this);

    protected override void OnCreated()
    {
        var (button, unlocked) = (Require<Button>(), LevelProgress.IsUnlocked(LevelName));
        button.Clicked += Activate;
        button.Interactable = UnlockedLook.Active = unlocked;
        LockedLook.Active = !unlocked;
    }
}
