/*
 * Checks the order in which pointer events reach their handlers for clicks, drags, long presses
 * and hovering, and how buttons react to them. EventLog and ClickLog components append
 * "name:Event" to one list shared by the test, so the order across several objects can be compared
 * in a single assertion. Add puts such a component on a new box and connects it to the list; the
 * fixture's Tap, Press, Move and Release then play the pointer.
 */
using System.Numerics;
using Vossamar.Platform;
using Vossamar.Tests.Platform.UI;

namespace Vossamar.Tests.Platform.UI.Events;

/// <summary>Writes down every pointer event it is told, as "name:Event".</summary>
public class EventLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, ILongPressHandler
{
    /// <summary>
    /// Must be set before the first event arrives, because the handlers add to it without a null
    /// check. Add does this for boxes; the world object test does it by hand.
    /// </summary>
    public List<string> Log = null!;
    public void OnPointerDown(PointerEventData e) => Log.Add($"{Name}:Down");
    public void OnPointerUp(PointerEventData e) => Log.Add($"{Name}:Up");
    /// <summary>
    /// The count is written only from the second click on, so a single click logs "Click" and a
    /// double click "Click2".
    /// </summary>
    public void OnPointerClick(PointerEventData e) => Log.Add($"{Name}:Click{(e.ClickCount > 1 ? e.ClickCount : "")}");
    public void OnBeginDrag(PointerEventData e) => Log.Add($"{Name}:BeginDrag");
    public void OnDrag(PointerEventData e) => Log.Add($"{Name}:Drag");
    public void OnEndDrag(PointerEventData e) => Log.Add($"{Name}:EndDrag");
    public void OnLongPress(PointerEventData e) => Log.Add($"{Name}:LongPress");
}

/// <summary>Only presses and clicks, like a row button inside a list.</summary>
public class ClickLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Needs the same wiring as the list in EventLog. Having no drag or long press handler is what
    /// lets a drag that starts here go to a parent.
    /// </summary>
    public List<string> Log = null!;
    public void OnPointerDown(PointerEventData e) => Log.Add($"{Name}:Down");
    public void OnPointerUp(PointerEventData e) => Log.Add($"{Name}:Up");
    public void OnPointerClick(PointerEventData e) => Log.Add($"{Name}:Click");
    public void OnPointerEnter(PointerEventData e) => Log.Add($"{Name}:Enter");
    public void OnPointerExit(PointerEventData e) => Log.Add($"{Name}:Exit");
}

/// <summary>
/// Answers a pick from the x coordinate alone: the target right of 400, nothing at or left of it.
/// This gives a world hit without a camera or colliders.
/// </summary>
public sealed class FixedPicker : IWorldPicker
{
    public GameObject? Target;
    public GameObject? Pick(Vector2 screenReferencePoint) => screenReferencePoint.X > 400 ? Target : null;
}

[Collection("Engine")]
public class EventTests : IDisposable
{
    private readonly UiFixture _f = new();
    private readonly List<string> _log = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Creates the box first, since a component needs a graphic under the pointer to be hit, and
    /// then hands over the shared list. Component types other than the two loggers are returned
    /// untouched.
    /// </summary>
    private T Add<T>(string name, float x, float y, float w, float h, Transform? parent = null) where T : Component, new()
    {
        var img = _f.Box(name, x, y, w, h, parent);
        var c = img.GameObject.AddComponent<T>();
        switch (c)
        {
            case EventLog e: e.Log = _log; break;
            case ClickLog e: e.Log = _log; break;
        }
        return c;
    }

    [Fact]
    public void Press_and_release_in_place_is_a_click_and_a_second_one_soon_after_counts_two()
    {
        Add<EventLog>("a", 0, 0, 100, 100);
        _f.Tap(new Vector2(50, 50));
        // Two units away from the first tap, which is still near enough to count as a second click
        // on the same spot.
        _f.Tap(new Vector2(52, 50));
        Assert.Equal(new[] { "a:Down", "a:Up", "a:Click", "a:Down", "a:Up", "a:Click2" }, _log);
    }

    [Fact]
    public void Moving_past_the_threshold_drags_in_order_and_cancels_the_click()
    {
        Add<EventLog>("a", 0, 0, 300, 300);
        _f.Press(new Vector2(50, 50));
        _f.Move(new Vector2(55, 50));   // under the threshold: nothing
        // Now 20 units from the press, past the threshold that 5 units did not reach. The two
        // moves beyond it give one BeginDrag and two Drags, and on release Up comes before EndDrag
        // with no Click.
        _f.Move(new Vector2(70, 50));
        _f.Move(new Vector2(90, 50));
        _f.Release();
        Assert.Equal(new[] { "a:Down", "a:BeginDrag", "a:Drag", "a:Drag", "a:Up", "a:EndDrag" }, _log);
    }

    [Fact]
    public void A_drag_on_a_row_goes_to_the_list_and_lets_the_row_go()
    {
        var list = Add<EventLog>("list", 0, 0, 300, 600);
        Add<ClickLog>("row", 0, 100, 300, 80, list.Transform);
        _f.Press(new Vector2(50, 120));
        // The row cannot handle drags, so its parent list takes this one. The row gets its Up when
        // the drag begins, before the first Drag, so it does not stay pressed while the list
        // scrolls.
        _f.Move(new Vector2(50, 160));
        _f.Release();
        // The row's Exit is filtered out, so this test does not fix when it comes.
        Assert.Equal(new[] { "row:Enter", "row:Down", "list:BeginDrag", "row:Up", "list:Drag", "list:EndDrag" },
            _log.Where(s => s != "row:Exit"));
        Assert.DoesNotContain("row:Click", _log);
    }

    [Fact]
    public void Releasing_elsewhere_is_no_click_and_events_bubble_from_a_child_graphic()
    {
        var button = Add<ClickLog>("button", 0, 0, 100, 100);
        var label = _f.Box("label", 10, 10, 50, 20, button.Transform); // a child graphic without handlers
        Add<ClickLog>("other", 200, 0, 100, 100);
        _f.Press(new Vector2(20, 20));
        // The raw press is the graphic that was hit, here the label, while the events go to the
        // nearest parent with a handler, the button.
        Assert.Same(label.GameObject, EventSystem.Current!.Pointer.RawPointerPress);
        _f.Move(new Vector2(250, 50)); // no drag handler anywhere: no drag, but we left the button
        // Up still goes to the button that was pressed, although the pointer is now over the other
        // one. That one sees only an Enter, and neither gets a click.
        _f.Release();
        Assert.Equal(new[] { "button:Enter", "button:Down", "button:Exit", "other:Enter", "button:Up" }, _log);
        _log.Clear();
        _f.Tap(new Vector2(20, 20));
        Assert.Contains("button:Click", _log);
    }

    [Fact]
    public void Holding_still_is_a_long_press_that_takes_the_place_of_the_click()
    {
        Add<EventLog>("fish", 0, 0, 100, 100);
        _f.Press(new Vector2(50, 50));
        _f.Step(25); // 0.42 s
        Assert.Equal(new[] { "fish:Down" }, _log);
        // Steps are 1/60 s, so these bring the hold to 31 frames, about 0.52 s.
        _f.Step(6);
        // Goes on holding for another half second to show that the long press is not repeated.
        _f.Step(30);
        _f.Release();
        Assert.Equal(new[] { "fish:Down", "fish:LongPress", "fish:Up" }, _log);
    }

    [Fact]
    public void A_drag_before_the_long_press_time_means_no_long_press()
    {
        Add<EventLog>("fish", 0, 0, 300, 300);
        _f.Press(new Vector2(50, 50));
        _f.Move(new Vector2(80, 50));
        // A full second of holding, well beyond the long press time, so only the drag can be what
        // prevents it.
        _f.Step(60);
        _f.Release();
        Assert.DoesNotContain("fish:LongPress", _log);
    }

    [Fact]
    public void World_objects_get_what_the_ui_does_not_take()
    {
        var fish = new GameObject("fish");
        // The fish has no graphic, so a UI raycast cannot find it and it is reached through the
        // picker alone.
        var log = fish.AddComponent<EventLog>();
        log.Log = _log;
        EventSystem.WorldPicker = new FixedPicker { Target = fish };
        Add<ClickLog>("button", 400, 0, 140, 100); // covers part of the world's pick area
        _f.Tap(new Vector2(450, 500));
        Assert.Equal(new[] { "fish:Down", "fish:Up", "fish:Click" }, _log);
        Assert.False(EventSystem.IsPointerOverUI);
        _log.Clear();
        // Both the button (x 400 to 540, y 0 to 100) and the picker would answer here. The UI is
        // asked first and the fish hears nothing.
        _f.Tap(new Vector2(450, 50));
        Assert.Equal(new[] { "button:Enter", "button:Down", "button:Up", "button:Click" }, _log);
        Assert.True(EventSystem.IsPointerOverUI);
    }

    [Fact]
    public void Non_interactable_buttons_and_groups_do_not_click()
    {
        var img = _f.Box("b", 0, 0, 100, 100);
        var button = img.GameObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        _f.Tap(new Vector2(50, 50));
        button.Interactable = false;
        _f.Tap(new Vector2(50, 50));
        // Turned on again so that the third tap, and the tint checked at the end, are blocked by
        // the group and not by the button's own flag.
        button.Interactable = true;
        var group = img.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        _f.Tap(new Vector2(50, 50));
        Assert.Equal(1, clicks);
        // Gives the button a frame to take over the group's state before its tint is read.
        _f.Step();
        Assert.Equal(button.DisabledColor, img.StateTint);
    }

    [Fact]
    public void A_pressed_button_is_tinted_and_scaled_until_released()
    {
        var img = _f.Box("b", 0, 0, 100, 100);
        var button = img.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        _f.Press(new Vector2(50, 50));
        Assert.Equal(button.PressedColor, img.StateTint);
        Assert.Equal(0.9f, img.Transform.LocalScale.X, 4);
        _f.Release();
        Assert.Equal(Color.White, img.StateTint);
        Assert.Equal(1f, img.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        var img = _f.Box("b", 0, 0, 100, 100);
        var button = img.GameObject.AddComponent<Button>();
        int clicks = 0;
        // The throwing listener is added first on purpose: the counter behind it proves that the
        // remaining listeners still run.
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => clicks++);
        var errors = new List<string>();
        Vossamar.Platform.Log.Written += (l, m) => { if (l == LogLevel.Error) errors.Add(m); };
        _f.Tap(new Vector2(50, 50));
        Assert.Equal(1, clicks);
        Assert.Contains(errors, e => e.Contains("boom"));
    }
}
