/*
 * Drives SpawnManager through battles in its three modes: rounds that the player calls, waves that
 * follow an empty field, and waves by the clock. A test starts a TestBattle, often changing the
 * spawner's wave list through arrange before play begins, then calls waves, kills creeps or runs
 * time. It judges the outcome by the spawner's counters, the gold, the life left or the order of
 * the events that Listen records. Unqualified calls such as Spawn and GetCurrentWaveID are static
 * members of SpawnManager, brought in by a using directive.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager;

namespace TowerDefense.Tests;

public sealed class SpawnerTests
{
    [Fact]
    public void In_rounds_the_player_calls_each_wave_once_the_last_is_cleared()
    {
        using var battle = TestBattle.Start(gold: 0, waves: [March(Crawler, 1), March(Crawler, 1)]);
        var news = Listen();
        var creep = battle.CallWave();

        // The first creep is still alive, so this call must do nothing: the news below holds no
        // second wave, even after a minute.
        Spawn();
        creep.Destroyed();
        battle.Run(60);
        Assert.Equal(["wave 1", "cleared 0", "ready"], news);
        // Gold began at 0, so it is exactly the creep's own value plus the level's bounty.
        Assert.Equal(creep.valueRscMin[0] + battle.Level.Difficulty.Bounty, battle.Gold);

        battle.CallWave().Destroyed();
        // After the last wave comes the victory, with no "ready" before it, as there is nothing
        // left to call.
        Assert.Equal(["wave 2", "cleared 1", "won"], news[3..]);
    }

    [Fact]
    public void When_waves_follow_an_empty_field_the_next_waits_for_the_last_creep_of_all()
    {
        using var battle = TestBattle.Start(mode: _SpawnMode.WaveCleared, waves: [March(Crawler, 1), March(Crawler, 2), March(Crawler, 1)]);
        var first = battle.CallWave();
        battle.Run(1);

        // Called early, and its first creep dies before its second is out.
        battle.CallWave().Destroyed();
        // The field is empty for a moment now, but the second wave still has a creep to send, so
        // the third must not start yet.
        first.Destroyed();
        battle.Run(2);
        // Only the first wave counts as cleared, and -1 says that no clock runs towards the next
        // one.
        Assert.Equal((1, 1, -1), (GetCurrentWaveID(), battle.Scene.Spawner.waveClearedCount, GetTimeToNextSpawn()));

        battle.Creeps.Single().Destroyed();
        Assert.Equal(2, GetCurrentWaveID());
    }

    [Fact]
    public void By_the_clock_a_wave_waits_for_its_time_and_for_the_last_one_to_finish_spawning()
    {
        // Counted from its start, this wave sends creeps at 0, 2 and 4 seconds from the first
        // squad and at 5 from the second.
        var staggered = new WavePlan(new Squad(Crawler, 3, Interval: 2), new Squad(Crawler, 1, Interval: 1) { Delay = 5 });
        using var battle = TestBattle.Start(mode: _SpawnMode.Continous, waves: [staggered, staggered, March(Crawler, 1)], arrange: scene =>
        {
            (scene.Spawner.autoStart, scene.Spawner.autoStartDelay) = (true, 3);
            (scene.Spawner.waveList[0].duration, scene.Spawner.waveList[1].duration) = (10, 1);
        });
        var arrivals = new List<int>();
        // After each frame, the current second is noted once for each creep spawned since the last
        // frame, so two creeps of one frame give two entries.
        battle.Host.FramePlayed += () => arrivals.AddRange(Enumerable.Repeat(Scalar.Round((float)Time.Now), battle.Scene.Spawner.totalSpawnCount - arrivals.Count));

        battle.Run(1);
        Assert.Equal(2, GetTimeToNextSpawn(), tolerance: 0.05f);
        battle.Run(18);

        // Wave 0 starts at 3 and sends at 3, 5, 7 and 8. Its duration of 10 puts wave 1 at 13,
        // with creeps up to 18. Wave 1 lasts only 1 second, which would put wave 2 at 14, but it
        // has to wait for that last creep at 18.
        Assert.Equal([3, 5, 7, 8, 13, 15, 17, 18, 18], arrivals);
        Assert.Equal(-1, GetTimeToNextSpawn());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_wave_is_called_early_only_where_that_is_allowed_and_not_before_the_last_is_out(bool allowed, int wave)
    {
        using var battle = TestBattle.Start(mode: _SpawnMode.Continous, arrange: scene => scene.Spawner.allowSkip = allowed);
        battle.CallWave();

        // This one call comes while the first wave is still spawning. Where skipping is allowed it
        // is not lost: the next wave starts between 2 and 3.5 seconds, without a second call.
        Spawn();
        battle.Run(2);
        Assert.Equal(0, GetCurrentWaveID());
        battle.Run(1.5f);

        Assert.Equal(wave, GetCurrentWaveID());
    }

    [Theory]
    [InlineData(_SpawnMode.Continous)]
    [InlineData(_SpawnMode.WaveCleared)]
    [InlineData(_SpawnMode.Round)]
    public void Bad_wave_data_never_stalls_a_battle(_SpawnMode mode)
    {
        using var battle = TestBattle.Start(mode: mode, extras: BattleExtras.WaveScaling, waves: [.. Enumerable.Repeat(March(Crawler, 1), 4)], arrange: scene =>
        {
            var waves = scene.Spawner.waveList;
            // The first three waves send nothing, for three reasons: no unit, no sub-wave, and a
            // count of 0. They must still count as cleared, or the battle would never reach its
            // fourth wave and its end.
            waves[0].subWaveList[0].unit = null;
            waves[1].subWaveList.Clear();
            waves[2].subWaveList[0].count = 0;
            waves[2].rscGainList.Clear();

            // Its only creep is long gone when this sub-wave finishes.
            waves[3].subWaveList.Add(new SubWave { unit = waves[3].subWaveList[0].unit, count = 0, delay = 30 });
        });

        battle.PlayToEnd(seconds: 120);

        Assert.Equal((true, 4), (GameControl.HasPlayerWon(), battle.Scene.Spawner.waveClearedCount));
        Assert.Equal(Enumerable.Repeat("No creep prefab has been assigned to sub-wave", 2), battle.Complaints);
    }

    [Fact]
    public void The_spawner_does_not_count_off_a_creep_that_walks_on_round_a_ring()
    {
        using var battle = TestBattle.Start(map: TestBattle.Ring, waves: [March(Crawler, 1)]);
        var creep = battle.CallWave();

        // Reports the arrival directly instead of waiting for the walk. On a ring the creep goes
        // on, so taking it off the count would clear the last wave and end the battle with it
        // still on the field.
        OnCreepReachDestination(creep);

        Assert.Equal((1, false), (GetActiveUnitCount(), GameControl.IsGameOver()));
    }

    [Fact]
    public void A_reused_creep_keeps_no_override_of_an_earlier_wave()
    {
        // The second wave gets a bare SubWave without overrides, so a value that differs from the
        // template on its creep can only be left from the earlier life.
        using var battle = TestBattle.Start(waves: [Phalanx(Warden, 1), March(Warden, 1)], arrange: scene =>
            scene.Spawner.waveList[1].subWaveList = [new SubWave { unit = Creeps.Template(Warden).Owner }]);
        var template = Creeps.Template(Warden);
        var tough = battle.CallWave();
        Assert.True(tough.HP > template.defaultHP);

        tough.Destroyed();
        // Gives the dead creep time to return to its pool; Assert.Same below proves that the
        // second wave really reuses it.
        battle.Run(5);
        var plain = battle.CallWave();

        Assert.Same(tough, plain);
        Assert.Equal((template.defaultHP, template.defaultShield, template.moveSpeed), (plain.HP, plain.shield, plain.moveSpeed));
    }

    [Theory]
    [InlineData(_SpawnMode.Continous)]
    [InlineData(_SpawnMode.WaveCleared)]
    [InlineData(_SpawnMode.Round)]
    public void Endless_waves_grow_pay_and_are_forgotten_and_never_end_in_victory(_SpawnMode mode)
    {
        using var battle = TestBattle.Start(level: _ => Campaign.Endless with { SpawnMode = mode });
        var health = new Dictionary<int, float>();

        battle.RunUntil(
            () =>
            {
                // The condition also plays the battle: whenever it is asked, it calls for a wave
                // and kills what is on the field, until 15 waves are cleared.
                Spawn();
                foreach (var creep in GetActiveUnitCount() > 0 ? battle.Creeps : [])
                {
                    // Added up before the kill, while the creep still has its health, so that wave
                    // 14 can be compared with wave 0.
                    health[creep.waveID] = health.GetValueOrDefault(creep.waveID) + creep.HP;
                    creep.Destroyed();
                }

                return battle.Scene.Spawner.waveClearedCount == 15;
            });

        Assert.True(health[14] > 4 * health[0]);
        Assert.True(battle.Crystals >= 15);
        // Waves are dropped once they are done with; otherwise the list would hold 15 or more by
        // now.
        Assert.InRange(battle.Scene.Spawner.waveList.Count, 0, 1);
        Assert.Equal((-1, false), (GetTotalWaveCount(), GameControl.IsGameOver()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void By_the_clock_nothing_follows_the_last_wave_and_a_list_without_waves_is_won(int waves)
    {
        using var battle = TestBattle.Start(mode: _SpawnMode.Continous, waves: [March(Crawler, 1), March(Crawler, 1)], arrange: scene =>
        {
            // With neither a default path nor one on the sub-waves, the spawner has to find a road
            // by itself. That the creeps do walk shows in the life: both reach the end and 10
            // becomes 8.
            scene.Spawner.defaultPath = null;
            scene.Spawner.waveList = scene.Spawner.waveList[..waves];
            scene.Spawner.waveList.ForEach(wave => (wave.duration, wave.subWaveList[0].path) = (1, null));
        });

        Spawn();
        battle.Run(5);
        // The last wave is already out, so this must not add to totalSpawnCount.
        Spawn();
        battle.RunUntil(GameControl.IsGameOver, seconds: 30);

        Assert.Equal((true, waves, 10 - waves), (GameControl.HasPlayerWon(), battle.Scene.Spawner.totalSpawnCount, battle.Life));
    }

    private static List<string> Listen()
    {
        // The handlers keep adding to this list after it is returned, so a test can read it at
        // different moments. Waves are announced by number from 1 but cleared by index from 0.
        var news = new List<string>();
        Korvath.onNewWaveE += number => news.Add($"wave {number}");
        Korvath.onWaveClearedE += index => news.Add($"cleared {index}");
        Korvath.onEnableSpawnE += () => news.Add("ready");
        Korvath.onGameOverE += won => news.Add(won ? "won" : "lost");
        return news;
    }
}
