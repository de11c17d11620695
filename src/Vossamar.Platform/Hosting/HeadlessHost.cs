using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Runs the real frame loop without a window, on a fixed step, with one fake clock driving game,
/// real and trusted time. Tests and benchmarks boot the game through it. Every platform service is there as a test
/// double (<see cref="Services"/>), registered before the game's own set-up runs, so a test may still replace one.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly Action<Engine>? _configure;
    private readonly IStringStore _serviceStore;

    public HeadlessHost(Action<Engine>? configure = null, IKeyValueStore? store = null, double step = 1.0 / 60.0, string? dataDir = null)
    {
        _configure = configure;
        StepSeconds = step;
        Store = store ?? new MemoryKeyValueStore();
        var kept = Store;
        _serviceStore = new DelegateStringStore((k, d) => kept.GetString(k, d), (k, v) => kept.SetString(k, v));
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "vossamar-headless-" + Guid.NewGuid().ToString("N"));
        Clock = new FakeClock();
        Engine = CreateEngine();
    }

    public Engine Engine { get; private set; }
    public FakeClock Clock { get; }
    public ScriptedInput Input { get; private set; } = new();
    public IKeyValueStore Store { get; }
    public string DataDir { get; }
    public double StepSeconds { get; }

    /// <summary>The test doubles of this process's platform services; a restart makes fresh ones, as a new process would.</summary>
    public HeadlessServices Services { get; private set; } = null!;

    /// <summary>Short for <c>Services.Ads</c>.</summary>
    public FakeAds Ads => Services.Ads;

    private Engine CreateEngine()
    {
        Engine.ResetStatics();
        Prefs.Store = Store;
        Platform.Clock.Current = Clock;
        Directory.CreateDirectory(DataDir);
        var engine = new Engine(DataDir);
        Input = new ScriptedInput();
        Platform.Input.Source = Input;
        Services = new HeadlessServices(_serviceStore, () => Clock.UtcNow);
        Services.Platform.Register(engine);
        _configure?.Invoke(engine);
        return engine;
    }

    public void Boot(string scene) => Engine.Boot(scene);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(StepSeconds));
            Engine.Frame(StepSeconds, StepSeconds);
        }
    }

    /// <summary>Steps as many frames as make up <paramref name="seconds"/> of unscaled time.</summary>
    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds / StepSeconds - 1e-9));

    /// <summary>Moves only the trusted clock, as if the player had been away.</summary>
    public void JumpClock(TimeSpan by) => Clock.Advance(by);

    /// <summary>A press and release at a point in reference pixels, one frame each.</summary>
    public void Tap(Vector2 at)
    {
        Input.PointerDown(at);
        Step();
        Input.PointerUp(at);
        Step();
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void PressKey(Key key)
    {
        Input.KeyDown(key);
        Step();
        Input.KeyUp(key);
        Step();
    }

    public void Pause(bool paused) => Engine.Pause(paused);

    /// <summary>Quits in order (the store is flushed) and starts a fresh process on the same store.</summary>
    public void Restart(string scene)
    {
        Engine.Shutdown();
        Engine.Dispose();
        Engine = CreateEngine();
        Engine.Boot(scene);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Engine.ResetStatics();
        try { if (Directory.Exists(DataDir)) Directory.Delete(DataDir, true); } catch (IOException) { }
    }
}
