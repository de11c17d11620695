using System.Globalization;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Round;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.MiniGame.Game.Boxes;

/// <summary>
/// The box that closes a round: win or game over, the player's kills and best rank, and the way back
/// to the aquarium. Made from "UI/EndGameBox" on first use in a scene and kept, inactive, for the
/// scene's later rounds.
/// </summary>
/// <remarks>
/// For now it is the plain box: the fish copy, the fish heads and unlock progress, the add-piece
/// video, the interstitial cadence and the retry, home, shop and settings buttons come with the full box.
/// </remarks>
public class EndGameBox : Component, IAdsOverlayOwner
{
    public const string ResourcePath = "UI/EndGameBox";

    /// <summary>The box's object (not the component); empty until first set up, and after its scene is gone.</summary>
    public static GameObject? instance;

    public Text? killAmount;
    public Text? highestRank;
    public Text? gameOverTxt;
    public GameObject? bannerWin;
    public Button? homeBtn;
    public Button? noAdsBtn;
    /// <summary>Times the box has been shown in this scene.</summary>
    public int shownCount;

    public GameObject? AdsReadyToPlayUI { get; set; }

    static EndGameBox() => Engine.RegisterStaticReset(() => instance = null);

    private bool bound;

    // The buttons are handed over after the component is made, so they are bound on its first frame.
    protected internal override void Start()
    {
        if (bound) return;
        bound = true;
        if (homeBtn.IsAlive()) homeBtn.OnClick.AddListener(OnClickHome);
        if (noAdsBtn.IsAlive()) noAdsBtn.OnClick.AddListener(OnClickNoAdsBtn);
    }

    /// <summary>The box component when the box exists; a destroyed box counts as none.</summary>
    public static EndGameBox? Find() => instance.IsAlive() ? instance.GetComponent<EndGameBox>() : null;

    /// <summary>The box, made from its resource when this scene has none yet; inactive until <see cref="Show"/>.</summary>
    public static EndGameBox? Setup()
    {
        if (!instance.IsAlive())
        {
            instance = null;
            var template = Resources.LoadTemplate(ResourcePath);
            if (template == null)
            {
                Log.Error("No template '" + ResourcePath + "'");
                return null;
            }
            instance = Instantiate(template);
        }
        instance.SetActive(false);
        return instance.GetComponent<EndGameBox>();
    }

    public void Show()
    {
        shownCount++;
        GameObject.SetActive(true);
        GameObject.Transform.SetAsLastSibling();
        var ads = Ads.Instance;
        bool removed = ads.IsAlive() ? ads.isRemoveAds : Prefs.GetInt(Ads.RemoveAdsKey, 0) == 1;
        if (noAdsBtn.IsAlive()) noAdsBtn.GameObject.SetActive(!removed);

        var hub = Arena.Hub;
        bool win = hub.IsAlive() && hub.isWin;
        if (bannerWin.IsAlive()) bannerWin.SetActive(win);
        if (gameOverTxt.IsAlive()) gameOverTxt.GameObject.SetActive(!win);
        if (win) hub!.isWin = false;
        LogEvents.playMiniGameResult(win);

        var player = EngineObject.FindObjectOfType<PlayerController>(includeInactive: true);
        int kills = player.IsAlive() ? player.killAmount : 0;
        var ui = UIManager.Instance;
        int rank = ui.IsAlive() ? ui.playerHighestRank : -1;
        if (killAmount.IsAlive()) killAmount.Value = string.Format(CultureInfo.InvariantCulture, KillFormat(), kills);
        if (highestRank.IsAlive()) highestRank.Value = string.Format(CultureInfo.InvariantCulture, RankFormat(), rank);
    }

    public void Hide() => GameObject.SetActive(false);

    public static string KillFormat() => Localization.Language switch
    {
        SystemLanguage.Korean => "총 킬 수: {0}",
        SystemLanguage.Japanese => "総キル数: {0}",
        _ => "Total Kills: {0}",
    };

    public static string RankFormat() => Localization.Language switch
    {
        SystemLanguage.Korean => "최고 순위: {0}",
        SystemLanguage.Japanese => "最高ランク: {0}",
        _ => "HIGHEST RANK: {0}",
    };

    public void OnClickHome() => UIManager.Instance?.onClickBackToAqura();

    public void OnClickNoAdsBtn() => UIManager.Instance?.OnClickNoAdsBtn();
}
