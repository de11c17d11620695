using Vossamar.MiniGame.Base.Singletons;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>The arena round controller and its heads-up display, one per arena scene; looked up, never made.</summary>
public class UIManager : SingletonCorvier<UIManager>
{
    /// <summary>Buys the remove-ads product; hidden once ads are removed.</summary>
    public Button? noAdsBtn;
}
