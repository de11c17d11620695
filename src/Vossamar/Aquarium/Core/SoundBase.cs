using System.Runtime.CompilerServices;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The aquarium's sound service: one-shot effects, the background music and the booster loop, under the
/// player's sound and music switches. Every play operation is static and goes to the registered service.
/// </summary>
public class SoundBase : Component
{
    /// <summary>The resource a service is made from when one is asked for before any registered.</summary>
    public const string ResourcePath = "Prefabs/SoundBase";

    private static SoundBase? _instance;

    public AudioSource? audioSource;
    public AudioSource? musicSource;
    public AudioSource? boosterFertilizerSource;

    public AudioClip? notification;
    public AudioClip? error;
    public AudioClip? whoosh;
    public List<AudioClip> tapFish = new();
    public AudioClip? placeFish;
    public AudioClip? collect;
    public AudioClip? click;
    public AudioClip? upgrade;
    public AudioClip? levelUp;
    public AudioClip? unlockTank;
    public AudioClip? repellant;
    public AudioClip? watering;
    public AudioClip? timer;

    /// <summary>Clips locked against replay, with the game time each lock ends.</summary>
    private readonly Dictionary<int, float> lockedClips = new();

    private bool _hasSound = true;
    private bool _hasMusic = true;
    private float _boosterStopsAt = float.NegativeInfinity;

    static SoundBase() => Engine.RegisterStaticReset(() => _instance = null);

    /// <summary>
    /// The registered service. A service stays registered after its scene has ended (it then plays
    /// nothing) until the next one registers; only when none ever did is one made from the resource.
    /// </summary>
    public static SoundBase? Instance
    {
        get
        {
            if (_instance is not null) return _instance;
            var engine = Engine.Current;
            if (engine == null) return null;
            var template = Resources.LoadTemplate(ResourcePath);
            if (template == null)
            {
                Log.Warning($"No '{ResourcePath}' resource; the aquarium plays no sound");
                return null;
            }
            var go = EngineObject.Instantiate(template);
            go.Transform.Position = default;
            go.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            _instance ??= go.GetComponent<SoundBase>();
            return _instance;
        }
    }

    /// <summary>The effects switch; setting it stores "Sound".</summary>
    public static bool hasSound
    {
        get => Instance is { } s && s._hasSound;
        set
        {
            var s = Instance;
            if (s != null) s._hasSound = value;
            Prefs.SetInt("Sound", value ? 1 : 0);
        }
    }

    /// <summary>The music switch; setting it stores "Music" and starts or stops the music.</summary>
    public static bool hasMusic
    {
        get => Instance is { } s && s._hasMusic;
        set
        {
            var s = Instance;
            if (s != null) s.SetMusic(value);
            else Prefs.SetInt("Music", value ? 1 : 0);
        }
    }

    protected internal override void Awake()
    {
        _instance = this;
        _hasSound = Prefs.GetInt("Sound", 1) == 1;
        SetMusic(Prefs.GetInt("Music", 1) == 1);
    }

    private void SetMusic(bool on)
    {
        _hasMusic = on;
        Prefs.SetInt("Music", on ? 1 : 0);
        if (on) PlayBackgroundMusic();
        else StopBackgroundMusic();
    }

    /// <summary>
    /// Effects off for the running service only, as the way into the arena does: the stored switch keeps the
    /// player's choice, and the next aquarium's service reads it again.
    /// </summary>
    public static void TurnOffSoundForThisService()
    {
        if (_instance is not null) _instance._hasSound = false;
    }

    public static void PlayBackgroundMusic()
    {
        var s = Instance;
        if (!s.IsAlive() || !s._hasMusic || !s.musicSource.IsAlive()) return;
        s.musicSource.Stop();
        s.musicSource.Loop = true;
        s.musicSource.Play();
    }

    public static void StopBackgroundMusic()
    {
        var s = Instance;
        if (s.IsAlive() && s.musicSource.IsAlive()) s.musicSource.Stop();
    }

    public static void PlayOneShot(AudioClip? clip) => PlayOneShot(clip, 1f);

    public static void PlayOneShot(AudioClip? clip, float volume)
    {
        var source = EffectsOutput();
        if (source == null || clip == null) return;
        source.PlayOneShot(clip, volume);
    }

    public static void PlayOneShot(List<AudioClip>? clips) => PlayOneShot(clips, 1f);

    public static void PlayOneShot(List<AudioClip>? clips, float volume)
    {
        var source = EffectsOutput();
        if (source == null || clips == null || clips.Count == 0) return;
        source.PlayOneShot(clips[Rng.Range(0, clips.Count)], volume);
    }

    public static void PlayOneShotTimeLock(AudioClip? clip, float lockTime) => PlayOneShotTimeLock(clip, lockTime, 1f);

    /// <summary>Plays unless the clip was played within its lock time, and locks it for this one.</summary>
    public static void PlayOneShotTimeLock(AudioClip? clip, float lockTime, float volume)
    {
        var source = EffectsOutput();
        if (source == null || clip == null || !_instance!.TryLock(clip, lockTime)) return;
        source.PlayOneShot(clip, volume);
    }

    /// <summary>A random clip of the list; the lock belongs to the list as a whole.</summary>
    public static void PlayOneShotTimeLock(List<AudioClip>? clips, float lockTime)
    {
        var source = EffectsOutput();
        if (source == null || clips == null || clips.Count == 0 || !_instance!.TryLock(clips, lockTime)) return;
        source.PlayOneShot(clips[Rng.Range(0, clips.Count)], 1f);
    }

    /// <summary>
    /// Loops the booster sound for the given seconds of game time. A second loop started while one runs
    /// plays to its own end: the loop stops when the last of them is over.
    /// </summary>
    public static void PlayBoosterFor(float seconds)
    {
        if (EffectsOutput() == null) return;
        var s = _instance!;
        if (!s.boosterFertilizerSource.IsAlive()) return;
        var loop = s.boosterFertilizerSource;
        loop.Stop();
        loop.Loop = true;
        loop.Play();
        float ends = Time.CurrentTime + MathF.Max(0f, seconds);
        if (ends > s._boosterStopsAt) s._boosterStopsAt = ends;
        s.Invoke(nameof(StopBoosterWhenDue), MathF.Max(0f, seconds));
    }

    /// <summary>Each booster start asks for this once its own time is up; only the last one stops the loop.</summary>
    public void StopBoosterWhenDue()
    {
        if (Time.CurrentTime + 1e-4f < _boosterStopsAt) return;
        if (boosterFertilizerSource.IsAlive()) boosterFertilizerSource.Stop();
    }

    /// <summary>The effects output, when effects are on and the service's scene is still there.</summary>
    private static AudioSource? EffectsOutput()
    {
        var s = Instance;
        if (!s.IsAlive() || !s._hasSound || !s.audioSource.IsAlive()) return null;
        return s.audioSource;
    }

    private bool TryLock(object key, float lockTime)
    {
        int id = RuntimeHelpers.GetHashCode(key);
        float now = Time.CurrentTime;
        if (lockedClips.TryGetValue(id, out var until) && now < until) return false;
        lockedClips[id] = now + lockTime;
        return true;
    }
}
