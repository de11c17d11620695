using Vossamar.Platform;

namespace Vossamar.Services;

/// <summary>
/// Something that owns the "an advertisement is about to show" overlay: the aquarium scene controller and the
/// mini-game's end box. The wrapper switches the overlay on for an interstitial's lead-in and off again when the
/// interstitial shows, fails or closes.
/// </summary>
public interface IAdsOverlayOwner
{
    GameObject? AdsReadyToPlayUI { get; }
}
