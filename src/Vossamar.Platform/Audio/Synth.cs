namespace Vossamar.Platform;

/// <summary>
/// A small synthesiser: every sound of the game is built here from oscillators, envelopes, filters and mixing,
/// because the game ships no sound files. All functions work on mono float buffers at <see cref="SampleRate"/>.
/// Rendering happens once per clip (see <see cref="SoundBank"/>), never per frame.
/// </summary>
public static class Synth
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    public static int SamplesFor(float seconds) => seconds <= 0f ? 0 : (int)MathF.Round(seconds * SampleRate);

    /// <summary>Equal-tempered frequency of a MIDI note (69 = A4 = 440 Hz).</summary>
    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>Frequency of a note name such as "A4", "C#5" or "Bb3".</summary>
    public static float Frequency(string note) => Frequency(Midi(note));

    /// <summary>MIDI number of a note name such as "C4" (60), "F#5" or "Eb3". Unreadable names give 69 (A4).</summary>
    public static int Midi(string note)
    {
        if (string.IsNullOrWhiteSpace(note)) return 69;
        var s = note.Trim();
        int semitone = char.ToUpperInvariant(s[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -1,
        };
        if (semitone < 0) return 69;
        int i = 1;
        while (i < s.Length && (s[i] == '#' || s[i] == 'b'))
        {
            semitone += s[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(s.AsSpan(i), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out int octave)) return 69;
        return (octave + 1) * 12 + semitone;
    }

    public static float[] Silence(float seconds) => new float[SamplesFor(seconds)];

    public static float[] Tone(Waveform wave, float frequency, float seconds, Envelope envelope, float volume = 0.5f) =>
        Slide(wave, frequency, frequency, seconds, envelope, volume);

    /// <summary>A note whose pitch glides from <paramref name="fromHz"/> to <paramref name="toHz"/> (exponentially, as the ear hears it).</summary>
    public static float[] Slide(Waveform wave, float fromHz, float toHz, float seconds, Envelope envelope, float volume = 0.5f, int seed = 1)
    {
        int n = SamplesFor(seconds);
        var s = new float[n];
        if (n == 0) return s;
        fromHz = MathF.Max(fromHz, 0f);
        toHz = MathF.Max(toHz, 0f);
        bool glide = fromHz != toHz;
        bool exponential = glide && fromHz > 0f && toHz > 0f;
        float ratio = exponential ? toHz / fromHz : 1f;
        uint rng = Seed(seed);
        double phase = 0;
        float inv = 1f / SampleRate;
        for (int i = 0; i < n; i++)
        {
            float u = n > 1 ? i / (float)(n - 1) : 0f;
            float f = !glide ? fromHz : exponential ? fromHz * MathF.Pow(ratio, u) : fromHz + (toHz - fromHz) * u;
            float dt = f * inv;
            float v = Oscillate(wave, (float)phase, dt, ref rng);
            s[i] = v * envelope.Evaluate(i * inv, seconds) * volume;
            phase += dt;
            if (phase >= 1.0) phase -= Math.Floor(phase);
        }
        return s;
    }

    /// <summary>Several notes at once; the level is shared so a bigger chord is not much louder.</summary>
    public static float[] Chord(Waveform wave, ReadOnlySpan<float> frequencies, float seconds, Envelope envelope, float volume = 0.5f)
    {
        var result = new float[SamplesFor(seconds)];
        if (frequencies.Length == 0) return result;
        float each = volume / MathF.Sqrt(frequencies.Length);
        for (int k = 0; k < frequencies.Length; k++)
            MixInto(result, Tone(wave, frequencies[k], seconds, envelope, each), 0);
        return result;
    }

    /// <summary>
    /// Notes one after the other, every <paramref name="stepSeconds"/>; each rings for <paramref name="noteSeconds"/>
    /// (longer than the step lets them overlap like a harp).
    /// </summary>
    public static float[] Arpeggio(Waveform wave, ReadOnlySpan<float> frequencies, float stepSeconds, float noteSeconds, Envelope envelope, float volume = 0.5f)
    {
        if (frequencies.Length == 0) return Array.Empty<float>();
        float length = (frequencies.Length - 1) * stepSeconds + noteSeconds;
        var result = new float[SamplesFor(length)];
        for (int k = 0; k < frequencies.Length; k++)
            MixInto(result, Tone(wave, frequencies[k], noteSeconds, envelope, volume), SamplesFor(k * stepSeconds));
        return result;
    }

    public static float[] Noise(float seconds, Envelope envelope, float volume = 0.5f, int seed = 1) =>
        Slide(Waveform.Noise, 0f, 0f, seconds, envelope, volume, seed);

    /// <summary>One-pole low-pass in place; <paramref name="poles"/> passes give a steeper roll-off.</summary>
    public static void LowPass(float[] samples, float cutoffHz, int poles = 1)
    {
        float a = OnePoleCoefficient(cutoffHz);
        for (int p = 0; p < Math.Max(1, poles); p++)
        {
            float y = 0f;
            for (int i = 0; i < samples.Length; i++)
            {
                y += a * (samples[i] - y);
                samples[i] = y;
            }
        }
    }

    /// <summary>Low-pass whose cut-off glides from one frequency to another over the buffer (whooshes, sweeps).</summary>
    public static void LowPassSweep(float[] samples, float fromHz, float toHz, int poles = 1)
    {
        int n = samples.Length;
        for (int p = 0; p < Math.Max(1, poles); p++)
        {
            float y = 0f;
            for (int i = 0; i < n; i++)
            {
                float u = n > 1 ? i / (float)(n - 1) : 0f;
                float fc = fromHz > 0f && toHz > 0f ? fromHz * MathF.Pow(toHz / fromHz, u) : fromHz + (toHz - fromHz) * u;
                y += OnePoleCoefficient(fc) * (samples[i] - y);
                samples[i] = y;
            }
        }
    }

    /// <summary>One-pole high-pass in place: what the low-pass would remove.</summary>
    public static void HighPass(float[] samples, float cutoffHz)
    {
        float a = OnePoleCoefficient(cutoffHz);
        float y = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] -= y;
        }
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from sample <paramref name="offset"/>.
    /// With <paramref name="wrap"/> whatever runs past the end continues at the start, which is what makes loops seamless.</summary>
    public static void MixInto(float[] target, float[] source, int offset, float gain = 1f, bool wrap = false)
    {
        int n = target.Length;
        if (n == 0) return;
        for (int i = 0; i < source.Length; i++)
        {
            int j = offset + i;
            if (wrap) j = ((j % n) + n) % n;
            else if (j < 0) continue;
            else if (j >= n) break;
            target[j] += source[i] * gain;
        }
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> starting at <paramref name="atSeconds"/>.</summary>
    public static void MixAt(float[] target, float[] source, float atSeconds, float gain = 1f) =>
        MixInto(target, source, SamplesFor(atSeconds), gain);

    /// <summary>Sums layers into one buffer as long as the longest.</summary>
    public static float[] Mix(params float[][] layers)
    {
        int n = 0;
        foreach (var l in layers) n = Math.Max(n, l.Length);
        var result = new float[n];
        foreach (var l in layers) MixInto(result, l, 0);
        return result;
    }

    public static float[] Concat(params float[][] parts)
    {
        int n = 0;
        foreach (var p in parts) n += p.Length;
        var result = new float[n];
        int at = 0;
        foreach (var p in parts)
        {
            Array.Copy(p, 0, result, at, p.Length);
            at += p.Length;
        }
        return result;
    }

    /// <summary>Repeats of the sound, each <paramref name="delaySeconds"/> later and <paramref name="decay"/> times softer.</summary>
    public static float[] Echo(float[] samples, float delaySeconds, float decay, int repeats)
    {
        int delay = Math.Max(1, SamplesFor(delaySeconds));
        repeats = Math.Max(0, repeats);
        var result = new float[samples.Length + delay * repeats];
        float gain = 1f;
        for (int r = 0; r <= repeats; r++)
        {
            MixInto(result, samples, r * delay, gain);
            gain *= decay;
        }
        return result;
    }

    public static void Gain(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>; a silent buffer stays silent.</summary>
    public static void Normalize(float[] samples, float peak)
    {
        float max = Peak(samples);
        if (max <= 1e-9f) return;
        Gain(samples, peak / max);
    }

    /// <summary>Raised-cosine fade in and out so a clip never starts or stops with a click.</summary>
    public static void FadeEdges(float[] samples, float inSeconds, float outSeconds)
    {
        int n = samples.Length;
        int fin = Math.Min(n, SamplesFor(inSeconds));
        for (int i = 0; i < fin; i++) samples[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fin);
        int fout = Math.Min(n, SamplesFor(outSeconds));
        for (int i = 0; i < fout; i++) samples[n - 1 - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fout);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float max = 0f;
        foreach (var v in samples) max = MathF.Max(max, MathF.Abs(v));
        return max;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0) return 0f;
        double sum = 0;
        foreach (var v in samples) sum += v * (double)v;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static AudioClip ToClip(string name, float[] samples, bool loop = false) => new(name, samples, loop, SampleRate);

    /// <summary>
    /// Renders a loop of bass, chords, melody and drums from <paramref name="pattern"/>. Notes that ring past the
    /// end of the loop are folded back onto its start, so the last sample leads into the first without a seam.
    /// </summary>
    public static float[] Music(MusicPattern pattern)
    {
        int stepsPerBar = pattern.StepsPerBar;
        float stepSeconds = pattern.StepSeconds;
        double stepSamples = stepSeconds * (double)SampleRate;
        int bars = pattern.Bars;
        int totalSteps = bars * stepsPerBar;
        var mix = new float[(int)Math.Round(totalSteps * stepSamples)];
        if (mix.Length == 0) return mix;
        int StartOf(int step) => (int)Math.Round(step * stepSamples);
        var chords = pattern.Chords.Length > 0 ? pattern.Chords : new[] { new[] { 60, 64, 67 } };

        for (int bar = 0; bar < bars; bar++)
        {
            var chord = chords[bar % chords.Length];
            if (chord.Length == 0) continue;
            int barStep = bar * stepsPerBar;

            // Chords: each strike rings until the next one, its release spilling gently over.
            for (int s = 0; s < stepsPerBar; s++)
            {
                if (At(pattern.ChordRhythm, s) != 'x') continue;
                int len = LengthUntilNext(pattern.ChordRhythm, s, stepsPerBar);
                var freqs = new float[chord.Length];
                for (int k = 0; k < chord.Length; k++) freqs[k] = Frequency(chord[k]);
                var c = Chord(pattern.ChordWave, freqs, len * stepSeconds + pattern.ChordEnvelope.Release * 0.5f, pattern.ChordEnvelope, pattern.ChordVolume);
                LowPass(c, pattern.ChordCutoff);
                MixInto(mix, c, StartOf(barStep + s), 1f, wrap: true);
            }

            // Bass: the chord's lowest note brought down into the bass register.
            int root = chord[0];
            foreach (var note in chord) root = Math.Min(root, note);
            while (root >= 48) root -= 12;
            while (root < 36) root += 12;
            for (int s = 0; s < stepsPerBar; s++)
            {
                char ch = At(pattern.BassRhythm, s);
                int note = ch switch { 'x' => root, 'o' => root + 7, 'h' => root + 12, _ => -1 };
                if (note < 0) continue;
                int len = LengthUntilNext(pattern.BassRhythm, s, stepsPerBar);
                var b = Tone(pattern.BassWave, Frequency(note), len * stepSeconds, pattern.BassEnvelope, pattern.BassVolume);
                LowPass(b, pattern.BassCutoff);
                MixInto(mix, b, StartOf(barStep + s), 1f, wrap: true);
            }

            for (int s = 0; s < stepsPerBar; s++)
            {
                int at = StartOf(barStep + s);
                if (At(pattern.Kick, s) == 'x') MixInto(mix, Kick(pattern.DrumVolume), at, 1f, wrap: true);
                if (At(pattern.Snare, s) == 'x') MixInto(mix, Snare(pattern.DrumVolume * 0.7f, bar * stepsPerBar + s), at, 1f, wrap: true);
                if (At(pattern.Hat, s) == 'x') MixInto(mix, HiHat(pattern.DrumVolume * 0.35f, bar * stepsPerBar + s), at, 1f, wrap: true);
            }
        }

        var melody = pattern.Melody;
        if (melody.Length > 0)
        {
            for (int step = 0; step < totalSteps; step++)
            {
                int note = melody[step % melody.Length];
                if (note < 0) continue;
                int len = 1;
                while (len < totalSteps && melody[(step + len) % melody.Length] == MusicPattern.Hold) len++;
                var m = Tone(pattern.MelodyWave, Frequency(note), len * stepSeconds, pattern.MelodyEnvelope, pattern.MelodyVolume);
                LowPass(m, pattern.MelodyCutoff);
                MixInto(mix, m, StartOf(step), 1f, wrap: true);
            }
        }

        Normalize(mix, pattern.Peak);
        return mix;
    }

    private static float[] Kick(float volume)
    {
        var k = Slide(Waveform.Sine, 140f, 42f, 0.2f, new Envelope(0.001f, 0.12f, 0.3f, 0.07f), volume);
        return k;
    }

    private static float[] Snare(float volume, int seed)
    {
        var n = Noise(0.14f, new Envelope(0.001f, 0.06f, 0.25f, 0.07f), volume, seed + 11);
        HighPass(n, 900f);
        var body = Tone(Waveform.Triangle, 185f, 0.08f, Envelope.Pluck, volume * 0.6f);
        return Mix(n, body);
    }

    private static float[] HiHat(float volume, int seed)
    {
        var n = Noise(0.045f, new Envelope(0.001f, 0.015f, 0.2f, 0.025f), volume, seed + 101);
        HighPass(n, 6000f);
        return n;
    }

    private static char At(string rhythm, int step) =>
        string.IsNullOrEmpty(rhythm) ? '.' : rhythm[step % rhythm.Length];

    /// <summary>Steps from <paramref name="step"/> until the next played step of the bar (or the bar's end).</summary>
    private static int LengthUntilNext(string rhythm, int step, int stepsPerBar)
    {
        int len = 1;
        while (step + len < stepsPerBar && At(rhythm, step + len) == '.') len++;
        return len;
    }

    private static float OnePoleCoefficient(float cutoffHz)
    {
        float fc = Math.Clamp(cutoffHz, 1f, SampleRate * 0.45f);
        return 1f - MathF.Exp(-2f * MathF.PI * fc / SampleRate);
    }

    private static uint Seed(int seed)
    {
        uint x = (uint)seed * 2654435761u;
        return x == 0 ? 0x9E3779B9u : x;
    }

    private static float Oscillate(Waveform wave, float phase, float dt, ref uint rng)
    {
        switch (wave)
        {
            case Waveform.Sine:
                return MathF.Sin(2f * MathF.PI * phase);
            case Waveform.Square:
            {
                float v = phase < 0.5f ? 1f : -1f;
                float p2 = phase + 0.5f;
                if (p2 >= 1f) p2 -= 1f;
                return v + PolyBlep(phase, dt) - PolyBlep(p2, dt);
            }
            case Waveform.Triangle:
                return 4f * MathF.Abs(phase - 0.5f) - 1f;
            case Waveform.Saw:
                return 2f * phase - 1f - PolyBlep(phase, dt);
            case Waveform.Noise:
                rng ^= rng << 13;
                rng ^= rng >> 17;
                rng ^= rng << 5;
                return rng / (float)uint.MaxValue * 2f - 1f;
            default:
                return 0f;
        }
    }

    // Rounds off the jumps of square and saw waves so high notes do not fizz with aliasing.
    private static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
