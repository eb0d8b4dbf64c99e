/*
 * Records sounds into sample arrays and measures them, rather than trusting what a clip says of
 * itself. One test goes through the cues, found by reflection, and the music; the other compares
 * the loudness of two button clicks in the game's mix. Both use Record, which waits until a clip
 * can be opened.
 */
using System.Reflection;

namespace TowerDefense.Tests;

public sealed class SoundTests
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
            // Two samples, left and right, make one moment, hence the division by 2.
            Assert.Equal(take.clip.Seconds, take.Samples.Length / 2f / AudioClip.SampleRate, tolerance: 0.001);
            var loudest = take.Samples.Max(MathF.Abs);
            Assert.True(loudest > 0, $"{take.clip.Name} is silent: record a sound on its tape where it is made, in audio/Sounds.cs, audio/CombatSounds.cs or audio/music.");
            Assert.InRange(loudest, 0.04f, 0.75f);
            // Two moments at either end must be almost silent, since a jump there is heard as a
            // click.
            Assert.All([.. take.Samples[..4], .. take.Samples[^4..]], (float sample) => Assert.InRange(sample, -0.001f, 0.001f));
        });
    }

    [Fact]
    public void A_menu_button_clicks_once_also_where_its_route_clicks_too()
    {
        using var run = TestRun.At(ScreenNames.Chooser, TestRun.Reached(2));
        AudioManager.SetMusicVolume(0);
        // Waits for the click to be ready, or the mix could miss it.
        Record(Sounds.Click);

        var stepping = Loudness("Previous level");

        Assert.True(stepping > 0.02f);
        Assert.Equal(stepping, Loudness("Play"), tolerance: 0.001f);

        float Loudness(string button)
        {
            var mix = new float[2 * AudioClip.SampleRate];
            // Uses up a second of sound first, so that an earlier click does not count.
            Audio.Mix(mix);
            run.Host.Click(run.PointOf(button));
            Audio.Mix(mix);
            return mix.Max(MathF.Abs);
        }
    }

    private static float[] Record(AudioClip clip)
    {
        SampleReader? read = null;
        SpinWait.SpinUntil(() => (read = clip.Open()) is not null);
        // A spare second of room lets a clip that runs too long show its true length.
        var samples = new float[2 * (int)((clip.Seconds + 1) * AudioClip.SampleRate)];
        return samples[..read!(samples)];
    }
}
