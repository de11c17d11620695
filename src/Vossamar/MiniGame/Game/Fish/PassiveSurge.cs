/*
 * Registers a passive at start and, on each activation, plays the surge sound and hands
 * skillDuration to the fish's own Surge, which holds the effect; a missing fish still gets the
 * sound.
 */
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>For the skill's duration dashes cost no power.</summary>
public class PassiveSurge : PassiveBase
{
    public FishSkinIO? fishSkin;

    protected internal override void Start() => Begin(PassiveType.Surge);

    public override void OnPassiveActive()
    {
        base.OnPassiveActive();
        Arena.PlayEffect(Arena.Sounds?.LionFishSurgePassive);
        if (fishSkin.IsAlive() && fishSkin.fish.IsAlive()) fishSkin.fish.Surge(skillDuration);
    }
}
