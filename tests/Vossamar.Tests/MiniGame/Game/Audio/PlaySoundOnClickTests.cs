/*
 * Checks that PlaySoundOnClick turns a button click or a toggle change into one play on the
 * interface sound source. The constructor wires the route the sound takes, from the hub to its
 * music manager to that source, and a recording device notes what arrives. WithClick builds the
 * control under test, and each test then operates it and counts the plays.
 */
using Vossamar.MiniGame.Game.Audio;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;
using Vossamar.Tests.Platform.UI;
using PlatformAudio = Vossamar.Platform.Audio;

namespace Vossamar.Tests.MiniGame.Game.Audio;

[Collection("Engine")]
public sealed class PlaySoundOnClickTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly RecordingAudioBackend _device = new();
    private readonly AudioClip _click = new("click", new float[4410]);

    public PlaySoundOnClickTests()
    {
        Prefs.Store = new MemoryKeyValueStore();
        PlatformAudio.Backend = _device;
        var music = new GameObject("Music").AddComponent<MusicManager>();
        music.soundSource = new GameObject("sound").AddComponent<AudioSource>();
        // An unusual volume, so a recorded play at 0.7 is known to have come from this source.
        music.soundSource.Volume = 0.7f;
        new GameObject("hub").AddComponent<GameController>().musicManager = music;
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Puts the control and the sound component on one object inside a build bracket, so the clip
    /// and the toggle flag are set when the build closes.
    /// </summary>
    private T WithClick<T>(bool toggleToo) where T : Component, new()
    {
        var go = UiObject.Create("control", _ui.Root);
        _ui.Engine.Engine.Lifecycle.BeginBuild();
        var control = go.AddComponent<T>();
        var sound = go.AddComponent<PlaySoundOnClick>();
        sound.sound = _click;
        sound.isEnableSoundToggle = toggleToo;
        _ui.Engine.Engine.Lifecycle.EndBuild();
        return control;
    }

    [Fact]
    public void A_button_click_plays_the_sound_on_the_interface_channel()
    {
        WithClick<Button>(toggleToo: true).Click();
        var play = Assert.Single(_device.Plays);
        Assert.Same(_click, play.Clip);
        Assert.Equal(0.7f, play.Volume);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_toggle_clicks_on_every_change_only_when_allowed(bool allowed, int plays)
    {
        var toggle = WithClick<Toggle>(allowed);
        // On and then off are two changes, hence two plays when allowed and none when not.
        toggle.IsOn = true;
        toggle.IsOn = false;
        Assert.Equal(plays, _device.Plays.Count);
    }
}
