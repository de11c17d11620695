/*
 * Converts float clips to 16-bit device sounds and plays them as numbered voices. CreateClip
 * uploads a clip and returns its Sound; Play expects that Sound in the clip's BackendHandle and
 * starts an alias of it. Callers steer a voice by its id, which Find maps to the voice's present
 * place in _voices. Tick has to run regularly, because loops are restarted and finished one-shots
 * released there.
 */
using Raylib_cs;
using Vossamar.Platform;

namespace Vossamar.Desktop.Audio;

/// <summary>
/// Plays synthesised clips through the sound device. Each clip is uploaded once; every voice is a
/// sound alias of it, so one-shots overlap freely. Loops restart themselves when they run out.
/// With no device everything is a silent no-op.
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IAudioTicker, IDisposable
{
    /// <summary>
    /// Voice objects are pooled and reused. Each Play gives a fresh Id, so an id kept from an ended
    /// voice finds nothing instead of steering its successor.
    /// </summary>
    private sealed class Voice
    {
        public int Id;
        public Sound Alias;
        public bool Loop, Paused;
    }

    private const int MaxVoices = 48;
    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Stack<Voice> _free = new();
    private readonly List<Sound> _uploaded = new();
    /// <summary>
    /// Counting starts at 1, which leaves 0 for Play to return when nothing was started.
    /// </summary>
    private int _nextId = 1;

    public RaylibAudioBackend()
    {
        try
        {
            Raylib.InitAudioDevice();
            Available = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e)
        {
            Log.Warning($"No sound device: {e.Message}");
            Available = false;
        }
        if (!Available) Log.Info("Sound device not ready: the game runs silent");
    }

    public bool Available { get; }

    public object? CreateClip(AudioClip clip)
    {
        if (!Available) return null;
        var pcm = new short[clip.SampleCount];
        var src = clip.Samples;
        // The clamp keeps the product within ±32767, which fits a short; the cast then drops the
        // fraction, so 0.5 becomes 16383.
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(src[i], -1f, 1f) * 32767f);
        fixed (short* p = pcm)
        {
            // The pointer is valid only while pcm is pinned, so the upload must happen inside the
            // fixed block.
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = p,
            };
            // LoadSoundFromWave copies the samples into the device buffer.
            var sound = Raylib.LoadSoundFromWave(wave);
            _uploaded.Add(sound);
            return sound;
        }
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (!Available || clip.BackendHandle is not Sound sound) return 0;
        // New voices are appended, so index 0 is the oldest; with 48 active it is cut off, even if
        // it loops or is paused.
        if (_voices.Count >= MaxVoices) Release(0);
        var v = _free.Count > 0 ? _free.Pop() : new Voice();
        v.Id = _nextId++;
        v.Alias = Raylib.LoadSoundAlias(sound);
        v.Loop = loop;
        v.Paused = false;
        Raylib.SetSoundVolume(v.Alias, volume);
        Raylib.SetSoundPitch(v.Alias, Math.Clamp(pitch, 0.05f, 4f));
        Raylib.PlaySound(v.Alias);
        _voices.Add(v);
        return v.Id;
    }

    private int Find(int id)
    {
        for (int i = 0; i < _voices.Count; i++) if (_voices[i].Id == id) return i;
        return -1;
    }

    /// <summary>
    /// Removal shifts later voices down by one, so indices found earlier must not be reused
    /// afterwards.
    /// </summary>
    private void Release(int index)
    {
        var v = _voices[index];
        Raylib.StopSound(v.Alias);
        Raylib.UnloadSoundAlias(v.Alias);
        _voices.RemoveAt(index);
        _free.Push(v);
    }

    public void Stop(int voice) { int i = Find(voice); if (i >= 0) Release(i); }

    public void Pause(int voice)
    {
        int i = Find(voice);
        if (i < 0) return;
        _voices[i].Paused = true;
        Raylib.PauseSound(_voices[i].Alias);
    }

    public void Resume(int voice)
    {
        int i = Find(voice);
        if (i < 0) return;
        _voices[i].Paused = false;
        Raylib.ResumeSound(_voices[i].Alias);
    }

    /// <summary>
    /// A one-shot that has run out still counts as playing until the next Tick releases it.
    /// </summary>
    public bool IsPlaying(int voice)
    {
        int i = Find(voice);
        return i >= 0 && !_voices[i].Paused;
    }

    public void SetVolume(int voice, float volume) { int i = Find(voice); if (i >= 0) Raylib.SetSoundVolume(_voices[i].Alias, volume); }

    public void SetPitch(int voice, float pitch) { int i = Find(voice); if (i >= 0) Raylib.SetSoundPitch(_voices[i].Alias, Math.Clamp(pitch, 0.05f, 4f)); }

    public void Tick(float realDelta)
    {
        // Runs backwards so that Release can remove the current entry without skipping another.
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            // A paused sound also reports as not playing; without the Paused test it would be
            // restarted or released here.
            if (v.Paused || Raylib.IsSoundPlaying(v.Alias)) continue;
            if (v.Loop) Raylib.PlaySound(v.Alias);
            else Release(i);
        }
    }

    public void Dispose()
    {
        if (!Available) return;
        // Aliases share the sample data of their sounds, so they go before the sounds are
        // unloaded.
        for (int i = _voices.Count - 1; i >= 0; i--) Release(i);
        foreach (var s in _uploaded) Raylib.UnloadSound(s);
        _uploaded.Clear();
        Raylib.CloseAudioDevice();
    }
}
