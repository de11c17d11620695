using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>The aquarium's sound service: named clips and one-shot playback under the sound switch.</summary>
public class SoundBase : Component
{
    public static SoundBase? Instance;

    public object? placeFish;
    public object? upgrade;
    public List<object> tapFish = new();

    static SoundBase() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public static void PlayOneShot(object? clip) => PlayOneShot(clip, 1f);

    public static void PlayOneShot(object? clip, float volume) { }

    public static void PlayOneShotTimeLock(List<object>? clips, float lockTime) { }
}
