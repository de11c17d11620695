using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>Marks the leaderboard's object in the scene; it holds and does nothing.</summary>
public class LeaderBoardData : Component
{
}
