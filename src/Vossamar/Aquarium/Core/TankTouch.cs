using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// Hands the touches on a floor's placeholders and lock sign to the floor: a finger down, the start of a
/// drag, and a tap. The tap reaches the floor after the other two, so a touch that was a drag does nothing.
/// </summary>
public sealed class TankTouch : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IPointerClickHandler
{
    public Tank? tank;

    public TankTouchAction action;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (tank.IsAlive()) tank.TouchDown();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (tank.IsAlive()) tank.StartDragging();
    }

    // The drag itself scrolls the stack, which follows the finger on its own.
    public void OnDrag(PointerEventData eventData) { }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!tank.IsAlive()) return;
        switch (action)
        {
            case TankTouchAction.PlaceFish: tank.PlaceFish(false); break;
            case TankTouchAction.PlaceSupply: tank.PlaceSupply(false); break;
            case TankTouchAction.Unlock: tank.Unlock(); break;
        }
    }
}
