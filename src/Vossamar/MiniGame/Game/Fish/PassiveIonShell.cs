/*
 * When a kill or meat counter fires, makes the fish immortal and plays a shield effect with its
 * sound. Protection and visuals run on separate clocks: skillDuration governs the first,
 * EffectSeconds the second.
 */
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>No damage for the skill's duration; the shield shows for its first two seconds.</summary>
public class PassiveIonShell : PassiveBase
{
    /// <summary>Real seconds the shield effect stays visible.</summary>
    public const float EffectSeconds = 2f;

    public FishSkinIO? fishSkin;
    public ParticleEmitter? shieldEffect;
    private GameObject? effectObject;

    protected internal override void Start() => Begin(PassiveType.IonShell);

    public override void OnPassiveActive()
    {
        base.OnPassiveActive();
        if (!fishSkin.IsAlive()) return;
        if (fishSkin.fish.IsAlive()) fishSkin.fish.Immortal(skillDuration);
        // The effect is created on the first activation and then only hidden and shown again; a
        // new one is made only if the old one was destroyed.
        if (!effectObject.IsAlive())
        {
            // Bodies without a shield anchor carry the effect on their own transform.
            var anchor = fishSkin.shieldPos.IsAlive() ? fishSkin.shieldPos : fishSkin.Transform;
            effectObject = CreateManager.Instance?.CreateImmortalEff(anchor);
            shieldEffect = effectObject?.GetComponentInChildren<ParticleEmitter>(true);
        }
        if (effectObject.IsAlive()) effectObject.SetActive(true);
        if (shieldEffect.IsAlive()) shieldEffect.Play();
        Arena.PlayEffect(Arena.Sounds?.ProtectorFishPassive);
        Scheduler.After(EffectSeconds, HideEffect, this, realTime: true);
    }

    private void HideEffect()
    {
        if (effectObject.IsAlive()) effectObject.SetActive(false);
    }
}
