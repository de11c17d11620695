using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The aquarium's sound service: named clips and one-shot playback under the sound switch.</summary>
public class SoundBase : Component
{
    public static SoundBase? Instance;

    public AudioClip? notification;
    public AudioClip? error;
    public AudioClip? whoosh;
    public AudioClip? placeFish;
    public AudioClip? collect;
    public AudioClip? click;
    public AudioClip? upgrade;
    public AudioClip? repellant;
    public AudioClip? watering;
    public List<AudioClip> tapFish = new();

    static SoundBase() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public static void PlayOneShot(AudioClip? clip) => PlayOneShot(clip, 1f);

    public static void PlayOneShot(AudioClip? clip, float volume) { }

    public static void PlayOneShotTimeLock(List<AudioClip>? clips, float lockTime) { }

    /// <summary>The fish-food booster's loop, stopped after the given seconds.</summary>
    public static void PlayBoosterFor(float seconds) { }
}
