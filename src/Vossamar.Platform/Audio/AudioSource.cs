namespace Vossamar.Platform;

/// <summary>
/// Plays clips from an object: one main voice (play, delayed play, pause, loop) and any number of
/// overlapping one-shots. Mute keeps the voice running at zero volume, so unmuting picks it up.
/// </summary>
public sealed class AudioSource : Component
{
    private int _voice;
    private float _volume = 1f, _pitch = 1f;
    private bool _mute, _paused;
    private TimerHandle? _delayed;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); Apply(); }
    }

    public float Pitch
    {
        get => _pitch;
        set { _pitch = value; if (_voice != 0) Audio.Backend.SetPitch(_voice, value); }
    }

    public bool Mute
    {
        get => _mute;
        set { _mute = value; Apply(); }
    }

    public bool IsPlaying => _voice != 0 && !_paused && Audio.Backend.IsPlaying(_voice);

    private float Effective => _mute ? 0f : _volume;

    private void Apply() { if (_voice != 0) Audio.Backend.SetVolume(_voice, Effective); }

    protected internal override void Start()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        CancelDelay();
        StopVoice();
        if (Clip == null) return;
        _paused = false;
        _voice = Audio.Play(Clip, Effective, _pitch, Loop);
    }

    /// <summary>Plays after a delay in real seconds; a newer Play or Stop cancels it.</summary>
    public void PlayDelayed(float seconds)
    {
        CancelDelay();
        if (seconds <= 0) { Play(); return; }
        _delayed = Scheduler.After(seconds, Play, this, realTime: true);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || _mute) return;
        Audio.Play(clip, _volume * volumeScale, _pitch, false);
    }

    public void Stop()
    {
        CancelDelay();
        StopVoice();
        _paused = false;
    }

    public void Pause()
    {
        if (_voice == 0 || _paused) return;
        _paused = true;
        Audio.Backend.Pause(_voice);
    }

    public void UnPause()
    {
        if (_voice == 0 || !_paused) return;
        _paused = false;
        Audio.Backend.Resume(_voice);
    }

    private void StopVoice()
    {
        if (_voice != 0) Audio.Backend.Stop(_voice);
        _voice = 0;
    }

    private void CancelDelay()
    {
        _delayed?.Cancel();
        _delayed = null;
    }

    protected internal override void OnDestroy() => Stop();
}
