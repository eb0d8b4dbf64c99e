/*
 * Checks how waves are generated and scaled. The first tests call ProceduralVariable and
 * WaveGenerator directly, and the last lets a battle generate its waves and reads the scaled
 * figures from the spawner's list. Always and Setting build inputs that do not vary, so that the
 * expected numbers can be exact.
 */
using static TowerDefense.Content.CreepKind;

namespace TowerDefense.Tests;

public sealed class WaveTests
{
    /// <summary>
    /// With a spread of 0, 5 grows by 1 a wave to 8 at wave 3 and is held at 50 by wave 60. The
    /// last two rows have a minimum above the maximum: the lower bound is tested first, so 0.9
    /// becomes 1, while 1.5 passes it and is cut to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 50, 3, 8)]
    [InlineData(5, 1, 50, 60, 50)]
    [InlineData(0.9f, 1, 0, 0, 1)]
    [InlineData(1.5f, 1, 0, 0, 0)]
    public void A_variable_grows_with_the_wave_within_its_bounds(float start, float min, float max, int wave, float value) =>
        Assert.Equal(value, new ProceduralVariable(start, max) { devMultiplier = 0, minValue = min }.GetValueAtWave(wave));

    /// <summary>
    /// Seven creeps in three equal sub-waves make 3 * 2 = 6, and the odd one is dropped; unequal
    /// ones share out all 7. Two creeps fill only two of the three sub-waves.
    /// </summary>
    [Theory]
    [InlineData(false, 7, 3, 7)]
    [InlineData(true, 7, 3, 6)]
    [InlineData(false, 2, 2, 2)]
    public void The_generator_shares_its_creeps_among_sub_waves_and_spreads_those_over_the_paths(bool similar, int creeps, int subWaves, int sent)
    {
        using var battle = TestBattle.Start(map: "S====G\n......\nS====G");
        // The null path has to be passed over, 12.9 gold is cut to 12, and the second resource,
        // which has no setting, comes out as 0.
        var generator = new WaveGenerator
        {
            similarSubWave = similar,
            subWaveCount = Always(3),
            unitCount = Always(creeps),
            pathList = [battle.Scene.Roads[0], null!, battle.Scene.Roads[1]],
            rscSettingList = [Always(12.9f)],
            unitSettingList = [Setting(Crawler, minWave: 0)],
        };
        generator.Init();

        Assert.All(Enumerable.Range(2, 20).Select(generator.Generate), wave =>
        {
            Assert.Equal((subWaves, sent), (wave!.subWaveList.Count(subWave => subWave.count > 0), wave.subWaveList.Sum(subWave => subWave.count)));
            Assert.NotSame(wave.subWaveList[0].path, wave.subWaveList[1].path);
            Assert.Equal([12, 0], wave.rscGainList);

            // Five seconds of rest, and half to four fifths of the 7.5 that the walk takes.
            Assert.InRange(wave.duration - wave.CalculateSpawnDuration(), 8.74f, 11.01f);
        });
    }

    [Fact]
    public void The_generator_sends_the_creeps_whose_wave_has_come_or_else_the_earliest()
    {
        using var battle = TestBattle.Start();
        var generator = new WaveGenerator { unitSettingList = [Setting(Beetle, 9), Setting(Wasp, 0, enabled: false), Setting(Mite, 4), Setting(Leech, 4)] };
        // Without a path there is nowhere to send creeps, so the result is null and not an empty
        // wave.
        Assert.Null(generator.Generate(0));
        generator.pathList.Add(battle.Scene.Roads[0]);

        // No enabled unit is due by wave 3. Mite and Leech share the earliest wave, 4, and the
        // first of them in the list is sent.
        Assert.Equal(["Mite"], SentIn(wave: 3));
        Assert.Equal(["Leech", "Mite"], SentIn(wave: 4));
        Assert.Equal(["Beetle", "Leech", "Mite"], SentIn(wave: 9));

        // Takes the wave's number, which is one more than the index that Generate wants. Twenty
        // results are pooled, because a single one may leave out a kind that is due.
        IEnumerable<string> SentIn(int wave) =>
            Enumerable.Repeat(wave - 1, 20).SelectMany(index => generator.Generate(index)!.subWaveList).Select(subWave => subWave.unit!.Name).Distinct().Order();
    }

    /// <summary>
    /// From a base of 100, wave n of ten fits 100 + 11n, 100 + 20n and 100 + 10n in the first three
    /// rows. There the gold doubles from 15 to 30 too, while the endless level keeps its base
    /// figures. The 3 crystals stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Level 10", 111, 210, 60, 30)]
    [InlineData("Level 100", 120, 300, 60, 30)]
    [InlineData("Try Gun", 110, 200, 60, 30)]
    [InlineData("Endless Mode", 100, 100, 40, 15)]
    public void Generated_waves_are_scaled_by_their_level_and_place(string name, float firstHealth, float lastHealth, float middleShield, int gold)
    {
        WavePlan[] waves = [.. Enumerable.Repeat(Formations.March(Crawler, 1), 10)];
        using var battle = TestBattle.Start(waves: waves, extras: BattleExtras.WaveScaling, level: level => level with { Name = name }, arrange: scene =>
        {
            scene.Spawner.procedurallyGenerateWave = true;
            scene.Spawner.waveGenerator = new WaveGenerator { rscSettingList = [Always(15), Always(3)], unitSettingList = [Setting(Crawler, 0)] };
        });
        var scaled = battle.Scene.Spawner.waveList;

        Assert.Equal((firstHealth, lastHealth), (scaled[0].subWaveList[0].overrideHP, scaled[9].subWaveList[0].overrideHP));
        Assert.Equal((40, middleShield), (scaled[0].subWaveList[0].overrideShield, scaled[5].subWaveList[0].overrideShield));
        Assert.All(scaled, wave => Assert.Equal([gold, 3], wave.rscGainList));
    }

    /// <summary>
    /// Start and both bounds are the same, so neither growth nor spread can move the value.
    /// </summary>
    private static ProceduralVariable Always(float value) => new(value, value) { minValue = value };

    private static ProceduralUnitSetting Setting(CreepKind kind, int minWave, bool enabled = true) =>
        new() { unit = Creeps.Template(kind).Owner, minWave = minWave, enabled = enabled, HP = Always(100), shield = Always(40), speed = Always(1) };
}
