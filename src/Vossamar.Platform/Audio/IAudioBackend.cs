namespace Vossamar.Platform;

/// <summary>
/// What the engine needs from a sound device. Voice ids are positive; 0 means "nothing was played".
/// Calls with an unknown or finished voice do nothing.
/// </summary>
public interface IAudioBackend
{
    /// <summary>False when there is no sound device: everything still works, silently.</summary>
    bool Available { get; }

    /// <summary>Uploads the clip to the device; the result is kept in <see cref="AudioClip.BackendHandle"/> by the caller.</summary>
    object? CreateClip(AudioClip clip);

    int Play(AudioClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
}
