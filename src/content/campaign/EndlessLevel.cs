/*
 * Builds the endless level: a fixed map and a wave generator whose numbers rise with the wave.
 * Level holds only a function for its waves, so a generator is made when that function is called.
 * CreateGenerator then crosses each row of Swarm with each breed number, and Breed turns the pair
 * into health, shield, speed and interval through Growing. Check runs the same CreateGenerator
 * without creep templates, so the numbers it tests are the ones that a battle gets.
 */
using static TowerDefense.Content.CreepKind;

namespace TowerDefense.Content;

/// <summary>One great field, and waves that grow until any maze falls.</summary>
internal static class EndlessLevel
{
    /// <summary>The generator grows a creep in a straight line only, so every so many waves a tougher breed of it joins in.</summary>
    private const int WavesToABreed = 6;

    /// <summary>
    /// The last breed, number 29, is due in wave 29 * 6 = 174. After that no tougher one joins, and
    /// health grows only in a straight line. With the 14 rows of Swarm this makes 420 unit
    /// settings.
    /// </summary>
    private const int Breeds = 30;

    /// <summary>
    /// Named in the messages below. LevelChecks.FileOf spells out the same path for this level, so
    /// change both together.
    /// </summary>
    private const string File = "campaign/EndlessLevel.cs";

#pragma warning disable format
    /// <summary>
    /// Each Part repeats the name of a tuple element as text, so renaming an element means changing
    /// its Part too. The rules sit on the field, which is why Check hands over SwarmField along
    /// with each row.
    /// </summary>
    [MayBe(Part = "FirstWave", AtLeast = 1), MayBe(Part = "Interval", AtLeast = 0.1, Unit = "seconds")]
    private static readonly (CreepKind Kind, int FirstWave, float Interval)[] Swarm =
    [
        (Crawler,    1, 1.0f),
        (Skitter,    2, 0.8f),
        (Mite,       3, 0.3f),
        (Wasp,       4, 1.2f),
        (Warden,     5, 1.4f),
        (Leech,      7, 1.3f),
        (Mantis,     9, 1.0f),
        (Brood,     11, 1.8f),
        (Beetle,    13, 1.6f),
        (Strider,   14, 1.2f),
        (Pillbug,   16, 1.3f),
        (Dreadmoth, 18, 2.6f),
        (Tender,    20, 2.0f),
        (Scorpion,  22, 2.0f),
    ];
#pragma warning restore format

    public static Level Level { get; } = new(LevelName.Endless, LevelChecks.MapIn(File, LevelName.Endless, "The Long Siege", """
        T T . . . . . . . . . . . . . . . . T T
        T . : : : : : : : : : : : : : : : : . T
        . . : : : : : : : : : : : : : : : : . .
        . . : : : : T : : : : : : ~ ~ : : : . .
        . . : : : : : : : : : : : ~ : : : : . .
        S = : : : : : : : % % : : : : : : : = G
        . . : : : ~ : : : : : : : : : : : : . .
        . . : : ~ ~ : : : : : : : T : : : : . .
        . . : : : : : : : : : : : : : : : : . .
        # . : : : : : : : : : : : : : : : : . #
        # # . . . . . . . . . . . . . . . . # #
        """))
    {
        Region = Region.CrystalNight,
        Towers = [.. TryOuts.Families, TowerKind.Extractor, TowerKind.Wall],
        HasPerks = true,
        RemembersPerks = true,
        Difficulty = Balance.Endless,
        EndlessWaves = () => CreateGenerator(kind => Creeps.Template(kind).Owner),
    };

    /// <summary>The list of the creeps that it sends, for the checks that read every field of every table.</summary>
    internal static System.Reflection.FieldInfo SwarmField =>
        typeof(EndlessLevel).GetField(nameof(Swarm), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!;

    /// <summary>Throws for the first creep of <see cref="Swarm"/>, or number of the waves that it makes, that cannot work.</summary>
    internal static void Check()
    {
        // The rows come before the generator, because building it already looks up the design of
        // each kind.
        foreach (var creep in Swarm)
        {
            Declared.Check(File, $"{creep.Kind} in Swarm", SwarmField, creep);
        }

        // Numbers only: the creeps' templates are made when a battle needs them.
        var waves = CreateGenerator(_ => null);
        if (waves.waveSpacingTimeMin < 0 || waves.waveSpacingTimeMax < waves.waveSpacingTimeMin)
        {
            throw new InvalidOperationException(
                $"{File} rests {waves.waveSpacingTimeMin.Text()} to {waves.waveSpacingTimeMax.Text()} seconds between two waves: "
                + "let the rest run from 0 seconds or more up to no less than that.");
        }

        Grows("subWaveCount", waves.subWaveCount, 1, 1);
        Grows("unitCount", waves.unitCount, 1, 1);
        foreach (var (resource, reward) in waves.rscSettingList.Index())
        {
            Grows($"reward in resource {resource.Text()}", reward, 0, 0);
        }

        // The names are paired with the settings by position alone, so this query must keep the
        // order of CreateGenerator: creep outside, breed inside. In another order a message would
        // blame the wrong creep.
        foreach (var (breed, name) in waves.unitSettingList.Zip(from creep in Swarm from breed in Enumerable.Range(0, Breeds) select creep.Kind))
        {
            Grows($"health of {name} from wave {breed.minWave.Text()}", breed.HP, float.Epsilon, breed.minWave);
            Grows($"shield of {name} from wave {breed.minWave.Text()}", breed.shield, 0, breed.minWave);
            Grows($"speed of {name} from wave {breed.minWave.Text()}", breed.speed, float.Epsilon, breed.minWave);
            Grows($"interval of {name} from wave {breed.minWave.Text()}", breed.interval, 0, breed.minWave);
        }
    }

    // What the value is in the first wave that it counts in, before it strays.
    private static void Grows(string what, ProceduralVariable value, float least, int from)
    {
        // The cap counts too: a maxValue below the least allowed fails even where the growth alone
        // would pass.
        var first = MathF.Min(value.startValue + value.incMultiplier * from, value.maxValue);
        // Written as a negated "all is well" so that NaN, which fails every comparison, is refused
        // as well. A least of float.Epsilon, the smallest float above 0, stands for "above 0".
        if (!(first >= least && value.incMultiplier >= 0 && value.devMultiplier is >= 0 and < 1))
        {
            throw new InvalidOperationException(
                $"{File} makes the {what} start at {first.Text()}, grow by {value.incMultiplier.Text()} a wave up to {value.maxValue.Text()}, "
                + $"and stray by a share of {value.devMultiplier.Text()}: let it start at {(least is > 0 and < 1 ? "above 0" : $"{least.Text()} or more")}, "
                + "grow by 0 or more, and stray by a share from 0 to below 1.");
        }
    }

    /// <summary>
    /// Sub-waves reach their cap of 5 in wave 26 and units their 45 in wave 39, before any
    /// straying. The unit function is called once for each breed of each creep, so 30 times for one
    /// kind.
    /// </summary>
    private static WaveGenerator CreateGenerator(Func<CreepKind, SceneObject?> unit) => new()
    {
        waveSpacingTimeMin = 2,
        waveSpacingTimeMax = 5,
        subWaveCount = Growing(1.2f, by: 0.15f, upTo: 5),
        unitCount = Growing(6, by: 1, upTo: 45),
        rscSettingList = [Growing(2 * Balance.Endless.Bounty, by: 1.5f, upTo: 200), Growing(2, by: 0.02f, upTo: 3, straying: 0.4f)],
        unitSettingList = [.. from creep in Swarm from breed in Enumerable.Range(0, Breeds) select Breed(creep, breed, unit(creep.Kind))],
    };

    /// <summary>Each breed starts <see cref="Difficulty.Climb"/> times as tough as the one before, and older ones keep closing the gap.</summary>
    private static ProceduralUnitSetting Breed((CreepKind Kind, int FirstWave, float Interval) creep, int breed, SceneObject? unit)
    {
        var design = Creeps.Design(creep.Kind);
        var arrival = breed * WavesToABreed;
        var toughness = Balance.Endless.Toughness * MathF.Pow(Balance.Endless.Climb, breed);
        // The growth a wave that brings this breed, six waves after its arrival, to the toughness
        // at which the next one starts.
        var gain = toughness * (Balance.Endless.Climb - 1) / WavesToABreed;
        return new ProceduralUnitSetting
        {
            unit = unit,
            minWave = Math.Max(creep.FirstWave, arrival),
            HP = Scaled(design.Health),
            shield = Scaled(design.Shield),
            speed = Growing(design.Speed, by: design.Speed / 200, upTo: design.Speed * 1.5f),
            interval = Growing(creep.Interval, by: 0),
        };

        // Growing counts from wave 0, so the start is drawn back from the arrival and may fall
        // below 0; minWave keeps the breed out until the line has risen. With a Toughness of 1 and
        // a Climb of 1.5, breed 3 has toughness 3.375 and gain 0.28125: it starts at -1.6875 and
        // is back at 3.375 in wave 18.
        ProceduralVariable Scaled(float own) => Growing(own * (toughness - gain * arrival), by: own * gain);
    }

    private static ProceduralVariable Growing(float from, float by, float upTo = float.MaxValue, float straying = 0.1f) =>
        new(from, upTo) { incMultiplier = by, devMultiplier = straying, minValue = 0 };
}
