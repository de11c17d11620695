using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The arena tab: showing it opens the arena popup that sits on its page; the menu itself stays as it is.</summary>
public class MiniGameListSection : ListSection
{
    public GameObject? MiniGamePopupView;

    /// <summary>The lock over the tab button, shown below the arena level.</summary>
    public GameObject? LockObj;

    public Image? oxygenButtonBg;
    public Image? crystalsButtonBg;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.White;

    /// <summary>Collects the rows and leaves the badge as it is.</summary>
    protected internal override void Start() => CollectRows();

    public override void Show()
    {
        base.Show();
        var popup = section.IsAlive() ? section.GetComponentInChildren<Popup>(true) : null;
        if (popup != null) popup.Show();
    }

    public void UpdateBadge() { }
}
