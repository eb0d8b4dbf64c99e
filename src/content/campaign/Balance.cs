namespace TowerDefense.Content;

/// <summary>
/// How hard each level is. The columns are those of <see cref="Difficulty"/>. Toughness jumps about because maps differ in
/// how much fire they allow; what runs smoothly is the distance from defeat. Up to level 10 that distance is set by the
/// playtest's novice, who builds at random and should win each of those levels a little less often than the one before.
/// After them the playtest player would lose at about twice these numbers up to level 20, at 1.5 times up to 50, and at
/// 1.2 to 1.5 times after that.
/// </summary>
public static class Balance
{
#pragma warning disable format
    private static readonly Difficulty[] Levels =
    [
        //  toughness climb  gold bounty
        new(  1.22f,   1.1f,   160,   15), //   1 First Landing
        new(  0.55f,   1.1f,   170,   15), //   2 Hairpin
        new(  0.68f,   1.1f,   180,   16), //   3 Millpond
        new(  1.32f,   1.1f,   190,   16), //   4 Clover
        new(  0.40f,   1.2f,   200,   17), //   5 Two Fords
        new(  1.10f,   1.3f,   200,   18), //   6 Long Acre
        new(  0.55f,   1.3f,   300,   18), //   7 The Commons
        new(  0.44f,   1.3f,   220,   19), //   8 Skyway
        new(  1.20f,   1.5f,   230,   19), //   9 Orchard
        new(  1.60f,   1.3f,   240,   20), //  10 The Nest
        new(  1.50f,   1.6f,   340,   26), //  11 The Green
        new(  1.90f,   1.7f,   260,   21), //  12 Reed Marsh
        new(  2.31f,   1.6f,   270,   22), //  13 East and West
        new(  3.73f,   1.8f,   280,   22), //  14 Goldfield
        new(  2.51f,   2.4f,   280,   23), //  15 Sheepfold
        new(  5.18f,   1.8f,   290,   24), //  16 Racecourse
        new(  5.23f,   1.9f,   300,   24), //  17 Seven Stones
        new(  3.65f,   2.3f,   310,   25), //  18 Tall Grass
        new(  5.34f,   1.7f,   320,   25), //  19 Old Colony
        new(  3.08f,   2.2f,   330,   26), //  20 Queen's Meadow

        //  toughness climb  gold bounty
        new(  3.58f,   2.2f,   340,   27), //  21 Dry Gulch
        new(  8.43f,   3.4f,   350,   27), //  22 Switchbacks
        new(  2.55f,   2.4f,   360,   28), //  23 Vulture Mesa
        new(  4.52f,   3.2f,   370,   28), //  24 Boulder Flat
        new(  4.14f,   3.5f,   380,   29), //  25 The Carousel
        new(  3.71f,   1.9f,   380,   30), //  26 High Road, Low Road
        new(  4.22f,   1.6f,   390,   30), //  27 Scorpion Wash
        new(  5.21f,   2.1f,   400,   31), //  28 Crossroads
        new(  9.14f,   1.7f,   410,   31), //  29 Dawn Raid
        new(  6.09f,   2.5f,   420,   32), //  30 Goliath's Stair
        new(  6.00f,   2.0f,   430,   33), //  31 Field Hospital
        new(  5.90f,   2.2f,   440,   33), //  32 Twin Corrals
        new(  9.47f,   1.9f,   450,   34), //  33 Salt Pan
        new(  5.66f,   3.0f,   460,   34), //  34 Hanging Bridges
        new(  8.40f,   2.3f,   460,   35), //  35 Two Reactors
        new( 13.40f,   2.4f,   470,   36), //  36 The Mine Head
        new( 10.40f,   3.1f,   480,   36), //  37 Rolling Stones
        new(  8.01f,   2.3f,   490,   37), //  38 Three Canyons
        new(  5.16f,   2.9f,   500,   37), //  39 Stockade
        new(  8.72f,   3.1f,   510,   38), //  40 Giant's Gate

        //  toughness climb  gold bounty
        new( 12.30f,   2.7f,   520,   39), //  41 Thin Ice
        new( 15.10f,   2.0f,   530,   39), //  42 Pine Slalom
        new( 12.80f,   2.6f,   540,   40), //  43 Hairpin in Winter
        new(  7.48f,   3.8f,   550,   40), //  44 Frozen Lake
        new( 10.50f,   4.0f,   560,   41), //  45 Whiteout
        new(  7.24f,   2.8f,   560,   42), //  46 Crosswind
        new( 14.60f,   2.9f,   570,   42), //  47 Ice Road
        new( 12.80f,   3.6f,   580,   43), //  48 The Eddy
        new( 13.50f,   2.0f,   590,   43), //  49 Lost Expedition
        new( 13.90f,   2.3f,   600,   44), //  50 Rimeback's Shelf
        new(  8.22f,   3.9f,   610,   45), //  51 Crevasses
        new( 14.00f,   3.8f,   620,   45), //  52 Two Valleys
        new( 18.00f,   4.2f,   630,   46), //  53 Avalanche
        new( 19.00f,   3.9f,   640,   46), //  54 Snow Fort
        new( 18.50f,   2.6f,   640,   47), //  55 Braided River
        new( 18.70f,   4.3f,   650,   48), //  56 Cold Snap
        new( 12.70f,   3.7f,   660,   48), //  57 Clover in Frost
        new( 34.50f,   2.4f,   670,   49), //  58 Five Floes
        new( 15.00f,   4.0f,   680,   49), //  59 The Long Night
        new( 12.30f,   3.3f,   690,   50), //  60 Heart of the Glacier

        //  toughness climb  gold bounty
        new(  8.95f,   4.3f,   700,   51), //  61 Ashfall
        new( 11.80f,   4.0f,   710,   51), //  62 Caldera
        new( 16.10f,   3.0f,   720,   52), //  63 Cinder Field
        new( 12.90f,   4.4f,   730,   52), //  64 Forge Gates
        new( 14.80f,   5.0f,   740,   53), //  65 Fire Rain
        new( 23.90f,   4.2f,   740,   54), //  66 Obsidian Reach
        new( 14.90f,   5.0f,   750,   54), //  67 Millpond Ablaze
        new( 17.60f,   3.5f,   760,   55), //  68 The Foundry
        new( 20.40f,   3.8f,   770,   55), //  69 Eruption
        new( 15.70f,   3.9f,   780,   56), //  70 Cinderlord's Walk
        new( 29.10f,   3.0f,   790,   57), //  71 Lava Tubes
        new( 27.10f,   5.0f,   800,   57), //  72 Last Stand
        new( 27.10f,   4.6f,   810,   58), //  73 Slag Heaps
        new( 22.20f,   3.5f,   820,   58), //  74 Crossroads in Flame
        new( 27.50f,   5.0f,   820,   59), //  75 Brood Pits
        new( 15.90f,   5.0f,   830,   60), //  76 The Narrows
        new( 26.80f,   4.2f,   840,   60), //  77 Three Furnaces
        new( 25.40f,   4.6f,   850,   61), //  78 Stockade in Ruins
        new( 28.10f,   3.9f,   860,   61), //  79 Firewalk
        new( 16.60f,   2.9f,   870,   62), //  80 The Crucible

        //  toughness climb  gold bounty
        new( 17.10f,   2.8f,   880,   63), //  81 Starfall
        new( 31.60f,   5.0f,   890,   63), //  82 Prism Garden
        new( 15.00f,   4.3f,   900,   64), //  83 Mirror Lake
        new( 33.00f,   3.5f,   910,   64), //  84 The Geode
        new( 37.80f,   4.8f,   920,   65), //  85 Dark Matter
        new( 36.10f,   5.0f,   920,   66), //  86 Four Winds
        new( 40.90f,   3.3f,   930,   66), //  87 Shardfall
        new( 32.90f,   4.6f,   940,   67), //  88 Ancient Array
        new( 39.00f,   2.8f,   950,   67), //  89 The Lattice
        new( 15.60f,   4.8f,   960,   68), //  90 Sovereign's Approach
        new( 31.20f,   5.0f,   970,   69), //  91 Night Commons
        new( 37.50f,   4.1f,   980,   69), //  92 Old Enemies
        new( 33.00f,   5.0f,   990,   70), //  93 Binary
        new( 27.00f,   4.1f,  1000,   70), //  94 Splinter Fields
        new( 37.50f,   4.9f,  1000,   71), //  95 Silent Guns
        new( 27.60f,   4.9f,  1010,   72), //  96 Twin Stars
        new( 51.70f,   3.1f,  1020,   72), //  97 The Gauntlet
        new( 38.80f,   3.1f,  1030,   73), //  98 Last Light
        new( 19.10f,   3.8f,  1040,   73), //  99 The Threshold
        new( 17.40f,   4.4f,  1050,   74), // 100 Korvath
    ];
#pragma warning restore format

    /// <summary>Here the climb is the step from one breed of creeps to the next.</summary>
    public static Difficulty Endless { get; } = new(Toughness: 1.2f, Climb: 3.2f, Gold: 400, Bounty: 16);

    public static Difficulty TryOut { get; } = new(Toughness: 0.9f, Climb: 1.1f, Gold: 500, Bounty: 40);

    public static Difficulty Of(int level) => Levels[level - 1];
}
