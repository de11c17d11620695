namespace Vossamar.Platform;

/// <summary>The sound device of this run. Without one the game runs silent on the null backend.</summary>
public static class Audio
{
    private static IAudioBackend _backend = new NullAudioBackend();

    public static IAudioBackend Backend
    {
        get => _backend;
        set => _backend = value ?? new NullAudioBackend();
    }

    /// <summary>Called by the engine once a frame with real time, so voice books and loops stay current.</summary>
    internal static void Tick(float realDelta)
    {
        if (_backend is NullAudioBackend nb) nb.Advance(realDelta);
        else if (_backend is IAudioTicker t) t.Tick(realDelta);
    }

    /// <summary>Uploads a clip once and plays it.</summary>
    public static int Play(AudioClip? clip, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        if (clip == null) return 0;
        try
        {
            if (clip.BackendHandle == null && _backend.Available) clip.BackendHandle = _backend.CreateClip(clip);
            return _backend.Play(clip, Math.Clamp(volume, 0f, 1f), pitch, loop);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Playing '{clip.Name}'");
            return 0;
        }
    }

    internal static void Reset() => _backend = new NullAudioBackend();
}

/// <summary>A backend that needs a call every frame (to restart loops, free finished voices).</summary>
public interface IAudioTicker
{
    void Tick(float realDelta);
}
