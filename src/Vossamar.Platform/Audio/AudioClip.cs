namespace Vossamar.Platform;

/// <summary>A mono clip of float samples in -1..1, made in code by <see cref="Synth"/>.</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    public AudioClip(string name, float[] samples, bool loop = false, int sampleRate = DefaultSampleRate)
    {
        Name = name ?? "";
        Samples = samples ?? Array.Empty<float>();
        Loop = loop;
        SampleRate = sampleRate > 0 ? sampleRate : DefaultSampleRate;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public float[] Samples { get; }

    /// <summary>Hint that the clip was made to repeat seamlessly (music, engine hums).</summary>
    public bool Loop { get; }

    public int SampleCount => Samples.Length;
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Whatever the audio backend made of this clip (see <see cref="IAudioBackend.CreateClip"/>), kept so it is made once.</summary>
    public object? BackendHandle { get; set; }

    public override string ToString() => $"{Name} ({Length:0.###} s{(Loop ? ", loop" : "")})";
}
