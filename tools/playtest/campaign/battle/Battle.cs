namespace TowerDefense.Playtest;

/// <summary>Plays the battle that is open, with at most one deed of each kind between two looks. It calls no wave early.</summary>
internal sealed class Battle(Player player, Scout scout, Map map)
{
    /// <summary>Game time between two looks.</summary>
    private const float Glance = 0.75f;

    /// <summary>A battle that lasts longer than this many seconds of game time is stuck.</summary>
    private const float Patience = 3 * 3600;

    public Pace Pace { get; init; } = new(30, FastForward: true);

    public Outcome Play(HeadlessHost host)
    {
        host.FrameSeconds = 1f / Pace.FramesPerSecond;
        scout.Survey(map);
        var builder = new Builder(player, scout);
        var startedAt = Time.Now;
        GameControl.FastForward(Pace.FastForward);
        Korvath.onCreepDestinationE += scout.NoteLeak;
        while (!GameControl.IsGameOver())
        {
            if (Time.Now - startedAt > Patience)
            {
                throw new TimeoutException($"The battle on '{map.Title}' never ends.");
            }

            scout.Look();
            var busy = player.Defends && Defend(builder);
            if (!busy && (!GameControl.IsGameStarted() || SpawnManager.instance.spawnMode == SpawnManager._SpawnMode.Round))
            {
                SpawnManager.Spawn();
            }

            host.Run(Glance / Time.Scale);
        }

        Korvath.onCreepDestinationE -= scout.NoteLeak;
        var (waves, total) = (SpawnManager.GetCurrentWaveID() + 1, SpawnManager.GetTotalWaveCount());
        return new Outcome(
            GameControl.HasPlayerWon(),
            total < 0 ? waves : Math.Min(waves, total),
            (float)(Time.Now - startedAt) / 60,
            Scenes.FindAll<MyCanvasControl>().FirstOrDefault()?.StarNum ?? 0,
            GameControl.GetPlayerLife(),
            builder.Built,
            BuildManager.GetTowerList().Select(Towers.KindOf).ToHashSet());
    }

    private bool Defend(Builder builder)
    {
        var bought = PerkBuyer.Buy(player, builder);
        var built = builder.Act();
        Commander.UseAbilities(scout.Creeps, builder);
        return bought || built;
    }
}
