/*
 * Runs three singleton bases against a live engine: MonoSingleton, which makes a temporary object
 * when it finds none, SingletonCorvier, which finds but does not make, and Singleton, which
 * constructs a plain class. The three small types at the top are the subjects under test. The
 * instances are held statically and the engine is shared, so the Engine collection keeps these
 * tests from running in parallel with others in it. After a Destroy or a scene load the tests step
 * a frame before they ask again.
 */
using TesselBase.DesignPattern;
using Vossamar.MiniGame.Base.Singletons;
using Vossamar.Platform;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Base;

public sealed class SelfMadeManager : MonoSingleton<SelfMadeManager>
{
    /// <summary>
    /// Counts the calls, so a test can tell a cached answer (count unchanged) from a fresh lookup
    /// (count goes up).
    /// </summary>
    public int Initiated;
    public override void Initiate() => Initiated++;
}

public sealed class LookedUpManager : SingletonCorvier<LookedUpManager> { }

public sealed class PlainService { }

[Collection("Engine")]
public sealed class SingletonTests : IDisposable
{
    private readonly EngineFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Mono_singleton_makes_a_temporary_instance_once_and_initiates_on_each_fresh_lookup()
    {
        // Opened before the first access, because that access writes the warning.
        using var log = Log.Capture();
        var made = MonoSingleton<SelfMadeManager>.instance!;
        Assert.True(log.Contains("No instance of SelfMadeManager, a temporary one is created.", LogLevel.Warning));
        Assert.Equal("Temp Instance of SelfMadeManager", made.GameObject.Name);
        Assert.Equal(1, made.Initiated);

        Assert.Same(made, MonoSingleton<SelfMadeManager>.instance);
        Assert.Equal(1, made.Initiated);

        EngineObject.Destroy(made.GameObject);
        _f.Step();
        var again = MonoSingleton<SelfMadeManager>.instance!;
        Assert.NotSame(made, again);

        // Quitting clears the cache; the live one is found again (not made) and initiated again.
        log.Clear();
        _f.Engine.Shutdown();
        Assert.Same(again, MonoSingleton<SelfMadeManager>.instance);
        // One call came from its creation and one from the lookup after the shutdown.
        Assert.Equal(2, again.Initiated);
        // Depends on the clear above, since the first creation had already logged this message.
        Assert.False(log.Contains("No instance of"));
    }

    [Fact]
    public void Mono_singleton_finds_one_already_in_the_scene_without_a_warning()
    {
        var placed = new GameObject("hub").AddComponent<SelfMadeManager>();
        using var log = Log.Capture();
        Assert.Same(placed, MonoSingleton<SelfMadeManager>.instance);
        Assert.Equal(0, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void Looked_up_singleton_never_makes_one_keeps_its_choice_and_looks_again_once_destroyed()
    {
        Assert.Null(SingletonCorvier<LookedUpManager>.Instance);
        Assert.Null(EngineObject.FindObjectOfType<LookedUpManager>());

        var first = new GameObject("a").AddComponent<LookedUpManager>();
        var second = new GameObject("b").AddComponent<LookedUpManager>();
        var chosen = SingletonCorvier<LookedUpManager>.Instance!;
        Assert.Same(chosen, SingletonCorvier<LookedUpManager>.Instance);

        EngineObject.Destroy(chosen.GameObject);
        _f.Step();
        // The test does not assume which of the two is picked first; it works out the survivor
        // from the choice.
        var other = chosen == first ? second : first;
        Assert.Same(other, SingletonCorvier<LookedUpManager>.Instance);

        // After a scene change with nothing kept, the answer is empty.
        _f.Engine.Scenes.Register("Aquarium", _ => { });
        _f.Engine.Scenes.Load("Aquarium");
        _f.Step();
        Assert.Null(SingletonCorvier<LookedUpManager>.Instance);
    }

    [Fact]
    public void Looked_up_singleton_kept_across_loads_is_still_found()
    {
        var kept = new GameObject("music").AddComponent<LookedUpManager>();
        // Must come before the load, which would otherwise remove the object along with its scene.
        EngineObject.DontDestroyOnLoad(kept.GameObject);
        _f.Engine.Scenes.Register("Aquarium", _ => { });
        _f.Engine.Scenes.Load("Aquarium");
        _f.Step();
        Assert.Same(kept, SingletonCorvier<LookedUpManager>.Instance);
    }

    [Fact]
    public void Plain_singleton_is_made_once_and_a_static_reset_starts_afresh()
    {
        var one = Singleton<PlainService>.Instance;
        Assert.Same(one, Singleton<PlainService>.Instance);
        Engine.ResetStatics();
        Assert.NotSame(one, Singleton<PlainService>.Instance);
    }
}
