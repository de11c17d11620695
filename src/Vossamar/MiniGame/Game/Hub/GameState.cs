namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Whether a round is running.</summary>
public enum GameState
{
    NORMAL = 0,
    PLAYING = 1,
}
