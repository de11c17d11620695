using System.Numerics;

namespace Vossamar.Platform;

/// <summary>The keys of one property of one object of a clip; <see cref="Path"/> names a child ("" is the player's own object).</summary>
public sealed class AnimationTrack
{
    private readonly List<AnimationKey> _keys = new(4);

    public AnimationTrack(string path, AnimationProperty property) { Path = path ?? ""; Property = property; }

    public string Path { get; }

    public AnimationProperty Property { get; }

    public IReadOnlyList<AnimationKey> Keys => _keys;

    /// <summary>Adds a key in time order (a key at an existing time replaces it).</summary>
    public void Add(AnimationKey key)
    {
        int i = 0;
        while (i < _keys.Count && _keys[i].Time < key.Time) i++;
        if (i < _keys.Count && _keys[i].Time == key.Time) _keys[i] = key;
        else _keys.Insert(i, key);
    }

    /// <summary>The value at <paramref name="time"/>: held before the first key and after the last.</summary>
    public Vector3 Sample(float time)
    {
        int n = _keys.Count;
        if (n == 0) return default;
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (int i = 0; i < n - 1; i++)
        {
            var a = _keys[i];
            var b = _keys[i + 1];
            if (time >= b.Time) continue;
            float span = b.Time - a.Time;
            float t = span > 0 ? (time - a.Time) / span : 1f;
            t = a.Interpolation switch
            {
                KeyInterpolation.EaseIn => t * t,
                KeyInterpolation.EaseOut => 1 - (1 - t) * (1 - t),
                KeyInterpolation.EaseInOut => t * t * (3 - 2 * t),
                KeyInterpolation.Step => 0f,
                _ => t,
            };
            return Vector3.Lerp(a.Value, b.Value, t);
        }
        return _keys[n - 1].Value;
    }
}
