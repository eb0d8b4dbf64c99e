namespace TowerDefense.Playtest;

/// <summary>What a player can see on the screen. Looking changes nothing.</summary>
internal static class Sight
{
    public static bool InBattle => GameControl.instance != null;

    public static bool IsLoading => Scenes.IsOpen(ScreenNames.Loading);

    public static bool InResetDialog => UIAbilityButton.instance.OrNone()?.PanelConfirm.ActiveInScene == true;

    /// <summary>What takes the next press in a battle or hides its map, if anything does.</summary>
    public static string? Occupation =>
        Ads.IsShowing ? "in a sponsor break"
        : UIPerkMenu.IsOn() ? "in the perk menu"
        : InResetDialog ? "in the reset dialog"
        : FPSControl.IsInFPSMode() ? "in first person"
        : BuildManager.InDragNDrop() ? "dragging a tower"
        : AbilityManager.IsSelectingTarget() ? "aiming"
        : null;

    public static IEnumerable<UnitTower> Towers => Scenes.FindAll<UnitTower>().Where(tower => !tower.isSampleTower && !tower.destroyed);

    public static IEnumerable<UnitCreep> Creeps => Scenes.FindAll<UnitCreep>().Where(creep => !creep.destroyed);

    /// <summary>The buttons and sliders whose middle is on the screen and under nothing else, disabled ones included.</summary>
    public static List<Control> Controls(Func<Control, bool>? wanted = null) =>
    [
        .. Scenes.Roots
            .Where(root => root.Get<Canvas>() is not null)
            .SelectMany(canvas => canvas.Gather<Control>())
            .Where(control => control.IsLive && (wanted?.Invoke(control) ?? true) && IsExposed(control.Owner)),
    ];

    /// <summary>The usable controls whose names begin so.</summary>
    public static List<Control> Controls(string name) => Controls(control => control.Owner.Name.StartsWith(name, StringComparison.Ordinal) && control.IsUsable);

    /// <summary>Those points of the world that are on the screen and under no widget, as screen points.</summary>
    public static List<Vector2> InView(IEnumerable<Vector3> points) =>
        [.. points.Select(Stagehand.OnScreen).Where(point => IsOnScreen(point) && Pointers.WidgetAt(point) is null)];

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Application.ScreenSize).Contains(point);

    private static bool IsExposed(SceneObject widget)
    {
        var centre = widget.Rect.ScreenArea.Centre;
        var top = IsOnScreen(centre) ? Pointers.WidgetAt(centre)?.Transform : null;
        while (top is not null && top != widget.Transform)
        {
            top = top.Parent;
        }

        return top is not null;
    }
}
