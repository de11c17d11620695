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

    private readonly List<Collider2D> _hits = new(16);
    private Fish? _pressed;
    private Vector2 _downAt;
    private bool _dragging;

    protected internal override void Update()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var screen = Input.PointerPosition;
        // The world point under the finger, 10 units in front of the camera: the plane the fish swim in.
        var world = camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 10f));
        if (Input.PointerPressed)
        {
            // A finger on a menu or a popup is not on the fish behind it.
            if (EventSystem.IsPointerOverUI) { _pressed = null; return; }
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
            if (!_dragging && fish.coll.IsAlive() && fish.coll.IsActiveAndEnabled && fish.coll.OverlapPoint(new Vector2(world.X, world.Y)))
                fish.OnTap(world);
        }
    }

    /// <summary>The hatched fish whose touch collider holds the point; the one drawn last when several do.</summary>
    private Fish? FishAt(Vector3 world)
    {
        _hits.Clear();
        Physics2D.OverlapPointAll(new Vector2(world.X, world.Y), _hits);
        Fish? best = null;
        for (int i = 0; i < _hits.Count; i++)
        {
            var fish = _hits[i].GetComponent<Fish>();
            if (fish == null || !ReferenceEquals(fish.coll, _hits[i])) continue;
            best = fish;
        }
        return best;
    }
}
