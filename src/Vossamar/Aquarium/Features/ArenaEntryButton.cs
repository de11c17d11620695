using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// The way into the arena while the bottom menu has no arena tab of its own: a button that shows
/// from the arena's unlock level on and opens the arena popup.
/// </summary>
public class ArenaEntryButton : Component
{
    public GameObject? button;

    protected internal override void Start()
    {
        Refresh();
        InvokeRepeating(nameof(Refresh), 1f, 1f);
    }

    public void Refresh()
    {
        if (!button.IsAlive()) return;
        bool open = Main.level >= Main.unlockMiniGameLevel;
        if (button.ActiveSelf != open) button.SetActive(open);
    }

    public void Open() => MiniPopup.Show();
}
