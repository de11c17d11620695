/*
 * Calls UpgradeFish twice at start, once its row is loaded.
 */
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>The fish starts two growth points ahead.</summary>
public class PassiveCheater : PassiveBase
{
    public FishIO? fish;

    protected internal override void Start()
    {
        Begin(PassiveType.Cheater);
        // FishSkinIO.AttachPassives sets no fish on this skill, so it is looked up among the
        // parents.
        if (!fish.IsAlive()) fish = GetComponentInParent<FishIO>();
        if (!fish.IsAlive()) return;
        fish.UpgradeFish();
        fish.UpgradeFish();
    }
}
