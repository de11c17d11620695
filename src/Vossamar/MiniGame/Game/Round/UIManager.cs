using Vossamar.MiniGame.Base.Singletons;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>
/// The arena round controller and its heads-up display, one per arena scene; looked up, never made.
/// For now it holds what other parts reach: the kill counter, the combo banners, the time left in
/// the round and the remove-ads button.
/// </summary>
public class UIManager : SingletonCorvier<UIManager>
{
    public const float RoundSeconds = 75f;

    public Text? KilledText;
    /// <summary>Buys the remove-ads product; hidden once ads are removed.</summary>
    public Button? noAdsBtn;
    /// <summary>Combo banners, shown by the fish bodies.</summary>
    public List<GameObject> comboKill = new();
    /// <summary>Seconds left in the round.</summary>
    public float time = RoundSeconds;
    public int playerHighestRank = -1;

    protected internal override void Start() => ShowKilledInGame(0);

    /// <summary>The kill counter: the label of the system language, then the number.</summary>
    public void ShowKilledInGame(int kills)
    {
        if (!KilledText.IsAlive()) return;
        KilledText.Value = KillLabel() + kills.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public static string KillLabel() => Localization.Language switch
    {
        SystemLanguage.Korean => "사망:",
        SystemLanguage.Japanese => "殺された:",
        _ => "Killed:",
    };
}
