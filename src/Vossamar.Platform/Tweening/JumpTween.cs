using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Moves a point to its end in <c>jumps</c> equal hops, each a parabola rising by <c>power</c>.</summary>
internal sealed class JumpTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _endValue;
    private readonly float _power;
    private readonly int _jumps;
    private Vector3 _start, _end;

    public JumpTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _endValue = end;
        _power = power;
        _jumps = Math.Max(1, jumps);
    }

    private protected override void Startup()
    {
        _start = _getter();
        _end = Relative ? _start + _endValue : _endValue;
    }

    private protected override void Apply(float eased, int incrementalPass)
    {
        var p = Vector3.Lerp(_start, _end, eased);
        if (incrementalPass > 0) p += (_end - _start) * incrementalPass;
        float hops = eased * _jumps;
        float f = hops - MathF.Floor(hops);
        if (eased > 0f && eased < 1f) p.Y += _power * 4f * f * (1f - f);
        _setter(p);
    }
}
