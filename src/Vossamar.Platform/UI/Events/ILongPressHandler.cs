namespace Vossamar.Platform;

/// <summary>Told once when the pointer has stayed down on this object, without dragging, for the long-press time.</summary>
public interface ILongPressHandler
{
    void OnLongPress(PointerEventData eventData);
}
