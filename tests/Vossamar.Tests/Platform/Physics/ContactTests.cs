/*
 * Tests the contacts physics reports: which pairs report, in what order, and what ends a contact.
 * PhysicsScene supplies the world and the Circle and Box helpers, and ContactLog appends its
 * callbacks as "self:Kind:other" to a static list. A test places shapes, steps the scene, and uses
 * Take to read and empty that list, so each assert covers the steps since the last one. Expected
 * lists are compared in order, so the order of delivery is tested too.
 */
using System.Numerics;
using Vossamar.Platform;
using static Vossamar.Tests.Platform.Physics.PhysicsScene;

namespace Vossamar.Tests.Platform.Physics;

[Collection("Engine")]
public class ContactTests : IDisposable
{
    private readonly PhysicsScene _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Returns a copy, since the shared list is emptied right after.
    /// </summary>
    private static List<string> Take()
    {
        var l = new List<string>(ContactLog.Events);
        ContactLog.Events.Clear();
        return l;
    }

    [Fact]
    public void Moving_body_through_a_trigger_gets_enter_then_stays_then_exit_on_both_sides()
    {
        var mover = Circle("mover", -2f, 0, 0.5f, body: true);
        Box("zone", 0, 0, 2, 2, trigger: true);
        mover.AttachedRigidbody!.Velocity = new Vector2(60f, 0); // one unit per step

        _s.Step(); // x = -1: touching the zone's edge at x=-1 plus radius → overlapping
        Assert.Equal(new[] { "mover:Enter:zone", "zone:Enter:mover" }, Take());
        _s.Step(2); // x = 0, 1
        Assert.Equal(new[] { "mover:Stay:zone", "zone:Stay:mover", "mover:Stay:zone", "zone:Stay:mover" }, Take());
        // The mover's left edge is now at 1.5 and the zone ends at 1, so the overlap is over.
        _s.Step(); // x = 2: 0.5 off the zone
        Assert.Equal(new[] { "mover:Exit:zone", "zone:Exit:mover" }, Take());
        _s.Step();
        Assert.Empty(Take());
        // A finished contact must also leave the world's own list, not just fall silent.
        Assert.Equal(0, _s.World.ContactCount);
    }

    [Theory]
    // a trigger, a body, b trigger, b body -> which calls
    [InlineData(false, false, false, false, "")]          // two plain colliders never report
    [InlineData(false, true, false, false, "CEnter")]     // a body against a solid: collision
    [InlineData(false, true, false, true, "CEnter")]
    [InlineData(true, false, false, false, "Enter")]      // a trigger reports even without bodies
    [InlineData(false, true, true, true, "Enter")]        // any trigger makes it a trigger contact
    public void Pair_kind_follows_triggers_and_bodies(bool aTrigger, bool aBody, bool bTrigger, bool bBody, string kind)
    {
        // Centres 1 apart with radii of 1 overlap in each case, so the flags alone decide the
        // outcome.
        Circle("a", 0, 0, 1, aTrigger, aBody);
        Circle("b", 1, 0, 1, bTrigger, bBody);
        _s.Step();
        var expected = kind == "" ? Array.Empty<string>() : new[] { $"a:{kind}:b", $"b:{kind}:a" };
        Assert.Equal(expected, Take());
    }

    [Fact]
    public void Collision_reports_the_other_collider_a_touching_point_and_a_normal_towards_itself()
    {
        var a = Circle("a", 0, 0, 1, body: true);
        var b = Circle("b", 1.5f, 0, 1);
        _s.Step();
        var ca = a.GetComponent<ContactLog>()!.LastCollision;
        var cb = b.GetComponent<ContactLog>()!.LastCollision;
        Assert.Same(b, ca.Collider);
        Assert.Same(a, ca.OwnCollider);
        Assert.Same(a, cb.Collider);
        // The normal points from the other collider to the one that hears it: b is on the right,
        // so a gets -1 and b gets 1.
        Assert.Equal(-1f, ca.Normal.X, 4);
        Assert.Equal(1f, cb.Normal.X, 4);
        // a reaches to x = 1 and b begins at 1.5 - 1 = 0.5; the point is halfway, at 0.75.
        Assert.Equal(0.75f, ca.Point.X, 4);
    }

    [Fact]
    public void Child_collider_reports_to_its_own_object_and_to_the_body_object_and_never_touches_its_body()
    {
        var fish = Circle("fish", 0, 0, 1, body: true);
        var weapon = new GameObject("weapon");
        weapon.Transform.SetParent(fish.Transform, false);
        weapon.Transform.LocalPosition = new Vector3(1.5f, 0, 0);
        weapon.AddComponent<CircleCollider2D>().IsTrigger = true;
        weapon.AddComponent<ContactLog>();
        // Its left edge is at 2.5 - 0.6 = 1.9, out of reach of the fish with its radius of 1.
        // Whatever the fish hears therefore comes from the weapon.
        Circle("prey", 2.5f, 0, 0.6f);

        _s.Step();
        var events = Take();
        Assert.DoesNotContain(events, e => e.Contains("weapon") && e.Contains("fish"));
        // The weapon's contact goes to its own object and also to the object with the body. The
        // prey hears one Enter, naming the collider and not the body.
        Assert.Equal(new[] { "weapon:Enter:prey", "fish:Enter:prey", "prey:Enter:weapon" }, events);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("destroy-now")]
    [InlineData("deactivate")]
    public void Removing_the_other_side_during_a_callback_is_safe_and_only_the_survivor_hears_exit(string how)
    {
        var hunter = Circle("hunter", 0, 0, 1, trigger: true, body: true);
        var prey = Circle("prey", 0.5f, 0, 0.5f);
        var third = Circle("third", -0.5f, 0, 0.5f);
        // Takes the prey away while contacts are being delivered: at the end of the frame, at
        // once, or by switching it off.
        hunter.GetComponent<ContactLog>()!.OnEnter = other =>
        {
            if (other != prey) return;
            if (how == "destroy") EngineObject.Destroy(prey.GameObject);
            else if (how == "destroy-now") EngineObject.DestroyImmediate(prey.GameObject);
            else prey.GameObject.SetActive(false);
        };

        _s.Step();
        _s.Step();
        var events = Take();
        Assert.Contains("hunter:Enter:prey", events);
        // The hunter gets exactly one Exit although the prey may be gone. Whether the prey still
        // hears its own Enter is left open here.
        Assert.Single(events, "hunter:Exit:prey");
        Assert.DoesNotContain(events, e => e.StartsWith("prey:Exit") || e.StartsWith("prey:Stay"));
        Assert.DoesNotContain("hunter:Stay:prey", events);
        Assert.True(events.IndexOf("hunter:Enter:prey") < events.IndexOf("hunter:Exit:prey"));
        // The other contact goes on untouched.
        Assert.Contains("hunter:Stay:third", events);
        Assert.Contains("third:Stay:hunter", events);
    }

    [Fact]
    public void Disabling_a_collider_ends_its_contacts_and_enabling_starts_them_again()
    {
        var a = Circle("a", 0, 0, 1, trigger: true);
        Circle("b", 0.5f, 0, 1);
        _s.Step();
        Take();

        a.Enabled = false;
        _s.Step();
        // Only b hears the exit; the disabled collider gets no callback.
        Assert.Equal(new[] { "b:Exit:a" }, Take());
        // The point is 0.9 from a's centre but 1.4 from b's, so a alone could cover it. Null shows
        // that queries skip disabled colliders.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-0.9f, 0)));
        _s.Step();
        Assert.Empty(Take());

        a.Enabled = true;
        _s.Step();
        Assert.Equal(new[] { "a:Enter:b", "b:Enter:a" }, Take());
    }

    [Fact]
    public void Body_that_stops_being_simulated_separates_and_stops_moving()
    {
        var a = Circle("a", 0, 0, 1, body: true);
        Circle("b", 0.5f, 0, 1, trigger: true);
        var body = a.AttachedRigidbody!;
        body.Velocity = new Vector2(6f, 0);
        _s.Step();
        // 6 units a second over one step of 1/60 s makes 0.1.
        Assert.Equal(0.1f, a.Transform.Position.X, 4);
        Take();
        body.Simulated = false;
        _s.Step();
        // Unlike with a disabled collider, both sides hear the exit here, and the velocity still
        // set no longer moves the body.
        Assert.Equal(new[] { "a:Exit:b", "b:Exit:a" }, Take());
        Assert.Equal(0.1f, a.Transform.Position.X, 4);
    }

    [Fact]
    public void Layer_matrix_drops_ignored_pairs_and_restores_them()
    {
        Circle("a", 0, 0, 1, trigger: true, layer: 8);
        Circle("b", 0.5f, 0, 1, layer: 9);
        // Set as (9, 8) and read as (8, 9): the order of the layers must not matter.
        Physics2D.IgnoreLayerCollision(9, 8);
        Assert.True(Physics2D.GetIgnoreLayerCollision(8, 9));
        _s.Step();
        Assert.Empty(Take());

        Physics2D.IgnoreLayerCollision(8, 9, false);
        _s.Step();
        Assert.Equal(new[] { "a:Enter:b", "b:Enter:a" }, Take());
        // The two are touching now, so ignoring their layers has to end the contact with an Exit
        // on both sides.
        Physics2D.IgnoreLayerCollision(8, 9);
        _s.Step();
        Assert.Equal(new[] { "a:Exit:b", "b:Exit:a" }, Take());
    }

    [Fact]
    public void Exception_in_a_handler_is_logged_and_the_step_goes_on()
    {
        var logged = new List<string>();
        void OnLog(LogLevel l, string m) { if (l == LogLevel.Error) logged.Add(m); }
        Log.Written += OnLog;
        try
        {
            var a = Circle("a", 0, 0, 1, trigger: true);
            Circle("b", 0.5f, 0, 1);
            // a's handler throws on the first callback, and b must still get its own.
            a.GetComponent<ContactLog>()!.OnEnter = _ => throw new InvalidOperationException("boom");
            _s.Step();
            Assert.Equal(new[] { "a:Enter:b", "b:Enter:a" }, Take());
            Assert.Single(logged);
            // The message has to name the object whose handler failed.
            Assert.Contains("'a'", logged[0]);
        }
        finally { Log.Written -= OnLog; }
    }

    [Fact]
    public void Velocity_and_move_position_drive_the_body_once_per_fixed_step()
    {
        Time.FixedDeltaTime = 0.02f;
        var a = Circle("a", 0, 0, 1, body: true, log: false);
        var body = a.AttachedRigidbody!;
        body.Velocity = new Vector2(1f, -2f);
        // 0.05 s holds two steps of 0.02 s. So x moves 1 × 0.04 and y moves -2 × 0.04 = -0.08.
        _s.F.Step(1, 0.05f); // two steps, 0.01 s left over
        Assert.Equal(0.04f, a.Transform.Position.X, 4);
        Assert.Equal(-0.08f, a.Transform.Position.Y, 4);
        body.MovePosition(new Vector2(5, 5));
        _s.F.Step(1, 0.01f); // completes one step
        // The 0.01 s left over plus 0.01 s makes one more step. It lands exactly on the target:
        // the velocity, still set, adds nothing on top.
        Assert.Equal(new Vector3(5, 5, 0), a.Transform.Position);
    }
}
