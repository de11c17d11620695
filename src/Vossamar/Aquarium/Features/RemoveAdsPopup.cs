using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The offer to remove interstitials and the banner.</summary>
public class RemoveAdsPopup : Popup
{
    public static RemoveAdsPopup? Instance;

    static RemoveAdsPopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public override void Show() => base.Show();
}
