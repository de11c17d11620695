namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Why a reward is given.</summary>
public enum Reason
{
    DailyReward = 0,
    InApp = 1,
    Ads = 2,
    QuestReward = 3,
    DailyQuestReward = 4,
    DailyLogin = 5,
}
