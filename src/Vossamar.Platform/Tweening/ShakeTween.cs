using System.Numerics;

namespace Vossamar.Platform;

/// <summary>Rattles a vector around where it is, fading out, and leaves it exactly where it began.</summary>
internal sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private Vector3 _origin;
    private int _seed;

    public ShakeTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
    }

    private protected override void Startup()
    {
        _origin = _getter();
        _seed = Random.Shared.Next();
    }

    private protected override void Apply(float eased, int incrementalPass)
    {
        if (eased <= 0f || eased >= 1f) { _setter(_origin); return; }
        // Glide between one random direction per shake, so it rattles without jittering every frame.
        float k = eased * _vibrato;
        int i = (int)k;
        float f = k - i;
        var dir = Vector3.Lerp(Direction(i), Direction(i + 1), f);
        _setter(_origin + dir * _strength * (1f - eased));
    }

    private Vector3 Direction(int i)
    {
        if (i == 0) return Vector3.Zero;
        uint h = (uint)_seed ^ ((uint)i * 0x9E3779B1u);
        return new Vector3(Unit(ref h), Unit(ref h), Unit(ref h));
    }

    private static float Unit(ref uint h)
    {
        h ^= h << 13; h ^= h >> 17; h ^= h << 5;
        return (h & 0xFFFF) / 32767.5f - 1f;
    }
}
