using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The booster tab's words in the three languages the aquarium speaks.</summary>
internal static class BoosterTexts
{
    private static int Pick => Localization.Language switch
    {
        SystemLanguage.Korean => 1,
        SystemLanguage.Japanese => 2,
        _ => 0,
    };

    private static string Of(string english, string korean, string japanese) => Pick switch
    {
        1 => korean,
        2 => japanese,
        _ => english,
    };

    public static string Ready => Of("Ready", "준비가 된", "準備");

    public static string ReloadBoosters => Of("Reload\nBoosters", "새로고침\n부스터", "リロード\nブースター");

    public static string LevelPrefix => Of("Level ", "수준 ", "レベル ");

    public static string FreeUpgrade => Of("Level up\nfree", "레벨 업\n무료", "レベルアップ\n無料");

    public static string UpgradePrefix => Of("Level up\n<sprite=0> ", "레벨 업\n<sprite=0> ", "レベルアップ\n<sprite=0> ");

    /// <summary>What a level of the booster does; null for slots that have no upgrade row.</summary>
    public static string? Description(int index, string money) => (Pick, index) switch
    {
        (1, BoosterItem.Fertilizer) => "동전 x2 계속되는 " + money + "두번째",
        (2, BoosterItem.Fertilizer) => "コイン ×2 " + money + "秒",
        (_, BoosterItem.Fertilizer) => "Coins x2 for " + money + " sec.",
        (1, BoosterItem.Watering) => "6수도꼭지/두번째 계속되는 " + money + "두번째",
        (2, BoosterItem.Watering) => "6タップ/秒 " + money + "秒",
        (_, BoosterItem.Watering) => "6 tap/s for " + money + " sec.",
        (1, BoosterItem.InstantCoins) => money + " 동전 즉시",
        (2, BoosterItem.InstantCoins) => money + " すぐにコイン",
        (_, BoosterItem.InstantCoins) => money + " coins immediately",
        _ => null,
    };

    // Words of the reload popup and the slot names, which only the scene shows.
    public static string ReloadTitle => Of("Reload boosters", "부스터 새로고침", "ブースターをリロード");

    public static string ReloadMessage => Of("Make every booster ready again", "모든 부스터를 다시 준비합니다", "すべてのブースターを再び使えるようにします");

    public static string Watch => Of("Watch", "보기", "見る");

    public static string Shop => Of("Shop", "가게", "店");
}
