using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// One tab of the bottom menu. It sits on the tab's button; its page is a separate object whose rows it
/// refreshes. The child "choosenMask" of the button marks the tab chosen last.
/// </summary>
public class ListSection : Component
{
    public const string ChosenMaskName = "choosenMask";

    public GameObject? badge;
    public List<CheckButton> checkButtons = new();
    public Button? button;
    public Color showColor = Color.White;
    public Color hideColor = new(0.75f, 0.8f, 0.88f);
    public GameObject? section;
    public ScrollRect? scrollRect;
    public bool isActive;
    public int buyCount;

    /// <summary>The first-frame set-up: the page's rows, and no badge.</summary>
    protected internal override void Start()
    {
        CollectRows();
        SetShown(badge, false);
    }

    public virtual void Check()
    {
        var rows = checkButtons;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.IsAlive()) row.Check();
        }
    }

    public virtual void Show()
    {
        Tint(showColor);
        SetShown(section, true);
        SetShown(badge, false);
        isActive = true;
    }

    public virtual void Hide()
    {
        Tint(hideColor);
        SetShown(section, false);
        isActive = false;
        SetChosenMask(false);
    }

    public virtual void BackBottom() => SetChosenMask(false);

    /// <summary>Shows or hides the "choosenMask" of the tab button.</summary>
    public void SetChosenMask(bool shown)
    {
        var mask = Transform.Find(ChosenMaskName) ?? button?.Transform.Find(ChosenMaskName);
        if (mask != null) mask.GameObject.SetActive(shown);
    }

    /// <summary>Every row below the page, inactive ones included.</summary>
    protected void CollectRows()
    {
        checkButtons.Clear();
        if (section.IsAlive()) section.GetComponentsInChildren(checkButtons, true);
    }

    private void Tint(Color color)
    {
        if (button == null) return;
        var image = button.TargetGraphic ?? button.GetComponent<Image>();
        if (image != null) image.Color = color;
    }

    internal static void SetShown(GameObject? go, bool shown)
    {
        if (go.IsAlive() && go.ActiveSelf != shown) go.SetActive(shown);
    }
}
