using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Turns the pointer and keys into events, in the engine's input phase. The pointer hits the topmost
/// UI element first (the last drawn of the highest canvas); where no UI is hit, the world picker
/// names a world object. Events go to the hit object or, when it has no handler for the event, to
/// the nearest parent that has one: a drag on a row bubbles up to the list that scrolls.
/// Press, then release on the same object without a drag, is a click; moving past
/// <see cref="DragThreshold"/> begins a drag (and cancels the click); holding still for
/// <see cref="LongPressTime"/> is a long press (which also cancels the click).
/// </summary>
public sealed class EventSystem
{
    private static EventSystem? _current;

    private static readonly Action<IPointerDownHandler, PointerEventData> DownCall = static (h, d) => h.OnPointerDown(d);
    private static readonly Action<IPointerUpHandler, PointerEventData> UpCall = static (h, d) => h.OnPointerUp(d);
    private static readonly Action<IPointerClickHandler, PointerEventData> ClickCall = static (h, d) => h.OnPointerClick(d);
    private static readonly Action<IBeginDragHandler, PointerEventData> BeginDragCall = static (h, d) => h.OnBeginDrag(d);
    private static readonly Action<IDragHandler, PointerEventData> DragCall = static (h, d) => h.OnDrag(d);
    private static readonly Action<IEndDragHandler, PointerEventData> EndDragCall = static (h, d) => h.OnEndDrag(d);
    private static readonly Action<IPointerEnterHandler, PointerEventData> EnterCall = static (h, d) => h.OnPointerEnter(d);
    private static readonly Action<IPointerExitHandler, PointerEventData> ExitCall = static (h, d) => h.OnPointerExit(d);
    private static readonly Action<ILongPressHandler, PointerEventData> LongPressCall = static (h, d) => h.OnLongPress(d);
    private static readonly Action<IInitializePotentialDragHandler, PointerEventData> PotentialDragCall = static (h, d) => h.OnInitializePotentialDrag(d);
    private static readonly Action<IScrollHandler, PointerEventData> ScrollCall = static (h, d) => h.OnScroll(d);

    private readonly Engine _engine;
    private readonly PointerEventData _pointer = new();
    private GameObject? _longPressTarget;
    private bool _longPressDone;
    private bool _overUi;
    private bool _havePosition;
    private GameObject? _lastClickObject;

    static EventSystem() => Engine.RegisterStaticReset(() => { _current = null; WorldPicker = new PhysicsWorldPicker(); });

    private EventSystem(Engine engine) { _engine = engine; }

    /// <summary>The event system of the running engine, if one is installed.</summary>
    public static EventSystem? Current => _current != null && ReferenceEquals(_current._engine, Engine.Current) ? _current : null;

    /// <summary>Finds world objects under the pointer (set by the physics layer); none means UI only.</summary>
    public static IWorldPicker? WorldPicker { get; set; } = new PhysicsWorldPicker();

    /// <summary>Whether the pointer is over a UI element this frame.</summary>
    public static bool IsPointerOverUI => Current?._overUi ?? false;

    /// <summary>Distance in reference pixels the pointer must move before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Seconds of holding still that make a long press.</summary>
    public float LongPressTime { get; set; } = 0.5f;

    /// <summary>Longest gap in seconds between clicks that still counts them together.</summary>
    public float MultiClickTime { get; set; } = 0.3f;

    /// <summary>Off, no pointer events are sent (the back key still works).</summary>
    public bool Enabled { get; set; } = true;

    public PointerEventData Pointer => _pointer;

    /// <summary>Puts an event system on <paramref name="engine"/>'s input phase (once per engine).</summary>
    public static EventSystem Install(Engine engine)
    {
        if (_current != null && ReferenceEquals(_current._engine, engine)) return _current;
        var es = new EventSystem(engine);
        _current = es;
        engine.AddPhaseHook(EnginePhase.Input, es.Process);
        return es;
    }

    internal static void EnsureInstalled()
    {
        var engine = Engine.Current;
        if (engine != null) Install(engine);
    }

    // ---- hit testing ----

    /// <summary>The topmost UI element under a screen point that catches the pointer, or null.</summary>
    public static GameObject? RaycastUI(Vector2 screenPoint)
    {
        var list = UiRenderList.Canvases;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is not Canvas c) continue;
            GameObject? hit;
            try { hit = c.Raycast(screenPoint); }
            catch (Exception e) { Log.Exception(e, $"Hit test of canvas '{c.Name}'"); continue; }
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>What the pointer would hit at a screen point: UI first, then the world.</summary>
    public static GameObject? Raycast(Vector2 screenPoint, out bool isUI)
    {
        var ui = RaycastUI(screenPoint);
        isUI = ui != null;
        if (ui != null) return ui;
        var picker = WorldPicker;
        if (picker == null) return null;
        try { return picker.Pick(screenPoint); }
        catch (Exception e) { Log.Exception(e, "World pick"); return null; }
    }

    // ---- the frame ----

    private void Process()
    {
        if (!ReferenceEquals(_current, this)) return;
        bool escapeTaken = InputField.ProcessKeyboard();
        BackKey.Update(escapeTaken);
        if (!Enabled)
        {
            _overUi = false;
            return;
        }
        ProcessPointer();
    }

    private void ProcessPointer()
    {
        var d = _pointer;
        var pos = Input.PointerPosition;
        if (!_havePosition) { d.Position = pos; _havePosition = true; }
        d.Delta = pos - d.Position;
        d.Position = pos;
        d.ScrollDelta = Vector2.Zero;
        float now = Time.UnscaledTimeSinceStart;

        var hit = Raycast(pos, out bool isUi);
        _overUi = isUi;
        d.Hit = hit;
        d.HitIsUI = isUi;

        bool pressedNow = Input.PointerPressed;
        UpdateHover(d, hit);
        if (pressedNow) Press(d, hit, now);
        if (!pressedNow && d.IsPressed && Input.PointerHeld) Held(d, now);
        if (d.IsPressed && !Input.PointerHeld) Release(d, hit);

        var wheel = Input.ScrollDelta;
        if (wheel != 0 && hit != null)
        {
            d.ScrollDelta = new Vector2(0, wheel);
            Send(FindHandler<IScrollHandler>(hit), d, ScrollCall);
        }
    }

    private void Press(PointerEventData d, GameObject? hit, float now)
    {
        var field = InputField.Focused;
        if (field != null && (hit == null || !hit.Transform.IsChildOf(field.Transform))) field.DeactivateInputField();

        d.IsPressed = true;
        d.Button = PointerButton.Left;
        d.PressPosition = d.Position;
        d.PressTime = now;
        d.Dragging = false;
        d.EligibleForClick = true;
        d.UseDragThreshold = true;
        d.RawPointerPress = hit;

        var pressed = FindHandler<IPointerDownHandler>(hit) ?? FindHandler<IPointerClickHandler>(hit);
        if (pressed != null && ReferenceEquals(pressed, _lastClickObject) && now - d.ClickTime < MultiClickTime) d.ClickCount++;
        else d.ClickCount = 1;
        d.ClickTime = now;
        d.PointerPress = pressed;
        Send(FindHandler<IPointerDownHandler>(hit), d, DownCall);

        d.PointerDrag = FindHandler<IDragHandler>(hit);
        if (d.PointerDrag != null) Send(d.PointerDrag, d, PotentialDragCall);

        _longPressTarget = FindHandler<ILongPressHandler>(hit);
        _longPressDone = false;
    }

    private void Held(PointerEventData d, float now)
    {
        bool moved = d.Delta != Vector2.Zero;
        bool pastThreshold = Vector2.Distance(d.Position, d.PressPosition) >= DragThreshold;
        if (!d.Dragging && d.PointerDrag != null && moved && (!d.UseDragThreshold || pastThreshold))
        {
            d.Dragging = true;
            d.EligibleForClick = false;
            _longPressTarget = null;
            Send(d.PointerDrag, d, BeginDragCall);
            // The pressed control lets go when the drag belongs to something else (a list scrolling under a button).
            if (d.PointerPress != null && !ReferenceEquals(d.PointerPress, d.PointerDrag))
            {
                Send(d.PointerPress, d, UpCall);
                d.PointerPress = null;
            }
        }
        if (d.Dragging && moved) Send(d.PointerDrag, d, DragCall);

        // A finger that wandered off is not pressing long.
        if (pastThreshold) _longPressTarget = null;
        if (_longPressTarget != null && !_longPressDone && !d.Dragging && now - d.PressTime >= LongPressTime)
        {
            _longPressDone = true;
            d.EligibleForClick = false;
            Send(_longPressTarget, d, LongPressCall);
        }
    }

    private void Release(PointerEventData d, GameObject? hit)
    {
        d.IsPressed = false;
        var pressed = d.PointerPress;
        Send(pressed, d, UpCall);
        var clickTarget = FindHandler<IPointerClickHandler>(hit);
        if (pressed != null && d.EligibleForClick && ReferenceEquals(pressed, clickTarget))
        {
            _lastClickObject = pressed;
            Send(pressed, d, ClickCall);
        }
        else _lastClickObject = null;
        if (d.Dragging) Send(d.PointerDrag, d, EndDragCall);
        d.Dragging = false;
        d.PointerPress = null;
        d.PointerDrag = null;
        d.RawPointerPress = null;
        _longPressTarget = null;
    }

    private static void UpdateHover(PointerEventData d, GameObject? hit)
    {
        var old = d.PointerEnter;
        if (ReferenceEquals(old, hit)) return;
        if (old != null && !old.IsAlive()) old = null;
        Transform? common = null;
        if (old != null && hit != null)
            for (var t = hit.Transform; t != null; t = t.Parent)
                if (old.Transform.IsChildOf(t)) { common = t; break; }
        d.PointerEnter = hit;
        if (old != null)
            for (var t = old.Transform; t != null && !ReferenceEquals(t, common); t = t.Parent) Send(t.GameObject, d, ExitCall);
        if (hit != null)
            for (var t = hit.Transform; t != null && !ReferenceEquals(t, common); t = t.Parent) Send(t.GameObject, d, EnterCall);
    }

    // ---- dispatch ----

    /// <summary>The object itself or its nearest parent with an enabled handler of type <typeparamref name="T"/>.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            if (!go.IsAlive()) return null;
            int n = go.ComponentCount;
            for (int i = 0; i < n; i++)
                if (go.ComponentAt(i) is T && go.ComponentAt(i).IsActiveAndEnabled) return go;
        }
        return null;
    }

    /// <summary>Calls every enabled handler of type <typeparamref name="T"/> on the object; false when it has none.</summary>
    internal static bool Send<T>(GameObject? go, PointerEventData d, Action<T, PointerEventData> call) where T : class
    {
        if (go == null || !go.IsAlive() || !go.ActiveInHierarchy) return false;
        bool any = false;
        for (int i = 0; i < go.ComponentCount; i++)
        {
            var c = go.ComponentAt(i);
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            any = true;
            d.ResetUsed();
            try { call(handler, d); }
            catch (Exception e) { Log.Exception(e, $"{typeof(T).Name} of {c.GetType().Name} on '{go.Name}'"); }
        }
        return any;
    }
}
