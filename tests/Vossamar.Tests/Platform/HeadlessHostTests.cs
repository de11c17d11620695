/*
 * Checks that HeadlessHost drives the engine from a clock the test moves by hand, and that a
 * restart resets engine statics while saved prefs survive. Both tests boot scene "S" from
 * Configure, whose object carries a Counter that notes a quit in Prefs.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

[Collection("Engine")]
public class HeadlessHostTests
{
    private sealed class Counter : Component
    {
        public static int Total;
        protected internal override void Update() => Total++;
        /// <summary>
        /// Adds to the stored number, so a quit callback that ran twice would show as 2.
        /// </summary>
        protected internal override void OnApplicationQuit() => Prefs.SetInt("quit", Prefs.GetInt("quit") + 1);
    }

    private static void Configure(Engine e) => e.Scenes.Register("S", _ => new GameObject("c").AddComponent<Counter>());

    [Fact]
    public void One_fake_clock_drives_game_real_and_trusted_time_and_jump_moves_trusted_only()
    {
        using var host = new HeadlessHost(Configure);
        host.Boot("S");
        var start = Clock.Now;
        host.Advance(2.0);
        Assert.Equal(2.0, Time.RealtimeSinceStartup, 2);
        Assert.Equal(2.0, Time.CurrentTime, 2);
        Assert.Equal(2.0, (Clock.Now - start).TotalSeconds, 2);
        host.JumpClock(TimeSpan.FromHours(3));
        // The jump adds to the 2 s already advanced: 10,800 + 2 = 10,802 s, while
        // RealtimeSinceStartup below stays at 2.
        Assert.Equal(3 * 3600 + 2.0, (Clock.Now - start).TotalSeconds, 2);
        Assert.Equal(2.0, Time.RealtimeSinceStartup, 2);
    }

    [Fact]
    public void Restart_runs_quit_callbacks_keeps_the_store_and_starts_from_clean_statics()
    {
        using var host = new HeadlessHost(Configure);
        host.Boot("S");
        host.Step(5);
        // Moved off its default so that reading 1 after the restart proves a reset.
        Time.TimeScale = 0.5f;
        host.Restart("S");
        Assert.Equal(1, Prefs.GetInt("quit"));
        Assert.Same(host.Store, Prefs.Store);
        Assert.Equal(1f, Time.TimeScale);
        Assert.NotNull(EngineObject.FindObjectOfType<Counter>());
    }
}
