namespace TowerDefense.Content;

/// <summary>How hard each level is. The columns are those of <see cref="Difficulty"/>.</summary>
public static class Balance
{
#pragma warning disable format
    private static readonly Difficulty[] Levels =
    [
        //  toughness climb  gold bounty
        new(  1.01f,   1.1f,   160,   15), //   1 First Landing
        new(  1.57f,   1.1f,   170,   15), //   2 Hairpin
        new(  1.13f,   1.1f,   180,   16), //   3 Millpond
        new(  2.08f,   1.1f,   190,   16), //   4 Clover
        new(  0.41f,   1.2f,   200,   17), //   5 Two Fords
        new(  1.16f,   1.3f,   200,   18), //   6 Long Acre
        new(  0.88f,   1.3f,   210,   18), //   7 The Commons
        new(  0.73f,   1.3f,   220,   19), //   8 Skyway
        new(  1.34f,   1.5f,   230,   19), //   9 Orchard
        new(  1.88f,   1.3f,   240,   20), //  10 The Nest
        new(  1.85f,   2.5f,   250,   21), //  11 The Green
        new(  1.96f,   1.7f,   260,   21), //  12 Reed Marsh
        new(  2.27f,   1.6f,   270,   22), //  13 East and West
        new(  3.33f,   1.8f,   280,   22), //  14 Goldfield
        new(  2.53f,   2.4f,   280,   23), //  15 Sheepfold
        new(  5.14f,   1.8f,   290,   24), //  16 Racecourse
        new(  5.24f,   1.9f,   300,   24), //  17 Seven Stones
        new(  3.56f,   2.3f,   310,   25), //  18 Tall Grass
        new(  5.31f,   1.7f,   320,   25), //  19 Old Colony
        new(  2.85f,   2.2f,   330,   26), //  20 Queen's Meadow

        //  toughness climb  gold bounty
        new(  3.53f,   2.2f,   340,   27), //  21 Dry Gulch
        new(  8.44f,   3.4f,   350,   27), //  22 Switchbacks
        new(  2.46f,   2.4f,   360,   28), //  23 Vulture Mesa
        new(  4.40f,   3.2f,   370,   28), //  24 Boulder Flat
        new(  4.06f,   3.5f,   380,   29), //  25 The Carousel
        new(  3.56f,   1.9f,   380,   30), //  26 High Road, Low Road
        new(  4.24f,   1.6f,   390,   30), //  27 Scorpion Wash
        new(  4.62f,   2.1f,   400,   31), //  28 Crossroads
        new(  8.78f,   1.7f,   410,   31), //  29 Dawn Raid
        new(  5.78f,   2.5f,   420,   32), //  30 Goliath's Stair
        new(  6.15f,   2.0f,   430,   33), //  31 Field Hospital
        new(  6.29f,   2.2f,   440,   33), //  32 Twin Corrals
        new(  9.55f,   1.9f,   450,   34), //  33 Salt Pan
        new(  5.56f,   3.0f,   460,   34), //  34 Hanging Bridges
        new(  7.59f,   2.3f,   460,   35), //  35 Two Reactors
        new( 14.40f,   2.4f,   470,   36), //  36 The Mine Head
        new(  9.45f,   3.1f,   480,   36), //  37 Rolling Stones
        new(  8.78f,   2.3f,   490,   37), //  38 Three Canyons
        new(  5.58f,   2.9f,   500,   37), //  39 Stockade
        new( 11.30f,   3.1f,   510,   38), //  40 Giant's Gate

        //  toughness climb  gold bounty
        new( 11.90f,   2.7f,   520,   39), //  41 Thin Ice
        new( 15.80f,   2.0f,   530,   39), //  42 Pine Slalom
        new( 14.10f,   2.6f,   540,   40), //  43 Hairpin in Winter
        new(  8.66f,   3.8f,   550,   40), //  44 Frozen Lake
        new( 12.30f,   4.0f,   560,   41), //  45 Whiteout
        new(  7.60f,   2.8f,   560,   42), //  46 Crosswind
        new( 14.50f,   2.9f,   570,   42), //  47 Ice Road
        new( 13.20f,   3.6f,   580,   43), //  48 The Eddy
        new( 13.10f,   2.0f,   590,   43), //  49 Lost Expedition
        new( 16.10f,   2.3f,   600,   44), //  50 Rimeback's Shelf
        new(  8.58f,   3.9f,   610,   45), //  51 Crevasses
        new( 12.60f,   3.8f,   620,   45), //  52 Two Valleys
        new( 18.30f,   4.2f,   630,   46), //  53 Avalanche
        new( 18.10f,   3.9f,   640,   46), //  54 Snow Fort
        new( 19.40f,   2.6f,   640,   47), //  55 Braided River
        new( 16.80f,   4.3f,   650,   48), //  56 Cold Snap
        new( 11.60f,   3.7f,   660,   48), //  57 Clover in Frost
        new( 32.70f,   2.4f,   670,   49), //  58 Five Floes
        new( 14.20f,   4.0f,   680,   49), //  59 The Long Night
        new( 15.60f,   3.3f,   690,   50), //  60 Heart of the Glacier

        //  toughness climb  gold bounty
        new( 12.40f,   4.3f,   700,   51), //  61 Ashfall
        new( 15.90f,   4.0f,   710,   51), //  62 Caldera
        new( 17.00f,   3.0f,   720,   52), //  63 Cinder Field
        new( 17.90f,   4.4f,   730,   52), //  64 Forge Gates
        new( 16.30f,   5.0f,   740,   53), //  65 Fire Rain
        new( 27.60f,   4.2f,   740,   54), //  66 Obsidian Steps
        new( 16.20f,   5.0f,   750,   54), //  67 Millpond Ablaze
        new( 26.90f,   3.5f,   760,   55), //  68 The Foundry
        new( 17.90f,   3.8f,   770,   55), //  69 Eruption
        new( 16.80f,   3.9f,   780,   56), //  70 Cinderlord's Walk
        new( 27.50f,   3.0f,   790,   57), //  71 Lava Tubes
        new( 31.70f,   5.0f,   800,   57), //  72 Last Stand
        new( 27.30f,   4.6f,   810,   58), //  73 Slag Heaps
        new( 24.00f,   3.5f,   820,   58), //  74 Crossroads in Flame
        new( 30.70f,   5.0f,   820,   59), //  75 Brood Pits
        new( 17.50f,   5.0f,   830,   60), //  76 The Narrows
        new( 26.60f,   4.2f,   840,   60), //  77 Three Furnaces
        new( 24.40f,   4.6f,   850,   61), //  78 Stockade in Ruins
        new( 29.60f,   3.9f,   860,   61), //  79 Firewalk
        new( 23.90f,   2.9f,   870,   62), //  80 The Crucible

        //  toughness climb  gold bounty
        new( 22.00f,   2.8f,   880,   63), //  81 Starfall
        new( 31.40f,   5.0f,   890,   63), //  82 Prism Garden
        new( 18.40f,   4.3f,   900,   64), //  83 Mirror Lake
        new( 42.50f,   4.1f,   910,   64), //  84 The Geode
        new( 43.70f,   4.8f,   920,   65), //  85 Dark Matter
        new( 40.70f,   5.0f,   920,   66), //  86 Four Winds
        new( 45.20f,   3.3f,   930,   66), //  87 Shardfall
        new( 35.00f,   4.6f,   940,   67), //  88 Ancient Array
        new( 42.20f,   2.8f,   950,   67), //  89 The Lattice
        new( 30.60f,   4.8f,   960,   68), //  90 Sovereign's Approach
        new( 20.30f,   5.0f,   970,   69), //  91 Night Commons
        new( 44.00f,   4.1f,   980,   69), //  92 Old Enemies
        new( 39.20f,   5.0f,   990,   70), //  93 Event Horizon
        new( 40.50f,   4.3f,  1000,   70), //  94 Splinter Fields
        new( 45.00f,   4.9f,  1000,   71), //  95 Silent Guns
        new( 26.80f,   4.9f,  1010,   72), //  96 Twin Stars
        new( 62.40f,   3.1f,  1020,   72), //  97 The Gauntlet
        new( 46.90f,   3.1f,  1030,   73), //  98 Last Light
        new( 25.80f,   3.8f,  1040,   73), //  99 The Threshold
        new( 33.60f,   4.4f,  1050,   74), // 100 Korvath
    ];
#pragma warning restore format

    /// <summary>Here the climb is the step from one breed of creeps to the next.</summary>
    public static Difficulty Endless { get; } = new(Toughness: 1.2f, Climb: 3.2f, Gold: 400, Bounty: 16);

    public static Difficulty TryOut { get; } = new(Toughness: 0.9f, Climb: 1.1f, Gold: 500, Bounty: 40);

    public static Difficulty Of(int level) => Levels[level - 1];
}
