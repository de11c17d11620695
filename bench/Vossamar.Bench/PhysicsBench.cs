/*
 * Times single physics steps and reports mean, median, p99 and maximum against a budget of 1 ms.
 * Run fills a world with fixed colliders and moving bodies from a seeded generator, lets it settle
 * through a long warm-up, then times each step on its own. StepOnce advances the world and turns
 * back bodies that have left the field, so the crowd stays among the colliders for the whole run.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Bench;

/// <summary>
/// Cost of one physics step with 200 moving kinematic circles among 2,000 static colliders (circles
/// and turned boxes, a tenth of them triggers), contact handlers on the movers. Budget: 1 ms a step.
/// </summary>
public static class PhysicsBench
{
    private const int Movers = 200, Statics = 2000, Warmup = 3000, Steps = 1000;
    private const float HalfWidth = 60f, HalfHeight = 35f;

    /// <summary>
    /// Gives each mover something to call on contact, so the cost of delivering contacts is part of
    /// the measured step.
    /// </summary>
    private sealed class Counter : Component, ITriggerHandler2D, ICollisionHandler2D
    {
        public static int Calls;
        public void OnTriggerEnter2D(Collider2D other) => Calls++;
        public void OnCollisionEnter2D(Collision2D collision) => Calls++;
    }

    public static string Run()
    {
        var engine = new Engine();
        try
        {
            engine.Scenes.Register("Bench", _ => { });
            engine.Boot("Bench");
            var world = PhysicsWorld.Attach(engine);
            // The fixed seed gives the same layout and speeds on each run, so results can be
            // compared.
            var rng = new Random(1234);
            for (int i = 0; i < Statics; i++)
            {
                var go = new GameObject("static");
                go.Transform.Position = new Vector3(Range(rng, HalfWidth), Range(rng, HalfHeight), 0);
                Collider2D c;
                if (i % 2 == 0)
                {
                    go.Transform.Angle = rng.NextSingle() * 180f;
                    var box = go.AddComponent<BoxCollider2D>();
                    box.Size = new Vector2(0.4f + rng.NextSingle(), 0.4f + rng.NextSingle());
                    c = box;
                }
                else
                {
                    var circle = go.AddComponent<CircleCollider2D>();
                    circle.Radius = 0.2f + rng.NextSingle() * 0.5f;
                    c = circle;
                }
                // Triggers fall on every tenth index, which is even, so all 200 of them are boxes
                // and no circle is one.
                c.IsTrigger = i % 10 == 0;
            }
            var bodies = new Rigidbody2D[Movers];
            for (int i = 0; i < Movers; i++)
            {
                var go = new GameObject("mover");
                go.Transform.Position = new Vector3(Range(rng, HalfWidth), Range(rng, HalfHeight), 0);
                var body = go.AddComponent<Rigidbody2D>();
                body.BodyType = RigidbodyType2D.Kinematic;
                // A random direction with a speed from 2 up to 6 units a second.
                float angle = rng.NextSingle() * MathF.Tau, speed = 2f + rng.NextSingle() * 4f;
                body.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
                go.AddComponent<CircleCollider2D>().Radius = 0.5f;
                go.AddComponent<Counter>();
                bodies[i] = body;
            }

            // Allocated before the first reading of the allocation counter, so the array is not
            // charged to the steps.
            var times = new double[Steps];
            for (int i = 0; i < Warmup; i++) StepOnce(world, bodies);
            long allocBefore = GC.GetAllocatedBytesForCurrentThread();
            int contacts = 0;
            for (int i = 0; i < Steps; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                // The timed span also holds the loop in StepOnce that turns bodies back, not just
                // the world's own step.
                StepOnce(world, bodies);
                times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                contacts += world.ContactCount;
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread() - allocBefore;
            // Sorting lets the percentiles be read by index: of 1,000 times, the median is at 500,
            // p99 at 990 and the maximum last.
            Array.Sort(times);
            double mean = 0;
            foreach (var t in times) mean += t;
            mean /= Steps;
            return string.Format(CultureInfo.InvariantCulture,
                "physics step ({0} moving circles, {1} static colliders): mean {2:0.000} ms, median {3:0.000} ms, p99 {4:0.000} ms, max {5:0.000} ms, {6} contacts a step, {7} B allocated over {8} steps; budget 1 ms: {9}",
                Movers, Statics, mean, times[Steps / 2], times[Steps * 99 / 100], times[^1], contacts / Steps, allocated, Steps,
                mean < 1.0 ? "ok" : "OVER");
        }
        finally { engine.Dispose(); }
    }

    private static void StepOnce(PhysicsWorld world, Rigidbody2D[] bodies)
    {
        world.Step(0.02f);
        // Keep the movers inside the field; bouncing is the bench's doing, not the world's.
        for (int i = 0; i < bodies.Length; i++)
        {
            var b = bodies[i];
            var p = b.Position;
            var v = b.Velocity;
            // Turns a body only while it is outside and still heading out. At X = 60.1 with speed
            // 3 it turns to -3, and the next step brings it to 60.04; still outside, but heading
            // in, so it is left alone. Testing the position alone would flip it again and trap it
            // at the edge.
            if ((p.X < -HalfWidth && v.X < 0) || (p.X > HalfWidth && v.X > 0)) v.X = -v.X;
            if ((p.Y < -HalfHeight && v.Y < 0) || (p.Y > HalfHeight && v.Y > 0)) v.Y = -v.Y;
            b.Velocity = v;
        }
    }

    /// <summary>
    /// Maps a value in [0, 1) to [-half, half): 0.75 with a half of 60 gives 30.
    /// </summary>
    private static float Range(Random rng, float half) => (rng.NextSingle() * 2f - 1f) * half;
}
