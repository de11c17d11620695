/*
 * Exercises countdowns that live both in the store and in the static list GamePlay.timers. A timer
 * keeps its end under its key and its length under the key plus "Timespan"; constructing one reads
 * them back, ScheduleTimer writes and registers them, and GamePlay.AdvanceTimers updates or
 * completes the registered ones. xUnit builds the class anew for each test, so the constructor
 * boots a host with an empty scene and Dispose tears it down. Time moves by jumping the host's
 * clock, without waiting.
 */
using System.Globalization;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;
using Timer = Vossamar.Aquarium.Core.Timer;

namespace Vossamar.Tests.Aquarium;

[Collection("Engine")]
public class TimerTests : IDisposable
{
    /// <summary>
    /// 3 x 24 x 3600 = 259200 seconds.
    /// </summary>
    private static readonly TimeSpan ThreeDays = TimeSpan.FromSeconds(259200);
    private readonly HeadlessHost _host;

    public TimerTests()
    {
        _host = new HeadlessHost(e => e.Scenes.Register("Empty", _ => { }));
        _host.Boot("Empty");
    }

    public void Dispose()
    {
        _host.Dispose();
        AquariumHost.ForgetHost();
    }

    /// <summary>
    /// Both values are kept as decimal text of a 64-bit number: the end as a binary DateTime, the
    /// length as ticks. A missing key reads as 0.
    /// </summary>
    private static long Stored(string key) =>
        long.Parse(Prefs.GetString(key, "0"), CultureInfo.InvariantCulture);

    [Fact]
    public void A_scheduled_countdown_survives_a_restart_with_its_end_and_length()
    {
        var t = new Timer("k", false);
        Assert.False(t.isRunning);
        Assert.Empty(GamePlay.timers);
        var start = Clock.Now;
        t.ScheduleTimer(ThreeDays);
        Assert.True(t.isRunning);
        Assert.Equal(ThreeDays.Ticks, Stored("kTimespan"));
        Assert.Equal(start + ThreeDays, DateTime.FromBinary(Stored("k")));
        Assert.Equal(new[] { t }, GamePlay.timers);

        // The restart empties the static list, so the countdown becomes live again only when a
        // timer is constructed with the same key.
        _host.Restart("Empty");
        Assert.Empty(GamePlay.timers);
        var again = new Timer("k", false);
        Assert.True(again.isRunning);
        Assert.Equal(start + ThreeDays, again.endTime);
        Assert.Equal(ThreeDays, again.duration);
        Assert.Equal(new[] { again }, GamePlay.timers);
    }

    [Fact]
    public void Scheduling_a_countdown_that_already_runs_from_the_store_changes_nothing()
    {
        new Timer("k", false).ScheduleTimer(TimeSpan.FromHours(1));
        _host.JumpClock(TimeSpan.FromMinutes(10));
        var t = new Timer("k", false);
        var end = t.endTime;
        // The end found in the store wins, so the five hours are ignored and the one-hour
        // countdown goes on.
        t.ScheduleTimer(TimeSpan.FromHours(5));
        Assert.Equal(end, t.endTime);
        Assert.Equal(TimeSpan.FromHours(1), t.duration);
        // Counts only this object, because the first timer made above is a separate entry for the
        // same key.
        Assert.Single(GamePlay.timers, x => x == t);
    }

    [Fact]
    public void A_countdown_that_ended_while_away_completes_once_on_the_first_advance()
    {
        new Timer("k", false).ScheduleTimer(TimeSpan.FromMinutes(5));
        _host.Restart("Empty");
        _host.JumpClock(TimeSpan.FromHours(1));
        var t = new Timer("k", false);
        int done = 0;
        t.OnComplete += () => done++;
        // The constructor does not complete an overdue countdown, which leaves time to attach the
        // handler. The first advance completes it, deletes both keys and removes it from the list,
        // so the second finds nothing.
        GamePlay.AdvanceTimers();
        Assert.Equal(1, done);
        Assert.False(t.isRunning);
        Assert.False(Prefs.HasKey("k") || Prefs.HasKey("kTimespan"));
        Assert.Empty(GamePlay.timers);
        GamePlay.AdvanceTimers();
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_completion_handler_that_schedules_again_keeps_the_countdown_live()
    {
        var t = new Timer("k", false);
        // The handler runs inside the advance. Clearing up the ended countdown must not wipe the
        // end, the key or the registration that this new schedule has just made.
        t.OnComplete += () => t.ScheduleTimer(TimeSpan.FromMinutes(1));
        t.ScheduleTimer(TimeSpan.FromMinutes(1));
        _host.JumpClock(TimeSpan.FromMinutes(2));
        GamePlay.AdvanceTimers();
        Assert.True(t.isRunning);
        Assert.Equal(new[] { t }, GamePlay.timers);
        Assert.True(Prefs.HasKey("k"));
    }

    [Fact]
    public void A_countdown_is_never_live_twice()
    {
        var t = new Timer("k", false);
        t.ScheduleTimer(TimeSpan.FromMinutes(1));
        // Pausing stops the timer but leaves its end stored; the next advance drops it from the
        // list.
        t.pause(TimeSpan.Zero);
        GamePlay.AdvanceTimers();
        Assert.Empty(GamePlay.timers);
        // Stopped with an end in the store: every schedule registers it, but only once.
        t.ScheduleTimer(TimeSpan.FromMinutes(1));
        t.ScheduleTimer(TimeSpan.FromMinutes(1));
        int updates = 0;
        t.OnUpdate += () => updates++;
        // A double registration would show up here as two updates in one advance.
        GamePlay.AdvanceTimers();
        Assert.Equal(1, updates);
    }

    /// <summary>
    /// "12abc" guards against reading just the leading digits. Unreadable text must count as no
    /// end, otherwise the schedule below would be ignored as already running.
    /// </summary>
    [Theory]
    [InlineData("not a date")]
    [InlineData("12abc")]
    [InlineData("9223372036854775807")] // a number, but no date the binary form can hold
    public void Text_under_the_key_that_is_not_a_date_reads_as_no_countdown(string text)
    {
        Prefs.SetString("k", text);
        var t = new Timer("k", false);
        Assert.False(t.isRunning);
        Assert.Empty(GamePlay.timers);
        Assert.False(t.isTimerHasExisted("k"));
        t.ScheduleTimer(TimeSpan.FromMinutes(3));
        Assert.True(t.isRunning);
        Assert.Equal(Clock.Now + TimeSpan.FromMinutes(3), t.endTime);
    }

    [Fact]
    public void Time_left_and_percentage_at_their_edges()
    {
        var t = new Timer("k", false);
        Assert.Equal(TimeSpan.Zero, t.GetTimeLeft()); // stopped
        Assert.Equal(0f, t.GetPercentage()); // no duration
        // Time left is the remainder of the whole wait divided by the length. At the start 100 mod
        // 100 = 0; after 25 s it is 75, and a quarter of the ring is filled.
        t.ScheduleTimer(TimeSpan.FromSeconds(100));
        // At the instant of scheduling the remainder is zero: no time left, a full ring.
        Assert.Equal(TimeSpan.Zero, t.GetTimeLeft());
        Assert.Equal(1f, t.GetPercentage());
        _host.JumpClock(TimeSpan.FromSeconds(25));
        Assert.Equal(TimeSpan.FromSeconds(75), t.GetTimeLeft());
        Assert.Equal(0.25f, t.GetPercentage(), 5);
        // An end moved later shows only the part of the last period.
        t.addNextTimerExpireTime(TimeSpan.FromSeconds(140));
        Assert.Equal(TimeSpan.FromSeconds(15), t.GetTimeLeft());
        Assert.Equal(TimeSpan.FromSeconds(215), t.GetMultiplierTimeLeft());
        // Now at 325 s, 85 s past the end: the time left turns negative, while the percentage
        // stays capped at 1.
        _host.JumpClock(TimeSpan.FromSeconds(300));
        Assert.True(t.GetTimeLeft() < TimeSpan.Zero);
        Assert.Equal(1f, t.GetPercentage());
    }

    [Fact]
    public void Pause_keeps_the_end_and_stores_what_is_left_less_the_amount()
    {
        var t = new Timer("k", false);
        t.ScheduleTimer(TimeSpan.FromHours(1));
        var end = t.endTime;
        _host.JumpClock(TimeSpan.FromMinutes(10));
        var now = Clock.Now;
        t.pause(TimeSpan.FromMinutes(5));
        Assert.False(t.isRunning);
        // 60 minutes less the 10 that passed and the 5 taken off leaves 45. Only the length
        // changes; the stored end stays as it was.
        Assert.Equal(end - TimeSpan.FromMinutes(5) - now, t.duration);
        Assert.Equal(TimeSpan.FromMinutes(45).Ticks, Stored("kTimespan"));
        Assert.Equal(end, DateTime.FromBinary(Stored("k")));
        GamePlay.AdvanceTimers();
        Assert.Empty(GamePlay.timers);
    }

    [Fact]
    public void Moving_the_end_of_a_countdown_without_one_starts_from_now()
    {
        // Passing true clears the key, so there is no end to move and the seven minutes count from
        // the current time.
        var t = new Timer("k", true);
        t.addNextTimerExpireTime(TimeSpan.FromMinutes(7));
        Assert.Equal(Clock.Now + TimeSpan.FromMinutes(7), t.endTime);
        Assert.Equal(t.endTime, DateTime.FromBinary(Stored("k")));
    }

    [Fact]
    public void Reset_deletes_what_was_stored_and_the_waiting_form_never_registers()
    {
        new Timer("k", false).ScheduleTimer(TimeSpan.FromMinutes(1));
        // This form reports itself as running from the stored countdown but stays out of the list,
        // so the single entry is the timer scheduled above.
        var waiting = new Timer("k", 0, true);
        Assert.True(waiting.isRunning);
        Assert.Single(GamePlay.timers);
        var reset = new Timer("k", true);
        Assert.False(reset.isRunning);
        Assert.False(Prefs.HasKey("k"));
        Assert.False(Prefs.HasKey("kTimespan"));
    }

    [Fact]
    public void A_failing_handler_does_not_stop_the_other_countdowns()
    {
        var bad = new Timer("a", false);
        bad.ScheduleTimer(TimeSpan.FromMinutes(1));
        // The failing timer registers first, so an advance that broke off at the exception would
        // never reach the second one.
        bad.OnUpdate += () => throw new InvalidOperationException("boom");
        var good = new Timer("b", false);
        good.ScheduleTimer(TimeSpan.FromMinutes(1));
        int updates = 0;
        good.OnUpdate += () => updates++;
        // The capture is held only around the advance, where the exception from the handler is
        // expected.
        using (Log.Capture()) GamePlay.AdvanceTimers();
        Assert.Equal(1, updates);
    }
}
