namespace TowerDefense.Content;

/// <summary>Pitches as semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public static int Parse(string note) => Class(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The semitones from C up to the note that a name such as "F#5" or "Bbm" begins with.</summary>
    public static int Class(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);
}
