/*
 * Supplies the overlays' wording, choosing the language anew at each read. Fixed texts are
 * properties that hand their English, Korean and Japanese forms to Pick, so a read after a
 * language change gives the new wording, while a label filled earlier keeps its old string until
 * it is assigned again. Texts with a number in them go through Count, which builds the string on
 * first use and then serves it from a shared dictionary.
 */
using System.Globalization;
using Vossamar.Platform;

namespace Vossamar.Desktop.Overlays;

/// <summary>
/// The overlays' wording in English, Korean and Japanese, picked by the game's language. Counting texts are made once
/// per number and kept, so a countdown never builds a string while it runs.
/// </summary>
internal static class OverlayText
{
    /// <summary>
    /// The language is part of the key, so a switch in mid-countdown cannot bring back wording in
    /// the old one. Entries are never removed: the cache grows by one for each new mix of kind,
    /// number and language.
    /// </summary>
    private static readonly Dictionary<(int Kind, int Value, SystemLanguage Lang), string> Counted = new();

    /// <summary>
    /// Any language other than Korean or Japanese gets the English text.
    /// </summary>
    private static string Pick(string en, string ko, string ja) => Localization.Language switch
    {
        SystemLanguage.Korean => ko,
        SystemLanguage.Japanese => ja,
        _ => en,
    };

    public static string AdChip => Pick("AD · Test ad", "광고 · 테스트", "広告 · テスト");
    public static string RewardedChip => Pick("AD · Rewarded video", "광고 · 보상형 동영상", "広告 · リワード動画");
    public static string PromoTitle => "Bubble Reef";
    /// <summary>
    /// The fish count is written into each translation, so a new number has to be changed in all
    /// three.
    /// </summary>
    public static string PromoLine => Pick("Hatch, feed and collect 96 fish!", "96종의 물고기를 부화시키고 모아 보세요!", "96種類の魚を育てて集めよう!");
    public static string PromoRating => "4.8";
    public static string PlayFree => Pick("PLAY FREE", "무료 플레이", "無料でプレイ");
    public static string WatchToEarn => Pick("Watch to the end to earn your reward", "끝까지 시청하면 보상을 받아요", "最後まで見ると報酬がもらえます");
    public static string RewardEarned => Pick("Reward earned!", "보상 획득!", "報酬を獲得!");
    public static string ClosingForfeits => Pick("Closing now skips the reward", "지금 닫으면 보상이 없어요", "今閉じると報酬はもらえません");
    public static string BannerLine => Pick("Free aquarium game · Tap to play", "무료 수족관 게임 · 눌러서 플레이", "無料の水族館ゲーム · タップでプレイ");
    public static string Open => Pick("OPEN", "열기", "開く");

    public static string ConfirmPurchase => Pick("Confirm purchase", "구매 확인", "購入の確認");
    public static string TestStoreNote => Pick("Test store · no money is charged", "테스트 스토어 · 실제로 결제되지 않아요", "テストストア · 実際の請求はありません");
    public static string Buy => Pick("Buy", "구매", "購入");
    public static string Cancel => Pick("Cancel", "취소", "キャンセル");
    public static string Consumable => Pick("Consumable item", "소모성 아이템", "消費アイテム");
    public static string OneTime => Pick("One-time purchase", "1회 구매", "買い切り");
    public static string Subscription => Pick("Subscription", "구독", "サブスクリプション");
    public static string Fail => Pick("Fail", "실패", "失敗");

    public static string EnjoyingTitle => Pick("Enjoying Vossamar?", "Vossamar 재미있나요?", "Vossamar、楽しんでる?");
    public static string TapAStar => Pick("Tap a star to rate the game.", "별을 눌러 게임을 평가해 주세요.", "星をタップして評価してください。");
    public static string Submit => Pick("Submit", "제출", "送信");
    public static string NotNow => Pick("Not now", "나중에", "あとで");

    public static string StorePage => Pick("Store", "스토어", "ストア");
    public static string Developer => "Vossamar Games";
    public static string StoreNote => Pick("On a phone this link opens the app store.", "휴대폰에서는 이 링크가 앱 스토어를 열어요.", "スマホではこのリンクでストアが開きます。");
    public static string BackToGame => Pick("Back to game", "게임으로 돌아가기", "ゲームに戻る");

    /// <summary>"Close in 4", shown on the interstitial's countdown.</summary>
    public static string CloseIn(int seconds) => Count(0, seconds);

    /// <summary>"Reward in 7 s", over the rewarded video's progress bar.</summary>
    public static string RewardIn(int seconds) => Count(1, seconds);

    /// <summary>The bare number of seconds, in the countdown ring.</summary>
    public static string Seconds(int seconds) => Count(2, seconds);

    /// <summary>
    /// For example, Count(1, 7) in English builds "Reward in 7 s" and stores it; the next call with
    /// the same language returns that same string.
    /// </summary>
    private static string Count(int kind, int value)
    {
        var key = (kind, value, Localization.Language);
        if (Counted.TryGetValue(key, out var s)) return s;
        // The invariant culture keeps the number's form independent of the machine's regional
        // settings.
        var n = value.ToString(CultureInfo.InvariantCulture);
        // The kind is both the cache key and the choice of wording. A new counting text needs its
        // own number and its own arm here, or it falls through to the bare number.
        s = kind switch
        {
            0 => Pick("Close in " + n, n + "초 후 닫기", n + "秒後に閉じる"),
            1 => Pick("Reward in " + n + " s", n + "초 후 보상", "報酬まであと" + n + "秒"),
            _ => n,
        };
        Counted[key] = s;
        return s;
    }
}
