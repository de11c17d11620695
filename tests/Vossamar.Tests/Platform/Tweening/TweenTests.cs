/*
 * Describes the behaviour of the tween system from the outside: start a tween or sequence, advance
 * the engine by a known amount of time, then check values, callbacks and handles. Nothing moves
 * until the fixture steps the engine, apart from calls that act at once, such as From, Goto,
 * Complete and Kill. Quarter-second frames are exact in binary, so many end values are compared
 * without tolerance. Active tweens, the time scale and the log event are static, which is why the
 * class sits in the Engine collection and gets a fresh fixture for each test.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Tweening;

[Collection("Engine")]
public class TweenTests : IDisposable
{
    /// <summary>
    /// The test runner creates a new instance of this class per test, so each one starts with its
    /// own engine and disposes it afterwards.
    /// </summary>
    private readonly EngineFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>Plays <paramref name="seconds"/> in quarter-second frames, so times land exactly.</summary>
    private void Run(float seconds, float dt = 0.25f) => _f.Step((int)MathF.Round(seconds / dt), dt);

    /// <summary>
    /// The expected value is the ease at that progress times the distance of 10: InQuad at 0.25
    /// gives 0.0625, hence 0.625.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 5f)]
    [InlineData(Ease.InQuad, 0.25f, 0.625f)]
    [InlineData(Ease.OutBack, 0.5f, 10.877f)]
    [InlineData(Ease.OutBounce, 0.5f, 7.65625f)]
    [InlineData(Ease.Spring, 0.5f, 10.5102f)]
    public void A_tween_follows_its_ease_and_lands_exactly_on_the_end(Ease ease, float at, float expected)
    {
        float v = 0;
        var tw = Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(ease);
        Run(at);
        Assert.Equal(expected, v, 1e-3);
        // Runs well past the end. The value must stop at exactly 10, and the finished tween must
        // leave the active list.
        Run(1f);
        Assert.Equal(10f, v);
        Assert.True(tw.IsComplete);
        Assert.False(tw.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Without_an_ease_the_default_applies()
    {
        float v = 0;
        var tw = Tweens.To(() => v, x => v = x, 10f, 1f);
        Assert.Equal(Tween.DefaultEase, tw.Ease);
        Run(0.5f);
        // The default OutQuad is at 0.75 halfway through, so 7.5 of 10; a linear tween would show
        // 5.
        Assert.Equal(7.5f, v, 1e-4);
    }

    [Fact]
    public void Delay_waits_and_the_start_value_is_read_when_the_delay_ends()
    {
        float v = 0;
        bool started = false;
        Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started = true);
        Run(0.25f);
        Assert.False(started);
        Assert.Equal(0f, v);
        // If the start were read when the tween was created, this change would be overwritten by a
        // run from 0.
        v = 4f; // moved while the tween waits
        Run(0.25f);
        Assert.True(started);
        Assert.Equal(4f, v);
        Run(0.5f);
        // Half of the way from 4 to 10 is 3, added to the start of 4.
        Assert.Equal(7f, v, 1e-4);
    }

    [Fact]
    public void From_jumps_to_the_given_value_at_once_and_plays_back_to_the_current_one()
    {
        var t = new GameObject("floor").Transform;
        t.LocalPosition = new Vector3(1, 2, 0);
        // SetRelative has to come before From: the 3 is then an offset, so the tween starts at 2 +
        // 3 = 5 and returns to 2. From applies the start value at once, before any frame runs.
        t.TweenLocalMoveY(3f, 1f).SetEase(Ease.Linear).SetRelative().From(); // drops in from 3 units higher
        Assert.Equal(5f, t.LocalPosition.Y);
        Run(0.5f);
        Assert.Equal(3.5f, t.LocalPosition.Y, 1e-4);
        Run(0.5f);
        Assert.Equal(new Vector3(1, 2, 0), t.LocalPosition);

        float v = 1f;
        // Without SetRelative the given 9 is itself the starting value, and the current 1 becomes
        // the end.
        Tweens.To(() => v, x => v = x, 9f, 1f).SetEase(Ease.Linear).From();
        Assert.Equal(9f, v);
        Run(1f);
        Assert.Equal(1f, v);
    }

    /// <summary>
    /// With one-second loops, Yoyo at 1.25 is a quarter into its way back, so 0.75, and at 2.25 it
    /// is going forward again, so 0.25. Incremental adds each finished loop, so 1.5 seconds give
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.25f, 0.25f)]
    [InlineData(LoopType.Restart, 3, 3f, 1f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 0.75f)]
    [InlineData(LoopType.Yoyo, 2, 2f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 2.25f, 0.25f)]
    [InlineData(LoopType.Incremental, 3, 1.5f, 1.5f)]
    [InlineData(LoopType.Incremental, 3, 3f, 3f)]
    public void Loops_restart_yoyo_and_add_up(LoopType type, int loops, float at, float expected)
    {
        float v = 0;
        int steps = 0;
        bool done = false;
        Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnStepComplete(() => steps++).OnComplete(() => done = true);
        Run(at);
        Assert.Equal(expected, v, 1e-4);
        // One step is reported per finished loop, the last one included: three loops over 3
        // seconds give three steps and then the completion.
        Assert.Equal((int)MathF.Floor(at), steps);
        Assert.Equal(at >= loops, done);
    }

    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 10f)]
    public void Kill_stops_where_it_is_or_completes_first(bool complete, float valueAfter)
    {
        float v = 0;
        bool completed = false, killed = false;
        var tw = Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completed = true).OnKill(() => killed = true);
        Run(0.25f);
        // A plain kill freezes the value at a quarter of the way, 2.5. Killing with completion
        // first jumps to 10 and runs OnComplete; OnKill runs in both cases.
        tw.Kill(complete);
        Assert.Equal(valueAfter, v);
        Assert.Equal(complete, completed);
        Assert.True(killed);
        Assert.False(tw.IsActive);
        Run(1f);
        Assert.Equal(valueAfter, v);
        tw.Kill(); // a dead handle is harmless
    }

    [Fact]
    public void Tweens_are_found_by_target_and_id()
    {
        var go = new GameObject("fish");
        go.Transform.TweenMoveX(5f, 1f);
        go.Transform.TweenScale(2f, 1f);
        float v = 0;
        // Endless, so it can only leave the active list through the kill by id below.
        var byId = Tweens.Value(0f, 1f, 1f, x => v = x).SetId("drain").SetLoops(-1);
        Run(0.25f);

        Assert.True(go.Transform.IsTweening());
        Assert.True(go.IsTweening()); // an object's tweens include those of its transform
        // The count covers both transform tweens, and completing them puts position and scale on
        // their end values straight away.
        Assert.Equal(2, go.TweenKill(complete: true));
        Assert.Equal(5f, go.Transform.Position.X);
        Assert.Equal(new Vector3(2f), go.Transform.LocalScale);
        Assert.False(Tweens.IsTweening(go.Transform));

        Assert.True(Tweens.IsTweening("drain"));
        Assert.Equal(1, Tweens.Kill("drain"));
        Assert.False(byId.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Sequence_places_append_join_insert_prepend_intervals_and_callbacks()
    {
        var log = new List<string>();
        float a = 0, b = 0, c = 0;
        // Each named tween logs a plus when it starts and a minus when it completes, so the log
        // shows the order of events across the whole sequence.
        Tween Make(string name, Action<float> set, float d) =>
            Tweens.Value(0f, 1f, d, set).SetEase(Ease.Linear).OnStart(() => log.Add(name + "+")).OnComplete(() => log.Add(name + "-"));

        // Before the Prepend, a runs from 0 to 1 with b beside it from 0 to 0.5, the callback sits
        // at 1.5 after the gap, and c runs from 1.5 to 2.5. Prepending p shifts all of it by 0.5,
        // so the callback inserted at 0.75 fires at 1.25 and the total is 3.
        var seq = Tweens.Sequence()
            .Append(Make("a", x => a = x, 1f))
            .Join(Make("b", x => b = x, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add("cb"))
            .Append(Make("c", x => c = x, 1f))
            .InsertCallback(0.75f, () => log.Add("at0.75"))
            .Prepend(Make("p", _ => { }, 0.5f)) // pushes everything half a second later
            .OnComplete(() => log.Add("done"));
        Assert.Equal(3f, seq.Duration);
        Assert.Equal(1, Tweens.ActiveCount); // the sequence drives its tweens

        // One second in, a has run for half of its second, b has just finished and c hasn't begun.
        Run(1f);
        Assert.Equal(0.5f, a, 1e-4);
        Assert.Equal(1f, b);
        Assert.Equal(0f, c);
        Run(2f);
        // Events that share a moment keep the order in which they were added: a starts before b at
        // 0.5, and the callback fires before c starts at 2.
        Assert.Equal(new[] { "p+", "p-", "a+", "b+", "b-", "at0.75", "a-", "cb", "c+", "c-", "done" }, log);
        Assert.Equal(1f, c);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Sequence_end_reaches_every_item_whatever_the_rounding_of_its_lengths()
    {
        float v = 0;
        int ends = 0;
        Tweens.Sequence()
            .Append(Tweens.Value(0f, 1f, 0.1f, x => v = x).OnComplete(() => ends++))
            .Append(Tweens.Value(1f, 2f, 0.3f, x => v = x).OnComplete(() => ends++)); // 0.1f + 0.3f rounds below their sum
        // The frames run past the end of the sequence, so a last item skipped through rounding
        // would show up as a missing completion or a value short of 2.
        _f.Step(30);
        Assert.Equal(2, ends);
        Assert.Equal(2f, v);
    }

    /// <summary>
    /// One pass takes a second. At 1.25 seconds Restart is halfway through the first tween again,
    /// at 1.5, while Yoyo is a quarter second into its way back, at 2.5. Restart ends at 3 and Yoyo
    /// back at 1.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.5f, 3f, 2)]
    [InlineData(LoopType.Yoyo, 2.5f, 1f, 1)]
    public void Looping_sequence_replays_its_tweens_from_the_values_they_started_at(LoopType type, float midScale, float endScale, int callbacks)
    {
        var t = new GameObject("bounce").Transform;
        int calls = 0;
        Tweens.Sequence()
            .Append(t.TweenScale(2f, 0.5f).SetEase(Ease.Linear))
            .Append(t.TweenScale(3f, 0.5f).SetEase(Ease.Linear)) // starts from 2, where the first one left it
            .AppendCallback(() => calls++)
            .SetLoops(2, type);
        Run(0.75f);
        Assert.Equal(2.5f, t.LocalScale.X, 1e-4);
        Run(0.5f);
        Assert.Equal(midScale, t.LocalScale.X, 1e-4);
        Run(0.75f);
        Assert.Equal(endScale, t.LocalScale.X, 1e-4);
        // The callback sits at the very end of a pass. Restart reaches it twice; Yoyo passes it
        // once and doesn't call it again on the way back.
        Assert.Equal(callbacks, calls);
        Assert.False(t.IsTweening());
    }

    [Fact]
    public void Real_time_runs_under_time_scale_0_game_and_smoothed_time_stand_still()
    {
        float g = 0, s = 0, r = 0;
        bool realCall = false, gameCall = false;
        Tweens.Value(0f, 1f, 1f, x => g = x).SetEase(Ease.Linear);
        Tweens.Value(0f, 1f, 1f, x => s = x).SetEase(Ease.Linear).SetUpdate(UpdateMode.SmoothGame);
        Tweens.Value(0f, 1f, 1f, x => r = x).SetEase(Ease.Linear).SetUpdate(UpdateMode.Real);
        Tweens.DelayedCall(0.5f, () => realCall = true, realTime: true);
        Tweens.DelayedCall(0.5f, () => gameCall = true);
        // The time scale goes to 0 before the first frame, so any movement seen next can only come
        // from real time.
        Time.TimeScale = 0f;
        Run(0.5f);
        // Half a second of real time moves only the Real tween, while the Game and SmoothGame ones
        // haven't left 0.
        Assert.Equal((0f, 0f, 0.5f), (g, s, r));
        Assert.True(realCall);
        Assert.False(gameCall);

        Time.TimeScale = 1f;
        Run(0.5f);
        // The game-time tween resumes from where it stood, without catching up on the time spent
        // at scale 0.
        Assert.Equal(0.5f, g, 1e-4);
        Assert.True(gameCall);
    }

    [Fact]
    public void Smoothed_time_switch_applies_to_new_game_time_tweens_only()
    {
        // The switch picks the default mode at creation; an explicit SetUpdate still wins, and
        // real-time calls aren't affected.
        Tweens.UseSmoothDeltaTime = true;
        Assert.Equal(UpdateMode.SmoothGame, Tweens.Value(0f, 1f, 1f, _ => { }).UpdateMode);
        Assert.Equal(UpdateMode.Game, Tweens.Value(0f, 1f, 1f, _ => { }).SetUpdate(UpdateMode.Game).UpdateMode);
        Assert.Equal(UpdateMode.Real, Tweens.DelayedCall(1f, () => { }, realTime: true).UpdateMode);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_ends_silently()
    {
        var go = new GameObject("gone");
        bool callback = false;
        var errors = new List<string>();
        // Anything above Info is collected, so even a warning about the missing target would fail
        // the test.
        void OnLog(LogLevel l, string m) { if (l != LogLevel.Info) errors.Add(m); }
        Log.Written += OnLog;
        try
        {
            // Both callbacks set the same flag: when the target is destroyed neither completion
            // nor kill may be reported, as their code might use the dead object.
            var tw = go.Transform.TweenMoveX(5f, 1f).OnComplete(() => callback = true).OnKill(() => callback = true);
            var seq = Tweens.Sequence().Append(go.Transform.TweenScale(2f, 1f)).OnKill(() => callback = true);
            // One frame runs first, so the tweens have already started when their target
            // disappears.
            Run(0.25f);
            EngineObject.Destroy(go);
            Run(0.5f);
            Assert.False(tw.IsActive);
            // The sequence has no other item, so it ends together with its only tween, also
            // without a callback.
            Assert.False(seq.IsActive);
            Assert.False(callback);
            Assert.Empty(errors);
        }
        finally { Log.Written -= OnLog; }
    }

    [Fact]
    public void A_failing_tween_is_logged_and_ends_alone()
    {
        var errors = new List<string>();
        // Log.Written is a static event, so the handler is removed in the finally block; left
        // attached, it would go on collecting messages from later tests.
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Error) errors.Add(m); }
        Log.Written += OnLog;
        try
        {
            float ok = 0;
            // Throws as soon as the first value is written. The error is logged and this tween is
            // dropped, while the ones beside it keep running.
            var bad = Tweens.Value(0f, 1f, 1f, _ => throw new InvalidOperationException("setter broke"));
            var good = Tweens.Value(0f, 1f, 1f, x => ok = x).SetEase(Ease.Linear);
            var badEnd = Tweens.Value(0f, 1f, 1f, _ => { }).OnComplete(() => throw new InvalidOperationException("end broke"));
            Run(0.5f);
            Assert.False(bad.IsActive);
            Assert.True(good.IsActive);
            Assert.Equal(0.5f, ok, 1e-4);

            badEnd.Complete(); // must not reach the caller
            Assert.False(badEnd.IsActive);
            // One error per failure, in the order they happened: the setter during the frames,
            // then the end callback during Complete.
            Assert.Equal(2, errors.Count);
            Assert.Contains("setter broke", errors[0]);
            Assert.Contains("end broke", errors[1]);
        }
        finally { Log.Written -= OnLog; }
    }

    [Fact]
    public void Punch_returns_and_jump_lands_exactly_and_rotation_takes_the_short_way()
    {
        var t = new GameObject("label").Transform;
        t.TweenPunchScale(new Vector3(0.1f), 0.25f, vibrato: 1, elasticity: 0.2f).SetEase(Ease.Linear);
        // Both extremes start outside the expected range on the far side, so the first sample
        // replaces them.
        float max = 0, min = 2;
        for (int i = 0; i < 15; i++)
        {
            _f.Step();
            max = MathF.Max(max, t.LocalScale.X);
            min = MathF.Min(min, t.LocalScale.X);
        }
        // The kick is 0.1, so 1.1 is the ceiling; the lower bound leaves room for a peak that
        // falls between two frames.
        Assert.InRange(max, 1.07f, 1.1f);
        Assert.InRange(min, 0.975f, 0.995f); // swings back past the start by a fifth of the kick, at most
        // The punch must end on the exact starting scale, as any remainder would pile up over
        // repeated punches.
        Assert.Equal(Vector3.One, t.LocalScale);

        t.LocalPosition = new Vector3(1, 0, 0);
        // Two hops of height 0.5 share one second. At 0.25 the first hop is at its top while x has
        // covered a quarter of the 2 units, so 1.5.
        t.TweenLocalJump(new Vector3(3, 0, 0), 0.5f, 2, 1f).SetEase(Ease.Linear);
        Run(0.25f);
        Assert.Equal(1.5f, t.LocalPosition.X, 1e-4);
        Assert.Equal(0.5f, t.LocalPosition.Y, 1e-4); // top of the first hop
        Run(0.75f);
        Assert.Equal(new Vector3(3, 0, 0), t.LocalPosition);

        t.LocalAngle = 170f;
        // From 170 to −170 the short way is 20 degrees through 180, so a quarter of it gives 175;
        // the long way would turn back through 0.
        t.TweenLocalRotate(-170f, 1f).SetEase(Ease.Linear);
        Run(0.25f);
        Assert.Equal(175f, t.LocalAngle, 1e-3);
        Run(0.75f);
        // The final angle reads as the −170 that was asked for, not as 190.
        Assert.Equal(-170f, t.LocalAngle, 1e-3);
    }

    [Fact]
    public void Pause_goto_and_a_new_engine_starts_with_no_tweens()
    {
        float v = 0;
        var tw = Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear);
        tw.Pause();
        Run(0.5f);
        Assert.Equal(0f, v);
        Assert.False(tw.IsPlaying);
        // Goto writes the value at once, even while paused, so no frame is needed before the
        // check.
        tw.Goto(0.75f);
        Assert.Equal(7.5f, v);
        tw.Play();
        // Play continues from the position set by Goto, and the remaining quarter second finishes
        // the tween.
        Run(0.25f);
        Assert.False(tw.IsActive);

        // An endless tween is left running on purpose, so a count of 0 later can only mean that
        // the new engine started clean.
        Tweens.Value(0f, 1f, 1f, _ => { }).SetLoops(-1);
        Assert.Equal(1, Tweens.ActiveCount);
        // The old engine is shut down before the statics are reset and the next one is created.
        // The class's own Dispose calls the fixture again after the test, so the fixture has to
        // accept a second Dispose.
        _f.Dispose();
        Engine.ResetStatics();
        var next = new Engine();
        try { Assert.Equal(0, Tweens.ActiveCount); }
        finally { next.Dispose(); }
    }
}
