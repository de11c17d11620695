namespace Vossamar.Platform;

/// <summary>Told when the pointer comes up on the object it went down on without having dragged.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
