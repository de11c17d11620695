/*
 * Pins the contract of the Observer hub, which calls the listeners of a named topic one after
 * another, on the poster's own stack. The first class covers callback identity, payloads,
 * exceptions, changes during a post, nesting and allocation, using small recording listeners. The
 * second runs with an engine, because it needs components that can be destroyed and scenes that
 * can be loaded, and it uses the shared singleton hub.
 */
using MirkBase.DesignPattern;
using TesselBase.DesignPattern;
using Vossamar.Platform;
using Vossamar.Tests.Platform;

namespace Vossamar.Tests.MiniGame.Base;

public class ObserverTests
{
    /// <summary>
    /// Records the call before it throws or runs During, so a failed call is counted as well.
    /// FailOnce clears itself before throwing, which lets the next post through.
    /// </summary>
    private sealed class Listener
    {
        public int Calls;
        public readonly List<object?> Payloads = new();
        public Action? During;
        public bool FailOnce;

        public void OnTopic(object? payload)
        {
            Calls++;
            Payloads.Add(payload);
            if (FailOnce) { FailOnce = false; throw new InvalidOperationException("listener failed"); }
            During?.Invoke();
        }

        /// <summary>
        /// Adds 100 so that a call to the wrong method can't be mistaken for one to OnTopic.
        /// </summary>
        public void OnOther(object? payload) => Calls += 100;
    }

    private struct Point { public int X; }

    /// <summary>
    /// xUnit builds the test class anew for each test, so no topic carries over from one to the
    /// next.
    /// </summary>
    private readonly Observer _hub = new();

    [Fact]
    public void Topics_are_made_on_first_mention_and_callbacks_are_a_set_by_target_and_method()
    {
        // Posting to a topic without listeners is allowed, and asking for its list gives an empty
        // one, not null.
        _hub.Notify("NOBODY");
        Assert.Empty(_hub.CreateListObserverForTopic("NOBODY"));

        var a = new Listener();
        _hub.AddObserver("T", a.OnTopic);
        // The second add builds a new delegate, equal to the first in target and method, so it
        // counts as the same callback.
        _hub.AddObserver("T", a.OnTopic);
        _hub.Notify("T");
        Assert.Equal(1, a.Calls);

        // A newly built callback for the same target and method removes the one added earlier.
        _hub.RemoveObserver("T", new Observer.CallBackObserver(a.OnTopic));
        _hub.Notify("T");
        Assert.Equal(1, a.Calls);
        Assert.Empty(_hub.CreateListObserverForTopic("T"));

        // Removing what was never added, or from a topic never named, leaves listeners in place.
        var b = new Listener();
        _hub.AddObserver("T", b.OnTopic);
        _hub.RemoveObserver("T", a.OnOther);
        _hub.RemoveObserver("NEVER", b.OnTopic);
        // Topic names are case-sensitive: "t" does not reach the listener on "T", so the count
        // below is 1 and not 2.
        _hub.Notify("t");
        _hub.Notify("T");
        Assert.Equal(1, b.Calls);

        // The same target and method on two topics runs once per post of either.
        _hub.AddObserver("U", b.OnTopic);
        _hub.Notify("T");
        _hub.Notify("U");
        // One call from before, plus one for "T" and one for "U".
        Assert.Equal(3, b.Calls);
    }

    [Fact]
    public void Reference_payloads_are_shared_and_value_payloads_are_copied_per_listener()
    {
        var a = new Listener();
        var b = new Listener();
        _hub.AddObserver("P", a.OnTopic);
        _hub.AddObserver("P", b.OnTopic);

        var shared = new List<int>();
        _hub.Notify("P", shared);
        Assert.Same(shared, a.Payloads[0]);
        Assert.Same(shared, b.Payloads[0]);

        _hub.Notify("P", new Point { X = 7 });
        Assert.Equal(7, ((Point)a.Payloads[1]!).X);
        // The struct is boxed separately for each listener, so the objects differ although both
        // hold 7.
        Assert.NotSame(a.Payloads[1], b.Payloads[1]);

        // A post without a payload delivers null.
        _hub.Notify("P");
        Assert.Null(a.Payloads[2]);
    }

    [Fact]
    public void A_failing_listener_reaches_the_poster_and_the_next_post_calls_everyone_again()
    {
        var thrower = new Listener { FailOnce = true };
        var counter = new Listener();
        _hub.AddObserver("F", thrower.OnTopic);
        _hub.AddObserver("F", counter.OnTopic);

        // The hub lets the exception through to the caller.
        Assert.Throws<InvalidOperationException>(() => _hub.Notify("F"));
        _hub.Notify("F");
        Assert.Equal(2, thrower.Calls);
        Assert.Equal(1, counter.Calls); // added after the thrower, so the failed post stopped before it
        // Throwing does not unsubscribe a listener, nor does it drop those after it.
        Assert.Equal(2, _hub.CreateListObserverForTopic("F").Count);
    }

    [Fact]
    public void Listeners_changing_the_topic_during_a_post_do_not_break_it()
    {
        var late = new Listener();
        var victim = new Listener();
        var adder = new Listener();
        // Runs in the middle of the post and changes the list being walked in three ways: it adds
        // a listener, removes one whose turn is still to come, and removes itself.
        adder.During = () =>
        {
            _hub.AddObserver("C", late.OnTopic);
            _hub.RemoveObserver("C", victim.OnTopic);
            _hub.RemoveObserver("C", adder.OnTopic);
        };
        _hub.AddObserver("C", adder.OnTopic);
        _hub.AddObserver("C", victim.OnTopic);

        _hub.Notify("C");
        Assert.Equal(1, adder.Calls);
        // Removed before its turn, so it is skipped even in the post already under way, while the
        // newcomer has to wait for the next one.
        Assert.Equal(0, victim.Calls);
        Assert.Equal(0, late.Calls);

        _hub.Notify("C");
        // Still 1, as the adder removed itself; its During therefore does not run again.
        Assert.Equal(1, adder.Calls);
        Assert.Equal(1, late.Calls);
    }

    [Fact]
    public void A_nested_post_is_delivered_whole_before_the_outer_one_goes_on()
    {
        var inner = new Listener();
        var order = new List<string>();
        var outer = new Listener();
        outer.During = () => { order.Add("outer"); _hub.Notify("INNER"); order.Add("outer-done"); };
        var innerHook = new Listener { During = () => order.Add("inner") };
        _hub.AddObserver("OUTER", outer.OnTopic);
        _hub.AddObserver("INNER", innerHook.OnTopic);
        _hub.AddObserver("INNER", inner.OnTopic);

        _hub.Notify("OUTER");
        Assert.Equal(new[] { "outer", "inner", "outer-done" }, order);
        // The second listener on "INNER" was served too, so the nested post went through its whole
        // list.
        Assert.Equal(1, inner.Calls);
    }

    [Fact]
    public void A_post_with_a_reference_payload_allocates_nothing()
    {
        var a = new Listener();
        var b = new Listener();
        _hub.AddObserver("A", NoOp);
        // Together with the static NoOp above, this covers a callback without a target and one
        // with.
        _hub.AddObserver("A", new Observer.CallBackObserver(new Sink().Take));
        var payload = new object();
        // Warm-up: one-time allocations of the first posts must fall before the measurement
        // starts.
        for (int i = 0; i < 10; i++) _hub.Notify("A", payload);

        // Counts this thread alone, so tests running in parallel don't disturb the figure. The
        // payload is a reference, so no boxing is added.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) _hub.Notify("A", payload);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        GC.KeepAlive(a); GC.KeepAlive(b);
    }

    private static void NoOp(object? payload) { }

    private sealed class Sink { public object? Last; public void Take(object? p) => Last = p; }
}

/// <summary>
/// A listener that is an engine component, so that its target can be destroyed while it is still
/// subscribed.
/// </summary>
public sealed class TopicListener : Component
{
    public int Calls;
    public void OnTopic(object? payload) => Calls++;
}

[Collection("Engine")]
public sealed class ObserverEngineTests : IDisposable
{
    private readonly EngineFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_listener_destroyed_during_a_post_is_skipped_and_the_hub_outlives_scene_loads()
    {
        var hub = Singleton<Observer>.Instance;
        var killer = new GameObject("killer").AddComponent<TopicListener>();
        var doomed = new GameObject("doomed").AddComponent<TopicListener>();
        var first = true;
        // Added first, so it runs before the doomed listener's turn, and the immediate destroy
        // takes effect within the same post. The flag limits the destroying to the first call.
        hub.AddObserver("D", _ => { if (first) { first = false; EngineObject.DestroyImmediate(doomed.GameObject); } killer.Calls++; });
        hub.AddObserver("D", doomed.OnTopic);

        hub.Notify("D");
        Assert.Equal(1, killer.Calls);
        // Nobody removed this callback; the hub passes over it because its target is destroyed.
        Assert.Equal(0, doomed.Calls);

        _f.Engine.Scenes.Register("Other", _ => { });
        _f.Engine.Scenes.Load("Other");
        _f.Step();
        // The same instance after the scene change, so subscriptions held by the hub are not lost
        // with the old scene.
        Assert.Same(hub, Singleton<Observer>.Instance);
    }
}
