/*
 * Registers a passive at start and, on each activation, gives the fish twice the mana configured
 * for a piece of meat, or 0 when there is no fish table.
 */
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Restores twice the power of a piece of meat.</summary>
public class PassiveRecoveryMP : PassiveBase
{
    public FishSkinIO? fish;

    protected internal override void Start() => Begin(PassiveType.RecoveryMP);

    public override void OnPassiveActive()
    {
        base.OnPassiveActive();
        // The base activation has already run here, so a missing fish skips just the mana and the
        // sound.
        if (!fish.IsAlive()) return;
        fish.RecoveryMana(2 * (Arena.FishTable?.recoveryManaMeatConfig ?? 0));
        Arena.PlayEffect(Arena.Sounds?.WhalePassive);
    }
}
