using System.Globalization;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Tests.Aquarium;

/// <summary>The real game booted headless on an in-memory store, with a fixed random seed and culture.</summary>
public sealed class AquariumHost : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public AquariumHost(IKeyValueStore? store = null, bool boot = true, Action<IKeyValueStore>? before = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Host = new HeadlessHost(GameStartup.Configure, store);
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

    public void Dispose()
    {
        Host.Dispose();
        CultureInfo.CurrentCulture = _culture;
    }
}
