namespace TowerDefense.Content;

/// <summary>
/// How hard each level is. The columns are those of <see cref="Difficulty"/>. Toughness jumps about because maps differ in
/// how much fire they allow; what runs smoothly is the distance from defeat, and each stretch of levels takes it from another
/// of the playtest's players. Up to level 10 it is set by the novice, who builds at random and should win them less and less
/// often, from every time on level 1 to about one time in ten on level 10, though a level may be won a little more often than
/// the one before it. From level 11 to 100 it is set by the sighted player of <c>playtest novices
/// --sighted --retry</c>, who goes by what the screen shows a person and tries a lost level once more after reading the loss
/// panel: it should win each of those levels at least one time in two at the first try, the boss of each tenth level at least
/// one time in three, every level at least four times in five within two tries, and no level less than half as often as the
/// one before, so that a person who plays by sight climbs the whole campaign in a try or two a level. On 20 seeds, playing on
/// after a loss, it wins levels 11 to 30 at the first try 45 to 100% of the time and levels 31 to 100 60 to 95%; trying a
/// lost level again, it wins levels 31 to 100 70 to 100% at the first try and 95 to 100% within two, and 11 to 30 80 to
/// 100% within two; <c>--probe</c> plays each level at multiples of its toughness as well. The playtest player of <c>playtest
/// campaign</c> wins every level, and still wins a boss at these multiples of its toughness: level 40 at 4, 50 at 3, 60
/// at 6, 70 at 6, 80 at 10, 90 at 8 and 100 at 12, each measured alone by <c>playtest campaign --level N --toughness X</c>.
/// Each row begins with the number of its level, and a table whose rows do not run from 1 to the last level, each once,
/// is not read at all.
/// </summary>
public static class Balance
{
#pragma warning disable format
    private static readonly Row[] Rows =
    [
        //  level toughness climb  gold bounty
        new(   1,  1.22f,   1.1f,   160,   15), // First Landing
        new(   2,  0.55f,   1.1f,   170,   15), // Hairpin
        new(   3,  0.68f,   1.1f,   180,   16), // Millpond
        new(   4,  1.32f,   1.1f,   190,   16), // Clover
        new(   5,  0.40f,   1.2f,   200,   17), // Two Fords
        new(   6,  1.10f,   1.3f,   200,   18), // Long Acre
        new(   7,  0.55f,   1.3f,   300,   18), // The Commons
        new(   8,  0.44f,   1.3f,   220,   19), // Skyway
        new(   9,  1.20f,   1.5f,   230,   19), // Orchard
        new(  10,  1.60f,   1.3f,   240,   20), // The Nest
        new(  11,  1.50f,   1.6f,   340,   26), // The Green
        new(  12,  1.90f,   1.7f,   260,   21), // Reed Marsh
        new(  13,  1.58f,   1.6f,   270,   22), // East and West
        new(  14,  3.08f,   1.8f,   280,   22), // Goldfield
        new(  15,  1.88f,   2.4f,   280,   23), // Sheepfold
        new(  16,  3.35f,   1.8f,   290,   24), // Racecourse
        new(  17,  3.30f,   1.9f,   300,   24), // Seven Stones
        new(  18,  2.41f,   2.3f,   310,   25), // Tall Grass
        new(  19,  3.23f,   1.7f,   320,   25), // Old Colony
        new(  20,  1.01f,   2.2f,   330,   26), // Queen's Meadow

        //  level toughness climb  gold bounty
        new(  21,  2.69f,   2.2f,   340,   27), // Dry Gulch
        new(  22,  3.71f,   3.4f,   350,   27), // Switchbacks
        new(  23,  1.40f,   2.4f,   360,   28), // Vulture Mesa
        new(  24,  1.54f,   3.2f,   370,   28), // Boulder Flat
        new(  25,  2.28f,   3.5f,   380,   29), // The Carousel
        new(  26,  1.26f,   1.9f,   380,   30), // High Road, Low Road
        new(  27,  2.64f,   1.6f,   390,   30), // Scorpion Wash
        new(  28,  2.87f,   2.1f,   400,   31), // Crossroads
        new(  29,  4.28f,   1.7f,   410,   31), // Dawn Raid
        new(  30,  2.85f,   2.5f,   420,   32), // Goliath's Stair
        new(  31,  2.74f,   2.0f,   430,   33), // Field Hospital
        new(  32,  2.70f,   2.2f,   440,   33), // Twin Corrals
        new(  33,  4.34f,   1.9f,   450,   34), // Salt Pan
        new(  34,  2.37f,   3.0f,   460,   34), // Hanging Bridges
        new(  35,  3.19f,   2.3f,   460,   35), // Two Reactors
        new(  36,  6.74f,   2.4f,   470,   36), // The Mine Head
        new(  37,  4.30f,   3.1f,   480,   36), // Rolling Stones
        new(  38,  3.66f,   2.3f,   490,   37), // Three Canyons
        new(  39,  2.35f,   2.9f,   500,   37), // Stockade
        new(  40,  3.16f,   3.1f,   510,   38), // Giant's Gate

        //  level toughness climb  gold bounty
        new(  41,  4.66f,   2.7f,   520,   39), // Thin Ice
        new(  42,  4.49f,   2.0f,   530,   39), // Pine Slalom
        new(  43,  5.15f,   2.6f,   540,   40), // Hairpin in Winter
        new(  44,  3.23f,   3.8f,   550,   40), // Frozen Lake
        new(  45,  4.54f,   4.0f,   560,   41), // Whiteout
        new(  46,  2.62f,   2.8f,   560,   42), // Crosswind
        new(  47,  4.22f,   2.9f,   570,   42), // Ice Road
        new(  48,  4.06f,   3.6f,   580,   43), // The Eddy
        new(  49,  3.71f,   2.0f,   590,   43), // Lost Expedition
        new(  50,  5.71f,   2.3f,   600,   44), // Rimeback's Shelf
        new(  51,  2.77f,   3.9f,   610,   45), // Crevasses
        new(  52,  3.44f,   3.8f,   620,   45), // Two Valleys
        new(  53,  4.92f,   4.2f,   630,   46), // Avalanche
        new(  54,  4.27f,   3.9f,   640,   46), // Snow Fort
        new(  55,  4.26f,   2.6f,   640,   47), // Braided River
        new(  56,  3.11f,   4.3f,   650,   48), // Cold Snap
        new(  57,  3.08f,   3.7f,   660,   48), // Clover in Frost
        new(  58,  8.35f,   2.4f,   670,   49), // Five Floes
        new(  59,  3.19f,   4.0f,   680,   49), // The Long Night
        new(  60,  3.60f,   3.3f,   690,   50), // Heart of the Glacier

        //  level toughness climb  gold bounty
        new(  61,  3.38f,   4.3f,   700,   51), // Ashfall
        new(  62,  3.52f,   4.0f,   710,   51), // Caldera
        new(  63,  7.95f,   3.0f,   720,   52), // Cinder Field
        new(  64,  3.26f,   4.4f,   730,   52), // Forge Gates
        new(  65,  2.68f,   5.0f,   740,   53), // Fire Rain
        new(  66,  6.71f,   4.2f,   740,   54), // Obsidian Reach
        new(  67,  4.13f,   5.0f,   750,   54), // Millpond Ablaze
        new(  68,  5.75f,   3.5f,   760,   55), // The Foundry
        new(  69,  5.31f,   3.8f,   770,   55), // Eruption
        new(  70,  5.38f,   3.9f,   780,   56), // Cinderlord's Walk
        new(  71,  6.45f,   3.0f,   790,   57), // Lava Tubes
        new(  72,  6.08f,   5.0f,   800,   57), // Last Stand
        new(  73,  5.43f,   4.6f,   810,   58), // Slag Heaps
        new(  74,  4.08f,   3.5f,   820,   58), // Crossroads in Flame
        new(  75,  6.47f,   5.0f,   820,   59), // Brood Pits
        new(  76,  3.27f,   5.0f,   830,   60), // The Narrows
        new(  77,  3.28f,   4.2f,   840,   60), // Three Furnaces
        new(  78,  3.99f,   4.6f,   850,   61), // Stockade in Ruins
        new(  79,  7.32f,   3.9f,   860,   61), // Firewalk
        new(  80,  3.41f,   2.9f,   870,   62), // The Crucible

        //  level toughness climb  gold bounty
        new(  81,  6.56f,   2.8f,   880,   63), // Starfall
        new(  82,  5.48f,   5.0f,   890,   63), // Prism Garden
        new(  83,  4.85f,   4.3f,   900,   64), // Mirror Lake
        new(  84,  6.15f,   3.5f,   910,   64), // The Geode
        new(  85,  6.79f,   4.8f,   920,   65), // Dark Matter
        new(  86,  4.73f,   5.0f,   920,   66), // Four Winds
        new(  87,  8.07f,   3.3f,   930,   66), // Shardfall
        new(  88,  2.96f,   4.6f,   940,   67), // Ancient Array
        new(  89,  6.31f,   2.8f,   950,   67), // The Lattice
        new(  90,  4.82f,   4.8f,   960,   68), // Sovereign's Approach
        new(  91,  6.16f,   5.0f,   970,   69), // Night Commons
        new(  92,  7.66f,   4.1f,   980,   69), // Old Enemies
        new(  93,  5.19f,   5.0f,   990,   70), // Binary
        new(  94,  5.35f,   4.1f,  1000,   70), // Splinter Fields
        new(  95,  1.83f,   4.9f,  1000,   71), // Silent Guns
        new(  96,  2.48f,   4.9f,  1010,   72), // Twin Stars
        new(  97,  8.70f,   3.1f,  1020,   72), // The Gauntlet
        new(  98,  7.12f,   3.1f,  1030,   73), // Last Light
        new(  99,  3.57f,   3.8f,  1040,   73), // The Threshold
        new( 100,  3.60f,   4.4f,  1050,   74), // Korvath
    ];
#pragma warning restore format

    /// <summary>Here the climb is the step from one breed of creeps to the next.</summary>
    public static Difficulty Endless { get; } = new(Toughness: 1.2f, Climb: 3.2f, Gold: 400, Bounty: 16);

    public static Difficulty TryOut { get; } = new(Toughness: 0.9f, Climb: 1.1f, Gold: 500, Bounty: 40);

    public static Difficulty Of(int level) => Levels[level - 1].Difficulty;

    /// <summary>The type of the rows, for the checks that read every field of every table.</summary>
    internal static Type RowType => typeof(Row);

    private static IReadOnlyList<Row> Levels => field ??= Checked(RowsByLevel.Read("campaign/Balance.cs", Rows, row => row.Level, Campaign.Length));

    private static IReadOnlyList<Row> Checked(IReadOnlyList<Row> rows)
    {
        foreach (var row in rows)
        {
            Declared.Check("campaign/Balance.cs", $"level {row.Level.Text()}", row);
        }

        return rows;
    }

    private sealed record Row(
        [MayBe(AtLeast = 1)] int Level,
        [MayBe(Above = 0)] float Toughness,
        [MayBe(AtLeast = 1)] float Climb,
        [MayBe(AtLeast = 0)] int Gold,
        [MayBe(AtLeast = 0)] int Bounty)
    {
        public Difficulty Difficulty { get; } = new(Toughness, Climb, Gold, Bounty);
    }
}
