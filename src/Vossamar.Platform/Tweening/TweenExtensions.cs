using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Tweens of a transform, all named <c>Tween…</c> and all with the transform as their target, so
/// <c>transform.TweenKill()</c> or <see cref="Tweens.Kill"/> stops them. Single-axis moves and scales
/// touch only their axis, so an x and a y tween can run side by side. Angles are degrees about the
/// screen axis and turn the short way round unless the tween is relative.
/// </summary>
public static class TweenExtensions
{
    // ---- moves ----

    public static Tween TweenMove(this Transform t, Vector3 to, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, to, duration, t);

    public static Tween TweenMoveX(this Transform t, float to, float duration) =>
        Tweens.To(() => t.Position.X, x => { var p = t.Position; p.X = x; t.Position = p; }, to, duration, t);

    public static Tween TweenMoveY(this Transform t, float to, float duration) =>
        Tweens.To(() => t.Position.Y, y => { var p = t.Position; p.Y = y; t.Position = p; }, to, duration, t);

    public static Tween TweenLocalMove(this Transform t, Vector3 to, float duration) =>
        Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, to, duration, t);

    public static Tween TweenLocalMoveX(this Transform t, float to, float duration) =>
        Tweens.To(() => t.LocalPosition.X, x => { var p = t.LocalPosition; p.X = x; t.LocalPosition = p; }, to, duration, t);

    public static Tween TweenLocalMoveY(this Transform t, float to, float duration) =>
        Tweens.To(() => t.LocalPosition.Y, y => { var p = t.LocalPosition; p.Y = y; t.LocalPosition = p; }, to, duration, t);

    /// <summary>Hops to <paramref name="to"/> (world) in <paramref name="jumps"/> arcs of <paramref name="power"/> world units.</summary>
    public static Tween TweenJump(this Transform t, Vector3 to, float power, int jumps, float duration) =>
        Tweens.Jump(() => t.Position, v => t.Position = v, to, power, jumps, duration, t);

    /// <summary>Hops to <paramref name="to"/> (local) in <paramref name="jumps"/> arcs along the parent's y.</summary>
    public static Tween TweenLocalJump(this Transform t, Vector3 to, float power, int jumps, float duration) =>
        Tweens.Jump(() => t.LocalPosition, v => t.LocalPosition = v, to, power, jumps, duration, t);

    // ---- rotations ----

    public static Tween TweenRotate(this Transform t, float angle, float duration) =>
        Tweens.ToAngle(() => t.Angle, a => t.Angle = a, angle, duration, t);

    public static Tween TweenLocalRotate(this Transform t, float angle, float duration) =>
        Tweens.ToAngle(() => t.LocalAngle, a => t.LocalAngle = a, angle, duration, t);

    public static Tween TweenRotate(this Transform t, Vector3 eulerAngles, float duration) =>
        Tweens.ToAngles(() => t.EulerAngles, e => t.EulerAngles = e, eulerAngles, duration, t);

    public static Tween TweenLocalRotate(this Transform t, Vector3 eulerAngles, float duration) =>
        Tweens.ToAngles(() => t.LocalEulerAngles, e => t.LocalEulerAngles = e, eulerAngles, duration, t);

    // ---- scales (local) ----

    public static Tween TweenScale(this Transform t, Vector3 to, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, to, duration, t);

    /// <summary>Scales all three axes to <paramref name="to"/>.</summary>
    public static Tween TweenScale(this Transform t, float to, float duration) => t.TweenScale(new Vector3(to), duration);

    public static Tween TweenScaleX(this Transform t, float to, float duration) =>
        Tweens.To(() => t.LocalScale.X, x => { var s = t.LocalScale; s.X = x; t.LocalScale = s; }, to, duration, t);

    public static Tween TweenScaleY(this Transform t, float to, float duration) =>
        Tweens.To(() => t.LocalScale.Y, y => { var s = t.LocalScale; s.Y = y; t.LocalScale = s; }, to, duration, t);

    // ---- punches and shakes (they always come back to where they started) ----

    /// <param name="vibrato">Swings after the kick.</param>
    /// <param name="elasticity">0..1: how far past the start each swing back goes, as a share of the kick.</param>
    public static Tween TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => t.LocalScale, v => t.LocalScale = v, punch, duration, vibrato, elasticity, t);

    /// <summary>Punches the local position.</summary>
    public static Tween TweenPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => t.LocalPosition, v => t.LocalPosition = v, punch, duration, vibrato, elasticity, t);

    /// <summary>Punches the local angle by <paramref name="degrees"/>.</summary>
    public static Tween TweenPunchRotation(this Transform t, float degrees, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => new Vector3(t.LocalAngle, 0, 0), v => t.LocalAngle = v.X, new Vector3(degrees, 0, 0), duration, vibrato, elasticity, t);

    /// <summary>Shakes the local position by up to <paramref name="strength"/> on x and y.</summary>
    public static Tween TweenShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10) =>
        Tweens.Shake(() => t.LocalPosition, v => t.LocalPosition = v, new Vector3(strength, strength, 0), duration, vibrato, t);

    public static Tween TweenShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10) =>
        Tweens.Shake(() => t.LocalScale, v => t.LocalScale = v, new Vector3(strength, strength, 0), duration, vibrato, t);

    // ---- by target ----

    /// <summary>Ends the tweens of this object (of a game object: also those of its components); returns how many.</summary>
    public static int TweenKill(this EngineObject target, bool complete = false) => Tweens.Kill(target, complete);

    /// <summary>Jumps the tweens of this object to their end; returns how many.</summary>
    public static int TweenComplete(this EngineObject target) => Tweens.Kill(target, complete: true);

    public static bool IsTweening(this EngineObject target) => Tweens.IsTweening(target);
}
