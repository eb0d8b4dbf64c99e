/*
 * Holds each sign as up to three strings of SVG path data, which PowerIcons parses and paints in
 * turn: the shape is filled, the lines are stroked, and the cuts are then erased from both.
 * Positional arguments follow that order, so a sign without a shape or without lines names the
 * argument it does give. Strokes spread half their width to either side of the path, which matters
 * near the edges of the 48-unit square. Disc and Hexagon write whole closed subpaths, so their
 * results can be joined to other data with a plus.
 */
namespace TowerDefense.Content;

/// <summary>The signs of the abilities and the perks.</summary>
public static class Emblems
{
    /// <summary>
    /// The second arrow is the first moved 17 down.
    /// </summary>
    public static readonly Emblem Overdrive = new("M24 3L42 19V28L24 12L6 28V19Z M24 20L42 36V45L24 29L6 45V36Z");
    /// <summary>
    /// All three blades turn about (24, 26), not the square's middle, between radius 7 and radius
    /// 21. Each runs out along one arc and back along the other, so the two arcs of a blade have
    /// opposite sweep flags.
    /// </summary>
    public static readonly Emblem Atom = new(Disc(24, 26, 4) + "M20.5 20L13.5 8A21 21 0 0 0 3 26H17A7 7 0 0 1 20.5 20Z M27.5 20L34.5 8A21 21 0 0 1 45 26H31A7 7 0 0 0 27.5 20Z M20.5 32L13.5 44.2A21 21 0 0 0 34.5 44.2L27.5 32A7 7 0 0 1 20.5 32Z");
    public static readonly Emblem FrostField = new("M24 3L30 14L28 37H20L18 14Z M8 15L16 21L18 37H13L7 24Z M40 15L32 21L30 37H35L41 24Z", "M4 37Q24 50 44 37", "M24 12V32");
    /// <summary>
    /// The large-arc flag takes the ellipse the long way round, below the lance, and leaves it open
    /// at the top between x 14 and 34.
    /// </summary>
    public static readonly Emblem Lance = new("M19 2H29L27 26L24 38L21 26Z", "M14 31A17 7 0 1 0 34 31 M12 8V19 M36 8V19");
    public static readonly Emblem Wrench = new("M34 4A12 12 0 0 0 21 20L6 35A5 5 0 0 0 13 42L28 27A12 12 0 0 0 44 14L37 21L29 19L27 11Z", Cuts: "M10 38H10.1");

    /// <summary>
    /// The cut runs from 3 to 45, past the outer rounds at 5 and 43, so that it severs them
    /// completely.
    /// </summary>
    public static readonly Emblem Rounds = new("M5 43V22Q5 15 10 10Q15 15 15 22V43Z M19 43V16Q19 9 24 3Q29 9 29 16V43Z M33 43V22Q33 15 38 10Q43 15 43 22V43Z", Cuts: "M3 36H45");
    public static readonly Emblem Flame = new("M25 2C27 13 40 18 40 31A16 15 0 0 1 8 31C8 24 12 20 15 16C16 20 18 22 20 22C18 15 20 7 25 2Z", Cuts: "M17 33Q18 40 25 40");
    public static readonly Emblem Chevrons = new("M5 8H14L28 24L14 40H5L19 24Z M21 8H30L44 24L30 40H21L35 24Z");
    public static readonly Emblem Drop = new("M24 3C29 13 38 21 38 31A14 14 0 0 1 10 31C10 21 19 13 24 3Z", Cuts: "M17 31Q17 38 24 38");
    /// <summary>
    /// The arcs are quarter circles about (9, 39) with radii 15, 24 and 33, so the gaps between
    /// them are equal.
    /// </summary>
    public static readonly Emblem Radar = new(Disc(11, 37, 5.5f), "M9 24A15 15 0 0 1 24 39 M9 15A24 24 0 0 1 33 39 M9 6A33 33 0 0 1 42 39");
    public static readonly Emblem Snowflake = new(Lines: "M24 4V44 M6.7 14L41.3 34 M6.7 34L41.3 14 M18 7L24 13L30 7 M18 41L24 35L30 41 M6 21L14.5 18.5L12 10 M42 27L33.5 29.5L36 38 M6 27L14.5 29.5L12 38 M42 21L33.5 18.5L36 10");
    public static readonly Emblem Missile = new("M44 4Q44 17 33 27L32 38L25 44L23 33L15 25L4 23L10 16L21 15Q31 4 44 4Z M13 29L19 35Q14 43 4 44Q5 34 13 29Z", Cuts: Disc(32, 16, 2));
    public static readonly Emblem Bolt = new("M29 2L9 27H21L18 46L39 19H26Z");
    public static readonly Emblem Burst = new("M24 2L28 16L40 8L32 20L46 24L32 28L40 40L28 32L24 46L20 32L8 40L16 28L2 24L16 20L8 8L20 16Z", Cuts: "M24 24H24.1");
    public static readonly Emblem Gauge = new(Disc(24, 30, 5), "M8 40A19.5 19.5 0 1 1 40 40 M24 30L34 19 M12 29H13 M16 20L16.5 20.5 M24 16V17");

    public static readonly Emblem Dynamo = new("M27 10L15 26H22.5L21 38L33 22H25.5Z", Disc(24, 24, 20));
    public static readonly Emblem Battery = new("M19 2H29V8H19Z M16 33H32V39H16Z M16 24H32V30H16Z M16 15H32V21H16Z", "M11 9H37V44H11Z");
    public static readonly Emblem Magnet = new("M6 5H18V26A6 6 0 0 0 30 26V5H42V26A18 18 0 0 1 6 26Z", Cuts: "M4 14H44");
    public static readonly Emblem Hourglass = new("M17 39L24 30L31 39Z M19 15H29L24 21Z", "M10 5H38 M10 43H38 M13 5Q13 18 22 24Q13 30 13 43 M35 5Q35 18 26 24Q35 30 35 43");
    public static readonly Emblem Surge = new(Lines: "M3 26H12L18 8L27 41L33 19L36 26H45");

    public static readonly Emblem Crate = new("M6 20A18 17 0 0 1 42 20Q36 15 30 20Q24 15 18 20Q12 15 6 20Z M16 32H32V46H16Z", "M9 21L19 32 M39 21L29 32", "M24 36V42");
    /// <summary>
    /// Cuts are stroked, not filled: a pen 3 wide on radius 6 clears the ring from 4.5 to 7.5 and
    /// leaves a hub in the middle.
    /// </summary>
    public static readonly Emblem Gear = new("M20 3H28L29 9L33 11.5L39 9L43 16L38.5 21V27L43 32L39 39L33 36.5L29 39L28 45H20L19 39L15 36.5L9 39L5 32L9.5 27V21L5 16L9 9L15 11.5L19 9Z", Cuts: Disc(24, 24, 6));
    public static readonly Emblem Blocks = new("M4 26H22V43H4Z M26 26H44V43H26Z M15 5H33V22H15Z");
    /// <summary>
    /// T mirrors the control point before it: (19, 3) about (26, 7) gives (33, 11), hence the wave.
    /// Moving the Q point bends both halves.
    /// </summary>
    public static readonly Emblem Flag = new("M12 7Q19 3 26 7T42 8V27Q33 30 26 26T12 26Z", "M10 5V44");
    public static readonly Emblem Hammer = new("M18 9L25 3L45 22L37 30Z M23 18L29 24L10 44L4 38Z");
    public static readonly Emblem Sun = new(Disc(24, 24, 10), "M24 4V9 M24 39V44 M4 24H9 M39 24H44 M10 10L13.5 13.5 M38 38L34.5 34.5 M10 38L13.5 34.5 M38 10L34.5 13.5");
    public static readonly Emblem Drill = new("M17 3H31V9H17Z M9 12H39L24 46Z", Cuts: "M10 24L38 17 M14 34L34 28");
    public static readonly Emblem Coins = new("M4 24A12 5 0 0 1 28 24V39A12 5 0 0 1 4 39Z M20 9A12 5 0 0 1 44 9V35Q40 40 31 40V22Q28 17 20 16Z", Cuts: "M3 27Q16 34 29 27 M3 34Q16 41 29 34 M22 13Q34 18 45 12 M32 23Q40 23 45 20 M32 31Q40 31 45 28");

    public static readonly Emblem Shield = new("M24 3Q32 9 41 9Q43 35 24 45Q5 35 7 9Q16 9 24 3Z", Cuts: "M24 11V37");
    public static readonly Emblem Mine = new(Disc(24, 24, 14), "M24 4V44 M4 24H44 M10 10L38 38 M10 38L38 10", Disc(24, 24, 4));
    public static readonly Emblem Heart = new("M24 43C10 33 4 25 4 17A10.5 10.5 0 0 1 24 12A10.5 10.5 0 0 1 44 17C44 25 38 33 24 43Z", Cuts: "M24 19V31 M18 25H30");
    /// <summary>
    /// The ends of the inner arc are 33.3 apart, more than twice 16, so by the SVG rules its radius
    /// grows to about 16.65 and it becomes a half circle.
    /// </summary>
    public static readonly Emblem Moon = new("M21 5A20 20 0 1 0 43 30A16 16 0 0 1 21 5Z M36 6L38 12L44 14L38 16L36 22L34 16L28 14L34 12Z");
    public static readonly Emblem Blast = new("M13 37L3 20L15 25L14 8L22 19L28 2L31 20L42 11L37 27L46 25L35 37Z", "M8 43H40");
    public static readonly Emblem Dome = new("M13 35V30A11 11 0 0 1 35 30V35Z", "M5 34V29A19 19 0 0 1 43 29V34 M4 41H44");
    /// <summary>
    /// The centres are about 22 apart and a cell is 19 across its flats, which leaves gaps of 3.
    /// The dots in the cuts repeat the centres and must move with them.
    /// </summary>
    public static readonly Emblem Cells = new(Hexagon(24, 13) + Hexagon(13, 32) + Hexagon(35, 32), Cuts: "M24 13H24.1 M13 32H13.1 M35 32H35.1");

    public static readonly Emblem Crosshair = new(Disc(24, 24, 3.5f), Disc(24, 24, 15) + "M24 3V14 M24 34V45 M3 24H14 M34 24H45");
    public static readonly Emblem Launcher = new("M2 15L8 17H30V27H8L2 29Z M32 16Q40 14 47 22Q40 30 32 28Z M13 28H19L17 39H11Z M23 28H28V35H23Z M17 10H25V16H17Z");
    public static readonly Emblem Clip = new("M12 13H29Q29 29 39 38L27 46Q12 34 12 13Z M12 4H24Q29 4 32 7Q29 10 24 10H12Z", Cuts: "M18 21H23 M20 28L25 27 M24 35L28 33");
    /// <summary>
    /// The control points lie outside the square, but a quadratic curve goes only halfway to its
    /// own: the lids reach y 11.5 and 36.5.
    /// </summary>
    public static readonly Emblem Eye = new(Disc(24, 24, 7.5f), "M3 24Q24 -1 45 24Q24 49 3 24Z", "M24 24H24.1");
    public static readonly Emblem Cluster = new(Disc(24, 38, 7) + Disc(9, 26, 6) + Disc(39, 26, 6), "M24 4V25 M19 8L13 16 M29 8L35 16");

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. Disc(24, 26,
    /// 4) starts at the left, "M20 26", goes 8 across and comes 8 back. The invariant format keeps
    /// a radius of 5.5 from being written with a decimal comma, which would read as two numbers.
    /// </summary>
    private static string Disc(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>
    /// Starts at the top corner and goes clockwise; Z draws the sixth side. It is 22 high and 19
    /// wide, with sides of about 11.
    /// </summary>
    private static string Hexagon(int x, int y) => FormattableString.Invariant($"M{x} {y - 11}l9.5 5.5v11l-9.5 5.5l-9.5 -5.5v-11Z");
}
