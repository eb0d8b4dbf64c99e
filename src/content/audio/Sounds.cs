/*
 * Describes short cues as recipes for a tape: a name, a length in seconds, a peak and a lambda
 * that adds layers at given times. Building the clips on first use of the class is cheap, because
 * a lambda runs only when its clip is first opened, and then on a background task. The finished
 * mix is scaled until its loudest sample meets the peak, so gains inside a lambda set only the
 * balance between layers. Tape also eases a clip's last quarter, or at most two seconds, to
 * silence. AddPlayer hands cues and music to the AudioManager, and Register offers the click as a
 * resource.
 */
using static TowerDefense.Content.Instrument;
using static TowerDefense.Content.Noises;

namespace TowerDefense.Content;

/// <summary>The cues of the menus and of a battle's events.</summary>
public static class Sounds
{
    /// <summary>
    /// Register builds the resource path from this name, "Audio/ClickBtn", so changing the string
    /// changes the path.
    /// </summary>
    public static AudioClip Click { get; } = Tape.Clip("ClickBtn", 0.09f, peak: 0.3f, tape =>
    {
        tape.Add(0, Slide(0.06f, 1250, 820));
        tape.Add(0, Hiss(0.02f, 3500, 2500, focus: 2), gain: 0.3f);
    });

    /// <summary>
    /// The last note starts at 3 × 0.06 = 0.18 s and the bell would ring until 1.11 s, so the
    /// clip's end at 0.7 s cuts it short under the closing fade.
    /// </summary>
    public static AudioClip Coins { get; } = Tape.Clip(nameof(Coins), 0.7f, peak: 0.4f, tape =>
        tape.Notes(Bell, "B5 E6 G#6 B6", gap: 0.06f, hold: 0.03f));

    /// <summary>A star that lands on the victory panel, or an upgrade that was bought.</summary>
    public static AudioClip Twinkle { get; } = Tape.Clip(nameof(Twinkle), 0.7f, peak: 0.3f, tape =>
        tape.Notes(Bell, "A5 D6 A6", gap: 0.04f, hold: 0.03f));

    /// <summary>
    /// The length follows the spin; the extra 0.6 s covers the last marimba note, which needs 0.05
    /// s of hold and 0.3 s of release.
    /// </summary>
    public static AudioClip ReelsTurning { get; } = Tape.Clip(nameof(ReelsTurning), MachineScript.SpinSeconds + 0.6f, peak: 0.24f, tape =>
    {
        const float bar = MachineScript.SpinSeconds / 6;
        tape.Clack(0, 220, gain: 1.5f);
        for (var i = 0; i < 6; i++)
        {
            // Six bars of six notes split the spin into 36 equal steps, so the run keeps filling
            // it if SpinSeconds changes.
            tape.Notes(Marimba, i % 2 == 0 ? "D5 F#5 A5 D6 A5 F#5" : "E5 G5 B5 E6 B5 G5", at: i * bar, gap: bar / 6, hold: 0.05f, gain: 0.6f);
        }
    });

    public static AudioClip ReelStop { get; } = Tape.Clip(nameof(ReelStop), 0.25f, peak: 0.38f, tape => tape.Clack(0.04f, 280));

    public static void Register(GameManifest game) => game.AddResource("Audio/" + Click.Name, () => Click);

    /// <summary>Gives the scene the sound player. Only the run's first one stays, so the music plays on from scene to scene.</summary>
    public static void AddPlayer() => new SceneObject("AudioManager").Add(new AudioManager
    {
        musicList = [.. Music.Pieces],
        gameWonSound = Victory,
        gameLostSound = Defeat,
        lostLifeSound = Alarm,
        newWaveSound = WarHorn,
        waveClearedSound = AllClear,
        creepReachDestinationSound = ReactorHit,
        towerDestroyedSound = Collapse,
        towerConstructedSound = Ready,
        towerConstructingSound = Ratchet,
        towerSoldSound = Coins,
        towerUpgradedSound = Promotion,
        abilityActivatedSound = Surge,
        energyFullSound = Charged,
        fpsModeSound = Swoop,
        fpsReloadSound = Reload,
        fpsSwitchWeaponSound = Holster,
        perkPurchasedSound = Discovery,
    });

    private static AudioClip Victory { get; } = Tape.Clip(nameof(Victory), 2.8f, peak: 0.65f, tape =>
    {
        tape.Notes(Horn, "A4 D5 F#5", gap: 0.14f);
        // With no gap both notes start together, at 3 × 0.14 = 0.42 s, where a fourth note of the
        // rising run would fall.
        tape.Notes(Horn, "A5 D5", at: 0.42f, hold: 0.24f, gain: 0.7f);
        tape.Notes(Horn, "F#5 A5", at: 0.74f, gap: 0.14f);
        // The chord lands one 0.14 s step after the A5 at 0.88 s. It is released at 2.02 s and
        // gone by 2.16 s, inside the clip.
        tape.Notes(Horn, "D4 A4 F#5 D6", at: 1.02f, hold: 1, gain: 0.55f);
        tape.Notes(Bell, "D6 F#6 A6 D7", at: 1.02f, gap: 0.08f, gain: 0.35f);
    });

    private static AudioClip Defeat { get; } = Tape.Clip(nameof(Defeat), 3, peak: 0.65f, tape =>
    {
        // A longer blast is deeper: 1.8 s gives a factor of 1 / √1.8, about 0.75, so the thump
        // slides from about 97 Hz to 26 Hz.
        tape.Blast(1.8f, gain: 1.6f);
        tape.Notes(Horn, "A4 F4 E4", at: 0.3f, gap: 0.4f, hold: 0.34f, gain: 0.7f);
        tape.Notes(Horn, "D3 F3 A3 D4", at: 1.5f, hold: 0.9f, gain: 0.4f);
    });

    private static AudioClip Alarm { get; } = Tape.Clip(nameof(Alarm), 0.55f, peak: 0.4f, tape =>
    {
        tape.Add(0, Slide(0.22f, 740, 620, buzz: 1.2f), reverb: 0.2f);
        // Starts 0.05 s before the first tone ends, so the two falling tones join without a hole.
        tape.Add(0.17f, Slide(0.3f, 560, 440, buzz: 1.2f), reverb: 0.2f);
    });

    private static AudioClip WarHorn { get; } = Tape.Clip(nameof(WarHorn), 1.4f, peak: 0.5f, tape =>
    {
        tape.Add(0, Slide(0.4f, 130, 55), gain: 1.5f);
        tape.Notes(Horn, "D3 A3", hold: 0.2f);
        // The first chord, held for 0.2 s, still has its 0.14 s release to run at 0.28 s, so this
        // one grows out of it.
        tape.Notes(Horn, "D3 A3 D4", at: 0.28f, hold: 0.6f, gain: 0.8f);
    });

    private static AudioClip AllClear { get; } = Tape.Clip(nameof(AllClear), 1.1f, peak: 0.42f, tape =>
        tape.Notes(Bell, "D5 F#5 A5 D6", gap: 0.1f));

    private static AudioClip ReactorHit { get; } = Tape.Clip(nameof(ReactorHit), 0.5f, peak: 0.45f, tape =>
    {
        tape.Blast(0.4f);
        // Flutter swings the level between 0.1 and 1 thirty times a second, about twelve times in
        // these 0.4 s.
        tape.Add(0, Slide(0.4f, 300, 90, buzz: 2.5f).Flutter(30), gain: 0.6f);
    });

    private static AudioClip Collapse { get; } = Tape.Clip(nameof(Collapse), 1.1f, peak: 0.55f, tape =>
    {
        tape.Blast(0.9f);
        tape.Clack(0.25f, 520, gain: 0.4f);
        tape.Clack(0.38f, 380, gain: 0.3f);
        tape.Clack(0.55f, 610, gain: 0.15f);
    });

    private static AudioClip Ready { get; } = Tape.Clip(nameof(Ready), 0.55f, peak: 0.38f, tape =>
    {
        tape.Clack(0, 260);
        tape.Notes(Marimba, "A4 E5", at: 0.04f, gap: 0.09f);
    });

    private static AudioClip Ratchet { get; } = Tape.Clip(nameof(Ratchet), 0.6f, peak: 0.33f, tape =>
    {
        tape.Add(0, Slide(0.55f, 110, 220, buzz: 2, attack: 0.4f), gain: 0.35f);
        for (var tooth = 0; tooth < 5; tooth++)
        {
            // The teeth fall at 0, 0.085, 0.17, 0.255 and 0.34 s and climb from 380 to 560 Hz
            // along with the rising slide.
            tape.Clack(tooth * 0.085f, 380 + tooth * 45);
        }
    });

    private static AudioClip Promotion { get; } = Tape.Clip(nameof(Promotion), 0.9f, peak: 0.42f, tape =>
    {
        tape.Clack(0, 300);
        tape.Notes(Pluck, "A4 C#5 E5 A5 E6", gap: 0.06f, hold: 0.25f);
    });

    private static AudioClip Surge { get; } = Tape.Clip(nameof(Surge), 0.9f, peak: 0.45f, tape =>
    {
        // Attack is a share of the length: this tone swells for 0.3 × 0.7 = 0.21 s and the hiss
        // below for 0.28 s.
        tape.Add(0, Slide(0.7f, 150, 900, buzz: 1, attack: 0.3f).Flutter(18), reverb: 0.4f);
        tape.Add(0, Hiss(0.7f, 500, 5000, focus: 2, attack: 0.4f), gain: 0.6f, reverb: 0.4f);
    });

    private static AudioClip Charged { get; } = Tape.Clip(nameof(Charged), 0.8f, peak: 0.25f, tape =>
        tape.Notes(Flute, "E6 A6", gap: 0.12f, hold: 0.14f));

    private static AudioClip Swoop { get; } = Tape.Clip(nameof(Swoop), 0.95f, peak: 0.38f, tape =>
    {
        // Hiss seeds its noise from the sum of its two frequencies, so the same arguments give the
        // same samples at each mix.
        tape.Add(0, Hiss(0.9f, 250, 2200, focus: 2.5f, attack: 0.55f), reverb: 0.2f);
        tape.Add(0, Slide(0.9f, 70, 160, attack: 0.5f), gain: 0.4f);
    });

    private static AudioClip Reload { get; } = Tape.Clip(nameof(Reload), 0.7f, peak: 0.4f, tape =>
    {
        tape.Clack(0, 700, gain: 0.7f);
        tape.Add(0.08f, Hiss(0.2f, 1200, 2600, focus: 3, attack: 0.5f), gain: 0.3f);
        tape.Clack(0.36f, 420);
        tape.Clack(0.46f, 880);
    });

    private static AudioClip Holster { get; } = Tape.Clip(nameof(Holster), 0.28f, peak: 0.35f, tape =>
    {
        tape.Add(0, Hiss(0.12f, 900, 2400, focus: 2, attack: 0.6f), gain: 0.5f);
        tape.Clack(0.1f, 560);
    });

    private static AudioClip Discovery { get; } = Tape.Clip(nameof(Discovery), 1.2f, peak: 0.42f, tape =>
    {
        tape.Notes(Marimba, "E4 B4", gain: 0.8f);
        // Starts 0.05 s late so that the marimba's strike is heard first, then adds a bell note
        // every 0.07 s.
        tape.Notes(Bell, "E5 B5 F#6 G#6", at: 0.05f, gap: 0.07f, gain: 0.7f);
    });
}
