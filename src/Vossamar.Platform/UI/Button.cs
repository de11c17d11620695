namespace Vossamar.Platform;

/// <summary>A pressable control: a click (press and release on it, no drag) runs <see cref="OnClick"/>.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    /// <summary>Clicks from code, as if the player had (only when the button responds).</summary>
    public void Click()
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    protected internal override void OnCopied(Component original) => OnClick = ((Button)original).OnClick.Clone();
}
