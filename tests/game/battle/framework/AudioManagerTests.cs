/*
 * Exercises AudioManager in a headless engine: the cue for each battle event, the music list, the
 * pool of effect sources and the two volumes. The tests raise Korvath events or call the static
 * sound methods, advance simulated time through Host, then read the player's sources, the diary or
 * the mixed samples. Time must pass between steps, because sources play on until their clip runs
 * out.
 */
namespace TowerDefense.Tests;

public sealed class AudioManagerTests : EngineTest
{
    [Fact]
    public void Each_battle_event_plays_its_own_cue()
    {
        Sounds.AddPlayer();
        var player = AudioManager.instance!;
        (Action Raise, AudioClip? Cue)[] events =
        [
            (() => Korvath.OnGameOver(true), player.gameWonSound),
            (() => Korvath.OnGameOver(false), player.gameLostSound),
            (() => Korvath.OnLife(-1), player.lostLifeSound),
            (() => Korvath.OnLife(1), null),
            (() => Korvath.OnNewWave(1), player.newWaveSound),
            (() => Korvath.OnWaveCleared(0), player.waveClearedSound),
            (() => Korvath.OnCreepDestination(null!), player.creepReachDestinationSound),
            (() => Korvath.OnUnitTowerDestroyed(null!), player.towerDestroyedSound),
            (() => Korvath.OnTowerConstructed(null!), player.towerConstructedSound),
            (() => Korvath.OnTowerConstructing(null!), player.towerConstructingSound),
            (() => Korvath.OnTowerSold(null!), player.towerSoldSound),
            (() => Korvath.OnTowerUpgraded(null!), player.towerUpgradedSound),
            (() => Korvath.OnAbilityActivated(null!), player.abilityActivatedSound),
            (Korvath.OnEnergyFull, player.energyFullSound),
            (() => Korvath.OnFPSMode(false), player.fpsModeSound),
            (() => Korvath.OnFPSReload(true), player.fpsReloadSound),
            (() => Korvath.OnFPSReload(false), null),
            (Korvath.OnFPSSwitchWeapon, player.fpsSwitchWeaponSound),
            (() => Korvath.OnPerkPurchased(null!), player.perkPurchasedSound),
        ];

        // Nineteen events less the two that expect silence leave 17 cues, so two events sharing a
        // clip would fail here.
        Assert.Equal(17, events.Select(item => item.Cue).OfType<AudioClip>().Distinct().Count());
        foreach (var (raise, cue) in events)
        {
            raise();
            // SingleOrDefault throws if two sources play at once, and gives null when none does,
            // which is what the silent events expect.
            Assert.Same(cue, player.audioSourceList.SingleOrDefault(source => source.IsPlaying)?.Clip);
            // Lets the cue run out, or it would still be playing when the next event is checked.
            Host.Run(seconds: 4);
        }
    }

    [Fact]
    public void The_first_player_plays_through_its_list_across_scenes_and_an_eleventh_effect_cuts_the_first()
    {
        void AddPlayer() => new SceneObject("player").Add(new AudioManager { musicList = [Hum("a"), Hum("b"), Hum("c")] });
        Host.Open(AddPlayer);
        var player = AudioManager.instance!;

        for (var track = 0; track < 4; track++)
        {
            Diary.Add(player.musicSource!.Clip!.Name);
            Host.Open(AddPlayer);
            Host.Run(seconds: 1.05f);
        }

        Enumerable.Range(1, 11).ToList().ForEach(number => AudioManager.PlaySound(Hum(number.Text())));

        Assert.Equal("a, b, c, a", ReadDiary());
        // The scene was opened five times, each time adding a player, yet the first is the sole
        // survivor.
        Assert.Same(player, Assert.Single(Scenes.FindAll<AudioManager>()));
        // Slot 0 has been reused for the eleventh effect while slot 1 still holds the second.
        Assert.Equal(["11", "2"], player.audioSourceList[..2].Select(source => source.Clip!.Name));
    }

    [Theory]
    [InlineData(1, 0, 0.2f)]
    [InlineData(0, 0.5f, 0.1f)]
    [InlineData(0.5f, 1, 0.3f)]
    public void The_two_volumes_work_apart_and_are_remembered(float music, float effects, float heard)
    {
        AudioManager.SetMusicVolume(music);
        AudioManager.SetSFXVolume(effects);
        // A second host on the same stores acts as a restart, so the volumes can reach it only
        // through what was saved.
        using var restarted = new HeadlessHost(Game, stores: Host.Stores);

        new SceneObject("player").Add(new AudioManager { musicList = [Hum("music")] });
        AudioManager.PlaySound(Hum("effect"));
        var mix = new float[64];
        Audio.Mix(mix);

        // Either hum alone gives 0.2 at full volume, so music at 0.5 and effects at 1 add up to
        // 0.1 + 0.2 = 0.3.
        Assert.Equal(heard, mix[^1], tolerance: 0.001);
    }
}
