/*
 * Builds the clips of the fight, each from a recipe that lays hisses, slides, blasts or notes on a
 * tape. A recipe gives each layer its start and often a gain that sets it against the others,
 * while the peak passed to the clip sets its level among the other sounds. Each clip takes its
 * property's name, so renaming the property renames the clip.
 */
using static TowerDefense.Content.Instrument;
using static TowerDefense.Content.Noises;

namespace TowerDefense.Content;

/// <summary>The noise of the fight. It is heard many times a second, so it lies well below the cues.</summary>
public static class CombatSounds
{
    public static AudioClip Gunshot { get; } = Tape.Clip(nameof(Gunshot), 0.12f, peak: 0.11f, tape =>
    {
        tape.Add(0, Hiss(0.08f, 2200, 700));
        tape.Add(0, Slide(0.09f, 420, 110));
    });

    public static AudioClip Launch { get; } = Tape.Clip(nameof(Launch), 0.5f, peak: 0.13f, tape =>
    {
        // The hiss climbs from 600 to 2400 where the gunshot's falls, and its slower attack lets
        // the short, low slide be heard first.
        tape.Add(0, Hiss(0.48f, 600, 2400, focus: 1.5f, attack: 0.12f));
        tape.Add(0, Slide(0.12f, 200, 80), gain: 0.7f);
    });

    public static AudioClip Beam { get; } = Tape.Clip(nameof(Beam), 0.3f, peak: 0.08f, tape =>
        tape.Add(0, Slide(0.28f, 1500, 420, buzz: 0.9f).Flutter(55)));

    public static AudioClip Lob { get; } = Tape.Clip(nameof(Lob), 0.2f, peak: 0.14f, tape =>
    {
        // This slide rises, from 140 to 320, unlike the falling ones of the other shots.
        tape.Add(0, Slide(0.16f, 140, 320));
        tape.Add(0, Hiss(0.1f, 500, 900, focus: 3), gain: 0.5f);
    });

    public static AudioClip Shatter { get; } = Tape.Clip(nameof(Shatter), 0.4f, peak: 0.1f, tape =>
    {
        tape.Add(0, Hiss(0.25f, 6000, 3500, focus: 2).Flutter(45));
        tape.Notes(Marimba, "E7 B6 G#7", gap: 0.035f, hold: 0.01f, gain: 0.3f);
    });

    public static AudioClip Thunder { get; } = Tape.Clip(nameof(Thunder), 0.5f, peak: 0.17f, tape =>
    {
        tape.Add(0, Hiss(0.22f, 4500, 1400).Flutter(70));
        tape.Add(0, Slide(0.2f, 190, 120, buzz: 3), gain: 0.4f);
        // The low rumble starts just after the crack and ends at 0.03 + 0.45 = 0.48, within the
        // clip's 0.5. Lengthen the clip along with it.
        tape.Add(0.03f, Hiss(0.45f, 300, 90), gain: 0.7f);
    });

    public static AudioClip Flame { get; } = Tape.Clip(nameof(Flame), 0.4f, peak: 0.09f, tape =>
        tape.Add(0, Hiss(0.4f, 380, 700, focus: 0.7f, attack: 0.25f).Flutter(23)));

    public static AudioClip Pulse { get; } = Tape.Clip(nameof(Pulse), 0.5f, peak: 0.05f, tape =>
        tape.Add(0, Slide(0.48f, 330, 165, attack: 0.15f).Flutter(11)));

    public static AudioClip Explosion { get; } = Tape.Clip(nameof(Explosion), 0.55f, peak: 0.2f, tape => tape.Blast(0.5f));

    public static AudioClip Crunch { get; } = Tape.Clip(nameof(Crunch), 0.25f, peak: 0.15f, tape =>
    {
        tape.Add(0, Hiss(0.16f, 1600, 500, focus: 1.5f).Flutter(60));
        tape.Add(0, Slide(0.18f, 620, 130, buzz: 1.4f), gain: 0.6f);
    });

    /// <summary>
    /// The highest peak here, 3.5 times that of the explosion.
    /// </summary>
    public static AudioClip Atom { get; } = Tape.Clip(nameof(Atom), 2.8f, peak: 0.7f, tape =>
    {
        tape.Blast(0.6f, gain: 0.8f);
        // The long blast follows the short one by 0.04 and ends at 2.64, inside the 2.8 of the
        // clip.
        tape.Blast(2.6f, at: 0.04f);
    });

    public static AudioClip Rifle { get; } = Tape.Clip(nameof(Rifle), 0.18f, peak: 0.3f, tape =>
    {
        tape.Blast(0.15f);
        tape.Clack(0, 900, gain: 0.4f);
    });
}
