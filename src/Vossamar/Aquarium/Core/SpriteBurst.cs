using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// A small particle effect made of sprites kept as children: a burst flies out from the object and fades,
/// or a stream rises from it while it plays. The sprites are made once, so playing allocates nothing.
/// </summary>
public sealed class SpriteBurst : Component
{
    public Sprite? Sprite;
    public int Count = 6;
    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime = 0.6f;
    /// <summary>World units a second at the start.</summary>
    public float Speed = 1.5f;
    /// <summary>Drawn size of a particle in world units (before its own shrinking).</summary>
    public float ParticleSize = 0.25f;
    /// <summary>Upward pull in units per second squared (bubbles rise).</summary>
    public float Lift = 1.5f;
    /// <summary>When set, particles are let out one after the other, this many a second, for as long as the effect plays.</summary>
    public float StreamRate;
    public Color Tint = Color.White;
    public string SortingLayerName = "Fish";
    public int SortingOrder = 5;

    private SpriteRenderer[]? _parts;
    private Vector2[] _velocity = Array.Empty<Vector2>();
    private Vector3[] _position = Array.Empty<Vector3>();
    private float[] _age = Array.Empty<float>();
    private float _streamClock;
    private int _next;

    /// <summary>The effect lets out a stream now.</summary>
    public bool IsStreaming { get; private set; }

    public void Play()
    {
        Ensure();
        if (StreamRate > 0f)
        {
            IsStreaming = true;
            return;
        }
        for (int i = 0; i < _parts!.Length; i++)
        {
            float a = (i + Rng.Value * 0.6f) / _parts.Length * MathF.PI * 2f;
            Launch(i, new Vector2(MathF.Cos(a), MathF.Sin(a)) * Speed * (0.6f + 0.4f * Rng.Value));
        }
    }

    public void Stop() => IsStreaming = false;

    protected internal override void Update()
    {
        if (_parts == null) return;
        float dt = Time.DeltaTime;
        if (IsStreaming)
        {
            _streamClock += dt * StreamRate;
            while (_streamClock >= 1f)
            {
                _streamClock -= 1f;
                Launch(_next, new Vector2(Rng.Range(-0.15f, 0.15f), Speed));
                _next = (_next + 1) % _parts.Length;
            }
        }
        for (int i = 0; i < _parts.Length; i++)
        {
            if (_age[i] < 0f) continue;
            _age[i] += dt;
            var r = _parts[i];
            if (_age[i] >= Lifetime)
            {
                _age[i] = -1f;
                r.Enabled = false;
                continue;
            }
            // Particles live in the world: a stream stays where it was let out while its fish swims on.
            _velocity[i].Y += Lift * dt;
            _position[i] += new Vector3(_velocity[i].X * dt, _velocity[i].Y * dt, 0f);
            r.Transform.Position = _position[i];
            float u = _age[i] / Lifetime;
            r.Color = Tint.WithAlpha(Tint.A * (1f - u * u));
        }
    }

    private void Launch(int i, Vector2 velocity)
    {
        var r = _parts![i];
        _velocity[i] = velocity;
        _age[i] = 0f;
        _position[i] = Transform.Position;
        r.Transform.Position = _position[i];
        var s = Transform.LossyScale;
        float size = Sprite != null ? ParticleSize / MathF.Max(Sprite.WorldSize.X, 0.01f) : 1f;
        float k = size * (0.7f + 0.6f * Rng.Value) / MathF.Max(MathF.Abs(s.X), 0.01f);
        r.Transform.LocalScale = new Vector3(k, k, 1f);
        r.Color = Tint;
        r.Enabled = true;
    }

    private void Ensure()
    {
        if (_parts != null) return;
        _parts = new SpriteRenderer[Math.Max(1, Count)];
        _velocity = new Vector2[_parts.Length];
        _position = new Vector3[_parts.Length];
        _age = new float[_parts.Length];
        for (int i = 0; i < _parts.Length; i++)
        {
            var go = new GameObject("particle");
            go.Transform.SetParent(Transform, false);
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = Sprite;
            r.SortingLayerName = SortingLayerName;
            r.SortingOrder = SortingOrder;
            r.Enabled = false;
            _parts[i] = r;
            _age[i] = -1f;
        }
    }
}
