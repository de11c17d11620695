namespace Vossamar.Platform;

/// <summary>Told every frame the dragging pointer moves. A drag on a child without this handler comes here.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
