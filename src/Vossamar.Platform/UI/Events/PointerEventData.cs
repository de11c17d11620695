using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// The state of a pointer as handlers see it. One instance per pointer is reused for every event,
/// so a handler that keeps it sees it change. Positions are screen reference pixels with y down.
/// </summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }

    public PointerButton Button { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Mouse wheel movement of this event (y positive away from the user).</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>What is under the pointer now (UI first, then the world).</summary>
    public GameObject? Hit { get; internal set; }

    /// <summary>Whether <see cref="Hit"/> is a UI element.</summary>
    public bool HitIsUI { get; internal set; }

    /// <summary>The object that took the press (it gets the release and, maybe, the click).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>What was under the pointer when it went down.</summary>
    public GameObject? RawPointerPress { get; internal set; }

    /// <summary>The object that takes a drag of this press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The object the pointer is over, as enter and exit events last reported.</summary>
    public GameObject? PointerEnter { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether a release on the pressed object still counts as a click.</summary>
    public bool EligibleForClick { get; internal set; }

    /// <summary>1 for a single click, 2 for a double click, and so on.</summary>
    public int ClickCount { get; internal set; }

    public float ClickTime { get; internal set; }

    public float PressTime { get; internal set; }

    /// <summary>Drag starts after the pointer moved this far; a handler may clear it at the press to drag at once.</summary>
    public bool UseDragThreshold { get; set; } = true;

    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}
