/*
 * Drives the sound service through its static members while a recording audio backend notes each
 * play. Boot installs that backend and writes the stored switches before the scene starts, so the
 * service already reads them when it is built. The tests then compare counts of plays per clip and
 * the IsPlaying state of the music and booster sources. The backend and the service instance are
 * static state shared by the process, so the class belongs to the "Engine" collection, whose
 * classes xUnit does not run in parallel.
 */
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class SoundBaseTests
{
    /// <summary>
    /// Read afresh on each use, so it follows a scene change to another service. A test that needs
    /// the old one must keep its own reference.
    /// </summary>
    private static SoundBase Sound => SoundBase.Instance!;

    /// <summary>
    /// The optional callback runs after the backend is set but still ahead of the scene.
    /// "Elsewhere" builds only a bare object, which gives tests a scene without its own sound
    /// service.
    /// </summary>
    private static AquariumHost Boot(RecordingAudioBackend audio, Action<IKeyValueStore>? before = null) =>
        new(before: s => { Audio.Backend = audio; before?.Invoke(s); },
            configure: e => e.Scenes.Register("Elsewhere", _ => new GameObject("elsewhere")));

    private static int Plays(RecordingAudioBackend audio, AudioClip? clip) => audio.Plays.Count(p => ReferenceEquals(p.Clip, clip));

    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 0, true, false)]
    public void A_new_service_follows_the_stored_switches(int sound, int music, bool effects, bool musicOn)
    {
        var audio = new RecordingAudioBackend();
        using var a = Boot(audio, s => { s.SetInt("Sound", sound); s.SetInt("Music", music); });
        Assert.Equal((effects, musicOn), (SoundBase.hasSound, SoundBase.hasMusic));
        Assert.Equal(musicOn, Sound.musicSource!.IsPlaying);
        // With effects off the call must leave no play at all, not a play at volume zero.
        SoundBase.PlayOneShot(Sound.click, 0.2f);
        Assert.Equal(effects ? 1 : 0, Plays(audio, Sound.click));
        if (effects) Assert.Equal(0.2f, audio.Plays.Last().Volume, 3);
    }

    [Fact]
    public void Fish_taps_within_a_tenth_of_a_second_sound_once()
    {
        var audio = new RecordingAudioBackend();
        using var a = Boot(audio);
        // Counts any clip from the tap list, because the call takes the whole list and the test
        // does not depend on which clip is used.
        int Taps() => audio.Plays.Count(p => Sound.tapFish.Contains(p.Clip));
        SoundBase.PlayOneShotTimeLock(Sound.tapFish, 0.1f);
        a.Step(3);
        SoundBase.PlayOneShotTimeLock(Sound.tapFish, 0.1f);
        Assert.Equal(1, Taps());
        a.Advance(0.1);
        SoundBase.PlayOneShotTimeLock(Sound.tapFish, 0.1f);
        Assert.Equal(2, Taps());
        // Another clip has its own lock.
        SoundBase.PlayOneShotTimeLock(Sound.collect, 0.1f);
        Assert.Equal(1, Plays(audio, Sound.collect));
    }

    [Fact]
    public void A_second_booster_loop_plays_to_its_own_end()
    {
        var audio = new RecordingAudioBackend();
        using var a = Boot(audio);
        var loop = Sound.boosterFertilizerSource!;
        // Counted from the first call, the loops end at 30 s and at 10 + 30 = 40 s. The source
        // must still play at 31 s, past the first end, and be silent at 40.5 s.
        SoundBase.PlayBoosterFor(30f);
        a.Advance(10);
        SoundBase.PlayBoosterFor(30f);
        a.Advance(21);
        Assert.True(loop.IsPlaying);
        a.Advance(9.5);
        Assert.False(loop.IsPlaying);

        // A shorter loop started during a longer one does not cut it short either.
        SoundBase.PlayBoosterFor(20f);
        a.Advance(5);
        // This loop would end at 5 + 2 = 7 s, yet at 8 s the 20 s loop is still heard; at 21 s
        // both are over.
        SoundBase.PlayBoosterFor(2f);
        a.Advance(3);
        Assert.True(loop.IsPlaying);
        a.Advance(13);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void Switching_music_stops_it_at_once_and_on_starts_it_again_and_both_switches_are_stored()
    {
        var audio = new RecordingAudioBackend();
        using var a = Boot(audio);
        var music = Sound.musicSource!;
        // No frame is stepped between the switch and the checks, so the setter itself must stop
        // the source and write the store. The default of -1 tells a stored 0 from a missing key.
        SoundBase.hasMusic = false;
        Assert.False(music.IsPlaying);
        Assert.Equal(0, a.Store.GetInt("Music", -1));
        int started = Plays(audio, music.Clip);
        SoundBase.hasMusic = true;
        Assert.True(music.IsPlaying);
        Assert.Equal(started + 1, Plays(audio, music.Clip));
        SoundBase.hasSound = false;
        Assert.Equal(0, a.Store.GetInt("Sound", -1));
        SoundBase.PlayBoosterFor(5f);
        Assert.False(Sound.boosterFertilizerSource!.IsPlaying);
    }

    [Fact]
    public void The_way_to_the_arena_silences_this_service_only_and_a_service_whose_scene_ended_plays_nothing()
    {
        var audio = new RecordingAudioBackend();
        using var a = Boot(audio);
        var first = Sound;
        SoundBase.TurnOffSoundForThisService();
        SoundBase.StopBackgroundMusic();
        // Silencing for the arena must not reach the store, or the player's own setting would be
        // lost at the next start.
        Assert.False(a.Store.HasKey("Sound"));
        Assert.False(SoundBase.hasSound);
        Assert.False(first.musicSource!.IsPlaying);

        SceneManager.LoadScene("Elsewhere");
        a.Step(2);
        // Instance still returns the service of the ended scene, so the static calls below really
        // reach a dead service and must neither throw nor play, even after hasSound is set to true
        // again.
        Assert.Same(first, SoundBase.Instance);
        int plays = audio.Plays.Count;
        var ex = Record.Exception(() =>
        {
            SoundBase.PlayOneShot(first.collect);
            SoundBase.PlayOneShotTimeLock(first.tapFish, 0.1f);
            SoundBase.PlayBoosterFor(3f);
            SoundBase.PlayBackgroundMusic();
            SoundBase.hasSound = true;
            SoundBase.PlayOneShot(first.collect);
            a.Step(10);
        });
        Assert.Null(ex);
        Assert.Equal(plays, audio.Plays.Count);

        // The aquarium again: its own service registers and is heard.
        SceneManager.LoadScene(Vossamar.Scenes.AquariumScene.Name);
        a.Step(2);
        Assert.NotSame(first, SoundBase.Instance);
        SoundBase.PlayOneShot(SoundBase.Instance!.collect);
        Assert.Equal(1, Plays(audio, SoundBase.Instance.collect));
    }

    [Fact]
    public void Asked_before_any_service_exists_one_is_made_from_its_resource()
    {
        // Uses the plain host and an empty scene, so nothing has registered a service and the
        // first read of Instance has to create one. The second read must return that same object.
        using var host = new HeadlessHost(Vossamar.GameStartup.Configure);
        Rng.Seed(1);
        host.Engine.Scenes.Register("Bare", _ => { });
        host.Boot("Bare");
        var made = SoundBase.Instance;
        Assert.NotNull(made);
        Assert.Equal("SoundBase", made!.Name);
        Assert.Equal(3, made.tapFish.Count);
        Assert.Same(made, SoundBase.Instance);
        AquariumHost.ForgetHost();
    }
}
