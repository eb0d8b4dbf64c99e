namespace TowerDefense.Playtest;

/// <summary>Each battle panel, on the smallest window, the squarest, a common one and the widest.</summary>
internal sealed class InterfaceShots : IShotGroup
{
    private static readonly (int Width, int Height)[] Windows = [(960, 540), (1024, 768), (1920, 1080), (2560, 1080)];

    private static readonly (string Name, Action<HeadlessHost> Arrange)[] Panels =
    [
        ("opening", host => Open(host, Campaign.Levels[0])),
        ("briefing", host => Open(host, Campaign.Levels[29])),
        ("first-pie", host => PointAtButton(host, Open(host, Campaign.Levels[0]), 0)),
        ("full-pie", host => PointAtButton(host, Open(host, WithEveryTower(Campaign.Levels[22])), 2)),
        ("row-menu", host => PointAtButton(host, Open(host, Campaign.Endless), 1)),
        ("touch", FirstTap),
        ("drag", Drag),
        ("tower", host => Select(host, TowerKind.Missile)),
        ("branches", host => Select(host, TowerKind.Flamer)),
        ("fight", Fight),
    ];

    public IEnumerable<Shot> Shots =>
        from panel in Panels
        from window in Windows
        select new Shot($"interface-{panel.Name}-{window.Width.Text()}x{window.Height.Text()}", panel.Arrange, window.Width, window.Height);

    private static Level WithEveryTower(Level level) => level with { Towers = Enum.GetValues<TowerKind>() };

    /// <summary>Answers the level's build tiles on the screen, from the left.</summary>
    private static List<Vector2> Open(HeadlessHost host, Level level)
    {
        host.Open(() => BattleScene.Build(level), level.Name);
        host.Run(2.1f);
        var grid = level.Map.Grid;
        return [.. grid.All(Tile.Pad).Concat(grid.All(Tile.Field)).Select(tile => Camera.Main!.ToScreen(grid.Centre(tile.Column, tile.Row)).XY).OrderBy(point => point.X)];
    }

    private static void PointAtButton(HeadlessHost host, List<Vector2> tiles, int button)
    {
        if (BuildManager.GetTowerListCount() > 7)
        {
            BuildManager.AddNewTower(Towers.Template(TowerKind.Flamer));
            BuildManager.AddNewTower(Towers.Template(TowerKind.Mine));
        }

        host.Click(tiles[0]);
        host.Run(0.3f);
        host.MoveMouse(UIBuildButton.instance.activeButtonList[button].rectT.ScreenArea.Centre);
        host.Run(0.3f);
    }

    private static void FirstTap(HeadlessHost host)
    {
        host.Tap(Vector2.Zero);
        host.Tap(Open(host, Campaign.Levels[84])[^1]);
        host.Run(0.3f);
        host.Tap(UIBuildButton.instance.activeButtonList[0].rootObj);
        host.Run(0.3f);
    }

    private static void Drag(HeadlessHost host)
    {
        var tiles = Open(host, Campaign.TryOut(TowerKind.Laser));
        host.Click(UIBuildButton.instance.buttonList[0].rootObj);
        host.MoveMouse(tiles[tiles.Count / 2]);
        host.Run(0.3f);
    }

    private static void Build(TowerKind kind, Vector2 point)
    {
        var template = Towers.Template(kind);
        BuildManager.AddNewTower(template);
        BuildManager._BuildTower(template, BuildManager.CheckBuildPoint(point));
    }

    private static void Select(HeadlessHost host, TowerKind kind)
    {
        var tile = Open(host, Campaign.Levels[44])[^3];
        ResourceManager.GainResource(Towers.Template(kind).stats[0].cost);
        Build(kind, tile);
        host.Run(4);
        host.Click(tile);
        host.Run(0.3f);
        while (UITowerView.instance.currentTower is { } tower && tower.currentActiveStat + 1 < tower.stats.Count)
        {
            ResourceManager.GainResource(tower.GetCost(0));
            host.Click(UITowerView.instance.butUpgradeObj1);
            host.Run(4);
        }

        host.MoveMouse(UITowerView.instance.butUpgradeObj1.Rect.ScreenArea.Centre);
        host.Run(0.3f);
    }

    private static void Fight(HeadlessHost host)
    {
        // Creeps that outlast the wait, however the level is balanced.
        var level = Campaign.Levels[22];
        var tiles = Open(host, level with { Difficulty = new Difficulty(Toughness: 8, Climb: 1, Gold: 1000, Bounty: 0), Waves = [.. level.Waves.Skip(5)] });
        TowerKind[] kinds = [TowerKind.Gun, TowerKind.Missile, TowerKind.Gun, TowerKind.Laser];
        foreach (var (i, kind) in kinds.Index())
        {
            Build(kind, tiles[i]);
        }

        host.Click(UIHUD.instance.butSpawn.rootObj);
        host.Run(11);
        Build(TowerKind.Slow, tiles[^2]);
        UIMessage.DisplayMessage("Insufficient Resource");
        host.Run(0.4f);
    }
}
