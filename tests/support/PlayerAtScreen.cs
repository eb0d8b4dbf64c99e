namespace TowerDefense.Tests;

/// <summary>A battle with its panels, pressed as a player presses them: with the mouse, or with a finger in touch mode.</summary>
internal static class PlayerAtScreen
{
    public const BattleExtras Panels = BattleExtras.Interface | BattleExtras.Powers;

    public static UIHUD TopBar => UIHUD.instance;

    public static UIBuildButton Menu => UIBuildButton.instance;

    public static UITowerView TowerPanel => UITowerView.instance;

    public static UIAbilityButton AbilityBar => UIAbilityButton.instance;

    /// <summary>The message lines that are showing, from the top.</summary>
    public static List<string> Messages =>
        [.. UIMessage.instance.messageObj.Transform.Parent!.Children.Where(line => line.Owner.Active).Select(line => line.Owner.Require<Label>().Text)];

    /// <summary>Turns a level's pie menu into the row menu.</summary>
    public static Level WithRowMenu(Level level) => level with { EndlessWaves = Campaign.Endless.EndlessWaves };

    public static Level WithDragging(Level level) => level with { BuildMode = _BuildMode.DragNDrop, Towers = [TowerKind.Gun, TowerKind.Laser] };

    public static SceneObject ButtonOf(TowerKind kind) => Menu.buttonList[BuildManager.GetTowerList().IndexOf(Towers.Template(kind))].rootObj;

    public static UIButton ButtonOf(AbilityKind kind) => AbilityBar.buttonList[AbilityManager.GetAbilityIndex(PowersBattle.AbilityOf(kind))];

    /// <summary>A component of a scene that is still being arranged.</summary>
    public static T Part<T>()
        where T : class => Scenes.Roots.SelectMany(root => root.Gather<T>()).Single();

    public static Vector2 OnScreen(Unit unit) => Camera.Main!.ToScreen(unit.GetTargetT().Position).XY;

    public static bool IsOnScreen(SceneObject widget) =>
        widget.ActiveInScene && widget.Rect.ScreenArea.Intersect(new Rect(Vector2.Zero, Application.ScreenSize)) == widget.Rect.ScreenArea;

    /// <summary>Presses a screen point and lets the panels settle.</summary>
    public static void Press(this TestBattle battle, Vector2 point, float settle = 0.3f)
    {
        if (UIMainControl.InTouchMode())
        {
            battle.Host.Tap(point);
        }
        else
        {
            battle.Host.Click(point);
        }

        battle.Run(settle);
    }

    public static void Press(this TestBattle battle, SceneObject widget, float settle = 0.3f) => battle.Press(widget.Rect.ScreenArea.Centre, settle);

    public static void Press(this TestBattle battle, string button) => battle.Press(Scenes.FindAll<Button>().Single(found => found.Owner.Name == button).Owner);

    public static void PressTile(this TestBattle battle, int column, int row, float settle = 0.3f) => battle.Press(battle.ScreenPoint((column, row)), settle);

    public static void Hover(this TestBattle battle, SceneObject widget)
    {
        battle.Host.MoveMouse(widget.Rect.ScreenArea.Centre);
        battle.Host.Step();
    }

    public static void Resize(this TestBattle battle, int width, int height)
    {
        battle.Host.Device.ScreenSize = new Vector2(width, height);
        battle.Host.Step(3);
    }
}
