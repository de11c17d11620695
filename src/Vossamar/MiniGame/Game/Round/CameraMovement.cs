using System.Collections;
using System.Numerics;
using Vossamar.MiniGame.Game.Fish;
using Vossamar.MiniGame.Game.Hub;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Round;

/// <summary>
/// Keeps the player's fish in view: after every update the camera sits at the fish plus
/// <see cref="offset"/>, stops following on an axis while the fish is past that axis's limit, steps
/// back (a wider view, tighter limits) as the fish grows, and briefly when it dies.
/// </summary>
public class CameraMovement : Component
{
    /// <summary>How much each growth of the player's fish narrows the limits and deepens the view.</summary>
    public const float LevelUpStep = 2.5f;
    public const float DeathLift = 5f;
    public const float DeathLiftSeconds = 1.25f;

    public float limit_x = 25f;
    public float limit_y = 12f;
    public Transform? targetFollow;
    public ParticleEmitter[] confetti = Array.Empty<ParticleEmitter>();
    public float moveSpeed;
    public Vector3 offset;
    public Vector3 offsetOnPlay, eulerAngleOnPlay, offsetOnWin, offsetOnStart, eulerAngleOnStart;
    public bool freezeX, freezeY;

    protected internal override void Start()
    {
        var topics = Arena.Topics;
        topics.AddObserver(ArenaTopics.ON_PLAYER_LEVEL_UP, ChangeOffset);
        topics.AddObserver(ArenaTopics.ON_PLAYER_DIE, OnPayerDie);
        topics.AddObserver(ArenaTopics.ON_PLAYER_REVIVE, OnPlayerRevive);
    }

    protected internal override void OnDestroy()
    {
        var topics = Arena.Topics;
        topics.RemoveObserver(ArenaTopics.ON_PLAYER_LEVEL_UP, ChangeOffset);
        topics.RemoveObserver(ArenaTopics.ON_PLAYER_DIE, OnPayerDie);
        topics.RemoveObserver(ArenaTopics.ON_PLAYER_REVIVE, OnPlayerRevive);
    }

    protected internal override void LateUpdate()
    {
        if (!targetFollow.IsAlive()) return;
        var target = targetFollow.Position;
        var p = target + offset;
        var here = Transform.Position;
        float x = freezeX ? 0f : p.X;
        float y = freezeY ? 0f : p.Y;
        if (target.Y >= limit_y || target.Y <= -limit_y) y = here.Y;
        if (target.X >= limit_x || target.X <= -limit_x) x = here.X;
        Transform.Position = new Vector3(x, y, p.Z);
    }

    public void ChangeOffset(object? payload)
    {
        Log.Info("view");
        limit_x -= LevelUpStep;
        limit_y -= LevelUpStep;
        Tweens.Value(offset.Z, offset.Z - LevelUpStep, 1f, SetDepth, this).SetUpdate(UpdateMode.Real);
    }

    public void OnPayerDie(object? payload)
    {
        Tweens.Value(offset.Z, offset.Z + DeathLift, DeathLiftSeconds, SetDepth, this)
            .SetUpdate(UpdateMode.Real)
            .OnComplete(SettleAfterDeath);
    }

    private void SettleAfterDeath()
    {
        Tweens.Value(offset.Z, offset.Z - DeathLift, DeathLiftSeconds, SetDepth, this).SetUpdate(UpdateMode.Real);
    }

    public void OnPlayerRevive(object? payload) { }

    public void SetTarget(Transform target) => targetFollow = target;

    public void RemoveTarget() => targetFollow = null;

    public Coroutine? DelayAction(float seconds, Action? action) => StartCoroutine(IEDelayAction(seconds, action));

    private static IEnumerator IEDelayAction(float seconds, Action? action)
    {
        yield return new WaitSeconds(seconds);
        action?.Invoke();
    }

    private void SetDepth(float z) => offset.Z = z;
}
