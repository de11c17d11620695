/*
 * Checks that physics steps and list queries allocate no managed memory once the world has warmed
 * up. Fifty kinematic movers swing through 300 still shapes on a repeating path while a
 * ContactCounter on each object counts the calls. Run does both the warm-up and the measured part,
 * and the counters then prove that contacts really happened in the measured part.
 */
using System.Numerics;
using Vossamar.Platform;
using static Vossamar.Tests.Platform.Physics.PhysicsScene;

namespace Vossamar.Tests.Platform.Physics;

/// <summary>Counts contact calls without allocating.</summary>
public sealed class ContactCounter : Component, ITriggerHandler2D, ICollisionHandler2D
{
    /// <summary>
    /// Static and not reset by PhysicsScene, so the test zeroes them itself after the warm-up.
    /// </summary>
    public static int Enters, Stays, Exits, Collisions;
    public void OnTriggerEnter2D(Collider2D other) => Enters++;
    public void OnTriggerStay2D(Collider2D other) => Stays++;
    public void OnTriggerExit2D(Collider2D other) => Exits++;
    public void OnCollisionEnter2D(Collision2D c) => Collisions++;
}

[Collection("Engine")]
public class SteadyStateTests : IDisposable
{
    private readonly PhysicsScene _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Steps_with_contacts_coming_and_going_and_list_queries_allocate_nothing()
    {
        const int period = 120;
        var rng = new Random(7);
        for (int i = 0; i < 300; i++)
        {
            float x = rng.NextSingle() * 40 - 20, y = rng.NextSingle() * 40 - 20;
            if (i % 3 == 0) Box($"s{i}", x, y, 1, 0.6f, angle: rng.NextSingle() * 90, trigger: i % 2 == 0, log: false).GameObject.AddComponent<ContactCounter>();
            else Circle($"s{i}", x, y, 0.4f, trigger: i % 5 == 0, log: false).GameObject.AddComponent<ContactCounter>();
        }
        var movers = new Rigidbody2D[50];
        var home = new Vector2[50];
        for (int i = 0; i < movers.Length; i++)
        {
            home[i] = new Vector2(rng.NextSingle() * 30 - 15, rng.NextSingle() * 30 - 15);
            movers[i] = Circle($"m{i}", home[i].X, home[i].Y, 0.5f, trigger: i % 4 == 0, body: true, log: false).AttachedRigidbody!;
            movers[i].GameObject.AddComponent<ContactCounter>();
        }
        var world = _s.World;
        // Clear keeps a list's capacity, so any growth past 64 entries during the warm-up is not
        // paid again.
        var found = new List<Collider2D>(64);
        var hits = new List<RaycastHit2D>(64);

        void Run(int steps, int from)
        {
            for (int k = from; k < from + steps; k++)
            {
                // A periodic path, so after one period the world only repeats what it has done.
                float phase = MathF.Sin(k * MathF.Tau / period);
                for (int i = 0; i < movers.Length; i++)
                    movers[i].MovePosition(home[i] + new Vector2(6 * phase, 3 * phase));
                // Steps the world directly, which keeps the rest of the engine's frame out of the
                // measurement.
                world.Step(0.02f);
                found.Clear();
                Physics2D.OverlapCircleAll(home[k % 50], 5f, found);
                hits.Clear();
                Physics2D.RaycastAll(home[k % 50], new Vector2(1, 0.3f), hits, 30f);
                Physics2D.OverlapPoint(home[k % 50]);
            }
        }

        // Two periods, 240 steps, let buffers grow. The measured run continues at step 240, a
        // whole number of periods, so the movers' path goes on without a jump.
        Run(2 * period, 0);
        ContactCounter.Enters = ContactCounter.Exits = ContactCounter.Stays = ContactCounter.Collisions = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(4 * period, 2 * period);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Without this check, a world in which nothing touches would pass with zero allocations.
        Assert.True(ContactCounter.Enters > 0 && ContactCounter.Exits > 0 && ContactCounter.Stays > 0 && ContactCounter.Collisions > 0);
    }
}
