/*
 * Composes four pieces as Section records, written out as text, and hands them to Band.Piece in
 * playing order. Each method writes one or two full themes and derives the other sections with
 * "with" expressions, which copy a theme and replace just the named parts. Bars is worked out anew
 * from Chords, so a copy with fewer chords is shorter. A melody needs eight steps for each chord,
 * or it drifts from the harmony or runs on into the next section.
 */
namespace TowerDefense.Content;

/// <summary>The game's music, in the order in which it is played.</summary>
public static class Music
{
    /// <summary>
    /// Building this list only writes the sections and measures their length; notes are made when a
    /// clip is opened and mixed as it plays.
    /// </summary>
    public static IReadOnlyList<AudioClip> Pieces { get; } = [FirstLight(), IronSwarm(), GlassNight(), RedCanyon()];

    private static AudioClip FirstLight()
    {
        // Bar lines and line breaks in a melody are dropped before the steps are counted, so they
        // only help the eye. Lead and Accompanist are left at flute and pluck.
        var verse = new Section("D A Bm G D A G A", """
            F#5 -  -  A5 -  -   F#5 E5 | E5 - - -  . C#5 D5  E5 | F#5 - -  D5 -  - B4  D5 | B4 - - - - - . . |
            F#5 -  -  A5 -  -   B5  A5 | E5 - - -  . E5  F#5 G5 | B5  - A5 -  G5 - F#5 G5 | E5 - - - - - . . |
            """)
        {
            Figure = "1-3-4-3-5-3-4-3-",
            Bass = "1-----1-3---1---",
            Drums = "k...h...k.h.h...",
        };
        // The closing D5 is held through the seventh bar and the eighth rests, so the strings,
        // figure, bass and drums finish the section alone.
        var chorus = new Section("G A F#m Bm Em A D D", """
            B5 - - -  A5 - G5 -   | A5 - - -  E5 - -  -  | A5 - - C#6 - - A5 - | F#5 - - - - - D5 F#5 |
            G5 - - B5 -  - G5 F#5 | E5 - - A5 -  - G5 E5 | D5 - - -   - - -  - | .   . . . . . .  .   |
            """)
        {
            Second = Instrument.Horn,
            Figure = "1-34-35-1-34-35-",
            Bass = "1--1--3-1--1--4-",
            Drums = "k.h.s.hkk.h.s.h.",
        };
        // An empty part plays nothing, so the opening two bars hold just strings, figure and bass.
        // In all 42 bars of 2.4 s plus 3 s to ring out make 103.8 s.
        return Band.Piece(
            "First Light",
            beatsPerMinute: 100,
            verse with { Chords = "D G", Melody = "", Drums = "" },
            verse,
            chorus,
            verse with { Lead = Instrument.Bell, Accompanist = Instrument.Marimba },
            verse with { Second = Instrument.Pluck, Drums = chorus.Drums },
            chorus);
    }

    private static AudioClip IronSwarm()
    {
        // Dots in the figure cut its notes to one sixteenth, about 0.12 s at this tempo. The last
        // chord, "E", has no m and so gets a major third, the G# that the melody plays there.
        var march = new Section("Am Am F G Am Am F E", """
            A4 - - E5 - - D5 C5 | B4 - C5 - A4 - -  - | A4 - - F5 - - E5 C5 | D5 - - - B4  - G4 - |
            A4 - - E5 - - A5 -  | G5 - E5 - C5 - E5 - | F5 - - E5 - - D5 C5 | B4 - - - G#4 - -  - |
            """)
        {
            Lead = Instrument.Horn,
            Figure = "1.13.14.1.13.34.",
            Bass = "1-1-1-1-1-1-4-1-",
            Drums = "k.h.s.h.k.khs.h.",
        };
        // Chords and Melody are replaced together, since both must cover the same eight bars. The
        // bass line is inherited from the march and follows the new chords, because its digits
        // count from each chord's root.
        var charge = march with
        {
            Chords = "F G C Am Dm F E E",
            Melody = """
                C5 - F5 -  A5 - -  -  | G5 - - F5 - - D5 - | E5  - G5 - C6 - - B5 | A5 - - - E5 - - - |
                F5 - -  A5 -  - F5 D5 | C5 - - F5 - - A5 - | G#5 - -  - B5 - - -  | E5 - - - -  - . . |
                """,
            Lead = Instrument.Flute,
            Second = Instrument.Horn,
            Figure = "1234323412343543",
            Drums = "k.hhs.hkk.hhs.tt",
        };
        // Without a melody the lead is silent; the march's figure and bass carry on over four bars
        // with toms in the drums.
        var lull = march with { Chords = "Am F Am E", Melody = "", Drums = "k..t..t.k...t.t." };
        // The final section is a single bar: one held A4 over strings, a bass note and one kick.
        // Its figure is left empty, and steps missing from the short bass and drum lines are
        // silent.
        return Band.Piece(
            "Iron Swarm",
            beatsPerMinute: 122,
            lull,
            march,
            charge,
            lull with { Accompanist = Instrument.Marimba },
            march with { Second = Instrument.Horn },
            charge,
            new Section("Am", "A4 - - - - - - -") { Lead = Instrument.Horn, Bass = "1-----------", Drums = "k" });
    }

    private static AudioClip GlassNight()
    {
        // A digit above 3 climbs into the next octave: in the first bar, Em, 4 is the E above the
        // root and 5 the G above that.
        var stars = new Section("Em C G D Em C Am Bm", """
            B5 - - - G5 - E5 -  | G5 - - - -  - E5 G5 | D5 - - -  G5 - B5 -  | A5  - - - - - F#5 - |
            B5 - - - E6 - D6 B5 | C6 - - - G5 - E5 -  | A5 - - C6 -  - B5 A5 | F#5 - - - - - .   . |
            """)
        {
            Lead = Instrument.Bell,
            Accompanist = Instrument.Marimba,
            Figure = "1--3--4-5--4--3-",
            Bass = "1---------3-----",
            Drums = "k.....h...k...h.",
        };
        // Keeps the marimba and the sparse bass of the section above, as neither is named here.
        var drift = stars with
        {
            Chords = "C D Bm Em Am D Em Em",
            Melody = """
                E5 - G5 - C6 - B5 -  | A5  - - - D5 - F#5 A5 | B5 - - - F#5 - D5 - | G5 - - - - - E5 - |
                C5 - E5 - A5 - G5 E5 | F#5 - - - A5 - F#5 D5 | E5 - - - -   - -  - | .  . . . . . .  . |
                """,
            Lead = Instrument.Flute,
            Figure = "1-2-3-4-5-4-3-2-",
            Drums = "k.h.h.h.s.h.hkh.",
        };
        // A bell fades even while its note is held, so in the last two sections the flute an
        // octave below sustains the long notes.
        return Band.Piece(
            "Glass Night",
            beatsPerMinute: 88,
            stars with { Chords = "Em C", Melody = "", Drums = "" },
            stars,
            drift,
            stars with { Second = Instrument.Flute, Drums = drift.Drums },
            drift with { Lead = Instrument.Bell, Second = Instrument.Flute });
    }

    private static AudioClip RedCanyon()
    {
        // A small b lowers a note and a capital B names one, so "Bb" is 11 − 1 = 10 semitones
        // above C, and "Bb4" is pitch 70.
        var trail = new Section("Gm F C Gm Gm Bb C D", """
            G4 - Bb4 D5 -  - C5  Bb4 | A4 - - F4 - - A4  C5 | E5 - -  C5 -  - G4 -  | Bb4 - G4 - - - . . |
            G5 - -   F5 D5 - Bb4 D5  | F5 - - D5 - - Bb4 -  | C5 - E5 -  G5 - E5 C5 | D5  - -  - - - . . |
            """)
        {
            Figure = "1.33.3.41.33.4.3",
            Bass = "1--1--3-1--1-3--",
            Drums = "k.ht.hs.k.ht.hst",
        };
        // Here the melody's lead is a horn, and the pluck doubles it an octave lower, softer and
        // further to the left.
        var ridge = trail with
        {
            Chords = "Eb Bb F Gm Eb F Gm Gm",
            Melody = """
                G5  - -  - Bb5 - G5 -  | F5 - - -  D5 - F5 -  | A5 - - - F5 - C5 - | D5 - - - - - Bb4 D5 |
                Eb5 - G5 - Bb5 - -  G5 | A5 - - F5 -  - C5 A4 | G4 - - - -  - -  - | .  . . . . . .   .  |
                """,
            Lead = Instrument.Horn,
            Second = Instrument.Pluck,
            Figure = "1-3-4-5-4-3-4-5-",
            Drums = "k.h.s.hkk.h.s.hh",
        };
        // The two opening bars clear only the melody, so the drums play from the start. The later
        // repeats change instruments but keep the notes.
        return Band.Piece(
            "Red Canyon",
            beatsPerMinute: 108,
            trail with { Chords = "Gm Gm", Melody = "" },
            trail,
            ridge,
            trail with { Lead = Instrument.Pluck, Second = Instrument.Flute, Accompanist = Instrument.Marimba },
            ridge with { Lead = Instrument.Flute, Second = Instrument.Horn });
    }
}
