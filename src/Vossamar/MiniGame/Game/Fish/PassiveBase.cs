using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// A passive skill on a fish's body. Skills fired by counters run their effect once every
/// <see cref="killThreshold"/> kills or <see cref="eatThreshold"/> pieces of meat (a threshold of
/// 0 never fires); the others act from their start, every frame or at each dash.
/// </summary>
public abstract class PassiveBase : Component
{
    public PassiveType passiveType;
    public int eatThreshold;
    public int killThreshold;
    public float skillDuration;
    public int eatCount;
    public int killCount;

    /// <summary>Copies the thresholds and duration of this skill's row; without a row they stay 0.</summary>
    public void LoadData()
    {
        var row = Arena.Hub?.passiveDatabase?.GetPassiveObjectData(passiveType);
        if (row == null) return;
        eatThreshold = row.eatActive;
        killThreshold = row.killActive;
        skillDuration = row.duration;
    }

    public void OnUpdateEat(int n)
    {
        if (eatThreshold == 0) return;
        eatCount += n;
        if (eatCount < eatThreshold) return;
        OnPassiveActive();
        eatCount = 0;
    }

    public void OnUpdateKill(int n)
    {
        if (killThreshold == 0) return;
        killCount += n;
        if (killCount < killThreshold) return;
        OnPassiveActive();
        killCount = 0;
    }

    /// <summary>The effect; the base only notes that a skill fired.</summary>
    public virtual void OnPassiveActive() => Log.Info("Passive Active");

    /// <summary>Records the type and loads the row; every skill starts this way.</summary>
    protected void Begin(PassiveType type)
    {
        passiveType = type;
        LoadData();
    }

    /// <summary>The component class of a skill, or null for <see cref="PassiveType.None"/> and unknown values.</summary>
    public static Type? ComponentFor(PassiveType type) => type switch
    {
        PassiveType.Laser => typeof(PassiveLaser),
        PassiveType.RecoveryMP => typeof(PassiveRecoveryMP),
        PassiveType.Surge => typeof(PassiveSurge),
        PassiveType.IonShell => typeof(PassiveIonShell),
        PassiveType.ShurikenToss => typeof(PassiveShurikenToss),
        PassiveType.Reincarnation => typeof(PassiveReincarnation),
        PassiveType.Blur => typeof(PassiveBlur),
        PassiveType.Ensnare => typeof(PassiveEnsnare),
        PassiveType.Boomerang => typeof(PassiveBoomerang),
        PassiveType.Rage => typeof(PassiveRage),
        PassiveType.DangerDash => typeof(PassiveDangerDash),
        PassiveType.ImageBorn => typeof(PassiveImageBorn),
        PassiveType.Cheater => typeof(PassiveCheater),
        _ => null,
    };
}
