namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Something a stunning projectile can hold still for a while.</summary>
public interface ICanStun
{
    void OnStun(float seconds);
}
