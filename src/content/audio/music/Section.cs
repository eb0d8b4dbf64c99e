namespace TowerDefense.Content;

/// <summary>
/// Some bars of music in four-four time. The melody gives eight steps a bar: a note, "-" to hold it or "." to rest.
/// The other parts repeat one bar: sixteen steps, where a digit counts up the bar's chord from its root,
/// and for the drums k is the kick, s the snare, t a tom and h the hi-hat.
/// </summary>
/// <param name="Chords">One a bar, such as "D A Bm G".</param>
internal sealed record Section(string Chords, string Melody = "")
{
    public Instrument Lead { get; init; } = Instrument.Flute;

    /// <summary>Plays along with the lead, an octave lower.</summary>
    public Instrument? Second { get; init; }

    public Instrument Accompanist { get; init; } = Instrument.Pluck;

    public string Figure { get; init; } = "";

    public string Bass { get; init; } = "";

    public string Drums { get; init; } = "";

    public string[] Bars => Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
