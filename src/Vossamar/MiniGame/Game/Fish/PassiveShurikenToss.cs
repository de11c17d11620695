/*
 * Hooks the fish's dash callback at start and unhooks it on destroy. Each call creates darts at
 * this object's position, sends them along its right axis and passes on the skin they came from.
 */
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Leaves a shuriken where the fish starts each dash.</summary>
public class PassiveShurikenToss : PassiveBase
{
    public FishSkinIO? fishSkin;

    protected internal override void Start()
    {
        Begin(PassiveType.ShurikenToss);
        if (fishSkin.IsAlive() && fishSkin.fish.IsAlive()) fishSkin.fish.actionCompleteDash = fishSkin.fish.actionCompleteDash + OnCreateShuriken;
    }

    protected internal override void OnDestroy()
    {
        // Removing the last handler from a delegate gives null, so the empty method takes its
        // place and the callback can still be invoked without a null check.
        if (fishSkin.IsAlive() && fishSkin.fish.IsAlive()) fishSkin.fish.actionCompleteDash = (fishSkin.fish.actionCompleteDash - OnCreateShuriken) ?? EmptyCall;
    }

    private static void EmptyCall() { }

    internal void OnCreateShuriken()
    {
        if (!fishSkin.IsAlive()) return;
        var darts = CreateManager.Instance?.CreateDarts(Transform.Position)?.GetComponent<Darts>();
        if (darts != null) darts.InitSpawn(Transform.Right, fishSkin);
    }
}
