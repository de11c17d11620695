/*
 * Covers the two clocks and the static Clock that hands out the current one. FakeClock is moved by
 * hand and checked exactly, while TrustedClock runs on real time and is checked against ranges.
 * The tests that replace Clock.Current sit in a class of their own in the Engine collection,
 * because that value is shared by the whole process.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

public sealed class ClockTests
{
    [Fact]
    public void Fake_clock_moves_only_when_told_and_keeps_local_and_utc_consistent()
    {
        var clock = new FakeClock();
        Assert.Equal(FakeClock.DefaultStartUtc, clock.UtcNow);
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
        Assert.Equal(clock.UtcNow.ToLocalTime(), clock.Now);

        clock.Advance(TimeSpan.FromHours(30));
        Assert.Equal(FakeClock.DefaultStartUtc.AddHours(30), clock.UtcNow);

        var local = new DateTime(2025, 5, 5, 9, 0, 0, DateTimeKind.Local);
        // Either property can be set and the other must follow, converted between local time and
        // UTC.
        clock.Now = local;
        Assert.Equal(local, clock.Now);
        Assert.Equal(local.ToUniversalTime(), clock.UtcNow);

        // A time of unspecified kind is taken as UTC as it stands, with no shift by the local
        // zone.
        clock.UtcNow = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
        Assert.Equal(new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc), clock.UtcNow);
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
    }

    [Fact]
    public void Trusted_clock_starts_from_its_base_and_runs_at_its_speed()
    {
        var start = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var clock = new TrustedClock(start, speed: 3600); // an hour per second
        // 50 ms at 3600 times speed is 180 s. The lower bound leaves room for a slightly short
        // sleep, and the upper one allows a full real second on a slow machine.
        Thread.Sleep(50);
        var passed = clock.UtcNow - start;
        Assert.InRange(passed, TimeSpan.FromSeconds(150), TimeSpan.FromHours(1));
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);

        // Changing the speed never sends the clock back.
        var before = clock.UtcNow;
        // Time already gained must be kept, with the new speed applying only from here on. Were
        // the whole run rescaled to speed 1, the clock would fall back by about three minutes.
        clock.Speed = 1;
        Assert.True(clock.UtcNow >= before);
        Assert.True(clock.UtcNow - before < TimeSpan.FromSeconds(30));

        // A negative speed does not take hold; the property still reads 1.
        clock.Speed = -2;
        Assert.Equal(1, clock.Speed);
    }

    [Fact]
    public void Default_trusted_clock_is_close_to_the_device_clock()
    {
        var clock = new TrustedClock();
        Assert.True((clock.UtcNow - DateTime.UtcNow).Duration() < TimeSpan.FromSeconds(5));
        Assert.True((clock.Now - DateTime.Now).Duration() < TimeSpan.FromSeconds(5));
    }
}

[Collection("Engine")]
public sealed class ClockCurrentTests
{
    [Fact]
    public void Current_defaults_to_a_trusted_clock_and_can_be_replaced()
    {
        var before = Clock.Current;
        try
        {
            Assert.IsType<TrustedClock>(before);
            var fake = new FakeClock();
            Clock.Current = fake;
            Assert.Equal(fake.UtcNow, Clock.UtcNow);
            fake.Advance(TimeSpan.FromDays(2));
            Assert.Equal(fake.Now, Clock.Now);
            // Assigning null brings back a trusted clock, so readers of Current still get a
            // working one.
            Clock.Current = null!;
            Assert.IsType<TrustedClock>(Clock.Current);
        }
        finally
        {
            // Restored even when an assertion fails, or later tests would run on the fake clock.
            Clock.Current = before;
        }
    }
}
