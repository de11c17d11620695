using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>The fish's first death revives it instead; once only.</summary>
public class PassiveReincarnation : PassiveBase
{
    public FishSkinIO? fishSkin;

    protected internal override void Start()
    {
        Begin(PassiveType.Reincarnation);
        if (fishSkin.IsAlive() && fishSkin.fish.IsAlive()) fishSkin.fish.SetReincarnation(true);
    }
}
