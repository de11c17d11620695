using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Marks a piece of meat; the fish recognise it by its collider's "Meat" tag.</summary>
public class Meat : Component
{
}
