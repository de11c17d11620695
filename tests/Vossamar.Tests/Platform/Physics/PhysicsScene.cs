/*
 * Lets physics tests place circles and boxes in an engine, run frames, and read which contact
 * calls each object got. The tests construct a PhysicsScene first, then use the static Circle and
 * Box helpers to build objects. Step moves the engine on, and the ContactLog components append
 * each call to one static list that the tests compare.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Physics;

/// <summary>Writes every contact call it gets as "object:Kind:other" and can run an action on enter.</summary>
public sealed class ContactLog : Component, ITriggerHandler2D, ICollisionHandler2D
{
    /// <summary>
    /// Shared by every ContactLog, so entries of different objects stand in call order. The
    /// PhysicsScene constructor clears it to keep one test's events out of the next.
    /// </summary>
    public static readonly List<string> Events = new();
    public Action<Collider2D>? OnEnter;
    public Collision2D LastCollision;

    public void OnTriggerEnter2D(Collider2D other) { Events.Add($"{Name}:Enter:{other.Name}"); OnEnter?.Invoke(other); }
    public void OnTriggerStay2D(Collider2D other) => Events.Add($"{Name}:Stay:{other.Name}");
    public void OnTriggerExit2D(Collider2D other) => Events.Add($"{Name}:Exit:{other.Name}");
    /// <summary>
    /// LastCollision is set before OnEnter runs, so the action can already read it. Stay and exit
    /// calls leave it alone.
    /// </summary>
    public void OnCollisionEnter2D(Collision2D c) { LastCollision = c; Events.Add($"{Name}:CEnter:{c.Collider.Name}"); OnEnter?.Invoke(c.Collider); }
    public void OnCollisionStay2D(Collision2D c) => Events.Add($"{Name}:CStay:{c.Collider.Name}");
    public void OnCollisionExit2D(Collision2D c) => Events.Add($"{Name}:CExit:{c.Collider.Name}");
}

/// <summary>An engine with one physics step per frame and helpers to place shapes.</summary>
public sealed class PhysicsScene : IDisposable
{
    public readonly EngineFixture F = new();

    public PhysicsScene()
    {
        Time.FixedDeltaTime = 1f / 60f;
        ContactLog.Events.Clear();
    }

    public PhysicsWorld World => PhysicsWorld.Current!;

    /// <summary>One frame, which holds exactly one physics step.</summary>
    public void Step(int frames = 1) => F.Step(frames);

    public static CircleCollider2D Circle(string name, float x, float y, float r, bool trigger = false, bool body = false, bool log = true, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(x, y, 0);
        if (body) go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var c = go.AddComponent<CircleCollider2D>();
        c.Radius = r;
        c.IsTrigger = trigger;
        // Pass log: false for tests that only query, or that attach their own handler, as the
        // allocation test must because this log builds strings.
        if (log) go.AddComponent<ContactLog>();
        return c;
    }

    public static BoxCollider2D Box(string name, float x, float y, float w, float h, float angle = 0, bool trigger = false, bool body = false, bool log = true, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(x, y, 0);
        go.Transform.Angle = angle;
        if (body) go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var c = go.AddComponent<BoxCollider2D>();
        c.Size = new Vector2(w, h);
        c.IsTrigger = trigger;
        if (log) go.AddComponent<ContactLog>();
        return c;
    }

    public void Dispose() => F.Dispose();
}
