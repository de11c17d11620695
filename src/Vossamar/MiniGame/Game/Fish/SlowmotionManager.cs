using Vossamar.MiniGame.Base.Singletons;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// The brief slow motion after a kill by the player's fish and after a hit on it: the whole arena
/// drops to <see cref="slowdownFactor"/> and climbs back to full speed over real time.
/// </summary>
public class SlowmotionManager : SingletonCorvier<SlowmotionManager>
{
    /// <summary>The engine's physics step at full speed.</summary>
    public const float NormalFixedStep = 0.02f;

    public float slowdownFactor = 0.05f;
    /// <summary>Real seconds over which the time scale would rise by 1.</summary>
    public float slowdownLength = 2f;

    // Set from a slow motion until full speed is back, so the physics step is handed back too.
    private bool slowing;

    public void DoSlowmotion()
    {
        Time.TimeScale = slowdownFactor;
        Time.FixedDeltaTime = Time.TimeScale * NormalFixedStep;
        slowing = true;
    }

    protected internal override void Update()
    {
        Time.TimeScale = Math.Clamp(Time.TimeScale + Time.UnscaledDeltaTime / slowdownLength, 0f, 1f);
        if (!slowing) return;
        if (Time.TimeScale >= 1f)
        {
            // Left at the slowed step, physics would take 20 steps per frame's worth of time and,
            // capped at 8 a frame, fall behind the game.
            Time.FixedDeltaTime = NormalFixedStep;
            slowing = false;
        }
        else Time.FixedDeltaTime = Time.TimeScale * NormalFixedStep;
    }
}
