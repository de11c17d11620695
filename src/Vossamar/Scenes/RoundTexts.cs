/*
 * Supplies the round's screen texts in English, Korean or Japanese. Each property passes its three
 * variants to Pick, which reads the current language on every access, so nothing is cached; a
 * label that was already built keeps the string it was given.
 */
using Vossamar.Platform;

namespace Vossamar.Scenes;

/// <summary>The round's own screen texts, in the system language.</summary>
internal static class RoundTexts
{
    /// <summary>
    /// Languages other than Korean and Japanese fall back to English, so French gives "PLAY". The
    /// arguments are all strings, so the compiler will not notice if the order en, ko, ja is mixed
    /// up.
    /// </summary>
    public static string Pick(string en, string ko, string ja) => Localization.Language switch
    {
        SystemLanguage.Korean => ko,
        SystemLanguage.Japanese => ja,
        _ => en,
    };

    public static string Title => Pick("FISH ARENA", "물고기 아레나", "フィッシュアリーナ");
    public static string Play => Pick("PLAY", "플레이", "プレイ");
    public static string NoAds => Pick("NO ADS", "광고 제거", "広告なし");
    public static string Back => Pick("AQUARIUM", "수족관", "水族館");
    public static string BackToAquarium => Pick("BACK TO AQUARIUM", "수족관으로", "水族館へ戻る");
    public static string MoreEnergy => Pick("MORE ENERGY", "에너지 충전", "エネルギー追加");
    public static string Buy => Pick("BUY", "구매", "購入");
    public static string Revive => Pick("REVIVE?", "부활?", "復活？");
    public static string NoThanks => Pick("No, thanks", "괜찮아요", "いいえ");
    public static string Watch => Pick("FREE", "무료", "無料");
    public static string Victory => Pick("VICTORY!", "승리!", "勝利！");
    public static string GameOver => Pick("GAME OVER", "게임 오버", "ゲームオーバー");
    public static string AdComing => Pick("An ad is coming up...", "곧 광고가 나옵니다...", "まもなく広告が始まります...");
    public static string Leaderboard => Pick("RANKING", "순위", "ランキング");
    public static string Move => Pick("Drag anywhere to swim!", "화면을 끌어 헤엄치세요!", "画面をドラッグして泳ごう！");
    public static string Dash => Pick("Hold DASH to charge ahead!", "대시를 눌러 돌진하세요!", "ダッシュを押して突進しよう！");
    public static string Ready => Pick("Great! Now win the arena!", "좋아요! 이제 아레나에서 이기세요!", "いいね！アリーナで勝とう！");
}
