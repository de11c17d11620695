using System.Collections;
using Vossamar.Aquarium.Core;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>
/// What the boosters do in the tank: fish food doubles every income tick for its seconds, watering taps every
/// hatched fish six times a second for its seconds, instant coins only make a show (the use button pays).
/// </summary>
public class BoosterEffects : Component
{
    public const float FogAlpha = 0.25f;
    public const float FogSeconds = 0.5f;
    public const float AutoTapInterval = 0.16667f;

    public static BoosterEffects? Instance;

    public ParticleEmitter? shine;
    public SpriteRenderer? shineFog;
    public ParticleEmitter? watering;
    public SpriteRenderer? wateringFog;
    public ParticleEmitter? repellant;
    public ParticleEmitter? repellant2;

    /// <summary>The running automatic taps; none while watering is idle.</summary>
    public Coroutine? autoTapRoutine;

    // One wait, reused by every pass of the tapping routine.
    private readonly WaitSeconds _tapWait = new(AutoTapInterval);
    private bool _fertilizerRunning;

    static BoosterEffects() => Engine.RegisterStaticReset(() => Instance = null);

    protected internal override void Awake() => Instance = this;

    /// <summary>
    /// The scene is going away, and with it the call that would end the fish food. The production factor outlives
    /// scenes, so it is put back here; otherwise the next visit would earn double until some later fish food ended.
    /// </summary>
    protected internal override void OnDestroy()
    {
        if (_fertilizerRunning) GamePlay.boosterProduction = 1.0;
        _fertilizerRunning = false;
    }

    public void ActivateFertilizer(float seconds)
    {
        GamePlay.boosterProduction = 2.0;
        _fertilizerRunning = true;
        Fade(shineFog, FogAlpha);
        if (shine.IsAlive()) shine.Play();
        // A second use starts the whole duration again.
        CancelInvoke(nameof(DeactivateFertilizer));
        Invoke(nameof(DeactivateFertilizer), seconds);
        SoundBase.PlayBoosterFor(seconds);
    }

    public void DeactivateFertilizer()
    {
        GamePlay.boosterProduction = 1.0;
        _fertilizerRunning = false;
        Fade(shineFog, 0f);
        if (shine.IsAlive()) shine.Stop();
    }

    public void ActivateWatering(float seconds)
    {
        if (autoTapRoutine != null) StopCoroutine(autoTapRoutine);
        autoTapRoutine = StartCoroutine(AutoTap());
        Fade(wateringFog, FogAlpha);
        if (watering.IsAlive()) watering.Play();
        CancelInvoke(nameof(DeactivateWatering));
        Invoke(nameof(DeactivateWatering), seconds);
        SoundBase.PlayOneShot(SoundBase.Instance?.watering);
    }

    public void DeactivateWatering()
    {
        if (autoTapRoutine != null) StopCoroutine(autoTapRoutine);
        autoTapRoutine = null;
        Fade(wateringFog, 0f);
        if (watering.IsAlive()) watering.Stop();
        var all = Main.fishs?.list;
        if (all == null) return;
        for (int i = 0; i < all.Count; i++)
        {
            var data = all[i];
            if (data.level > 0 && data.fish.IsAlive()) data.fish.isAutoTap = false;
        }
    }

    public void ActivateRepellant()
    {
        if (repellant.IsAlive()) repellant.Play();
        if (repellant2.IsAlive()) repellant2.Play();
        var sound = SoundBase.Instance;
        SoundBase.PlayOneShot(sound?.collect);
        SoundBase.PlayOneShot(sound?.repellant);
    }

    /// <summary>Taps every hatched fish on screen at once and then after every wait, until stopped.</summary>
    private IEnumerator AutoTap()
    {
        while (true)
        {
            var all = Main.fishs?.list;
            if (all != null)
            {
                for (int i = 0; i < all.Count; i++)
                {
                    var data = all[i];
                    // Roe earn nothing and stored fish have no one on screen.
                    if (data.level > 0 && data.fish.IsAlive()) data.fish.AutoTap();
                }
            }
            yield return _tapWait;
        }
    }

    private static void Fade(SpriteRenderer? fog, float alpha)
    {
        if (!fog.IsAlive()) return;
        fog.TweenKill();
        Tweens.To(() => fog.Alpha, a => fog.Alpha = a, alpha, FogSeconds, fog);
    }
}
