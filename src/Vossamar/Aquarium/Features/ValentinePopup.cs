using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The seasonal popup that offers this season's special fish.</summary>
public class ValentinePopup : Popup
{
    /// <summary>The popup has been shown on this device; its fish stays in the fish tab from then on.</summary>
    public static bool appeared
    {
        get => Prefs.GetInt("valentine_popup_appeared", 0) == 1;
        set => Prefs.SetInt("valentine_popup_appeared", value ? 1 : 0);
    }
}
