/*
 * Runs whole battles through TestBattle and checks the rules that span them: a single verdict,
 * repeatability from a seed, no state carried into the next battle, pausing, and life
 * regeneration. Defend sets up a fixed defence, and Play records every creep death as text, so two
 * battles can be compared as lists. Much of the state is static (Korvath events, GameControl,
 * Dice, Time), which is why handlers are removed and the dice reseeded where battles follow one
 * another.
 */
using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;
using static TowerDefense.Game.SpawnManager;

namespace TowerDefense.Tests;

public sealed class BattleTests
{
    private static readonly WavePlan[] Assault = [March(Crawler, 6), Mixed(Brood, Mantis, 2), Rush(Skitter, 6) + AirRaid(4)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_battle_is_won_or_lost_once_whatever_is_pressed_afterwards(bool defended)
    {
        using var battle = TestBattle.Start(gold: 9999, waves: Assault);
        var verdicts = new List<bool>();
        Korvath.onGameOverE += verdicts.Add;
        if (defended)
        {
            Defend(battle);
        }

        battle.PlayToEnd();
        // Both verdicts are tried again, one while paused and one after resuming, so whichever way
        // the battle ended, one of the calls contradicts it.
        GameControl.PauseGame();
        GameControl.GameOver(true);
        GameControl.ResumeGame();
        GameControl.GameOver(false);
        Spawn();
        battle.Run(30);

        Assert.Equal([defended], verdicts);
        // A life of 10 in the defended case means that the defence held without loss.
        Assert.Equal((_GameState.Over, defended, defended ? 10 : 0), (GameControl.GetGameState(), GameControl.HasPlayerWon(), battle.Life));
        Assert.Empty(battle.Complaints);
    }

    [Fact]
    public void One_seed_gives_one_battle_and_another_seed_another()
    {
        // Each Chronicle disposes of its battle before the next starts, so the runs don't overlap.
        Assert.Equal(Chronicle(seed: 7), Chronicle(seed: 7));
        Assert.NotEqual(Chronicle(seed: 7), Chronicle(seed: 8));

        static List<string> Chronicle(int seed)
        {
            using var battle = TestBattle.Start(gold: 9999, map: TestBattle.Maze, waves: Assault, seed: seed);
            return Play(battle);
        }
    }

    [Fact]
    public void Three_battles_in_a_row_leave_nothing_of_one_in_the_next()
    {
        List<string> fresh;
        using (var alone = TestBattle.Start(gold: 9999, map: TestBattle.Maze, waves: Assault))
        {
            fresh = Play(alone);
        }

        // The first battle is left in mid-fight, with a perk bought and fast-forward on; the second is lost.
        using var battle = TestBattle.Start(gold: 9999, map: TestBattle.Maze, waves: Assault, extras: BattleExtras.All);
        var level = battle.Level;
        battle.Crystals = 99;
        // The predicate buys as it searches: perks are tried in turn until one purchase is
        // accepted.
        Assert.Contains(PerkManager.GetPerkList(), perk => PerkManager.PurchasePerk(perk) == "");
        Defend(battle);
        battle.CallWave();
        GameControl.FastForwardOn();
        battle.Run(2);
        battle.Open(level, BattleExtras.Powers);
        // Checks the second battle before anything happens in it: the field is empty, fast-forward
        // is off, the gold is back at its starting sum, and the crystals set above are gone.
        Assert.Equal((0, 1f, 9999, 0, 0), (battle.Creeps.Count + battle.Towers.Count, Time.Scale, battle.Gold, battle.Crystals, PerkManager.GetPerkPoint()));
        battle.PlayToEnd();
        // Leaves the game paused, so the third battle would stand still if opening a level kept
        // that state.
        GameControl.PauseGame();

        battle.Open(level);

        Assert.False(PerkManager.IsOn() || AbilityManager.IsOn() || FPSControl.instance != null || IndicatorControl.instance != null);
        // The earlier battles have drawn from the dice. The lists can match only if the replay
        // starts from the same seed as the battle that produced fresh.
        Dice.Source = new Random(1);
        Assert.Equal(fresh, Play(battle));
        Assert.Empty(battle.Complaints);
    }

    [Fact]
    public void A_pause_stops_the_creeps_and_ends_fast_forward()
    {
        using var battle = TestBattle.Start();
        var creep = battle.CallWave();

        var normal = WalkedInASecond();
        GameControl.FastForwardOn();
        Assert.Equal(normal * 2.5f, WalkedInASecond(), tolerance: 0.1f);
        GameControl.PauseGame();
        Assert.Equal(0, WalkedInASecond());
        GameControl.ResumeGame();
        Assert.Equal(normal, WalkedInASecond(), tolerance: 0.05f);
        // Resuming returns to normal speed and doesn't bring back the fast-forward that was on
        // before the pause.
        Assert.False(GameControl.IsFastForwardOn());

        float WalkedInASecond()
        {
            var before = creep.Transform.Position;
            battle.Run(1);
            return Vector3.Distance(before, creep.Transform.Position);
        }
    }

    [Fact]
    public void Life_regenerates_in_whole_points_up_to_its_cap_and_never_falls_below_nothing()
    {
        using var battle = TestBattle.Start(arrange: scene =>
            (scene.Control.playerLife, scene.Control.capLife, scene.Control.playerLifeCap, scene.Control.enableLifeGen, scene.Control.lifeRegenRate) = (1, true, 10, true, 2.5f));
        var changes = new List<(int Change, int Life)>();
        // The handler reads Life while the event is being raised, so the total must be updated
        // before listeners are told.
        Korvath.onLifeE += change => changes.Add((change, battle.Life));

        battle.Run(4);
        GameControl.OnCreepReachDestination(new UnitCreep { lifeCost = 12 });

        // At 2.5 a second the fractions are carried over: 2.5 gives 2, the remaining 0.5 + 2.5
        // gives 3, and so on. The last gain is reported as 3 though the cap allows only 8 to 10,
        // and the loss as -12 though life stops at 0.
        Assert.Equal([(2, 3), (3, 6), (2, 8), (3, 10), (-12, 0)], changes);
        Assert.True(GameControl.IsGameOver());
    }

    private static void Defend(TestBattle battle)
    {
        // Order and places are fixed because Play compares battles exactly, and a changed defence
        // would change the deaths it records.
        battle.Build(TowerKind.Gun, (4, 1), tier: 3, finished: false);
        battle.Build(TowerKind.Missile, (7, 3), tier: 2, finished: false);
        battle.Build(TowerKind.Slow, (5, 3), finished: false);
        battle.Build(TowerKind.Laser, (6, 1), tier: 3);
    }

    /// <summary>Plays a defended battle, and answers when and where each creep died.</summary>
    private static List<string> Play(TestBattle battle)
    {
        // Frames are counted from here, so battles that begin at different frames can still give
        // equal lists.
        var (deaths, start) = (new List<string>(), Time.FrameCount);
        Korvath.onCreepDestroyedE += Note;
        Defend(battle);
        battle.PlayToEnd();
        // The event is static, so a handler left behind would go on noting deaths in later
        // battles.
        Korvath.onCreepDestroyedE -= Note;
        // Guards the comparisons, since two empty lists would also be equal.
        Assert.NotEmpty(deaths);
        return deaths;

        void Note(UnitCreep creep) => deaths.Add($"{Time.FrameCount - start} {creep.instanceID} {creep.Transform.Position} {battle.Gold}");
    }
}
