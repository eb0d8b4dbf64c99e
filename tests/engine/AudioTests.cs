/*
 * Plays twelve sources at once through Audio.Mix and then stops them, to check the ceiling on
 * loudness and the fade to silence.
 */
namespace TowerDefense.Tests;

public sealed class AudioTests : EngineTest
{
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
        // From each sample to the one two places on, the level may fall by at most 0.02 and may
        // not rise.
        Assert.All(mix.Zip(mix[2..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.02f));
    }
}
