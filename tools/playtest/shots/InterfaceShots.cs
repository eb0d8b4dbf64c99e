using static TowerDefense.Playtest.Stagehand;

namespace TowerDefense.Playtest;

/// <summary>Each battle panel, in windows of every shape.</summary>
internal static class InterfaceShots
{
    private static readonly (string Name, Action<HeadlessHost> Arrange)[] Panels =
    [
        ("opening", host => Open(host, Campaign.Levels[0])),
        ("briefing", host => Open(host, Campaign.Levels[BriefingLevel - 1])),
        ("shop-tip", host =>
        {
            CoinWallet.AddCoins(3975);
            Open(host, Campaign.Levels[10]);
        }),
        ("first-pie", host => PointAtButton(host, Open(host, Campaign.Levels[0]), 0)),
        ("full-pie", host => PointAtButton(host, Open(host, WithEveryTower(Campaign.Levels[22])), 2)),
        ("row-menu", host => PointAtButton(host, Open(host, Campaign.Endless), 1)),
        ("touch", FirstTap),
        ("drag", Drag),
        ("tower", host => Select(host, TowerKind.Missile)),
        ("branches", host => Select(host, TowerKind.Flamer)),
        ("fight", Fight),
        ("runners", Runners),
        ("elites", Elites),
        ("herald", host => CallFirstWave(host, Campaign.Levels[1])),
        ("known-flyers", host => Open(host, Campaign.Levels[11])),
        ("known-column", host => Open(host, Campaign.Levels[12])),
        ("briefing-14", host => Open(host, Campaign.Levels[13])),
        ("briefing-16", host => Open(host, Campaign.Levels[15])),
        ("briefing-31", host => Open(host, Campaign.Levels[30])),
        ("briefing-16-shop", host =>
        {
            CoinWallet.AddCoins(3975);
            Open(host, Campaign.Levels[15]);
        }),
        ("loss-kinds", host => LoseToMany(host, Campaign.Levels[30])),
        ("next-try-kinds", host =>
        {
            LoseToMany(host, Campaign.Levels[30]);
            Open(host, Campaign.Levels[30]);
        }),
        ("next-try-beetles", host =>
        {
            Lose(host, Campaign.Levels[30], Formations.March(CreepKind.Beetle, 6));
            Open(host, Campaign.Levels[30]);
        }),
        ("loss-leeches", host => Lose(host, Campaign.Levels[30], Formations.March(CreepKind.Leech, 12))),
        ("wreck", Wreck),
        ("lives-lost", LivesLost),
        ("loss", host => Lose(host, Campaign.Levels[12])),
        ("next-try", host =>
        {
            // The level as the campaign has it, since a restart would build again the one with the wardens alone.
            Lose(host, Campaign.Levels[12]);
            Open(host, Campaign.Levels[12]);
        }),
    ];

    /// <summary>The level whose briefing card the briefing's pictures show; <c>shots DIR briefing --level N</c> chooses another.</summary>
    public static int BriefingLevel { get; set; } = 30;

    public static IEnumerable<Shot> All => Panels.SelectMany(panel => Shot.InEveryWindow("interface-" + panel.Name, panel.Arrange));

    private static Level WithEveryTower(Level level) => level with { Towers = Enum.GetValues<TowerKind>() };

    /// <summary>Answers the level's build tiles on the screen, from the left.</summary>
    private static List<Vector2> Open(HeadlessHost host, Level level)
    {
        host.Open(level);
        host.Run(2.1f);
        return [.. level.Map.Grid.Centres(Tile.Pad, Tile.Field).Select(OnScreen).OrderBy(point => point.X)];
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

    /// <summary>The card that presents a new creep, which stands from the wave before its own.</summary>
    private static void CallFirstWave(HeadlessHost host, Level level)
    {
        Open(host, level);
        host.Click(UIHUD.instance.butSpawn.rootObj);
        host.Run(3);
    }

    /// <summary>Wardens that walk into the reactor, with a few crawlers behind them, and the loss panel that follows.</summary>
    private static void Lose(HeadlessHost host, Level level)
    {
        Open(host, level with { Waves = [Formations.March(CreepKind.Warden, 7) + Formations.March(CreepKind.Crawler, 3).After(4)] });
        host.Click(UIHUD.instance.butSpawn.rootObj);
        host.RunUntil(GameControl.IsGameOver);
        host.Run(2.5f);
    }

    /// <summary>Crawlers, beetles and tenders that walk into the reactor together, as level 31's first waves bring them.</summary>
    private static void LoseToMany(HeadlessHost host, Level level) =>
        Lose(host, level, Formations.March(CreepKind.Crawler, 4) + Formations.March(CreepKind.Beetle, 2).After(1) + Formations.March(CreepKind.Tender, 3).After(2));

    private static void Lose(HeadlessHost host, Level level, WavePlan wave)
    {
        Open(host, level with { Waves = [wave] });
        host.Click(UIHUD.instance.butSpawn.rootObj);
        host.RunUntil(GameControl.IsGameOver);
        host.Run(2.5f);
    }

    /// <summary>A tower that the creeps have just destroyed: the message line that names it, and the mark on its pad.</summary>
    private static void Wreck(HeadlessHost host)
    {
        var tiles = Open(host, Campaign.Levels[26]);
        var level = Campaign.Levels[26];
        var pad = level.Map.Grid.All(Tile.Pad).OrderBy(cell => OnScreen(level.Map.Centre(cell)).X).ElementAt(tiles.Count / 2);
        ResourceManager.GainResource(Towers.Template(TowerKind.Extractor).stats[0].cost);
        host.Click(UIHUD.instance.butSpawn.rootObj);
        host.Run(0.5f);
        Build(TowerKind.Extractor, OnScreen(level.Map.Centre(pad)));
        host.Run(3);
        Scenes.FindAll<UnitTower>().Single(tower => !tower.isSampleTower && !tower.destroyed).Destroyed();
        host.Run(1.6f);
    }

    /// <summary>Four crawlers that reach the reactor together, and the slip that counts them.</summary>
    private static void LivesLost(HeadlessHost host)
    {
        Open(host, Campaign.Levels[12] with { Waves = [new WavePlan(new Squad(CreepKind.Crawler, 4, 0.15f) { Route = 0 }), Formations.March(CreepKind.Crawler, 6)] });
        host.Click(UIHUD.instance.butSpawn.rootObj);
        host.RunUntil(() => GameControl.GetPlayerLife() <= 6);
        host.Run(0.3f);
    }

    /// <summary>Runners and flyers side by side, as the battle camera sees them: the one must not be taken for the other.</summary>
    private static void Runners(HeadlessHost host)
    {
        var level = Campaign.Levels[3];
        Open(host, level with { Waves = [Formations.Mixed(CreepKind.Skitter, CreepKind.Crawler, 6) + Formations.AirRaid(6).After(2)] });
        host.Click(UIHUD.instance.butSpawn.rootObj);
        host.Run(7);
    }

    /// <summary>Elites among common creeps of their kind: the one must not be taken for the other.</summary>
    private static void Elites(HeadlessHost host)
    {
        var level = Campaign.Levels[10];
        Open(host, level with { Waves = [Formations.March(CreepKind.Crawler, 6) + Formations.Elite(CreepKind.Crawler, 3).After(0.7f)] });
        host.Click(UIHUD.instance.butSpawn.rootObj);
        host.Run(8);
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
