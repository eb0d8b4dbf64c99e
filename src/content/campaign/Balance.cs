namespace TowerDefense.Content;

/// <summary>How hard each level is. The columns are those of <see cref="Difficulty"/>.</summary>
public static class Balance
{
#pragma warning disable format
    private static readonly Difficulty[] Levels =
    [
        //  toughness climb  gold bounty
        new(  0.55f,   1.02f,  120,   10), //   1 First Landing
        new(  0.56f,   1.05f,  130,   10), //   2 Hairpin
        new(  0.58f,   1.07f,  130,   10), //   3 Millpond
        new(  0.60f,   1.10f,  140,   11), //   4 Clover
        new(  0.61f,   1.12f,  150,   11), //   5 Two Fords
        new(  0.63f,   1.15f,  150,   11), //   6 Long Acre
        new(  0.65f,   1.18f,  160,   11), //   7 The Commons
        new(  0.66f,   1.20f,  160,   12), //   8 Skyway
        new(  0.68f,   1.23f,  170,   12), //   9 Orchard
        new(  0.70f,   1.25f,  180,   12), //  10 The Nest
        new(  0.72f,   1.27f,  180,   12), //  11 The Green
        new(  0.74f,   1.30f,  190,   13), //  12 Reed Marsh
        new(  0.76f,   1.32f,  190,   13), //  13 East and West
        new(  0.78f,   1.35f,  200,   13), //  14 Goldfield
        new(  0.80f,   1.38f,  210,   13), //  15 Sheepfold
        new(  0.82f,   1.40f,  210,   14), //  16 Racecourse
        new(  0.84f,   1.43f,  220,   14), //  17 Seven Stones
        new(  0.87f,   1.45f,  220,   14), //  18 Tall Grass
        new(  0.89f,   1.48f,  230,   14), //  19 Old Colony
        new(  0.91f,   1.50f,  240,   15), //  20 Queen's Meadow

        //  toughness climb  gold bounty
        new(  0.94f,   1.52f,  240,   15), //  21 Dry Gulch
        new(  0.96f,   1.55f,  250,   15), //  22 Switchbacks
        new(  0.99f,   1.57f,  250,   15), //  23 Vulture Mesa
        new(  1.02f,   1.60f,  260,   16), //  24 Boulder Flat
        new(  1.04f,   1.62f,  270,   16), //  25 The Carousel
        new(  1.07f,   1.65f,  270,   16), //  26 High Road, Low Road
        new(  1.10f,   1.68f,  280,   16), //  27 Scorpion Wash
        new(  1.13f,   1.70f,  280,   17), //  28 Crossroads
        new(  1.16f,   1.73f,  290,   17), //  29 Dawn Raid
        new(  1.19f,   1.75f,  300,   17), //  30 Goliath's Stair
        new(  1.22f,   1.77f,  300,   17), //  31 Field Hospital
        new(  1.26f,   1.80f,  310,   18), //  32 Twin Corrals
        new(  1.29f,   1.82f,  310,   18), //  33 Salt Pan
        new(  1.32f,   1.85f,  320,   18), //  34 Hanging Bridges
        new(  1.36f,   1.88f,  330,   18), //  35 Two Reactors
        new(  1.40f,   1.90f,  330,   19), //  36 The Mine Head
        new(  1.44f,   1.93f,  340,   19), //  37 Rolling Stones
        new(  1.47f,   1.95f,  340,   19), //  38 Three Canyons
        new(  1.51f,   1.98f,  350,   19), //  39 Stockade
        new(  1.55f,   2.00f,  360,   20), //  40 Giant's Gate

        //  toughness climb  gold bounty
        new(  1.60f,   2.02f,  360,   20), //  41 Thin Ice
        new(  1.64f,   2.05f,  370,   20), //  42 Pine Slalom
        new(  1.68f,   2.08f,  370,   20), //  43 Hairpin in Winter
        new(  1.73f,   2.10f,  380,   21), //  44 Frozen Lake
        new(  1.78f,   2.12f,  390,   21), //  45 Whiteout
        new(  1.82f,   2.15f,  390,   21), //  46 Crosswind
        new(  1.87f,   2.17f,  400,   21), //  47 Ice Road
        new(  1.92f,   2.20f,  400,   22), //  48 The Eddy
        new(  1.98f,   2.23f,  410,   22), //  49 Lost Expedition
        new(  2.03f,   2.25f,  420,   22), //  50 Rimeback's Shelf
        new(  2.08f,   2.27f,  420,   22), //  51 Crevasses
        new(  2.14f,   2.30f,  430,   23), //  52 Two Valleys
        new(  2.20f,   2.33f,  430,   23), //  53 Avalanche
        new(  2.26f,   2.35f,  440,   23), //  54 Snow Fort
        new(  2.32f,   2.38f,  450,   23), //  55 Braided River
        new(  2.38f,   2.40f,  450,   24), //  56 Cold Snap
        new(  2.45f,   2.42f,  460,   24), //  57 Clover in Frost
        new(  2.51f,   2.45f,  460,   24), //  58 Five Floes
        new(  2.58f,   2.48f,  470,   24), //  59 The Long Night
        new(  2.65f,   2.50f,  480,   25), //  60 Heart of the Glacier

        //  toughness climb  gold bounty
        new(  2.72f,   2.50f,  480,   25), //  61 Ashfall
        new(  2.79f,   2.50f,  490,   25), //  62 Caldera
        new(  2.87f,   2.50f,  490,   25), //  63 Cinder Field
        new(  2.95f,   2.50f,  500,   26), //  64 Forge Gates
        new(  3.03f,   2.50f,  510,   26), //  65 Fire Rain
        new(  3.11f,   2.50f,  510,   26), //  66 Obsidian Steps
        new(  3.19f,   2.50f,  520,   26), //  67 Millpond Ablaze
        new(  3.28f,   2.50f,  520,   27), //  68 The Foundry
        new(  3.37f,   2.50f,  530,   27), //  69 Eruption
        new(  3.46f,   2.50f,  540,   27), //  70 Cinderlord's Walk
        new(  3.55f,   2.50f,  540,   27), //  71 Lava Tubes
        new(  3.65f,   2.50f,  550,   28), //  72 Last Stand
        new(  3.74f,   2.50f,  550,   28), //  73 Slag Heaps
        new(  3.85f,   2.50f,  560,   28), //  74 Crossroads in Flame
        new(  3.95f,   2.50f,  570,   28), //  75 Brood Pits
        new(  4.06f,   2.50f,  570,   29), //  76 The Narrows
        new(  4.17f,   2.50f,  580,   29), //  77 Three Furnaces
        new(  4.28f,   2.50f,  580,   29), //  78 Stockade in Ruins
        new(  4.39f,   2.50f,  590,   29), //  79 Firewalk
        new(  4.51f,   2.50f,  600,   30), //  80 The Crucible

        //  toughness climb  gold bounty
        new(  4.63f,   2.50f,  600,   30), //  81 Starfall
        new(  4.76f,   2.50f,  610,   30), //  82 Prism Garden
        new(  4.89f,   2.50f,  610,   30), //  83 Mirror Lake
        new(  5.02f,   2.50f,  620,   31), //  84 The Geode
        new(  5.16f,   2.50f,  630,   31), //  85 Dark Matter
        new(  5.29f,   2.50f,  630,   31), //  86 Four Winds
        new(  5.44f,   2.50f,  640,   31), //  87 Shardfall
        new(  5.58f,   2.50f,  640,   32), //  88 Ancient Array
        new(  5.74f,   2.50f,  650,   32), //  89 The Lattice
        new(  5.89f,   2.50f,  660,   32), //  90 Sovereign's Approach
        new(  6.05f,   2.50f,  660,   32), //  91 Night Commons
        new(  6.21f,   2.50f,  670,   33), //  92 Old Enemies
        new(  6.38f,   2.50f,  670,   33), //  93 Event Horizon
        new(  6.55f,   2.50f,  680,   33), //  94 Splinter Fields
        new(  6.73f,   2.50f,  690,   33), //  95 Silent Guns
        new(  6.91f,   2.50f,  690,   34), //  96 Twin Stars
        new(  7.10f,   2.50f,  700,   34), //  97 The Gauntlet
        new(  7.29f,   2.50f,  700,   34), //  98 Last Light
        new(  7.49f,   2.50f,  710,   34), //  99 The Threshold
        new(  7.69f,   2.50f,  720,   35), // 100 Korvath
    ];
#pragma warning restore format

    /// <summary>Here the climb is the step from one breed of creeps to the next.</summary>
    public static Difficulty Endless { get; } = new(Toughness: 0.9f, Climb: 1.9f, Gold: 350, Bounty: 12);

    public static Difficulty TryOut { get; } = new(Toughness: 0.9f, Climb: 1.1f, Gold: 500, Bounty: 40);

    public static Difficulty Of(int level) => Levels[level - 1];
}
