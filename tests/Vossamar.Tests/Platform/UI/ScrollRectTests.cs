/*
 * Tests ScrollRect by dragging a scripted pointer or setting the normalized position, then reading
 * the content's offset. The content is 1000 px tall in a 300 px view, so AnchoredPosition.Y is 0
 * at the top and 700 at the bottom, and grows as the finger moves up. The constructor runs anew
 * for each test case, so no scroll offset carries over. Drag leaves the pointer down, and a test
 * calls Release itself when it wants the drag to end.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.UI;

[Collection("Engine")]
public class ScrollRectTests : IDisposable
{
    private readonly UiFixture _f = new();
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;

    /// <summary>A 200x300 view at (0, 100) over a 1000 px tall list of ten 100 px rows.</summary>
    public ScrollRectTests()
    {
        var view = _f.Box("view", 0, 100, 200, 300);
        _scroll = view.GameObject.AddComponent<ScrollRect>();
        _content = UiObject.CreateRect("content", view.Transform);
        // Both anchors lie on the view's top edge and span its width, so a SizeDelta of (0, 1000)
        // means as wide as the view and 1000 px tall.
        _content.AnchorMin = new Vector2(0, 1);
        _content.AnchorMax = new Vector2(1, 1);
        _content.Pivot = new Vector2(0.5f, 1);
        _content.SizeDelta = new Vector2(0, 1000);
        // Box takes canvas pixels and reads the parent's current rectangle, so the content must be
        // sized and anchored first. Row 0 starts at 100, the top of the view.
        for (int i = 0; i < 10; i++) _f.Box("row" + i, 0, 100 + i * 100, 200, 100, _content);
        _scroll.Content = _content;
        _f.Step();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Presses at the first height, then moves once per further value, one frame each. At least one
    /// value is required.
    /// </summary>
    private void Drag(params float[] ys)
    {
        _f.Press(new Vector2(100, ys[0]));
        for (int i = 1; i < ys.Length; i++) _f.Move(new Vector2(100, ys[i]));
    }

    [Fact]
    public void A_flick_glides_on_and_slows_down()
    {
        Assert.Equal(1f, _scroll.VerticalNormalizedPosition, 3); // starts at the top
        // The finger still moves 30 px per frame in the last steps, so the content has speed when
        // it is let go.
        Drag(350, 330, 300, 270, 240);
        _f.Release();
        float atRelease = _content.AnchoredPosition.Y;
        float speed = _scroll.Velocity.Y;
        Assert.True(speed > 500, $"speed {speed}");
        _f.Step(10);
        float later = _content.AnchoredPosition.Y;
        Assert.True(later > atRelease + 30);
        Assert.True(_scroll.Velocity.Y < speed);
        _f.Step(600);
        Assert.Equal(0f, _scroll.Velocity.Y);
        Assert.InRange(_content.AnchoredPosition.Y, later, 700f);
    }

    [Fact]
    public void Clamped_content_stops_at_its_ends()
    {
        _scroll.MovementType = ScrollMovementType.Clamped;
        Drag(300, 320, 400, 500); // pulling down at the top
        Assert.Equal(0f, _content.AnchoredPosition.Y, 3);
        _f.Release();
        _scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(700f, _content.AnchoredPosition.Y, 3);
        Drag(300, 280, 200, 120);
        Assert.Equal(700f, _content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Elastic_content_stretches_less_than_the_finger_and_springs_back()
    {
        Drag(150, 170, 250, 350); // 200 px down past the top
        float stretched = _content.AnchoredPosition.Y;
        // Negative means past the top. Following the finger one to one would give -200, just
        // outside this range.
        Assert.InRange(stretched, -199f, -20f);
        _f.Release();
        _f.Step(60);
        Assert.Equal(0f, _content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Normalized_position_and_change_events()
    {
        var seen = new List<Vector2>();
        _scroll.OnValueChanged.AddListener(seen.Add);
        _scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(350f, _content.AnchoredPosition.Y, 3);
        _f.Step();
        Assert.Single(seen);
        Assert.Equal(0.5f, seen[0].Y, 3);
        _f.Step();
        Assert.Single(seen); // no move, no event
    }

    [Fact]
    public void Rows_outside_the_view_are_not_drawn_and_the_rest_are_clipped()
    {
        _scroll.VerticalNormalizedPosition = 0.5f; // rows 3.5 to 6.5 in view
        _f.Render();
        var drawnRows = _f.Backend.Draws.Count() - 1; // the view's own image
        // At offset 350 the view shows content from 350 to 650. Rows 3 and 6 are half visible and
        // still drawn, so rows 3, 4, 5 and 6 make four.
        Assert.Equal(4, drawnRows);
        Assert.Contains(_f.Backend.Calls, c => c.Kind == RecordingBackend.Kind.PushClip && c.Screen.Equals(new RectF(0, 100, 200, 300)));
    }

    [Fact]
    public void A_tap_on_a_row_clicks_but_a_drag_on_it_scrolls()
    {
        // Row 1 covers screen heights 200 to 300 while the list is at its top, so the tap and the
        // start of the drag at 250 both land on it.
        var row = _content.GetChild(1).GameObject;
        var button = row.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        _f.Tap(new Vector2(100, 250));
        Assert.Equal(1, clicks);
        Drag(250, 230, 200);
        _f.Release();
        Assert.Equal(1, clicks);
        Assert.True(_content.AnchoredPosition.Y > 0);
    }
}
