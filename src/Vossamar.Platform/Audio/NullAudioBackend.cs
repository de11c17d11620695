namespace Vossamar.Platform;

/// <summary>
/// The backend used when there is no sound device. It plays nothing, but it keeps the book of voices so
/// "is it still playing?" gets an honest answer: a voice lasts its clip's length (divided by its pitch) of
/// the time given to <see cref="Advance"/>; a looping voice lasts until stopped.
/// </summary>
public class NullAudioBackend : IAudioBackend
{
    private struct Voice
    {
        public int Id;
        public float Remaining;
        public float Length;
        public float Pitch;
        public float Volume;
        public bool Loop;
        public bool Paused;
    }

    /// <summary>Beyond this many live voices the oldest is dropped, as a real mixer would.</summary>
    public const int MaxVoices = 64;

    private readonly List<Voice> _voices = new(MaxVoices);
    private int _nextId = 1;

    public virtual bool Available => false;

    public int ActiveVoices => _voices.Count;

    public virtual object? CreateClip(AudioClip clip) => null;

    public virtual int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (clip == null) return 0;
        if (_voices.Count >= MaxVoices) _voices.RemoveAt(0);
        int id = _nextId++;
        if (_nextId <= 0) _nextId = 1;
        float p = ClampPitch(pitch);
        _voices.Add(new Voice
        {
            Id = id,
            Length = clip.Length,
            Remaining = clip.Length / p,
            Pitch = p,
            Volume = volume,
            Loop = loop,
        });
        if (!loop && clip.Length <= 0f) _voices.RemoveAt(_voices.Count - 1);
        return id;
    }

    public virtual void Stop(int voice)
    {
        int i = Find(voice);
        if (i >= 0) _voices.RemoveAt(i);
    }

    public virtual void Pause(int voice) => Change(voice, (ref Voice v) => v.Paused = true);
    public virtual void Resume(int voice) => Change(voice, (ref Voice v) => v.Paused = false);
    public virtual bool IsPlaying(int voice) { int i = Find(voice); return i >= 0 && !_voices[i].Paused; }

    public virtual void SetVolume(int voice, float volume) => Change(voice, (ref Voice v) => v.Volume = volume);

    public virtual void SetPitch(int voice, float pitch)
    {
        int i = Find(voice);
        if (i < 0) return;
        var v = _voices[i];
        float p = ClampPitch(pitch);
        v.Remaining = v.Remaining * v.Pitch / p; // what is left of the clip now plays at the new speed
        v.Pitch = p;
        _voices[i] = v;
    }

    /// <summary>Volume last set for a live voice, or 0.</summary>
    public float VolumeOf(int voice) { int i = Find(voice); return i >= 0 ? _voices[i].Volume : 0f; }

    /// <summary>Lets <paramref name="seconds"/> of playback pass; finished one-shots end.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0f) return;
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.Paused || v.Loop) continue;
            v.Remaining -= seconds;
            if (v.Remaining <= 0f) _voices.RemoveAt(i);
            else _voices[i] = v;
        }
    }

    private delegate void VoiceChange(ref Voice v);

    private void Change(int voice, VoiceChange change)
    {
        int i = Find(voice);
        if (i < 0) return;
        var v = _voices[i];
        change(ref v);
        _voices[i] = v;
    }

    private int Find(int voice)
    {
        for (int i = 0; i < _voices.Count; i++)
            if (_voices[i].Id == voice) return i;
        return -1;
    }

    private static float ClampPitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(pitch, 0.05f, 20f) : 1f;
}
