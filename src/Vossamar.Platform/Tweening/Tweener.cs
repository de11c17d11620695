namespace Vossamar.Platform;

/// <summary>A tween of one value read through a getter and written through a setter.</summary>
internal sealed class Tweener<T, TMath> : Tween
    where T : struct
    where TMath : struct, ITweenMath<T>
{
    private readonly Func<T>? _getter;
    private readonly Action<T> _setter;
    private readonly T _endValue;
    private readonly bool _angles;
    private T _start, _end;

    /// <summary>From the getter's value at start to <paramref name="end"/>.</summary>
    public Tweener(Func<T> getter, Action<T> setter, T end, float duration, bool angles = false) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _endValue = end;
        _angles = angles;
    }

    /// <summary>From a fixed value to another, handing each step to <paramref name="setter"/>.</summary>
    public Tweener(T from, T to, Action<T> setter, float duration) : base(duration)
    {
        _setter = setter;
        _start = from;
        _endValue = to;
    }

    private protected override void Startup()
    {
        if (_getter != null) _start = _getter();
        if (Relative) _end = TMath.Add(_start, _endValue);
        else _end = _angles ? TMath.NearestAngle(_start, _endValue) : _endValue;
    }

    /// <summary>Swaps ends: jumps to the given value now and animates back to the current one.</summary>
    internal override void MakeFrom(bool relative)
    {
        if (Started) { Log.Warning("From() after the tween started is ignored"); return; }
        if (relative) Relative = true;
        var current = _getter != null ? _getter() : _start;
        _end = current;
        if (Relative) _start = TMath.Add(current, _endValue);
        else _start = _angles ? TMath.NearestAngle(current, _endValue) : _endValue;
        Started = true;
        _setter(_start);
    }

    private protected override void Apply(float eased, int incrementalPass)
    {
        var value = TMath.Lerp(_start, _end, eased);
        if (incrementalPass > 0) value = TMath.Add(value, TMath.Scale(TMath.Subtract(_end, _start), incrementalPass));
        _setter(value);
    }
}
