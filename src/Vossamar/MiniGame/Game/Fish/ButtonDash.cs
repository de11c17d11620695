using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// Whether the dash button is held: from a press until its release. The hold button on the same
/// object reports both the pointer and its bound key (Space on a desktop).
/// </summary>
public class ButtonDash : Component
{
    public bool buttonPressed;

    protected internal override void Awake()
    {
        var hold = GetComponent<HoldButton>();
        if (hold == null) return;
        hold.OnDown.AddListener(OnPressed);
        hold.OnUp.AddListener(OnReleased);
    }

    public void OnPointerDown(PointerEventData eventData) => buttonPressed = true;

    public void OnPointerUp(PointerEventData eventData) => buttonPressed = false;

    private void OnPressed() => buttonPressed = true;

    private void OnReleased() => buttonPressed = false;
}
