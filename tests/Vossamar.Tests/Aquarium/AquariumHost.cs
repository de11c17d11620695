using System.Globalization;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

/// <summary>The real game booted headless on an in-memory store, with a fixed random seed and culture.</summary>
public sealed class AquariumHost : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public AquariumHost(IKeyValueStore? store = null, bool boot = true, Action<IKeyValueStore>? before = null, Action<Engine>? configure = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Host = new HeadlessHost(e => { GameStartup.Configure(e); configure?.Invoke(e); }, store);
        Rng.Seed(7);
        before?.Invoke(Host.Store);
        if (boot) Boot();
    }

    public HeadlessHost Host { get; }

    public IKeyValueStore Store => Host.Store;

    public void Boot()
    {
        Host.Boot(GameStartup.FirstScene);
        Host.Step();
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Advance(double seconds) => Host.Advance(seconds);

    /// <summary>Quits in order and starts a fresh process on the same store.</summary>
    public void Restart()
    {
        Host.Restart(GameStartup.FirstScene);
        Host.Step();
    }

    public static List<Fish> Fishes() => EngineObject.FindObjectsOfType<Fish>();

    /// <summary>
    /// Saves hatched fish before the game boots, one per level given, filling the floors' places from the
    /// bottom floor up, with as many open floors as they need (and the locked one on top).
    /// </summary>
    public static Action<IKeyValueStore> WithHatchedFish(params int[] levels) => store =>
    {
        int perFloor = Vossamar.Scenes.AquariumTemplates.PlacesPerFloor;
        var c = new FishDataCollection { list = new() };
        for (int i = 0; i < levels.Length; i++)
            c.list.Add(new FishData { floor = i / perFloor, place = i % perFloor, index = i % 40, level = levels[i], fished = true });
        store.SetString("fishDatas", Json.ToJson(c));
        int open = (levels.Length + perFloor - 1) / perFloor;
        if (open > 2) store.SetInt("tanks", open + 1);
    };

    /// <summary>Runs frames until the condition holds, at most the given game seconds; false if it never did.</summary>
    public bool StepUntil(Func<bool> condition, double maxSeconds)
    {
        int frames = (int)Math.Ceiling(maxSeconds * 60);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Host.Step();
        }
        return condition();
    }

    public void Dispose()
    {
        Host.Dispose();
        ForgetHost();
        CultureInfo.CurrentCulture = _culture;
    }

    /// <summary>The host leaves its fake clock and store in place; later tests expect the process defaults.</summary>
    public static void ForgetHost()
    {
        Clock.Current = null!;
        Prefs.Store = null!;
    }
}
