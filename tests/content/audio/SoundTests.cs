using System.Reflection;

namespace TowerDefense.Tests;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void Every_cue_and_piece_of_music_is_heard_lasts_as_long_as_it_says_and_neither_clips_nor_clicks()
    {
        var cues = new[] { typeof(Sounds), typeof(CombatSounds) }
            .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(property => (AudioClip)property.GetValue(null)!);

        Assert.All(Music.Pieces, piece => Assert.True(piece.Seconds >= 60));
        Assert.All(cues.Concat(Music.Pieces).AsParallel().Select(clip => (clip, Samples: Record(clip))), take =>
        {
            Assert.Equal(take.clip.Seconds, take.Samples.Length / 2f / AudioClip.SampleRate, tolerance: 0.001);
            Assert.InRange(take.Samples.Max(MathF.Abs), 0.04f, 0.75f);
            Assert.All([.. take.Samples[..4], .. take.Samples[^4..]], (float sample) => Assert.InRange(sample, -0.001f, 0.001f));
        });
    }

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

        Assert.Equal(17, events.Select(item => item.Cue).OfType<AudioClip>().Distinct().Count());
        foreach (var (raise, cue) in events)
        {
            raise();
            Assert.Same(cue, player.audioSourceList.SingleOrDefault(source => source.IsPlaying)?.Clip);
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
        Assert.Same(player, Assert.Single(Scenes.FindAll<AudioManager>()));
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
        using var restarted = new HeadlessHost(Game, stores: Host.Stores);

        new SceneObject("player").Add(new AudioManager { musicList = [Hum("music")] });
        AudioManager.PlaySound(Hum("effect"));
        var mix = new float[64];
        Audio.Mix(mix);

        Assert.Equal(heard, mix[^1], tolerance: 0.001);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_a_cut_does_not_click()
    {
        var sources = Enumerable.Range(0, 12).Select(_ => new SceneObject("source").Add(new AudioSource { Clip = Hum("hum") })).ToList();
        var mix = new float[2048];
        sources.ForEach(source => source.Play());
        Audio.Mix(mix);
        Assert.InRange(mix[^1], 0.9f, 0.99f);

        sources.ForEach(source => source.Stop());
        Audio.Mix(mix);

        Assert.True(mix[0] > 0.9f && mix[^1] == 0);
        Assert.All(mix.Zip(mix[2..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.02f));
    }

    [Fact]
    public void A_menu_button_clicks_once_also_where_its_route_clicks_too()
    {
        using var run = TestRun.At("LevelSelect", TestRun.Reached(2));
        AudioManager.SetMusicVolume(0);
        Record(Sounds.Click);

        var stepping = Loudness("Previous level");

        Assert.True(stepping > 0.02f);
        Assert.Equal(stepping, Loudness("Play"), tolerance: 0.001f);

        float Loudness(string button)
        {
            var mix = new float[2 * AudioClip.SampleRate];
            Audio.Mix(mix);
            run.Host.Click(run.PointOf(button));
            Audio.Mix(mix);
            return mix.Max(MathF.Abs);
        }
    }

    private static AudioClip Hum(string name) => new(name, seconds: 1, () => samples =>
    {
        samples.Fill(0.2f);
        return samples.Length;
    });

    private static float[] Record(AudioClip clip)
    {
        SampleReader? read = null;
        SpinWait.SpinUntil(() => (read = clip.Open()) is not null);
        var samples = new float[2 * (int)((clip.Seconds + 1) * AudioClip.SampleRate)];
        return samples[..read!(samples)];
    }
}
