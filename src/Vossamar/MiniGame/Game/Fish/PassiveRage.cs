/*
 * Multiplies a live fish's dash speed by 1.5 once, at start, right after registering the passive;
 * without a live skin and fish it changes nothing.
 */
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Dashes go 1.5 times faster.</summary>
public class PassiveRage : PassiveBase
{
    public const float Factor = 1.5f;

    public FishSkinIO? fishSkin;

    protected internal override void Start()
    {
        Begin(PassiveType.Rage);
        if (fishSkin.IsAlive() && fishSkin.fish.IsAlive()) fishSkin.fish.dashSpeedConfig *= Factor;
    }
}
