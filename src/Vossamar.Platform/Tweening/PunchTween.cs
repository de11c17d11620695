using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Kicks a vector away from where it is and lets it vibrate back to rest: it leaves towards the
/// punch, swings back past the start by <c>elasticity</c> of the way, and ends exactly where it began.
/// </summary>
internal sealed class PunchTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;
    private Vector3 _origin;

    public PunchTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _punch = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    private protected override void Startup() => _origin = _getter();

    private protected override void Apply(float eased, int incrementalPass) => _setter(_origin + _punch * Shape(eased, _vibrato, _elasticity));

    /// <summary>Offset as a share of the punch: a sine of <paramref name="vibrato"/> full swings plus the kick, fading to 0 at the end.</summary>
    internal static float Shape(float t, int vibrato, float elasticity)
    {
        if (t <= 0f || t >= 1f) return 0f;
        float s = MathF.Sin(t * MathF.PI * (2 * vibrato + 1));
        if (s < 0f) s *= elasticity;
        return s * (1f - t);
    }
}
