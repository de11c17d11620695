/*
 * Checks what Renderer2D draws and in which order: sorting, culling, masks, canvases, overlays and
 * sorting layers. Most tests place named sprites, call Frame on the scene and compare the recorded
 * names, so one list shows both order and absence. The last test swaps in NullBackend and calls
 * the renderer directly, to measure that a steady scene allocates nothing.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Rendering;

[Collection("Engine")]
public class Renderer2DTests : IDisposable
{
    private readonly RenderTestScene _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Draws_by_layer_then_order_then_depth_then_creation_and_resorts_when_a_key_changes()
    {
        var a = _s.AddSprite("a", layer: "Fish", order: 0);
        _s.AddSprite("b", layer: "Background", order: 5);
        _s.AddSprite("c", layer: "Fish", order: -1);
        _s.AddSprite("d", layer: "Fish", order: 0);
        _s.AddSprite("e", layer: "Fish", order: 0, z: 5); // farther away: under a and d
        _s.AddSprite("f", layer: "UI", order: -100);
        _s.AddSprite("g", layer: "Default", order: 100);

        // The layer outranks the order: g stays at the bottom despite 100, and f on top despite
        // -100. Within Fish, c comes first with -1, e is farther away, and a and d tie on all
        // keys, so the older a is drawn first.
        Assert.Equal(new[] { "g", "b", "c", "e", "a", "d", "f" }, _s.Frame());

        a.SortingOrder = 1;
        Assert.Equal(new[] { "g", "b", "c", "e", "d", "a", "f" }, _s.Frame());

        // In Background, a has order 1 and b has 5, so a moves below b.
        a.SortingLayerName = "Background";
        Assert.Equal(new[] { "g", "a", "b", "c", "e", "d", "f" }, _s.Frame());
    }

    [Fact]
    public void Disabled_inactive_destroyed_and_empty_renderers_are_not_drawn_and_come_back_in_place()
    {
        var a = _s.AddSprite("a", order: 1);
        var b = _s.AddSprite("b", order: 2);
        var c = _s.AddSprite("c", order: 3);
        var d = _s.AddSprite("d", order: 4);
        var e = _s.AddSprite("e", order: 5);

        a.Enabled = false;
        b.GameObject.SetActive(false);
        EngineObject.Destroy(c.GameObject);
        e.Sprite = null;
        Assert.Equal(new[] { "d" }, _s.Frame());

        a.Enabled = true;
        b.GameObject.SetActive(true);
        // Only a and b return, each at the place its order gives. The object of c was destroyed
        // and e still has no sprite.
        Assert.Equal(new[] { "a", "b", "d" }, _s.Frame());
    }

    [Fact]
    public void Culls_what_lies_outside_the_view()
    {
        // Size 4.8 at 540x960: the view spans x -2.7..2.7, y -4.8..4.8. Sprites are 1x1.
        _s.AddSprite("in");
        _s.AddSprite("edge", x: 3.1f);     // 2.6..3.6 still touches
        _s.AddSprite("right", x: 3.3f);    // 2.8..3.8 is out
        _s.AddSprite("below", y: -5.4f);
        Assert.Equal(new[] { "in", "edge" }, _s.Frame());
        // The counters describe the last render, so they are read before the camera moves and the
        // next frame changes them.
        Assert.Equal(2, _s.Renderer.CulledCount);
        Assert.Equal(2, _s.Renderer.DrawnCount);

        // The view now spans y -10.8..-1.2. It holds below at -5.9..-4.9 and leaves out the
        // sprites around y = 0.
        _s.Camera.Transform.Position = new Vector3(0, -6, -10);
        Assert.Equal(new[] { "below" }, _s.Frame());
    }

    [Fact]
    public void Masked_renderers_are_clipped_to_the_mask_and_share_one_clip_in_a_row()
    {
        var maskObj = new GameObject("mask");
        var mask = maskObj.AddComponent<SpriteMask>();
        mask.Size = new Vector2(2, 2);
        var a = _s.AddSprite("a", order: 1);
        var b = _s.AddSprite("b", order: 2);
        // Spans x 1.7..2.7, inside the camera's view but beyond the mask's right edge at 1. It
        // must therefore be missing because of the mask and not the camera.
        var outside = _s.AddSprite("outside", x: 2.2f, order: 3);
        _s.AddSprite("free", order: 4);
        a.Mask = b.Mask = outside.Mask = mask;

        _s.Frame();
        Assert.Equal(new[] { "begin", "clip", "a", "b", "pop", "free", "end" }, _s.Backend.Calls);
        // 100 px a unit: the 2x2 mask at the centre of 540x960.
        Assert.Equal(new RectF(170, 380, 200, 200), _s.Backend.Clips[0]);

        // An inactive mask clips nothing, so outside is drawn as well.
        maskObj.SetActive(false);
        Assert.Equal(new[] { "a", "b", "outside", "free" }, _s.Frame());
    }

    [Fact]
    public void World_then_canvases_by_sort_order_then_overlays_and_a_failing_canvas_is_logged_once()
    {
        _s.AddSprite("world");
        var late = new FakeCanvas("ui 5 first", 5);
        var broken = new FakeCanvas("broken", 0) { Throw = true };
        RenderRegistry.Register(late);
        RenderRegistry.Register(new FakeCanvas("ui 5 second", 5));
        RenderRegistry.Register(new FakeCanvas("ui -1", -1));
        RenderRegistry.Register(broken);
        RenderRegistry.RegisterOverlay(new FakeCanvas("overlay", -100));
        var logged = new List<string>();
        Action<LogLevel, string> onLog = (_, m) => logged.Add(m);
        // The event is static, so the handler is removed in the finally block; otherwise it would
        // keep collecting messages from other tests.
        Log.Written += onLog;
        try
        {
            _s.Frame();
            // Equal sort orders keep the order of registration. The overlay comes last despite
            // -100, and the canvas that throws does not stop those after it.
            Assert.Equal(new[] { "begin", "world", "ui -1", "ui 5 first", "ui 5 second", "overlay", "end" }, _s.Backend.Calls);
            // Changed after registration and without telling the registry, so the next frame has
            // to pick up the new order itself.
            late.SortOrder = -5;
            RenderRegistry.Unregister(broken);
            Assert.Equal(new[] { "world", "ui 5 first", "ui -1", "ui 5 second", "overlay" }, _s.Frame());
        }
        finally { Log.Written -= onLog; }
        // The broken canvas was unregistered before the second frame, so this checks that its one
        // failing frame logs the message exactly once.
        Assert.Single(logged, m => m.Contains("broken canvas"));
    }

    [Fact]
    public void Without_a_camera_only_ui_is_drawn()
    {
        _s.AddSprite("world");
        RenderRegistry.Register(new FakeCanvas("ui", 0));
        _s.Camera.Enabled = false;
        // The sprite needs a main camera to be drawn, while the canvas is rendered without one.
        Assert.Equal(new[] { "ui" }, _s.Frame());
    }

    [Fact]
    public void A_layer_added_later_draws_on_top_and_an_unknown_layer_draws_on_the_default_one()
    {
        Assert.Equal(6, SortingLayers.Add("Top"));
        // Adding a known name again returns the same index instead of a second layer.
        Assert.Equal(6, SortingLayers.Add("Top"));
        _s.AddSprite("top", layer: "Top", order: -5);
        _s.AddSprite("ui", layer: "UI");
        _s.AddSprite("bg", layer: "Background");
        _s.AddSprite("nowhere", layer: "No such layer", order: 1);
        _s.AddSprite("default", layer: "Default", order: 0);
        // The sprite on the unknown layer sorts among the Default ones: its order 1 puts it above
        // default, although it was created earlier. The sprite top is last despite -5, since its
        // layer decides.
        Assert.Equal(new[] { "default", "nowhere", "bg", "ui", "top" }, _s.Frame());
    }

    [Fact]
    public void A_steady_scene_renders_without_allocating()
    {
        var maskObj = new GameObject("mask");
        var mask = maskObj.AddComponent<SpriteMask>();
        mask.Size = new Vector2(3, 3);
        var rng = new Random(7);
        var layers = new[] { "Background", "Fish", "Foreground" };
        for (int i = 0; i < 300; i++)
        {
            // Positions reach x -4..4 and y -6..6, wider than the view of 2.7 by 4.8 to each side,
            // so culling has work to do.
            var sr = _s.AddSprite("s" + i, (float)rng.NextDouble() * 8 - 4, (float)rng.NextDouble() * 12 - 6, layers[i % 3], rng.Next(5));
            if (i % 10 == 0) sr.Mask = mask;
            sr.TextureOffset = new Vector2(i % 7 * 0.1f, 0);
        }
        for (int i = 0; i < 30; i++)
        {
            var t = new GameObject("t" + i).AddComponent<WorldText>();
            t.Text = "label " + i;
            var l = new GameObject("l" + i).AddComponent<LineRenderer2D>();
            l.EndPoint = new Vector3(i * 0.1f, 1, 0);
        }
        RenderRegistry.Register(new FakeCanvas("ui", 0));
        var backend = new NullBackend();
        var movers = new List<Transform>();
        // Collected before the measurement, because the search and the growing list would
        // allocate.
        foreach (var sr in AllSprites()) movers.Add(sr.Transform);

        // The warm-up lets buffers reach their size. Its 60 frames are an even number, so the back
        // and forth of the movers continues in step when the measured loop starts at 0 again.
        for (int i = 0; i < 60; i++) Step(backend, movers, i);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) Step(backend, movers, i);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a pass in which nothing was drawn at all.
        Assert.True(backend.Draws > 0);
    }

    private void Step(NullBackend backend, List<Transform> movers, int frame)
    {
        // Moving objects in and out of view changes culling but not the sorted order.
        for (int i = 0; i < movers.Count; i += 3)
        {
            var p = movers[i].Position;
            // Even frames add 0.3 and odd ones take it away, so objects swing about one place
            // instead of drifting out of view over 600 frames.
            movers[i].Position = new Vector3(p.X + ((frame & 1) == 0 ? 0.3f : -0.3f), p.Y, p.Z);
        }
        _s.Renderer.Render(backend);
    }

    private static List<SpriteRenderer> AllSprites() => EngineObject.FindObjectsOfType<SpriteRenderer>();
}
