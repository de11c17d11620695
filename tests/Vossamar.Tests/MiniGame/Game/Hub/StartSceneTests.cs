/*
 * Boots the whole game headless into the "Start" scene and follows what happens there: the loading
 * bar and the choice of the next scene, the hub object that outlives scene loads, the unlocks
 * taken from the aquarium, and the parsing of the name and country lists. Saved keys are written
 * before Boot, and Step or Advance then moves the clock, so the order of these calls decides what
 * the scene sees. Each test owns its host, and Dispose ends it.
 */
using Vossamar.Aquarium.Core;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.Tests.MiniGame.Game.Hub;

[Collection("Engine")]
public sealed class StartSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameStartup.Configure);

    public void Dispose() => _host.Dispose();

    private string Scene => _host.Engine.Scenes.Active.Name;

    /// <summary>
    /// Looks the bar up on every call and needs a living LoadingController, so it is usable only
    /// while "Start" is the active scene.
    /// </summary>
    private static Image Fill() => EngineObject.FindObjectOfType<LoadingController>()!.fill!;

    [Theory]
    [InlineData(-1, "Tutorial")] // no saved key: the tutorial is due
    [InlineData(1, "Tutorial")]
    [InlineData(0, "Game")]
    public void The_bar_fills_in_two_and_a_half_real_seconds_then_the_next_scene_loads(int tutorial, string arrival)
    {
        // A negative case writes no key at all, which is how a first launch looks and differs from
        // a saved 0.
        if (tutorial >= 0) _host.Store.SetInt("TUTORAIL", tutorial);
        _host.Boot("Start");
        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);
        _host.Step();
        Time.TimeScale = 0f; // a round left the time stopped: the loading screen does not care
        _host.Advance(1.25);
        Assert.InRange(Fill().FillAmount, 0.5f, 0.95f); // eased: past half way at half time
        // About 2.4 of the 2.5 seconds have now passed, so the bar must be close to full with the
        // scene unchanged. The 0.5 seconds below carry it over the end.
        _host.Advance(1.15);
        Assert.Equal("Start", Scene);
        Assert.True(Fill().FillAmount < 1f);
        // Subscribed only after "Start" has loaded, so the list holds just the arrival and would
        // also show a double load.
        var seen = new List<string>();
        _host.Engine.Scenes.SceneLoaded += s => seen.Add(s.Name);
        _host.Advance(0.5);
        Assert.Equal(new[] { arrival }, seen);
        Assert.Equal(arrival, Scene);
    }

    [Fact]
    public void Entering_a_second_time_keeps_the_first_hub_and_the_copy_removes_itself()
    {
        _host.Boot("Start");
        _host.Step();
        var hub = MonoSingleton<GameController>.instance!;
        var names = hub.lsNameTemplate;
        Assert.NotEmpty(names);
        Assert.NotEmpty(hub.lsCountry);
        Assert.Equal(GameState.NORMAL, hub.gameState);
        using var log = Log.Capture();
        // Loading "Start" again creates a second GameController beside the one that survived. The
        // newcomer must log the error and go, or the names and state held by the first would be
        // lost.
        _host.Engine.Scenes.Load("Start");
        _host.Step(2);
        Assert.True(log.Contains("Another instance of Vossamar.MiniGame.Game.Hub.GameController is already exist! Destroying self...", LogLevel.Error));
        var hubs = EngineObject.FindObjectsOfType<GameController>(includeInactive: true);
        Assert.Single(hubs);
        Assert.Same(hub, hubs[0]);
        Assert.Same(names, hub.lsNameTemplate);
        Assert.Single(EngineObject.FindObjectsOfType<Vossamar.MiniGame.Game.Audio.MusicManager>(includeInactive: true));
    }

    [Fact]
    public void The_first_frame_unlocks_exactly_the_species_owned_in_the_aquarium_at_level_one_or_more()
    {
        _host.Boot("Start"); // start-up has loaded the aquarium's own fish; these take their place
        // Replaced after Boot and before the first frame, since that frame is when the hub reads
        // the owned fish. GoldFish is owned twice but unlocked once, NightFish at level 0 is left
        // out, and the order of first appearance is kept.
        Main.fishs = new FishDataCollection
        {
            list = new List<FishData> { Owned(FishType.GoldFish, 2), Owned(FishType.NightFish, 0), Owned(FishType.ClownFish, 1), Owned(FishType.GoldFish, 5) },
        };
        _host.Step();
        var unlocked = MonoSingleton<GameController>.instance!.unlockData!.fishUnlocked;
        Assert.Equal(new[] { FishType.GoldFish, FishType.ClownFish }, unlocked.Select(r => r.fishType));
        Assert.False(_host.Store.HasKey(DataManager.PLAYER_UNLOCK_DATA)); // not saved here
    }

    private static FishData Owned(FishType type, int level) => new() { level = level, info = new FishInfo { type = type } };

    [Fact]
    public void Country_codes_are_trimmed_and_lowered_and_names_are_kept_exactly()
    {
        // Both parsers split at commas and line feeds. "DE, fr\r\nUS" gives " fr\r" as its middle
        // piece, which the country parser trims to "fr" and the name parser leaves untouched.
        Assert.Equal(new[] { "de", "fr", "us" }, GameController.ParseCountries("DE, fr\r\nUS"));
        Assert.Equal(new[] { "DE", " fr\r", "US" }, GameController.ParseNames("DE, fr\r\nUS"));
        // A trailing line feed yields a last empty entry in both parsers, and empty pieces between
        // commas stay too. Only null gives an empty list.
        Assert.Equal(new[] { "de", "" }, GameController.ParseCountries("de\n"));
        Assert.Equal(new[] { "a", "", "b", "" }, GameController.ParseNames("a,,b\n"));
        Assert.Empty(GameController.ParseNames(null));
    }

    [Fact]
    public void The_held_load_waits_at_nine_tenths_and_then_lets_the_scene_in()
    {
        _host.Store.SetInt("TUTORAIL", 0);
        _host.Boot("Start");
        _host.Step();
        var hub = MonoSingleton<GameController>.instance!;
        hub.StartCoroutine(hub.IELoadScene("Game"));
        // The coroutine runs up to its first yield inside StartCoroutine, so the pending load can
        // be read at once, without a frame in between.
        Assert.False(hub.pendingLoad!.AllowSceneActivation);
        _host.Step(2);
        Assert.Equal("Start", Scene);
        Assert.False(hub.pendingLoad.AllowSceneActivation);
        Assert.True(hub.pendingLoad.Progress < 0.9f);
        // The hold has to end by itself within these frames, as nothing in the test sets
        // AllowSceneActivation.
        _host.Step(6);
        Assert.Equal("Game", Scene);
        Assert.True(hub.pendingLoad.IsDone);
    }
}
