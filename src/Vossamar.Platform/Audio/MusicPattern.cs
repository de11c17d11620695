namespace Vossamar.Platform;

/// <summary>
/// A small loop of music: one chord per bar, a bass line and a melody on a step grid, and optional drums.
/// Rhythm strings hold one character per step of a bar: 'x' plays, '.' rests; for the bass 'o' plays the fifth
/// and 'h' the octave.
/// </summary>
public sealed record MusicPattern
{
    /// <summary>Melody step that plays nothing.</summary>
    public const int Rest = -1;
    /// <summary>Melody step that holds the note before it.</summary>
    public const int Hold = -2;

    public float Bpm { get; init; } = 100f;
    public int StepsPerBeat { get; init; } = 2;
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>The chord of each bar as MIDI note numbers; the loop is as many bars long as there are chords.</summary>
    public int[][] Chords { get; init; } = { new[] { 60, 64, 67 } };

    /// <summary>MIDI note per step over the whole loop (<see cref="Rest"/>, <see cref="Hold"/>); repeated when shorter.</summary>
    public int[] Melody { get; init; } = Array.Empty<int>();

    public string BassRhythm { get; init; } = "x...o...";
    public string ChordRhythm { get; init; } = "x.......";
    public string Kick { get; init; } = "";
    public string Snare { get; init; } = "";
    public string Hat { get; init; } = "";

    public Waveform MelodyWave { get; init; } = Waveform.Triangle;
    public Waveform ChordWave { get; init; } = Waveform.Sine;
    public Waveform BassWave { get; init; } = Waveform.Triangle;

    public float MelodyVolume { get; init; } = 0.35f;
    public float ChordVolume { get; init; } = 0.22f;
    public float BassVolume { get; init; } = 0.4f;
    public float DrumVolume { get; init; } = 0.3f;

    public float MelodyCutoff { get; init; } = 5000f;
    public float ChordCutoff { get; init; } = 2200f;
    public float BassCutoff { get; init; } = 900f;

    public Envelope MelodyEnvelope { get; init; } = new(0.01f, 0.12f, 0.55f, 0.12f);
    public Envelope ChordEnvelope { get; init; } = Envelope.Pad;
    public Envelope BassEnvelope { get; init; } = new(0.005f, 0.1f, 0.7f, 0.08f);

    /// <summary>How often the bar sequence plays within one loop.</summary>
    public int Repeats { get; init; } = 1;

    /// <summary>Peak level of the finished loop.</summary>
    public float Peak { get; init; } = 0.7f;

    public int StepsPerBar => Math.Max(1, StepsPerBeat * BeatsPerBar);
    public float StepSeconds => 60f / MathF.Max(1f, Bpm) / Math.Max(1, StepsPerBeat);
    public int Bars => Math.Max(1, Chords.Length) * Math.Max(1, Repeats);
    public float LengthSeconds => Bars * StepsPerBar * StepSeconds;
}
