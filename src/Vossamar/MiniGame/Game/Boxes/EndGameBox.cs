using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.MiniGame.Game.Boxes;

/// <summary>The box that closes every arena round. Made once per scene and kept, inactive, between rounds.</summary>
public class EndGameBox : Component, IAdsOverlayOwner
{
    /// <summary>The box's object (not the component); absent until the box is first set up, and after its scene ends.</summary>
    public static GameObject? instance;

    /// <summary>Buys the remove-ads product; hidden once ads are removed.</summary>
    public Button? noAdsBtn;

    /// <summary>Shown by the advertisement wrapper while an interstitial is about to start; the box never touches it.</summary>
    public GameObject? AdsReadyToPlayUI { get; set; }

    static EndGameBox() => Engine.RegisterStaticReset(() => instance = null);

    /// <summary>The box component when the box exists; a destroyed box counts as none.</summary>
    public static EndGameBox? Find() => instance.IsAlive() ? instance.GetComponent<EndGameBox>() : null;
}
