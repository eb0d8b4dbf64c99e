/*
 * Keeps one manager that owns a music source and a fixed set of effect sources. The first instance
 * to be created registers itself in OnCreated, reads the stored volumes and builds its sources; a
 * later one destroys its own object. Effects enter through PlaySound or the event handlers and end
 * in _PlaySound, while OnFrame watches the music and moves to the next track. The listener volume
 * serves as the effects volume, so the music source is set to ignore it and carries its own.
 */
namespace TowerDefense.Game;

/// <summary>Plays the music through its list, and short effects on a pool of sources.</summary>
public sealed partial class AudioManager : Component
{
    /// <summary>
    /// Limits how many effects can overlap: an eleventh, started while ten are playing, takes over
    /// source 0.
    /// </summary>
    private const int SourceCount = 10;
    private const int DefaultPercent = 75;
    private const string MusicVolumeKey = "Korvath_MusicVolume";
    private const string SfxVolumeKey = "Korvath_SfxVolume";

    public static float musicVolume = DefaultPercent / 100f;
    public static float sfxVolume = DefaultPercent / 100f;
    public static AudioManager? instance;

    public bool dontDestroyOnLoad = true;
    public List<AudioSource> audioSourceList = [];
    public List<AudioClip> musicList = [];
    public bool playMusic = true;
    public bool shuffle;
    /// <summary>
    /// Set beforehand, it picks the opening track when shuffle is off, so it must be a valid index
    /// into musicList.
    /// </summary>
    public int currentTrackID;
    public AudioSource? musicSource;
    public SceneObject thisObj = null!;
    public Transform thisT = null!;

    /// <summary>
    /// The volumes are static and outlast any one manager, so closing the world puts both back to
    /// 0.75.
    /// </summary>
    static AudioManager() => World.Closed += () => musicVolume = sfxVolume = DefaultPercent / 100f;

    public static void Init()
    {
        if (instance == null)
        {
            // The result is not stored here, because OnCreated assigns the instance itself.
            new SceneObject("AudioManager").Add<AudioManager>();
        }
    }

    public static void PlaySound(AudioClip clip)
    {
        Init();
        instance?._PlaySound(clip);
    }

    public static float GetSFXVolume() => sfxVolume;

    public static float GetMusicVolume() => musicVolume;

    public static void SetSFXVolume(float val)
    {
        Audio.ListenerVolume = sfxVolume = val;
        Remember(SfxVolumeKey, val);
    }

    /// <summary>
    /// Works without a manager or a music source too: the value is still stored, and a manager
    /// created later recalls it.
    /// </summary>
    public static void SetMusicVolume(float val)
    {
        musicVolume = val;
        instance.OrNone()?.musicSource?.Volume = val;
        Remember(MusicVolumeKey, val);
    }

    /// <summary>The first source that is silent; with all of them busy, source 0, whose sound is then cut.</summary>
    public int GetUnusedAudioSourceID() => Math.Max(0, audioSourceList.FindIndex(static source => !source.IsPlaying));

    /// <summary>A clip that is not set plays nothing.</summary>
    public void _PlaySound(AudioClip? clip)
    {
        if (clip is not null)
        {
            var source = audioSourceList[GetUnusedAudioSourceID()];
            source.Clip = clip;
            source.Play();
        }
    }

    protected override void OnCreated()
    {
        // A duplicate leaves before it touches the shared volumes or starts music, so the first
        // manager plays on undisturbed.
        if (instance != null)
        {
            Owner.Destroy();
            return;
        }

        (instance, thisObj, thisT) = (this, Owner, Transform);
        Owner.OutlivesScene = dontDestroyOnLoad;
        (musicVolume, sfxVolume) = (Recall(MusicVolumeKey), Recall(SfxVolumeKey));
        // Without music the source stays null, which also keeps OnFrame from ever advancing a
        // track.
        if (playMusic && musicList.Count > 0)
        {
            musicSource = Owner.Add(new AudioSource { Volume = musicVolume, IgnoresListenerVolume = true });
            PlayTrack(musicSource, currentTrackID);
        }

        audioSourceList = [.. Enumerable.Range(1, SourceCount).Select(number => Owner.AddChild("AudioSource" + number.Text()).Add<AudioSource>())];
        Audio.ListenerVolume = sfxVolume;
    }

    protected override void OnFrame()
    {
        // The pattern fails on null as well. A source exists only if musicList had entries, and
        // the list must not be emptied afterwards, since its count is the divisor below.
        if (musicSource is { IsPlaying: false })
        {
            // Wraps round at the end: with three tracks, index 2 leads to (2 + 1) % 3 = 0.
            PlayTrack(musicSource, (currentTrackID + 1) % musicList.Count);
        }
    }

    /// <summary>
    /// Stored as a whole percentage, so 0.5 is kept as 50 and Recall turns it back into 0.5.
    /// </summary>
    private static void Remember(string key, float volume) => Application.Stores.Preferences.Set(key, Scalar.Round(volume * 100));

    /// <summary>
    /// A missing entry gives 75, hence 0.75; a stored 130 is clamped to 1.
    /// </summary>
    private static float Recall(string key) => Scalar.Clamp01(Application.Stores.Preferences.Get(key, DefaultPercent) / 100f);

    private void PlayTrack(AudioSource source, int unlessShuffled)
    {
        // With shuffle on, the index passed in is ignored and the draw is not compared with the
        // track before.
        currentTrackID = shuffle ? Dice.Cosmetic.Next(musicList.Count) : unlessShuffled;
        source.Clip = musicList[currentTrackID];
        source.Play();
    }
}
