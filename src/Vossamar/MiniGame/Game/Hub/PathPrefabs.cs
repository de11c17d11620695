/*
 * Holds constant path strings only and loads nothing itself. Because they are constants, the
 * compiler copies each value into the code that uses it, so another assembly must be rebuilt to
 * see a changed path.
 */
namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Resource paths of the box templates; the boxes that exist load their own paths.</summary>
public static class PathPrefabs
{
    public const string Panel_DailyReward = "UI/Panel_DailyReward";
    public const string SHOP_BOX = "UI/ShopBox";
    public const string PAUSE_BOX = "UI/PauseBox";
    public const string SETTING_BOX = "UI/SettingBox";
    public const string IAP_BOX = "UI/IAPBox";
    public const string UNLOCK_BOX = "UI/UnlockBox";
    public const string CONFIRM_BOX = "UI/ConfirmBox";
    /// <summary>
    /// This path and the next have no UI/ prefix, unlike the others here, so a shared prefix cannot
    /// be assumed.
    /// </summary>
    public const string WAITING_BOX = "WaitingBox";
    public const string REWARD_IAP_BOX = "RewardIAPBox";
    public const string RATE_BOX = "UI/RateBox";
    public const string QUIT_BOX = "UI/QuitBox";
    public const string LANGUAGE_BOX = "UI/LanguageBoxNew";
    public const string REWARD_LUCKY_BOX = "UI/RewardLuckyBox";
    public const string REPLAY_BOX = "UI/ReplayBox";
    public const string END_GAME_BOX = "UI/EndGameBox";
    public const string LOADING_BOX = "UI/LoadingBox";
    public const string DAILY_LOGIN_BOX = "UI/DailyLoginBox";
    public const string BUY_STARTER_PACK = "UI/BuyStarterPack";
}
