using Vossamar.MiniGame.Base.Singletons;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>
/// The arena's round controller and heads-up display. For now it holds what the fish report to:
/// the kill counter, the combo banners and the time left in the round.
/// </summary>
public class UIManager : SingletonCorvier<UIManager>
{
    public const float RoundSeconds = 75f;

    public Text? KilledText;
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
