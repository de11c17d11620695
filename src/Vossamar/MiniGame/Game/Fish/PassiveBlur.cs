using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>The fish cannot be killed by a fish in front of it, for the rest of its life.</summary>
public class PassiveBlur : PassiveBase
{
    public FishSkinIO? fishSkin;

    protected internal override void Start()
    {
        Begin(PassiveType.Blur);
        if (fishSkin.IsAlive() && fishSkin.fish.IsAlive()) fishSkin.fish.SetBlur(true);
    }
}
