namespace Vossamar.Platform;

/// <summary>
/// Attack-decay-sustain-release shape over a sound of a given length. The release takes the last
/// <see cref="Release"/> seconds of the sound, so every note starts and ends at silence.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Short percussive pluck: instant attack, quick fall.</summary>
    public static readonly Envelope Pluck = new(0.002f, 0.08f, 0.25f, 0.12f);
    /// <summary>Soft tone with a gentle attack and a ringing tail.</summary>
    public static readonly Envelope Soft = new(0.015f, 0.1f, 0.6f, 0.2f);
    /// <summary>Slow pad for chords under music.</summary>
    public static readonly Envelope Pad = new(0.25f, 0.3f, 0.7f, 0.6f);
    /// <summary>Very short blip for clicks and ticks.</summary>
    public static readonly Envelope Blip = new(0.001f, 0.015f, 0.3f, 0.02f);
    /// <summary>Bell: fast attack, long decay to nothing.</summary>
    public static readonly Envelope Bell = new(0.002f, 0.5f, 0f, 0.1f);
    /// <summary>Flat level with short ramps, for slides and sweeps.</summary>
    public static readonly Envelope Flat = new(0.01f, 0f, 1f, 0.05f);

    /// <summary>Level (0..1) at <paramref name="t"/> seconds into a sound lasting <paramref name="length"/> seconds.</summary>
    public float Evaluate(float t, float length)
    {
        if (t < 0f || t >= length) return 0f;
        float release = MathF.Min(MathF.Max(Release, 0f), length);
        float gateOff = length - release;
        if (t < gateOff || release <= 0f) return Held(t);
        float level = Held(gateOff);
        float x = 1f - (t - gateOff) / release;
        return level * x * x;
    }

    private float Held(float t)
    {
        float attack = MathF.Max(Attack, 0f);
        if (t < attack) return attack <= 0f ? 1f : t / attack;
        float decay = MathF.Max(Decay, 0f);
        float sustain = Math.Clamp(Sustain, 0f, 1f);
        float d = t - attack;
        if (d < decay) return 1f + (sustain - 1f) * (d / decay);
        return sustain;
    }
}
