namespace Vossamar.MiniGame.Game.Hub;

/// <summary>Kinds of reward.</summary>
public enum TypeItem
{
    Coin = 0,
    Gem = 1,
    Energy = 2,
    RemoveADS = 3,
}
