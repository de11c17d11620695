using Vossamar.Aquarium.Core;

namespace Vossamar.MiniGame.Game.Hub;

/// <summary>
/// What the arena reads of the aquarium's owned fish (species and level, in the aquarium's list
/// order). The aquarium fills it in; until it does the arena sees no owned fish.
/// </summary>
public static class AquariumLink
{
    public static Func<IEnumerable<(FishType type, int level)>>? OwnedFish;

    static AquariumLink() => Platform.Engine.RegisterStaticReset(() => OwnedFish = null);
}
