/*
 * Tests particles at two levels. The first class steps a ParticleSimulation directly, passing the
 * time step and the emitter's position by hand, so it needs no engine. The second runs
 * ParticleEmitter components on engine frames, which adds waking, drawing, copying and the choice
 * between game time and real time. Expected counts follow from rate, lifetime and steps taken, so
 * those numbers must be changed together.
 */
using System.Numerics;
using Vossamar.Platform;
using Vossamar.Tests.Platform.UI;

namespace Vossamar.Tests.Platform.Effects;

public class ParticleSimulationTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// Room for 50 particles, one burst at time 0 and no steady rate, so the live count comes from
    /// bursts alone. The cycle lasts one second and does not repeat unless a test turns Loop on.
    /// </summary>
    private static ParticleSimulation Burst(int count, float lifetime = 0.5f) => new(50)
    {
        RateOverTime = 0,
        Loop = false,
        Duration = 1f,
        StartLifetime = lifetime,
        Bursts = { new ParticleBurst(0, count) },
    };

    [Fact]
    public void A_burst_emits_its_count_once_and_the_particles_expire()
    {
        var sim = Burst(12);
        sim.Play();
        sim.Step(Dt, Vector2.Zero);
        Assert.Equal(12, sim.ParticleCount);
        // 21 steps so far are 0.35 s, inside the 0.5 s lifetime. The next 15 bring it to 0.6 s,
        // when all have expired, and the last 30 to 1.1 s, past the cycle's end.
        for (int i = 0; i < 20; i++) sim.Step(Dt, Vector2.Zero);
        Assert.Equal(12, sim.ParticleCount); // no second burst within the cycle
        for (int i = 0; i < 15; i++) sim.Step(Dt, Vector2.Zero);
        Assert.Equal(0, sim.ParticleCount);
        Assert.True(sim.IsPlaying); // still inside its one-second cycle
        for (int i = 0; i < 30; i++) sim.Step(Dt, Vector2.Zero);
        Assert.False(sim.IsPlaying);
    }

    [Fact]
    public void Bursts_are_capped_by_the_room_and_loops_burst_again()
    {
        var sim = Burst(80);
        sim.Loop = true;
        // Long enough that no particle dies of age during the test.
        sim.StartLifetime = 5f;
        sim.Play();
        sim.Step(Dt, Vector2.Zero);
        Assert.Equal(50, sim.ParticleCount);
        // Without this the count would stay at 50 whether or not a second burst came. The 61 steps
        // that follow carry the total to 62, just past the one-second cycle.
        sim.Clear();
        for (int i = 0; i < 61; i++) sim.Step(Dt, Vector2.Zero);
        Assert.Equal(50, sim.ParticleCount); // the second cycle's burst
    }

    [Fact]
    public void Continuous_rate_and_stop_keep_live_particles()
    {
        var sim = new ParticleSimulation(500) { RateOverTime = 30, StartLifetime = 10 };
        sim.Play();
        for (int i = 0; i < 120; i++) sim.Step(Dt, Vector2.Zero);
        // 30 a second for 2 s gives 60, with one either way for rounding in the summed time steps.
        Assert.InRange(sim.ParticleCount, 59, 61);
        sim.Stop();
        for (int i = 0; i < 10; i++) sim.Step(Dt, Vector2.Zero);
        Assert.InRange(sim.ParticleCount, 59, 61);
        // A plain stop ends emission only. The simulation counts as playing until its last
        // particle is gone, which clearing brings about at once.
        Assert.True(sim.IsPlaying && !sim.IsEmitting);
        sim.Stop(clear: true);
        Assert.False(sim.IsPlaying);
    }

    [Fact]
    public void Motion_size_and_colour_follow_the_settings()
    {
        var sim = Burst(1, lifetime: 1f);
        sim.StartSpeed = 10;
        sim.SpreadAngle = 0;
        sim.EmitAngle = 0; // to the right
        sim.Gravity = new Vector2(0, -10);
        sim.StartSize = 2;
        sim.SizeOverLifeStart = 1; sim.SizeOverLifeEnd = 0;
        sim.StartColor = Color.White; sim.EndColor = new Color(1, 1, 1, 0);
        sim.Play();
        // A tiny first step emits the particle at (5, 5) before it can move far. Later steps pass
        // a different origin, and the particle must not be dragged along with it.
        sim.Step(0.001f, new Vector2(5, 5));
        for (int i = 0; i < 5; i++) sim.Step(0.1f, Vector2.Zero);
        // Half of the one-second life has passed, so size is 2 x 0.5 = 1 and alpha is halfway from
        // 1 to 0.
        sim.GetParticle(0, out var p, out var size, out var color);
        Assert.Equal(10, p.X, 0); // 5 + 10 x 0.5
        Assert.True(p.Y < 5);     // falling
        Assert.Equal(1f, size, 1);
        Assert.Equal(0.5f, color.A, 1);
    }
}

[Collection("Engine")]
public class ParticleEmitterTests : IDisposable
{
    private readonly EngineFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_world_emitter_plays_on_awake_draws_and_allocates_nothing_after_warm_up()
    {
        var go = new GameObject("sparkles");
        go.Transform.Position = new Vector3(3, 4, 0);
        var e = go.AddComponent<ParticleEmitter>();
        e.Simulation.RateOverTime = 200;
        e.Simulation.StartLifetime = new FloatRange(0.5f, 1f);
        // Room to spare: 200 a second living at most 1 s, plus a burst of 30, is about 230.
        e.Simulation.MaxParticles = 300;
        e.Simulation.Bursts.Add(new ParticleBurst(0.2f, 30));
        e.Sprite = new SpriteBuilder("dot", 8, 8).Fill(Shape.Circle(4, 4, 4), Color.White).Build();
        Assert.Equal(1, Renderer2D.RegisteredCount);
        var backend = new NullBackend();
        // 50 pixels per unit with y flipped, since world y points up and screen y down. The
        // emitter at (3, 4) lands at (420, 280).
        var worldToScreen = Matrix3x2.CreateScale(50, -50) * Matrix3x2.CreateTranslation(270, 480);
        // Two seconds of warm-up let buffers and caches fill before allocations are counted.
        for (int i = 0; i < 120; i++) { _f.Step(); e.Draw(backend, worldToScreen); }
        Assert.True(e.IsPlaying);
        Assert.True(e.ParticleCount > 50);
        // The counter covers this thread only, so frames and drawing must run here for the check
        // to mean anything.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) { _f.Step(); e.Draw(backend, worldToScreen); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(backend.Draws > 0);
    }

    [Fact]
    public void A_copied_emitter_has_its_own_particles()
    {
        var go = new GameObject("tap");
        var e = go.AddComponent<ParticleEmitter>();
        // Keeps the counts down to what Emit adds by hand.
        e.PlayOnAwake = false;
        e.Emit(5);
        var copy = EngineObject.Instantiate(go).GetComponent<ParticleEmitter>()!;
        // A shared simulation would make the two emitters add to and draw the same particles.
        Assert.NotSame(e.Simulation, copy.Simulation);
        Assert.Equal(0, copy.ParticleCount);
        copy.Emit(2);
        Assert.Equal(5, e.ParticleCount);
        Assert.Equal(2, copy.ParticleCount);
    }

    [Fact]
    public void Game_time_emitters_pause_with_the_time_scale_and_real_time_ones_do_not()
    {
        var a = new GameObject("a").AddComponent<ParticleEmitter>();
        var b = new GameObject("b").AddComponent<ParticleEmitter>();
        b.UseRealTime = true;
        foreach (var e in new[] { a, b }) { e.Simulation.RateOverTime = 60; e.Simulation.StartLifetime = 10; }
        Time.TimeScale = 0;
        // Half a second at 60 a second gives about 30 for the real-time emitter, while game time
        // has not moved for the other.
        _f.Step(30);
        Assert.Equal(0, a.ParticleCount);
        Assert.InRange(b.ParticleCount, 29, 31);
    }
}
