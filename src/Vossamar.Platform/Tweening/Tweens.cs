using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Making and finding tweens on the running engine. Widgets add their own tweens (anchored moves,
/// fades, colours, fills) with <see cref="To(Func{float}, Action{float}, float, float, object?)"/>
/// and friends, passing themselves as the target so <see cref="Kill"/> finds them.
/// </summary>
public static class Tweens
{
    private static Engine? s_engine;
    private static TweenEngine? s_current;
    private static TweenEngine? s_detached;

    static Tweens()
    {
        Engine.RegisterStaticReset(static () =>
        {
            s_current?.Clear();
            s_detached?.Clear();
            s_current = null;
            s_engine = null;
        });
    }

    /// <summary>The tween engine of <see cref="Engine.Current"/>, attached on first use.</summary>
    public static TweenEngine Current
    {
        get
        {
            var engine = Engine.Current;
            if (engine == null)
            {
                if (s_detached == null)
                {
                    Log.Warning("Tweens made while no engine runs never play");
                    s_detached = TweenEngine.Detached();
                }
                return s_detached;
            }
            if (!ReferenceEquals(engine, s_engine) || s_current == null)
            {
                s_current = TweenEngine.Attach(engine);
                s_engine = engine;
            }
            return s_current;
        }
    }

    /// <inheritdoc cref="TweenEngine.UseSmoothDeltaTime"/>
    public static bool UseSmoothDeltaTime
    {
        get => Current.UseSmoothDeltaTime;
        set => Current.UseSmoothDeltaTime = value;
    }

    public static int ActiveCount => Current.ActiveCount;

    // ---- values read and written through accessors ----

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        Register(new Tweener<float, FloatMath>(getter, setter, end, duration), target);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, object? target = null) =>
        Register(new Tweener<Vector2, Vector2Math>(getter, setter, end, duration), target);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        Register(new Tweener<Vector3, Vector3Math>(getter, setter, end, duration), target);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration, object? target = null) =>
        Register(new Tweener<Color, ColorMath>(getter, setter, end, duration), target);

    /// <summary>An angle in degrees that turns the short way round to <paramref name="end"/> (unless relative).</summary>
    public static Tween ToAngle(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        Register(new Tweener<float, FloatMath>(getter, setter, end, duration, angles: true), target);

    /// <summary>Euler angles in degrees, each turning the short way round.</summary>
    public static Tween ToAngles(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        Register(new Tweener<Vector3, Vector3Math>(getter, setter, end, duration, angles: true), target);

    // ---- plain values handed to a callback ----

    public static Tween Value(float from, float to, float duration, Action<float> onUpdate, object? target = null) =>
        Register(new Tweener<float, FloatMath>(from, to, onUpdate, duration), target);

    public static Tween Value(Vector2 from, Vector2 to, float duration, Action<Vector2> onUpdate, object? target = null) =>
        Register(new Tweener<Vector2, Vector2Math>(from, to, onUpdate, duration), target);

    public static Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onUpdate, object? target = null) =>
        Register(new Tweener<Vector3, Vector3Math>(from, to, onUpdate, duration), target);

    public static Tween Value(Color from, Color to, float duration, Action<Color> onUpdate, object? target = null) =>
        Register(new Tweener<Color, ColorMath>(from, to, onUpdate, duration), target);

    // ---- vectors that spring back ----

    /// <summary>Kicks the value by <paramref name="punch"/> and lets it vibrate back to where it was.</summary>
    public static Tween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f, object? target = null) =>
        Register(new PunchTween(getter, setter, punch, duration, vibrato, elasticity), target);

    /// <summary>Rattles the value by up to <paramref name="strength"/>, fading, and puts it back where it was.</summary>
    public static Tween Shake(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato = 10, object? target = null) =>
        Register(new ShakeTween(getter, setter, strength, duration, vibrato), target);

    /// <summary>Hops the point to <paramref name="end"/> in <paramref name="jumps"/> arcs of height <paramref name="power"/> (along y).</summary>
    public static Tween Jump(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration, object? target = null) =>
        Register(new JumpTween(getter, setter, end, power, jumps, duration), target);

    // ---- timelines and calls ----

    public static Sequence Sequence(object? target = null) => Register(new Sequence(), target);

    /// <summary>
    /// Runs <paramref name="callback"/> once after <paramref name="delay"/> seconds, of real time when
    /// <paramref name="realTime"/>. Not tied to a scene: it survives scene loads. Kill the handle to
    /// cancel it; <c>Kill(true)</c> runs it at once.
    /// </summary>
    public static Tween DelayedCall(float delay, Action callback, bool realTime = false)
    {
        var t = Register(new EmptyTween(delay), null);
        t.CompleteCallback = callback;
        if (realTime) t.Mode = UpdateMode.Real;
        return t;
    }

    // ---- finding ----

    /// <summary>
    /// Ends every tween whose target or id is <paramref name="targetOrId"/>, completing it first when
    /// <paramref name="complete"/>; returns how many. A game object also matches the tweens of its
    /// components, and a sequence holding a matching tween ends as a whole.
    /// </summary>
    public static int Kill(object targetOrId, bool complete = false) => Current.Kill(targetOrId, complete);

    /// <summary>Jumps every tween of <paramref name="targetOrId"/> to its end; returns how many.</summary>
    public static int Complete(object targetOrId) => Current.Kill(targetOrId, complete: true);

    public static int KillAll(bool complete = false) => Current.KillAll(complete);

    public static int CompleteAll() => Current.CompleteAll();

    public static bool IsTweening(object targetOrId) => Current.IsTweening(targetOrId);

    private static T Register<T>(T tween, object? target) where T : Tween
    {
        tween.TargetValue = target;
        return Current.Add(tween);
    }
}
