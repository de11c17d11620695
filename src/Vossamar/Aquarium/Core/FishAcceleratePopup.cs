using System.Globalization;
using Vossamar.Aquarium.Features;
using Vossamar.Platform;
using Vossamar.Services;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The hatch-now popup of a waiting roe: hatch at once for crystals, or take half an hour off the wait per
/// rewarded video. The prices follow the roe's countdown while the popup is open.
/// </summary>
public class FishAcceleratePopup : Popup
{
    public const int UseCrystals = 1;
    public const int UseVideo = 0;

    public static FishAcceleratePopup? Instance;

    public Image? bottomBackground;
    public Sprite? available;
    public Sprite? notAvailable;
    public int index = 8;
    public GameObject? gemBtn;
    public Fish? currAccerateFish;
    public Text? gemCountTxt;
    public Text? AdsCountTxt;

    private float checkInterval = 1f;
    private float checkTimer;

    private int _shownGems = -1, _shownVideos = -1;

    static FishAcceleratePopup() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    public override void Show()
    {
        var gem = gemBtn != null ? gemBtn.GetComponent<Button>() : null;
        if (gem != null) gem.Interactable = CrystalsBar.Instance.IsAlive();
        base.Show();
        Check();
    }

    /// <summary>Video button look and the two prices of the roe now shown.</summary>
    public void Check()
    {
        if (bottomBackground != null)
            bottomBackground.Sprite = Ads.CanShowRewarded(AdRewardSource.FishAccelerate) ? available : notAvailable;
        var sign = Sign();
        if (sign == null) return;
        if (AdsCountTxt != null && sign.needRewardVideoNmu != _shownVideos)
        {
            _shownVideos = sign.needRewardVideoNmu;
            AdsCountTxt.Value = _shownVideos.ToString(CultureInfo.InvariantCulture);
        }
        if (gemCountTxt != null && sign.needGemNum != _shownGems)
        {
            _shownGems = sign.needGemNum;
            gemCountTxt.Value = _shownGems.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Nothing: the popup opens only for a roe.</summary>
    public void ShowIfNeeded() { }

    protected internal override void Update()
    {
        if (!isActive) return;
        checkTimer += Time.DeltaTime;
        if (checkTimer > checkInterval)
        {
            Check();
            checkTimer = 0f;
        }
    }

    /// <summary>The popup's two buttons: 1 hatches for crystals, 0 shows a video; any other kind does nothing.</summary>
    public void Use(int kind)
    {
        if (kind == UseCrystals) UseGems();
        else if (kind == UseVideo) UseAds();
    }

    public void close() => Hide();

    private void UseGems()
    {
        var fish = currAccerateFish;
        var sign = Sign();
        // Nothing to hatch: a roe that hatched meanwhile, or one whose fish left the tanks, costs nothing.
        if (sign == null || !IsRoe(fish))
        {
            Check();
            Hide();
            return;
        }
        int price = sign.needGemNum;
        if (Main.crystals < price)
        {
            Hide();
            var menu = List.Instance;
            if (menu.IsAlive()) menu.ShowShop(0);
            return;
        }
        Main.crystals -= price;
        var bar = CrystalsBar.Instance;
        if (bar.IsAlive()) bar.UpdateLabel();
        LogEvents.AdShownRewarded(AdRewardSource.FishAccelerate);
        HatchNow(fish!, sign);
        Check();
        Hide();
        SoundBase.PlayOneShot(SoundBase.Instance?.collect);
    }

    private void UseAds()
    {
        if (!Ads.CanShowRewarded(AdRewardSource.FishAccelerate)) return;
        LogEvents.AdShownRewarded(AdRewardSource.FishAccelerate);
        Ads.ShowRewarded(OnRewardedVideo);
    }

    /// <summary>The video was watched: half an hour off, or the hatch when no more than that was left.</summary>
    internal void OnRewardedVideo()
    {
        var fish = currAccerateFish;
        var sign = Sign();
        if (sign == null) return;
        if (sign.adsReduceTimerTime() <= 0)
        {
            if (IsRoe(fish)) HatchNow(fish!, sign);
            Check();
            Hide();
            SoundBase.PlayOneShot(SoundBase.Instance?.collect);
        }
        Check();
    }

    private static void HatchNow(Fish fish, FishWaiting sign)
    {
        sign.timer?.Invalidate();
        sign.GameObject.SetActive(false);
        fish.GrownFromSeed();
    }

    private FishWaiting? Sign()
    {
        var fish = currAccerateFish;
        if (!fish.IsAlive()) return null;
        var sign = fish.waiting;
        return sign.IsAlive() ? sign : null;
    }

    private static bool IsRoe(Fish? fish) => fish.IsAlive() && fish.data != null && fish.data.level == 0;
}
