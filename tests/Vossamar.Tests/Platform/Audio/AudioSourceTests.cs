/*
 * Drives AudioSource through engine frames and reads the results from a recording backend instead
 * of listening to sound. Each test adds a source to a new object, issues play, pause or stop
 * calls, steps the fixture at 60 frames a second, and then inspects the recorded plays and stops.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Audio;

[Collection("Engine")]
public class AudioSourceTests : IDisposable
{
    private readonly EngineFixture _f = new();
    private readonly RecordingAudioBackend _rec = new() { IsAvailable = true };

    /// <summary>
    /// Field initialisers run first, so the engine is already reset and booted when the recorder is
    /// put in place. The full name is needed because plain Audio would mean this namespace.
    /// </summary>
    public AudioSourceTests() => Vossamar.Platform.Audio.Backend = _rec;

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Delayed_play_waits_real_time_and_stop_cancels_it()
    {
        var src = new GameObject("s").AddComponent<AudioSource>();
        src.Clip = SoundBank.Click;
        Time.TimeScale = 0f;
        src.PlayDelayed(0.5f);
        // 20 frames are 0.33 s, short of the delay; 15 more make 0.58 s.
        _f.Step(20);
        Assert.Empty(_rec.Plays);
        _f.Step(15);
        Assert.Single(_rec.Plays);
        src.PlayDelayed(0.5f);
        src.Stop();
        _f.Step(60);
        Assert.Single(_rec.Plays);
    }

    [Fact]
    public void One_shots_overlap_mute_silences_them_and_volume_scales()
    {
        var src = new GameObject("s").AddComponent<AudioSource>();
        src.Volume = 0.5f;
        src.PlayOneShot(SoundBank.Collect, 0.5f);
        src.PlayOneShot(SoundBank.Collect);
        Assert.Equal(2, _rec.Plays.Count);
        // Source volume times shot volume: 0.5 x 0.5.
        Assert.Equal(0.25f, _rec.Plays[0].Volume, 3);
        src.Mute = true;
        src.PlayOneShot(SoundBank.Collect);
        Assert.Equal(2, _rec.Plays.Count);
    }

    [Fact]
    public void Looping_music_stays_playing_pauses_and_resumes()
    {
        var src = new GameObject("s").AddComponent<AudioSource>();
        src.Clip = SoundBank.AquariumMusic;
        src.Loop = true;
        src.Play();
        // 40 seconds, well past the clip's own length, so only looping can keep it playing.
        _f.Step(60 * 40);
        Assert.True(src.IsPlaying);
        src.Pause();
        Assert.False(src.IsPlaying);
        src.UnPause();
        Assert.True(src.IsPlaying);
        EngineObject.Destroy(src.GameObject);
        _f.Step();
        Assert.NotEmpty(_rec.Stops);
    }
}
