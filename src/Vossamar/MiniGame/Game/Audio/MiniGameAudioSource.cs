using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Audio;

/// <summary>
/// One voice of the arena's audio: a main clip (play, delayed play, pause, stop) and any number of
/// overlapping one-shots. It keeps the book of what plays in real time, since sound ignores the
/// game's time scale; a paused source holds its place.
/// </summary>
public class MiniGameAudioSource : Component
{
    public SoundClip? clip;
    public bool mute;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;

    // Real-time end of the main clip (+inf while looping), or NaN when it is not playing.
    private double _mainEnd = double.NaN;
    private double _mainStart = double.NaN;
    private double _oneShotsEnd = double.NaN;
    private double _pausedAt = double.NaN;

    /// <summary>The last clip this source started (main or one-shot); for diagnostics and tests.</summary>
    public SoundClip? LastPlayed { get; private set; }

    /// <summary>How many plays this source has started; for diagnostics and tests.</summary>
    public int PlayCount { get; private set; }

    private static double Now => Time.RealtimeSinceStartup;

    public bool IsPaused => !double.IsNaN(_pausedAt);

    /// <summary>Something (main clip or one-shot) is sounding, or a delayed start is pending.</summary>
    public bool IsPlaying
    {
        get
        {
            if (IsPaused) return false;
            var now = Now;
            return (!double.IsNaN(_mainEnd) && now < _mainEnd) || (!double.IsNaN(_oneShotsEnd) && now < _oneShotsEnd);
        }
    }

    public void Play() => PlayDelayed(0f);

    /// <summary>Starts <see cref="clip"/> from its beginning after <paramref name="seconds"/> of real time.</summary>
    public void PlayDelayed(float seconds)
    {
        _pausedAt = double.NaN;
        if (clip == null) { _mainEnd = double.NaN; return; }
        _mainStart = Now + Math.Max(0f, seconds);
        _mainEnd = loop || clip.Loop ? double.PositiveInfinity : _mainStart + clip.Length / SafePitch;
        LastPlayed = clip;
        PlayCount++;
    }

    /// <summary>Plays <paramref name="oneShot"/> over whatever this source is playing.</summary>
    public void PlayOneShot(SoundClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null) return;
        var end = Now + oneShot.Length / SafePitch;
        if (double.IsNaN(_oneShotsEnd) || end > _oneShotsEnd) _oneShotsEnd = end;
        LastPlayed = oneShot;
        PlayCount++;
    }

    public void Stop()
    {
        _mainEnd = double.NaN;
        _mainStart = double.NaN;
        _oneShotsEnd = double.NaN;
        _pausedAt = double.NaN;
    }

    public void Pause()
    {
        if (IsPaused || !IsPlaying) return;
        _pausedAt = Now;
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        var held = Now - _pausedAt;
        _pausedAt = double.NaN;
        if (!double.IsNaN(_mainEnd)) { _mainEnd += held; _mainStart += held; }
        if (!double.IsNaN(_oneShotsEnd)) _oneShotsEnd += held;
    }

    /// <summary>Seconds into the main clip, 0 before it starts or when it is not playing.</summary>
    public float MainTime
    {
        get
        {
            if (double.IsNaN(_mainStart)) return 0f;
            var at = IsPaused ? _pausedAt : Now;
            return (float)Math.Max(0, at - _mainStart) * SafePitch;
        }
    }

    private float SafePitch => float.IsFinite(pitch) && pitch > 0.05f ? pitch : 1f;
}
