/*
 * Drives MusicManager with an in-memory preference store and a recording audio device, so the
 * tests read what was stored and what reached the device instead of listening. The constructor
 * installs both in static slots and Dispose empties them again. Make builds a manager with a music
 * source, an interface sound source and an optional pool of effect sources; the tests then play
 * clips, flip switches and step frames. Sound volumes tell the channels apart: 0.8 is the
 * interface source, 1 a pooled source that Make added.
 */
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Audio;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Tests.Platform;
using PlatformAudio = Vossamar.Platform.Audio;

namespace Vossamar.Tests.MiniGame.Game.Audio;

[Collection("Engine")]
public sealed class MusicManagerTests : IDisposable
{
    private readonly EngineFixture _f = new();
    private readonly MemoryKeyValueStore _store = new();
    private readonly RecordingAudioBackend _device = new();
    private readonly AudioClip _music = new("music", new float[AudioClip.DefaultSampleRate * 10], loop: true);
    /// <summary>
    /// Half a second, or 30 frames at 60 a second, so stepping 40 frames outlasts it.
    /// </summary>
    private readonly AudioClip _pop = new("pop", new float[AudioClip.DefaultSampleRate / 2]);

    public MusicManagerTests()
    {
        Prefs.Store = _store;
        PlatformAudio.Backend = _device;
    }

    public void Dispose()
    {
        // The engine goes first, while the store and the device are still set; both are static and
        // would otherwise reach the next test.
        _f.Dispose();
        Prefs.Store = null!;
        PlatformAudio.Backend = null!;
    }

    /// <summary>
    /// Adds and wires the manager between BeginBuild and EndBuild, so its sources and background
    /// track are in place when the build closes. With pooled at 0 the effect pool starts empty and
    /// has to grow on the first effect.
    /// </summary>
    private MusicManager Make(int pooled = 0)
    {
        var go = new GameObject("Music");
        _f.Engine.Lifecycle.BeginBuild();
        var m = go.AddComponent<MusicManager>();
        m.musicSource = new GameObject("music").AddComponent<AudioSource>();
        m.musicSource.Loop = true;
        m.soundSource = new GameObject("sound").AddComponent<AudioSource>();
        m.soundSource.Volume = 0.8f;
        for (int i = 0; i < pooled; i++) m.effectSource.Add(go.AddComponent<AudioSource>());
        m.BGMusic = _music;
        _f.Engine.Lifecycle.EndBuild();
        return m;
    }

    private int PlaysOf(AudioClip clip) => _device.Plays.Count(p => p.Clip == clip);

    [Fact]
    public void A_fresh_install_has_everything_on_and_starts_the_music_on_the_first_frame()
    {
        Assert.True(MusicManager.musicTurn);
        Assert.True(MusicManager.soundTurn);
        Assert.True(MusicManager.vibrate);
        var m = Make();
        // On an empty store the master volume reads 0, while the other two read 1.
        Assert.Equal(0f, m.MasterVolume);
        Assert.Equal(1f, m.MusicVolume);
        Assert.Equal(1f, m.SoundVolume);
        Assert.Equal(0, PlaysOf(_music));
        _f.Step();
        Assert.True(m.IsMusicPlaying());
        Assert.Same(m, SingletonCorvier<MusicManager>.Instance);
    }

    [Fact]
    public void Switches_are_stored_inverted_and_flushed_volumes_are_stored_without_a_flush()
    {
        // Taken as a starting point, so the checks below count the flushes made from here on.
        int flushes = _store.FlushCount;
        MusicManager.vibrate = false;
        // Off is stored as 1, which lets a missing key read as on, as a fresh install needs.
        Assert.Equal(1, _store.GetInt("Vibrate"));
        Assert.Equal(flushes + 1, _store.FlushCount);
        Assert.False(MusicManager.vibrate);

        var m = Make();
        m.MusicVolume = 0.25f;
        m.SetMasterVolume(0.5f);
        Assert.Equal(0.25f, _store.GetFloat("MUSIC_KEY"));
        Assert.Equal(0.5f, _store.GetFloat("MASTER_KEY"));
        // Still one flush: the two volume writes reached the store without adding another.
        Assert.Equal(flushes + 1, _store.FlushCount);
    }

    [Fact]
    public void Sound_off_mutes_the_pool_even_mid_effect_and_drops_new_effects_and_interface_sounds()
    {
        var m = Make(pooled: 1);
        _f.Step();
        m.PlayOneShot(_pop);
        // Keeps the voice of the effect already playing, to show that the mute reaches it and not
        // just later ones.
        var running = _device.Plays[^1].Voice;
        Assert.Equal(1f, _device.VolumeOf(running));

        m.TurnSoundVolune(false);
        Assert.Equal(1, _store.GetInt("soundTurn"));
        Assert.True(m.effectSource[0].Mute);
        Assert.Equal(0f, _device.VolumeOf(running));
        // The interface source stays unmuted, so its silence below comes from the call being
        // dropped.
        Assert.False(m.soundSource!.Mute);

        int plays = _device.Plays.Count;
        m.PlayOneShot(_pop);
        m.PlayOneShot(_pop, MusicManager.SourceAudio.Sound);
        m.PlaySingle(_pop);
        Assert.Equal(plays, _device.Plays.Count);

        m.TurnSoundVolune(true);
        Assert.False(m.effectSource[0].Mute);
        m.PlayOneShot(_pop, MusicManager.SourceAudio.Sound);
        Assert.Equal(0.8f, _device.Plays[^1].Volume);
    }

    [Fact]
    public void Music_on_restarts_the_background_music_and_music_off_mutes_it()
    {
        var m = Make();
        _f.Step();
        // Single also proves that the first frame started the music exactly once.
        var first = _device.Plays.Single(p => p.Clip == _music).Voice;

        m.TurnMusicVolune(true);
        // Turning the music on while it is already on stops the old voice and starts the track
        // again, hence two plays in total.
        Assert.Contains(first, _device.Stops);
        Assert.Equal(2, PlaysOf(_music));

        m.TurnMusicVolune(false);
        Assert.Equal(1, _store.GetInt("musicTurn"));
        Assert.True(m.musicSource!.Mute);
        m.PlayBGMusic();
        Assert.Equal(2, PlaysOf(_music));
    }

    [Fact]
    public void The_effect_pool_grows_by_one_when_all_are_busy_and_reuses_the_first_idle_source()
    {
        var m = Make();
        // No frame passes between the two effects, so the first is still busy and the second needs
        // a source of its own.
        m.PlayOneShot(_pop);
        Assert.Single(m.effectSource);
        m.PlayOneShot(_pop);
        Assert.Equal(2, m.effectSource.Count);
        var newest = m.effectSource[1];
        // A source the pool adds for itself has the interface source's 0.8, not the 1 of a source
        // added by Make.
        Assert.Equal(0.8f, newest.Volume);
        Assert.False(newest.Mute);

        _f.Step(40); // both effects (0.5 s) have ended
        Assert.Same(m.effectSource[0], m.GetSourceCanUse());
        m.PlayOneShot(_pop);
        // The effect just played took source 0, so source 1 is now the first idle one and the pool
        // stays at two.
        Assert.Same(m.effectSource[1], m.GetSourceCanUse());
        Assert.Equal(2, m.effectSource.Count);
    }

    [Fact]
    public void Each_channel_plays_where_it_should()
    {
        var m = Make(pooled: 1);
        // The same channel value leads to different sources: PlaySingle puts the clip on a pooled
        // source, while PlayOneShot below uses the interface source.
        m.PlaySingle(_pop, MusicManager.SourceAudio.Sound);
        Assert.Same(_pop, m.effectSource[0].Clip);
        Assert.True(m.effectSource[0].IsPlaying);

        int plays = _device.Plays.Count;
        m.PlayOneShot(_pop, MusicManager.SourceAudio.Sound);
        Assert.Equal(plays + 1, _device.Plays.Count);
        Assert.Single(m.effectSource); // the interface source took it, not the pool

        // A null clip and a channel value of 7 are ignored without an exception, so the count
        // stays where the last valid play left it.
        m.PlayOneShot(null);
        m.PlaySingle(_pop, (MusicManager.SourceAudio)7);
        m.PlayOneShot(_pop, (MusicManager.SourceAudio)7);
        Assert.Equal(plays + 1, _device.Plays.Count);
    }

    [Fact]
    public void A_track_change_waits_its_delay_ignores_the_music_switch_and_skips_the_current_track()
    {
        // Switched off before the manager exists and left off, so the play counted below shows
        // that PlayMusic does not heed the switch.
        MusicManager.musicTurn = false;
        var m = Make();
        var other = new AudioClip("other", new float[AudioClip.DefaultSampleRate]);
        m.PlayMusic(other);
        // The call writes the three volume keys at once, though the track itself has not started
        // yet.
        Assert.True(_store.HasKey("MASTER_KEY") && _store.HasKey("MUSIC_KEY") && _store.HasKey("SOUND_KEY"));
        Assert.Equal(0, PlaysOf(other));
        // 40 frames are about 0.67 s, enough to outlast the delay.
        _f.Step(40);
        Assert.Equal(1, PlaysOf(other));

        m.PlayMusic(other);
        _f.Step(40);
        Assert.Equal(1, PlaysOf(other));

        // Neither an empty choice nor a choice holding just the current track starts anything.
        m.RandomizeMusic();
        m.RandomizeMusic(other);
        _f.Step(40);
        Assert.Equal(1, PlaysOf(other));
    }

    [Fact]
    public void A_click_sound_goes_through_the_hubs_audio_manager_on_the_interface_channel()
    {
        // The idle pooled source is there so that the last check can show it was passed over.
        var m = Make(pooled: 1);
        var hub = new GameObject("hub").AddComponent<GameController>();
        hub.musicManager = m;
        var click = new GameObject("button").AddComponent<PlaySoundOnClick>();
        click.sound = _pop;
        click.PlaySound();
        Assert.Equal(0.8f, _device.Plays[^1].Volume);
        Assert.False(m.effectSource[0].IsPlaying);
    }
}
