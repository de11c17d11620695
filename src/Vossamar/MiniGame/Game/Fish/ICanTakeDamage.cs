namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Something a hit can be passed to.</summary>
public interface ICanTakeDamage
{
    void TakeDamage(int amount);
}
