/*
 * Checks the Physics2D point, circle, ray and line queries, layer masks and collider geometry
 * against scenes small enough to work out by hand. One test instead compares the queries with a
 * plain loop over all colliders, using ShapeMath as the reference. Most queries run straight after
 * the shapes are placed, without a physics step, so they must see new and moved colliders by
 * themselves. Where a test compares joined names unsorted, the order of results is part of the
 * check.
 */
using System.Numerics;
using Vossamar.Platform;
using static Vossamar.Tests.Platform.Physics.PhysicsScene;

namespace Vossamar.Tests.Platform.Physics;

[Collection("Engine")]
public class QueryTests : IDisposable
{
    private readonly PhysicsScene _s = new();

    public void Dispose() => _s.Dispose();

    private static string Names(IEnumerable<Collider2D> cs) => string.Join(",", cs.Select(c => c.Name));

    /// <summary>
    /// Layer 0 is mask bit 1 and layer 8 is mask bit 256. The box b8 covers x 1..2 and y -0.5..0.5,
    /// and the trigger t8 sits inside c0. Expected lists name colliders in this creation order, so
    /// adding or swapping shapes here changes the results of several tests.
    /// </summary>
    private void LayeredScene()
    {
        Layers.Set(8, "Mover");
        Circle("c0", 0, 0, 1, log: false);                    // Default
        Box("b8", 1.5f, 0, 1, 1, log: false, layer: 8);       // Mover
        Circle("t8", 0, 0, 0.5f, trigger: true, log: false, layer: 8);
        Circle("far", 10, 10, 1, log: false);
    }

    /// <summary>
    /// The point (0.2, 0) is inside both circles, so the mask alone decides which names appear. At
    /// x = 1.6 the point is inside b8 at y = 0.4 and above its top edge of 0.5 at y = 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, Physics2D.AllLayers, "c0,t8")]
    [InlineData(0.2f, 0f, 256, "t8")]
    [InlineData(0.2f, 0f, 1, "c0")]
    [InlineData(1.6f, 0.4f, 256, "b8")]
    [InlineData(1.6f, 0.6f, 256, "")]
    [InlineData(5f, 5f, Physics2D.AllLayers, "")]
    public void Overlap_point_honours_the_layer_mask(float x, float y, int mask, string expected)
    {
        LayeredScene();
        var p = new Vector2(x, y);
        Assert.Equal(expected, Names(Physics2D.OverlapPointAll(p, mask)));
        // The single-result query must agree with the first entry of the full list. Splitting an
        // empty string gives one empty entry, which matches the "" used when nothing is found.
        Assert.Equal(expected.Split(',')[0], Physics2D.OverlapPoint(p, mask)?.Name ?? "");
    }

    /// <summary>
    /// The right edge of b8 is at x = 2, so a circle around (3, 0) reaches it with radius 1.05 but
    /// not with 0.95. The mask ~256 removes layer 8 and leaves c0; far starts about 13.1 from the
    /// origin, so only radius 20 gets to it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, Physics2D.AllLayers, "c0,b8,t8")]
    [InlineData(3f, 0f, 1.05f, Physics2D.AllLayers, "b8")]
    [InlineData(3f, 0f, 0.95f, Physics2D.AllLayers, "")]
    [InlineData(0f, 0f, 20f, 1, "c0,far")]
    [InlineData(0f, 0f, 5f, ~256, "c0")]
    public void Overlap_circle_finds_every_collider_it_reaches_within_the_mask(float x, float y, float r, int mask, string expected)
    {
        LayeredScene();
        var list = new List<Collider2D>();
        Assert.Equal(expected == "" ? 0 : expected.Split(',').Length, Physics2D.OverlapCircleAll(new Vector2(x, y), r, list, mask));
        Assert.Equal(expected, Names(list));
        Assert.Equal(expected.Split(',')[0], Physics2D.OverlapCircle(new Vector2(x, y), r, mask)?.Name ?? "");
    }

    [Fact]
    public void Layer_names_and_masks()
    {
        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(5, LayerMask.NameToLayer("UI"));
        Assert.Equal(-1, LayerMask.NameToLayer("Fish"));
        Layers.Set(8, "Fish");
        // Layer 8 gives 256 and layer 5 gives 32. The unknown name "Nope" adds no bit and raises
        // no error.
        Assert.Equal(256 | 32, LayerMask.GetMask("Fish", "UI", "Nope"));
        Assert.Equal("Fish", LayerMask.LayerToName(8));
        Engine.ResetStatics();
        Assert.Equal(-1, LayerMask.NameToLayer("Fish"));
    }

    [Fact]
    public void Queries_can_skip_triggers_and_see_objects_moved_this_frame()
    {
        LayeredScene();
        Physics2D.QueriesHitTriggers = false;
        // The origin lies in both c0 and t8, so with triggers off only the solid circle may
        // remain.
        Assert.Equal("c0", Names(Physics2D.OverlapPointAll(Vector2.Zero)));
        Physics2D.QueriesHitTriggers = true;

        var far = GameObject.Find("far")!;
        far.Transform.Position = new Vector3(-30, 0, 0);
        // No step runs between the move and this query, so the query itself has to notice the new
        // position. The point is 0.5 from the new centre, and the old place must be empty as well.
        Assert.Same(far, Physics2D.OverlapPoint(new Vector2(-30.5f, 0))?.GameObject);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10, 10)));
    }

    [Fact]
    public void Raycast_all_returns_every_hit_along_the_ray_nearest_first()
    {
        Box("wall", 10, 0, 2, 4, log: false);
        Circle("near", 3, 0, 1, log: false);
        Circle("trig", 6, 0.5f, 1, trigger: true, log: false);
        Circle("off", 6, 5, 1, log: false);
        Circle("behind", -4, 0, 1, log: false);

        // The direction has length 2, yet distances are in world units: near is entered at 3 - 1 =
        // 2 and wall at 10 - 1 = 9. The trigger is entered at about 5.13, between them. The circle
        // off lies too high and behind lies on the other side of the start.
        var hits = Physics2D.RaycastAll(Vector2.Zero, new Vector2(2, 0));
        Assert.Equal("near,trig,wall", string.Join(",", hits.Select(h => h.Collider!.Name)));
        Assert.Equal(2f, hits[0].Distance, 4);
        Assert.Equal(new Vector2(2, 0), hits[0].Point);
        Assert.Equal(-1f, hits[0].Normal.X, 4);
        Assert.Equal(9f, hits[2].Distance, 4);
        Assert.Equal(new Vector2(-1, 0), hits[2].Normal);

        Assert.Equal("near", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX).Collider?.Name);
        // A length of 8.9 ends just short of the wall's face at 9.
        Assert.Equal("near,trig", string.Join(",", Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 8.9f).Select(h => h.Collider!.Name)));
        // A zero direction gives no hit rather than an error.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.Zero).Hit);
    }

    [Fact]
    public void Linecast_stops_at_the_segment_end_and_a_start_inside_hits_at_zero()
    {
        Circle("a", 3, 0, 1, log: false);
        Circle("b", 8, 0, 1, log: false);
        var list = new List<RaycastHit2D>();
        // The near edge of b is at x = 7, so a segment ending at 6.9 hits only a.
        Assert.Equal(1, Physics2D.LinecastAll(Vector2.Zero, new Vector2(6.9f, 0), list));
        Assert.Equal("a", list[0].Collider!.Name);
        list.Clear();
        // The segment starts at the centre of a, which counts as a hit at distance 0 with a normal
        // pointing back along the ray. The edge of b is then 7 - 3 = 4 away.
        Assert.Equal(2, Physics2D.LinecastAll(new Vector2(3, 0), new Vector2(7.5f, 0), list));
        Assert.Equal(0f, list[0].Distance);
        Assert.Equal(new Vector2(-1, 0), list[0].Normal);
        Assert.Equal(4f, list[1].Distance, 4);
        // Diagonal through many cells, across a long stretch of empty grid.
        Circle("c", 100, 100, 1, log: false);
        // The line y = x goes through the centre of c but passes a at about 2.1 and b at about
        // 5.7, both more than their radius of 1.
        var far = Physics2D.LinecastAll(new Vector2(-50, -50), new Vector2(150, 150));
        Assert.Equal("c", Assert.Single(far).Collider!.Name);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    [InlineData(7f)]
    public void Grid_queries_find_what_testing_every_collider_finds(float cellSize)
    {
        _s.World.CellSize = cellSize;
        // The fixed seed gives the same shapes and queries on each run, so a failure can be
        // repeated.
        var rng = new Random(11);
        var all = new List<Collider2D>();
        for (int i = 0; i < 400; i++)
        {
            float x = rng.NextSingle() * 80 - 40, y = rng.NextSingle() * 80 - 40;
            all.Add(i % 2 == 0
                ? Box($"b{i}", x, y, 0.2f + rng.NextSingle() * 2, 0.2f + rng.NextSingle(), angle: rng.NextSingle() * 360, log: false)
                : Circle($"c{i}", x, y, 0.1f + rng.NextSingle(), log: false));
        }
        all.Add(Box("huge", 0, 0, 300, 1, angle: 30, log: false)); // spans far more cells than most
        var hits = new List<RaycastHit2D>();
        var found = new List<Collider2D>();
        for (int q = 0; q < 60; q++)
        {
            var o = new Vector2(rng.NextSingle() * 100 - 50, rng.NextSingle() * 100 - 50);
            float a = rng.NextSingle() * MathF.Tau, len = rng.NextSingle() * 60;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            hits.Clear();
            Physics2D.RaycastAll(o, dir, hits, len);
            // ShapeMath tests each collider directly, so a difference points to the grid missing,
            // repeating or adding one. Names are sorted because this loop goes by creation and the
            // ray by distance; the next check covers the distance order.
            var expected = all.Where(c => ShapeMath.Ray(c, o, dir, len, out _, out _)).Select(c => c.Name).OrderBy(n => n);
            Assert.Equal(expected, hits.Select(h => h.Collider!.Name).OrderBy(n => n));
            for (int i = 1; i < hits.Count; i++) Assert.True(hits[i - 1].Distance <= hits[i].Distance);

            float r = rng.NextSingle() * 6;
            found.Clear();
            Physics2D.OverlapCircleAll(o, r, found);
            Assert.Equal(all.Where(c => ShapeMath.OverlapsCircle(c, o, r)).Select(c => c.Name).OrderBy(n => n), found.Select(c => c.Name).OrderBy(n => n));
        }
    }

    [Fact]
    public void Boxes_turn_and_scale_with_their_transform()
    {
        var box = Box("box", 0, 0, 4, 0.5f, angle: 45, log: false);
        // Turned by 45 degrees, the box has (1.3, 1.3) about 1.84 along its long axis, within the
        // half length of 2. The point (1.3, -1.3) is equally far along the short axis, where the
        // half height is only 0.25.
        Assert.True(box.OverlapPoint(new Vector2(1.3f, 1.3f)));
        Assert.False(box.OverlapPoint(new Vector2(1.3f, -1.3f)));
        Assert.False(box.OverlapPoint(new Vector2(1.9f, 0)));     // inside the unturned box, outside the turned one
        var b = box.Bounds;
        Assert.Equal(0f, b.Center.X, 4);
        // Each half side adds its share to the bounds: (2 + 0.25) times cos 45° is about 1.59.
        Assert.Equal((2f + 0.25f) * MathF.Sqrt(0.5f), b.Extents.X, 4);

        // Box against box: separated only along the turned box's own axis.
        var other = Box("other", 1.6f, -0.2f, 0.5f, 0.5f, log: false);
        Assert.Empty(Physics2D.OverlapPointAll(new Vector2(1.3f, -1.3f)));
        _s.Step();
        Assert.Null(Physics2D.OverlapCircle(new Vector2(1.6f, -1.3f), 0.1f));
        other.IsTrigger = true;
        other.GameObject.AddComponent<ContactLog>();
        box.GameObject.AddComponent<ContactLog>();
        _s.Step();
        Assert.Empty(ContactLog.Events); // AABBs overlap but the turned box does not reach it
        // Measured along the turned box's short axis, the centres were about 1.27 apart, more than
        // the combined reach of 0.25 + 0.35. This move brings them to about 0.14, so they overlap.
        other.Transform.Position = new Vector3(1.2f, 1.0f, 0);
        _s.Step();
        Assert.Contains("other:Enter:box", ContactLog.Events);

        var parent = new GameObject("p");
        parent.Transform.LocalScale = new Vector3(2, 3, 1);
        var circle = Circle("scaled", 20, 0, 0.5f, log: false);
        circle.Transform.SetParent(parent.Transform, false); // now at (40, 0), radius times 3
        Assert.Equal(1.5f, circle.Bounds.Extents.X, 4);
        Assert.Equal(40f, circle.Bounds.Center.X, 4);
        // This point tells the scales apart: with the parent's x scale of 2 the circle would end
        // at 41, with the larger scale of 3 it ends at 41.5.
        Assert.Same(circle, Physics2D.OverlapPoint(new Vector2(41.4f, 0)));
    }
}
