using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// The particles of one emitter: settings, and the live particles in arrays sized once to
/// <see cref="MaxParticles"/>, so emitting and simulating allocate nothing. Units are the emitter's
/// (world units for world effects, canvas pixels for UI effects), with y up.
/// </summary>
public sealed class ParticleSimulation
{
    private int _max;
    private Vector2[] _pos = Array.Empty<Vector2>(), _vel = Array.Empty<Vector2>();
    private float[] _age = Array.Empty<float>(), _life = Array.Empty<float>(), _size = Array.Empty<float>();
    private int _count;
    private float _time, _emitCarry;
    private bool _emitting, _playing;
    private uint _rng = 0x9E3779B9u;

    public ParticleSimulation(int maxParticles = 100) => MaxParticles = maxParticles;

    /// <summary>Room for this many live particles; changing it clears them.</summary>
    public int MaxParticles
    {
        get => _max;
        set
        {
            value = Math.Max(0, value);
            if (value == _max && _pos.Length == value) return;
            _max = value;
            _pos = new Vector2[value]; _vel = new Vector2[value];
            _age = new float[value]; _life = new float[value]; _size = new float[value];
            _count = 0;
        }
    }

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; } = true;

    /// <summary>Particles emitted per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; private set; } = new();

    public FloatRange StartLifetime { get; set; } = 1f;

    public FloatRange StartSpeed { get; set; } = 1f;

    public FloatRange StartSize { get; set; } = 1f;

    /// <summary>Direction of emission in degrees: 0 right, 90 up.</summary>
    public float EmitAngle { get; set; } = 90f;

    /// <summary>Full width of the cone of directions, in degrees (360 for all round).</summary>
    public float SpreadAngle { get; set; } = 30f;

    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Size multiplier at birth and at death; in between it changes linearly.</summary>
    public float SizeOverLifeStart { get; set; } = 1f;

    public float SizeOverLifeEnd { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Acceleration of every particle, per second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Share of speed lost per second (0 none).</summary>
    public float Damping { get; set; }

    public uint Seed { set => _rng = value == 0 ? 0x9E3779B9u : value; }

    public int ParticleCount => _count;

    /// <summary>Emitting, or still showing particles from earlier emission.</summary>
    public bool IsPlaying => _playing;

    public bool IsEmitting => _emitting;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    /// <summary>Starts a cycle from its beginning; nothing when already emitting.</summary>
    public void Play()
    {
        if (_emitting) return;
        _time = 0;
        _emitCarry = 0;
        _emitting = true;
        _playing = true;
    }

    /// <summary>Stops emitting; live particles run out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear) _count = 0;
        if (_count == 0) _playing = false;
    }

    public void Clear()
    {
        _count = 0;
        if (!_emitting) _playing = false;
    }

    /// <summary>Emits up to <paramref name="count"/> particles at once (as many as there is room for).</summary>
    public void Emit(int count, Vector2 origin, float angleOffset = 0f)
    {
        for (int k = 0; k < count && _count < _max; k++)
        {
            float life = StartLifetime.Lerp(Next());
            if (!(life > 0)) continue;
            float angle = (EmitAngle + angleOffset + (Next() - 0.5f) * SpreadAngle) * (MathF.PI / 180f);
            float speed = StartSpeed.Lerp(Next());
            var p = origin;
            if (EmitRadius > 0)
            {
                float a = Next() * MathF.Tau, r = EmitRadius * MathF.Sqrt(Next());
                p += new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
            }
            int i = _count++;
            _pos[i] = p;
            _vel[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            _age[i] = 0;
            _life[i] = life;
            _size[i] = StartSize.Lerp(Next());
        }
        if (_count > 0) _playing = true;
    }

    /// <summary>Advances by <paramref name="dt"/> seconds; new particles start at <paramref name="origin"/>.</summary>
    public void Step(float dt, Vector2 origin, float angleOffset = 0f)
    {
        if (!(dt > 0)) return;
        var g = Gravity * dt;
        float keep = Damping > 0 ? Math.Max(0f, 1f - Damping * dt) : 1f;
        for (int i = 0; i < _count; i++)
        {
            float age = _age[i] + dt;
            if (age >= _life[i])
            {
                // Swap the last one in; it is stepped in this same pass.
                int last = --_count;
                _pos[i] = _pos[last]; _vel[i] = _vel[last]; _age[i] = _age[last]; _life[i] = _life[last]; _size[i] = _size[last];
                i--;
                continue;
            }
            _age[i] = age;
            var v = (_vel[i] + g) * keep;
            _vel[i] = v;
            _pos[i] += v * dt;
        }
        if (_emitting) Emission(dt, origin, angleOffset);
        if (!_emitting && _count == 0) _playing = false;
    }

    private void Emission(float dt, Vector2 origin, float angleOffset)
    {
        float duration = Math.Max(0.0001f, Duration);
        float from = _time, to = _time + dt;
        // Steps cover [from, end) back to back, so each burst of a cycle fires once; the cycle's last step includes its end.
        while (true)
        {
            float end = Math.Min(to, duration);
            for (int b = 0; b < Bursts.Count; b++)
            {
                float bt = Bursts[b].Time;
                if (bt >= from && (bt < end || (end >= duration && bt <= duration))) Emit(Bursts[b].Count, origin, angleOffset);
            }
            _emitCarry += RateOverTime * (end - from);
            int n = (int)_emitCarry;
            if (n > 0) { _emitCarry -= n; Emit(n, origin, angleOffset); }
            if (to < duration) { _time = to; return; }
            if (!Loop) { _time = duration; _emitting = false; return; }
            // Next cycle: its bursts from 0 fire again.
            to -= duration;
            from = 0;
            if (to <= 0) { _time = 0; return; }
        }
    }

    /// <summary>Where particle <paramref name="index"/> is, how big it is and its colour now.</summary>
    public void GetParticle(int index, out Vector2 position, out float size, out Color color)
    {
        float t = _life[index] > 0 ? _age[index] / _life[index] : 1f;
        position = _pos[index];
        size = _size[index] * (SizeOverLifeStart + (SizeOverLifeEnd - SizeOverLifeStart) * t);
        color = Color.LerpUnclamped(StartColor, EndColor, t);
    }

    /// <summary>The same settings with no live particles, for a copied emitter.</summary>
    public ParticleSimulation CloneSettings()
    {
        var c = (ParticleSimulation)MemberwiseClone();
        c._max = -1;
        c.MaxParticles = _max;
        c.Bursts = new List<ParticleBurst>(Bursts);
        c._emitting = c._playing = false;
        c._time = c._emitCarry = 0;
        return c;
    }

    private float Next()
    {
        uint x = _rng;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        _rng = x;
        return (x >> 8) * (1f / 16777216f);
    }
}
