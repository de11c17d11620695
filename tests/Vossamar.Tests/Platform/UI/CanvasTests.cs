/*
 * Checks which UI element a point hits and what a canvas sends to its backend, in what order. A
 * test places boxes on the fixture's canvas, then either asks Hit for the object under a point, or
 * calls Render and reads back what the recording backend was told. Box positions are canvas
 * coordinates with y down, even for a box that has a parent. xUnit makes a new instance per test
 * and disposes it afterwards, so the tests do not share a fixture, and the "Engine" collection
 * keeps them from running in parallel with other tests on the engine's static state.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.UI;

/// <summary>Hit testing and drawing order of canvases.</summary>
[Collection("Engine")]
public class CanvasTests : IDisposable
{
    private readonly UiFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Returns null when no element takes the point, which the tests use as the "nothing there"
    /// answer.
    /// </summary>
    private static GameObject? Hit(float x, float y) => EventSystem.RaycastUI(new Vector2(x, y));

    [Fact]
    public void The_topmost_element_is_hit_later_siblings_children_and_higher_canvases_first()
    {
        var back = _f.Box("back", 0, 0, 300, 300);
        var front = _f.Box("front", 100, 100, 300, 300);
        var child = _f.Box("child", 0, 0, 150, 150, back.Transform);
        Assert.Same(child.GameObject, Hit(50, 50));          // a child is drawn over its parent
        // The point (120, 120) lies inside all three boxes. Depth in the tree does not decide:
        // front comes after back among the siblings, so it beats back and everything below back.
        Assert.Same(front.GameObject, Hit(120, 120));        // a later sibling over the earlier one's child
        Assert.Same(back.GameObject, Hit(250, 50));
        Assert.Null(Hit(500, 900));

        // The second argument is the sort order, so this canvas lies over the fixture's and the
        // one made with -5 lies under it.
        var overlay = UiObject.CreateCanvas("overlay", 5, new Vector2(540, 960), 0);
        var top = _f.Box("top", 0, 0, 200, 200, overlay.Transform);
        var below = UiObject.CreateCanvas("below", -5, new Vector2(540, 960), 0);
        _f.Box("under", 0, 0, 540, 960, below.Transform);
        Assert.Same(top.GameObject, Hit(50, 50));
        // The overlay canvas has no box at (250, 250), since top ends at 200, so the point falls
        // through to the next canvas down. The full-size box on the lowest canvas must not win.
        Assert.Same(front.GameObject, Hit(250, 250));
        overlay.SortOrder = -10; // now below everything
        Assert.Same(child.GameObject, Hit(50, 50));
    }

    [Fact]
    public void Pass_through_groups_targets_masks_and_inactive_objects_are_skipped()
    {
        var back = _f.Box("back", 0, 0, 300, 300);
        var front = _f.Box("front", 0, 0, 300, 300);
        var group = front.GameObject.AddComponent<CanvasGroup>();
        Assert.Same(front.GameObject, Hit(10, 10));
        group.BlocksRaycasts = false;
        Assert.Same(back.GameObject, Hit(10, 10));
        // Blocking is switched back on first, so the next check depends on alpha alone.
        group.BlocksRaycasts = true;
        group.Alpha = 0; // invisible still catches the pointer
        Assert.Same(front.GameObject, Hit(10, 10));
        front.RaycastTarget = false;
        Assert.Same(back.GameObject, Hit(10, 10));
        // Two ways out of hit testing are used at once, an inactive object and a disabled graphic,
        // and together they leave nothing to hit.
        front.GameObject.SetActive(false);
        back.Enabled = false;
        Assert.Null(Hit(10, 10));

        var viewport = _f.Box("viewport", 0, 400, 200, 100);
        viewport.GameObject.AddComponent<RectMask>();
        // The mask spans y 400 to 500 and the row y 450 to 650. 480 lies in both; 560 lies in the
        // row alone.
        var row = _f.Box("row", 0, 450, 200, 200, viewport.Transform);
        Assert.Same(row.GameObject, Hit(10, 480));
        Assert.Null(Hit(10, 560)); // the row reaches here, but the mask hides it
    }

    [Fact]
    public void Drawing_goes_parents_first_later_siblings_last_with_group_alpha()
    {
        var a = _f.Box("a", 0, 0, 100, 100);
        var aChild = _f.Box("aChild", 10, 10, 10, 10, a.Transform);
        var b = _f.Box("b", 0, 0, 50, 50);
        a.Color = new Color(1, 0, 0);
        aChild.Color = new Color(0, 1, 0);
        b.Color = new Color(0, 0, 1);
        var group = a.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var inner = aChild.GameObject.AddComponent<CanvasGroup>();
        inner.Alpha = 0.5f;
        _f.Render();
        var draws = _f.Backend.Draws.ToList();
        Assert.Equal(3, draws.Count);
        // Nested group alphas multiply: a gets 0.5, aChild 0.5 x 0.5 = 0.25, and b, outside both
        // groups, stays at 1.
        Assert.Equal(new[] { 0.5f, 0.25f, 1f }, draws.Select(d => d.Tint.A));
        // Only a has red in its colour, so this pins a as the first draw.
        Assert.Equal(new[] { 1f, 0f, 0f }, draws.Select(d => d.Tint.R));
        Assert.Equal(new RectF(10, 10, 10, 10), draws[1].Screen);

        // Alpha 0 removes a together with its child and leaves b. The count of one also relies on
        // Render starting a new recording instead of adding to the last.
        group.Alpha = 0;
        _f.Render();
        Assert.Single(_f.Backend.Draws); // a faded-out group costs nothing
    }

    [Fact]
    public void A_mask_clips_its_children_and_skips_those_outside()
    {
        var viewport = _f.Box("viewport", 0, 100, 200, 100);
        viewport.GameObject.AddComponent<RectMask>();
        _f.Box("inside", 0, 120, 50, 50, viewport.Transform);
        // Spans y 180 to 230 across the mask's lower edge at 200, so it must still be drawn and
        // left to the clip.
        _f.Box("across", 0, 180, 50, 50, viewport.Transform);
        _f.Box("outside", 0, 300, 50, 50, viewport.Transform);
        _f.Render();
        var calls = _f.Backend.Calls;
        // The clip comes second because the viewport draws itself before it starts clipping its
        // children.
        Assert.Equal(RecordingBackend.Kind.PushClip, calls[1].Kind);
        Assert.Equal(new RectF(0, 100, 200, 100), calls[1].Screen);
        Assert.Equal(3, _f.Backend.Draws.Count()); // viewport, inside, across
        Assert.Equal(RecordingBackend.Kind.PopClip, calls[^1].Kind);
        // Looks at the whole call list, so a child fully outside must not be sent at all, not even
        // to be clipped away.
        Assert.DoesNotContain(calls, c => c.Screen.Y == 300);
    }

    [Fact]
    public void A_canvas_takes_the_screen_size_from_the_backend_it_draws_with()
    {
        var box = _f.Box("b", 0, 0, 100, 100);
        // Only the backend's size is changed here, so Render has to carry it over to the canvas.
        // 1080 / 540 and 1920 / 960 are both 2, and the 100 unit box becomes 200.
        _f.Backend.ReferenceSize = new Vector2(1080, 1920);
        _f.Render();
        Assert.Equal(2f, _f.Canvas.ScaleFactor, 4);
        Assert.Equal(new RectF(0, 0, 200, 200), _f.Backend.Draws.Single().Screen);
    }

    [Fact]
    public void Drawing_an_unchanged_canvas_allocates_nothing()
    {
        var panel = _f.Box("panel", 10, 10, 300, 400);
        panel.Type = ImageType.Sliced;
        panel.Sprite = new SpriteBuilder("panel", 64, 64).Build();
        panel.SliceBorder = new Vector4(16);
        var bar = _f.Box("bar", 20, 20, 200, 20, panel.Transform);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Radial360;
        // 0.6 is two full quarters and 0.1 / 0.25 = 40% of a third, so the path for a cut quarter
        // runs too.
        bar.FillAmount = 0.6f;
        TextSprites.Register(0, new SpriteBuilder("coin", 32, 32).Build());
        var label = UiObject.Create<Text>("label", panel.Transform);
        label.Value = "<sprite=0> <size=12>12345 <color=#ff0000>coins</color> and a long tail that wraps";
        label.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize; // the group wins
        var badge = UiObject.Create<Text>("badge", _f.Root);
        badge.Value = "<size=30>x</size>99";
        badge.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        panel.GameObject.AddComponent<RectMask>();
        panel.GameObject.AddComponent<VerticalLayoutGroup>();
        // The recording backend keeps a list of its calls, which would show up in the measurement,
        // so a backend that records nothing is used.
        var backend = new NullBackend();
        // Warm-up frames let first-time work, such as JIT compilation and the first layout, happen
        // before the measurement starts.
        for (int i = 0; i < 10; i++) { _f.Step(); UiRenderList.RenderAll(backend); }
        // Counts bytes allocated by this thread alone, so work on other threads does not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) { _f.Step(); UiRenderList.RenderAll(backend); }
        long after = GC.GetAllocatedBytesForCurrentThread();
        // Guards against a hollow pass: a canvas that drew nothing would allocate nothing as well.
        Assert.True(backend.Draws > 10);
        Assert.Equal(0, after - before);
        // The badge has no layout group above it, so here its fitter does set the width. This
        // shows that layout really ran.
        Assert.Equal(badge.PreferredWidth, badge.GetRectTransform()!.Size.X, 3);
    }
}
