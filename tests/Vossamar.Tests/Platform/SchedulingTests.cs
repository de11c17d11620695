using System.Collections;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

[Collection("Engine")]
public class SchedulingTests : IDisposable
{
    private readonly EngineFixture _f = new();
    public void Dispose() => _f.Dispose();

    private sealed class Host : Component
    {
        public int Ticks;
        public void Tick() => Ticks++;
    }

    private static IEnumerator WaitThen(YieldInstruction wait, Action done)
    {
        yield return wait;
        done();
    }

    [Theory]
    [InlineData(1f, 60, true, true)]
    [InlineData(0f, 120, false, true)]
    [InlineData(0.05f, 120, false, true)]
    [InlineData(0.05f, 1201, true, true)]
    public void Game_time_waits_follow_time_scale_real_time_waits_do_not(float scale, int frames, bool gameDone, bool realDone)
    {
        var host = new GameObject("h").AddComponent<Host>();
        bool g = false, r = false;
        Time.TimeScale = scale;
        host.StartCoroutine(WaitThen(new WaitSeconds(1f), () => g = true));
        host.StartCoroutine(WaitThen(new WaitRealSeconds(1f), () => r = true));
        _f.Step(frames + 1);
        Assert.Equal(gameDone, g);
        Assert.Equal(realDone, r);
    }

    [Fact]
    public void Nested_routines_and_waiting_on_another_coroutine()
    {
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        IEnumerator Inner() { log.Add("inner1"); yield return null; log.Add("inner2"); }
        IEnumerator Outer() { log.Add("outer1"); yield return Inner(); log.Add("outer2"); }
        host.StartCoroutine(Outer());
        Assert.Equal(new[] { "outer1", "inner1" }, log);
        _f.Step(3);
        Assert.Equal(new[] { "outer1", "inner1", "inner2", "outer2" }, log);
    }

    [Fact]
    public void Coroutines_stop_on_deactivation_but_not_on_disable()
    {
        var host = new GameObject("h").AddComponent<Host>();
        int n = 0;
        IEnumerator Count() { while (true) { n++; yield return null; } }
        host.StartCoroutine(Count());
        host.Enabled = false;
        _f.Step(2);
        Assert.Equal(3, n);
        host.GameObject.SetActive(false);
        host.GameObject.SetActive(true);
        _f.Step(2);
        Assert.Equal(3, n);
        Assert.Null(new GameObject("off") { }.AddComponent<Host>() is var h2 && Deactivated(h2) ? h2.StartCoroutine(Count()) : null);
    }

    private static bool Deactivated(Host h) { h.GameObject.SetActive(false); return true; }

    [Fact]
    public void Invoke_repeating_twice_runs_twice_and_cancel_stops_all()
    {
        var host = new GameObject("h").AddComponent<Host>();
        host.InvokeRepeating(nameof(Host.Tick), 0.5f, 0.5f);
        host.InvokeRepeating(nameof(Host.Tick), 0.5f, 0.5f);
        _f.Step(61);
        Assert.Equal(4, host.Ticks);
        Assert.True(host.IsInvoking(nameof(Host.Tick)));
        host.CancelInvoke(nameof(Host.Tick));
        _f.Step(60);
        Assert.Equal(4, host.Ticks);
        host.Invoke("NoSuchMethod", 0f); // logged, not thrown
    }

    [Fact]
    public void Owner_bound_timers_end_with_their_owner_and_real_time_ignores_scale()
    {
        var host = new GameObject("h").AddComponent<Host>();
        int game = 0, real = 0, orphan = 0;
        Time.TimeScale = 0f;
        Scheduler.Every(0.25f, () => game++, host);
        Scheduler.Every(0.25f, () => real++, host, realTime: true);
        Scheduler.After(0.1f, () => orphan++, host, realTime: true);
        _f.Step(31);
        Assert.Equal(0, game);
        Assert.Equal(2, real);
        EngineObject.Destroy(host.GameObject);
        _f.Step(60);
        Assert.Equal(2, real);
        Assert.Equal(1, orphan);
    }

    [Fact]
    public void Main_thread_queue_runs_posts_from_other_threads_next_frame()
    {
        int ran = 0;
        var t = new Thread(() => Scheduler.Post(() => ran++));
        t.Start(); t.Join();
        Assert.Equal(0, ran);
        _f.Step();
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Async_load_holds_at_ninety_percent_until_released()
    {
        var built = 0;
        _f.Engine.Scenes.Register("Next", _ => built++);
        var op = SceneManager.LoadSceneAsync("Next")!;
        op.AllowSceneActivation = false;
        _f.Step(10);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal(0, built);
        op.AllowSceneActivation = true;
        _f.Step(2);
        Assert.True(op.IsDone);
        Assert.Equal(1, built);
        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        Assert.Null(SceneManager.LoadSceneAsync("Missing"));
    }

    [Fact]
    public void Broadcast_message_reaches_descendants_by_method_name()
    {
        var root = new GameObject("r");
        var child = new GameObject("c");
        child.Transform.SetParent(root.Transform);
        var a = root.AddComponent<Host>();
        var b = child.AddComponent<Host>();
        root.BroadcastMessage(nameof(Host.Tick));
        Assert.Equal(1, a.Ticks);
        Assert.Equal(1, b.Ticks);
    }
}
