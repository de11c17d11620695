using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// Sends the finger to the fish under it: press, drag once the finger has moved, release, and a tap
/// when it comes up over the fish it went down on without dragging.
/// </summary>
public sealed class FishPointer : Component
{
    internal const float DragThreshold = 10f;

    private readonly List<Fish> _fish = new(64);
    private Fish? _pressed;
    private Vector2 _downAt;
    private bool _dragging;

    protected internal override void Update()
    {
        var screen = Input.PointerPosition;
        var world = ViewMapping.ScreenToWorld(screen);
        if (Input.PointerPressed)
        {
            _pressed = FishAt(world);
            _downAt = screen;
            _dragging = false;
            if (_pressed != null) _pressed.OnPress(world);
            return;
        }
        if (!_pressed.IsAlive()) { _pressed = null; return; }
        if (Input.PointerHeld)
        {
            if (!_dragging && Vector2.Distance(screen, _downAt) > DragThreshold) _dragging = true;
            if (_dragging) _pressed.OnDrag(world);
            return;
        }
        if (Input.PointerReleased)
        {
            var fish = _pressed;
            _pressed = null;
            fish.OnRelease();
            if (!_dragging && fish.coll.IsAlive() && fish.coll.Enabled && fish.coll.Contains(world)) fish.OnTap(world);
        }
    }

    /// <summary>The frontmost hatched fish whose touch area holds the point.</summary>
    private Fish? FishAt(Vector3 world)
    {
        _fish.Clear();
        var stack = TankBase.Instance;
        if (!stack.IsAlive()) return null;
        stack.GameObject.GetComponentsInChildren(_fish);
        Fish? best = null;
        for (int i = 0; i < _fish.Count; i++)
        {
            var f = _fish[i];
            var area = f.coll;
            if (!area.IsAlive() || !area.Enabled || !area.Contains(world)) continue;
            if (best == null || f.Transform.Position.Z < best.Transform.Position.Z) best = f;
        }
        return best;
    }
}
