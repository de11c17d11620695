/*
 * Copies the fish's dash state into its immortal flag every frame, so the flag also drops on the
 * first update after a dash ends.
 */
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>The fish cannot be killed while it dashes.</summary>
public class PassiveDangerDash : PassiveBase
{
    public FishSkinIO? fishSkin;

    protected internal override void Start() => Begin(PassiveType.DangerDash);

    protected internal override void Update()
    {
        if (fishSkin.IsAlive() && fishSkin.fish.IsAlive()) fishSkin.fish.IsImortal = fishSkin.fish.IsDash;
    }
}
