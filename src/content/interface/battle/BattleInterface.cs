namespace TowerDefense.Content;

/// <summary>The panels of a battle. The lower left corner is left to the ability bar.</summary>
public static partial class BattleInterface
{
    /// <summary>Canvas units along the top and the bottom of the screen that hold panels all through a battle.</summary>
    public const float TopBand = 76;

    /// <inheritdoc cref="TopBand"/>
    public const float BottomBand = 112;

    private const int Depth = 10;

    /// <summary>The colour of a shield's bar, as warm as the bubble around a shielded creep.</summary>
    internal static readonly Color ShieldColour = Color.Hex(0xFFC94A);
    private const int MessageDepth = 40;
    private const int ResumeDepth = 60;

    // Above the pause and result panels, below the button that resumes.
    private const int NoticeDepth = Screens.EndScreenDepth + 5;

    /// <summary>Answers the canvas, on which later panels lie over these.</summary>
    public static SceneObject Build(Level level)
    {
        var canvas = Kit.Canvas("Battle interface", Depth);
        canvas.Add(new UIMainControl
        {
            Order = HookOrder.InterfaceController,
            touchMode = Input.UsingTouch,
            usePieBuildMenu = level.EndlessWaves is null,
            limitScale = false,
            reservedEdges = new Margins(8, BottomBand + 12, 8, TopBand - 4),
            scalerList = [canvas.Require<CanvasScaler>()],
        });
        canvas.Add(new BowsOut { Group = canvas.Add<WidgetGroup>() });
        AddOverlays(canvas);
        BossBar.AddTo(canvas);
        Briefing.AddTo(canvas, level);
        Herald.AddTo(canvas, level);
        Wrecks.AddTo(canvas);
        var topBar = AddTopBar(canvas, level);
        AddTowerPanel(canvas, level);
        AddBuildMenu(canvas, level);
        if (level is { Number: 1, BuildMode: _BuildMode.PointNBuild })
        {
            Guide.AddTo(canvas, level.Map.Grid, topBar.butSpawn.rootObj);
        }

        AddMessages(Kit.Canvas("Messages", MessageDepth));
        return canvas;
    }

    private static List<UIObject> ListOf(SceneObject template) => [new UIObject { rootObj = template }];

    /// <summary>A widget whose children are placed from the lower left corner of the screen.</summary>
    private static SceneObject MapLayer(this SceneObject canvas, string name)
    {
        var layer = canvas.Box(name).At(Anchor.BottomLeft, 0, 0, 0, 0);

        // Nothing in it can be pressed, and the pointer is spared asking a thousand bars whether it is over them.
        layer.Add(new WidgetGroup { BlocksPointer = false });
        return layer;
    }

    /// <summary>From green over yellow to red as a bar empties.</summary>
    private static Color HealthColour(float share) => share > 0.5f
        ? Color.Blend(Palette.Gold, Palette.Good, (share - 0.5f) * 4)
        : Color.Blend(Palette.Bad, Palette.Gold, (share - 0.25f) * 4);

    private static void AddOverlays(SceneObject canvas)
    {
        var health = canvas.MapLayer("Health bars");
        var bar = health.Box("Health bar").Sized(30, 6);
        var life = bar.Bar("Health", Palette.Good, frame: 1);
        life.BarColor = HealthColour;
        var shield = bar.Bar("Shield", ShieldColour, frame: 1).At(Anchor.Top, 0, 4, 30, 5);
        health.Add(new UIUnitOverlayManager { unitOverlayList = [bar.Add(new UIUnitOverlay { sliderHP = life, sliderShield = shield })] });

        var work = canvas.MapLayer("Construction bars");
        var progress = work.Bar("Construction bar", Palette.Accent).Sized(54, 10);

        // It hangs below its pivot, clear of the tower's foot.
        progress.Owner.Rect.Pivot = new Vector2(0.5f, 2);
        work.Add(new UIBuildingOverlay { buildingBarList = [progress] });

        var texts = canvas.MapLayer("Floating texts");
        var text = texts.Heading("", 14).Sized(120, 40);
        text.ShadowColor = Palette.Ink.Faded(0.85f);
        texts.Add(new UITextOverlay { textOverlayList = [text], riseSpeed = 55, elbowRoom = new Vector2(34, 19) });
    }

    private static void AddMessages(SceneObject canvas)
    {
        var messages = canvas.Box("Message lines");
        var column = messages.Box("Lines").At(Anchor.Top, 0, -TopBand - 14, 600, 0).AsColumn(6, align: Anchor.Top).With(new PerkMessages());
        var line = column.Picture(Skins.Panel, name: "TextMessage").Sized(400, 42).Owner;
        var text = line.Add(new Label { Typeface = Typefaces.Bold, FontSize = 20, Color = Palette.Gold, Wraps = false });
        line.Add(new HugsText { Text = text, Axis = 0, Padding = 48 });
        messages.Add(new UIMessage { messageObj = line, scaleZoomed = new Vector3(1.12f), panelNotice = PanelNotice(), panelNoticeLayer = Kit.Canvas("Notice", NoticeDepth) });
    }

    /// <summary>
    /// The notice that progress cannot be saved, over the field or over a pause or result panel: below the stock in the top left
    /// corner, narrow enough to stay clear of the panels, their crests and stars even on the narrowest screen, and out of the way
    /// of the build menu and the tower panel.
    /// </summary>
    private static SceneObject PanelNotice()
    {
        var notice = MenuParts.Notice(UnsavedNotice.Text, UnsavedNotice.Advice, UnsavedNotice.Seconds, width: 360, height: 88).With(new ClearOfMenus());
        return notice.At(Anchor.TopLeft, Kit.Margin, -TopBand);
    }
}
