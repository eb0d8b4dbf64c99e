/*
 * Turns sections of written music into timed notes on a tape. Piece works out the length and
 * returns a streamed clip; each time that clip is opened, a fresh Band plays the sections in order
 * onto a new tape. Play lays down a section's whole melody first, then goes bar by bar through
 * strings, figure, bass and drums. The field now holds the start of the current bar in seconds and
 * carries over from one section to the next.
 */
namespace TowerDefense.Content;

/// <summary>Plays sections, one after the other, onto a tape.</summary>
internal sealed class Band(Tape tape, float barSeconds)
{
    /// <summary>
    /// Tape.Stream does not scale a mix to a peak as Tape.Clip does, so this factor alone holds the
    /// sum of the parts down.
    /// </summary>
    private const float Loudness = 0.33f;
    private const float RingOut = 3;

    // The lowest pitch at which each part takes a chord's root.
    private const int BassRange = 36;
    private const int FigureRange = 55;
    private const int StringsRange = 52;

    /// <summary>
    /// The fixed seed makes each playback identical. Notes draw from it in turn, so adding one
    /// shifts the loudness of those after it.
    /// </summary>
    private readonly Random touch = new(1);
    /// <summary>
    /// Drums are computed once for each Band and shared by their takes, which only read the
    /// samples.
    /// </summary>
    private readonly Sound kick = Noises.Slide(0.22f, 160, 42, attack: 0.01f);
    private readonly Sound tom = Noises.Slide(0.26f, 210, 105, buzz: 0.3f, attack: 0.01f);
    private readonly Sound snare = Noises.Hiss(0.17f, 2400, 1500, focus: 0.6f, attack: 0.01f);
    private readonly Sound hat = Noises.Hiss(0.055f, 8000, 9000, focus: 1.5f);
    private float now;

    public static AudioClip Piece(string name, float beatsPerMinute, params Section[] sections)
    {
        // Four beats of 60 / beatsPerMinute seconds: at 100 a bar lasts 2.4 s.
        var bar = 4 * 60 / beatsPerMinute;
        return Tape.Stream(name, sections.Sum(section => section.Bars.Length) * bar + RingOut, tape =>
            Array.ForEach(sections, new Band(tape, bar).Play));
    }

    /// <summary>Each step that starts a note, with the number of steps for which it is held.</summary>
    private static IEnumerable<(int Step, string Name, int Steps)> Notes(IReadOnlyList<string> steps) =>
        from step in Enumerable.Range(0, steps.Count)
        where steps[step] is not ("-" or ".")
        select (step, steps[step], 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());

    private static int ChordNote(string chord, int place, int range)
    {
        ReadOnlySpan<int> triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        // The first term puts the root within the twelve semitones from range up; adding 24 keeps
        // the remainder positive. For "Bm" from 55 the root is 59, place 2 gives 66, and place 3
        // wraps to the root an octave up, 71.
        return range + (Pitch.Class(chord) - range % 12 + 24) % 12 + triad[place % 3] + place / 3 * 12;
    }

    private void Play(Section section)
    {
        var eighth = barSeconds / 8;
        // The melody must come before the loop over the bars, because it counts its steps from the
        // section's start and that loop moves now.
        foreach (var (step, name, steps) in Notes(section.Melody.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)))
        {
            Note(section.Lead, Pitch.Parse(name), step * eighth, steps * eighth, gain: 0.3f, pan: 0.1f, reverb: 0.5f);
            if (section.Second is { } second)
            {
                Note(second, Pitch.Parse(name) - 12, step * eighth, steps * eighth, gain: 0.14f, pan: -0.35f, reverb: 0.5f);
            }
        }

        foreach (var chord in section.Bars)
        {
            PlayBar(section, chord);
            now += barSeconds;
        }
    }

    private void PlayBar(Section section, string chord)
    {
        var sixteenth = barSeconds / 16;
        // A D chord's 62, 66 and 69 become 62, 54 and 57, spread from left to right.
        for (var place = 0; place < 3; place++)
        {
            // Each note is folded into one octave, so the chords move by small steps.
            var pitch = StringsRange + (ChordNote(chord, place, StringsRange) - StringsRange) % 12;
            Note(Instrument.Strings, pitch, 0, barSeconds, gain: 0.06f, pan: (place - 1) * 0.6f, reverb: 0.6f);
        }

        foreach (var (step, place, steps) in Notes([.. section.Figure.Select(char.ToString)]))
        {
            var pitch = ChordNote(chord, place[0] - '1', FigureRange);
            Note(section.Accompanist, pitch, step * sixteenth, steps * sixteenth, gain: 0.13f, pan: (place[0] - '3') * 0.25f, reverb: 0.4f);
        }

        foreach (var (step, place, steps) in Notes([.. section.Bass.Select(char.ToString)]))
        {
            // Holding 85% of the written length leaves a little air before the next bass note.
            Note(Instrument.Bass, ChordNote(chord, place[0] - '1', BassRange), step * sixteenth, steps * sixteenth * 0.85f, gain: 0.28f);
        }

        foreach (var (step, drum, _) in Notes([.. section.Drums.Select(char.ToString)]))
        {
            // The hold is ignored, as a drum rings for its own length. A letter other than k, t or
            // s plays the hat.
            var (sound, gain, pan) = drum switch
            {
                "k" => (kick, 0.42f, 0),
                "t" => (tom, 0.24f, -0.3f),
                "s" => (snare, 0.26f, 0.1f),
                _ => (hat, 0.09f, 0.4f),
            };
            tape.Add(now + step * sixteenth, sound, Loudness * gain * touch.Between(0.8f, 1), pan, reverb: drum == "k" ? 0 : 0.2f);
        }
    }

    private void Note(Instrument instrument, int pitch, float after, float held, float gain, float pan = 0, float reverb = 0) =>
        tape.Add(now + after, instrument.Play(pitch, held), Loudness * gain * touch.Between(0.85f, 1), pan, reverb);
}
