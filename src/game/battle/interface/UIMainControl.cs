namespace TowerDefense.Game;

/// <summary>Holds the battle interface's options, and turns presses on the map and the Escape key into what the panels do.</summary>
public partial class UIMainControl : Component
{
    public static UIMainControl instance = null!;

    /// <summary>The scene is a perk screen and nothing else.</summary>
    public bool perkMenuOnly;

    /// <summary>Buttons that spend or sell take two taps; the first one previews.</summary>
    public bool touchMode;
    public bool usePieBuildMenu;
    public bool enableHPOverlay = true;
    public bool enableTextOverlay = true;
    public bool alwaysShowNextButton = true;
    public bool autoCenterCamera;

    /// <summary>The canvases shrink on a small screen, but do not grow on a large one.</summary>
    public bool limitScale = true;
    public List<CanvasScaler> scalerList = [];
    public bool enableInput = true;

    /// <summary>Canvas units along the screen's edges that menus and tooltips keep out of.</summary>
    public Margins reservedEdges;

    public delegate void VicAction(bool playerWon);

    /// <summary>The battle is over, whether won or lost.</summary>
    public static event VicAction? OnVictory;

    public static bool InTouchMode() => instance.touchMode;

    public static bool UsePieMenu() => instance.usePieBuildMenu;

    public static bool EnableHPOverlay() => instance.enableHPOverlay;

    public static bool EnableTextOverlay() => instance.enableTextOverlay;

    public static bool AlwaysShowNextButton() => instance.alwaysShowNextButton;

    public static void EnableInput() => instance.enableInput = true;

    public static void DisableInput() => instance.enableInput = false;

    /// <summary>Canvas units to a screen pixel.</summary>
    public static float GetScaleFactor() => instance.scalerList is [var first, ..] ? 1 / first.PixelsPerUnit : 1;

    public static void ClearSelectedTower()
    {
        GameControl.SelectTower(null);
        UITowerView.Hide();
    }

    public static void OnFPSMode(bool flag)
    {
        if (flag)
        {
            UIBuildButton.Hide();
            UIAbilityButton.Hide();
            UIFPS.Show();
        }
        else
        {
            UIBuildButton.Show();
            UIAbilityButton.Show();
            UIFPS.Hide();
        }
    }

    public void OnGameOver(bool won)
    {
        // The frame in which the perk menu opens is still played to its end, and may decide the battle.
        if (UIPerkMenu.IsOpen())
        {
            UIPerkMenu.Hide();
        }

        OnVictory?.Invoke(won);
    }

    public IEnumerator<Wait> GameOverDelay(bool won)
    {
        yield return Wait.RealSeconds(0.1f);
        UIGameOver.Show(won);
    }

    /// <summary>A press on the map selects the tower there, or else opens the build menu.</summary>
    public void OnCursorDown(Vector2 cursorPos)
    {
        var tower = GameControl.Select(cursorPos) ?? TowerOnTileAt(cursorPos);
        GameControl.SelectTower(tower);
        if (tower != null)
        {
            if (!BuildManager.UseDragNDrop())
            {
                UIBuildButton.Hide();
            }

            CentreOn(tower.Transform.Position);
            UITowerView.Show(tower);
            return;
        }

        UITowerView.Hide();
        if (!BuildManager.UseDragNDrop())
        {
            var buildInfo = BuildManager.CheckBuildPoint(cursorPos, -1);
            UIBuildButton.Show(buildInfo);
            if (buildInfo.status == _TileStatus.Available)
            {
                CentreOn(buildInfo.position);
            }
            else if (buildInfo.status == _TileStatus.Blocked)
            {
                // The tile looks like any other, so a press that did nothing would look like a fault.
                UIMessage.DisplayMessage("Invalid build position");
            }
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        Korvath.onGameOverE += OnGameOver;
        Korvath.onFPSModeE += OnFPSMode;
    }

    protected override void OnDisabled()
    {
        Korvath.onGameOverE -= OnGameOver;
        Korvath.onFPSModeE -= OnFPSMode;
    }

    protected override void OnFirstFrame()
    {
        if (limitScale)
        {
            foreach (var scaler in scalerList)
            {
                scaler.Mode = scaler.ReferenceResolution.X > Application.ScreenSize.X ? ScaleMode.WithScreenSize : ScaleMode.ConstantPixelSize;
            }
        }

        if (perkMenuOnly)
        {
            Scenes.Find<UIHUD>()?.Owner.Active = false;
            Scenes.Find<UIBuildButton>()?.Owner.Active = false;
            Scenes.Find<UIAbilityButton>()?.Owner.Active = false;
            Scenes.Find<UITowerView>()?.Owner.Active = false;
            UIPerkMenu.DisableCloseButton();
            OnPerkMenu();
        }
    }

    protected override void OnFrame()
    {
        // A dragged tower and an ability that is being aimed take both Escape and the next press for themselves.
        if (BuildManager.InDragNDrop() || AbilityManager.IsSelectingTarget())
        {
            return;
        }

        if (Input.WentDown(Key.Escape) && !UITowerView.IsOn() && !UIPerkMenu.IsOn() && !UIFPS.IsOn())
        {
            TogglePause();
        }

        if (enableInput && Input.Touches.Count <= 1 && !UI.IsCursorOnUI(0) && !UI.IsCursorOnUI() && Input.WentDown(MouseButton.Left))
        {
            OnCursorDown(Input.MousePosition);
        }
    }

    // A tower is narrower than its tile, and a press on the pad around it would otherwise do nothing.
    private static UnitTower? TowerOnTileAt(Vector2 cursorPos) =>
        BuildManager.CheckBuildPoint(cursorPos) is { status: _TileStatus.NoPlatform, platform: not null } taken
            ? Physics.Overlap(taken.position + Vector3.UnitY * 0.3f, 0.1f, 1 << Korvath.GetLayerTower()).Select(body => body.Bearer<UnitTower>()).FirstOrDefault(tower => tower is { isSampleTower: false })
            : null;

    private void CentreOn(Vector3 point)
    {
        if (autoCenterCamera)
        {
            CameraControl.SetPosition(point);
        }
    }
}
