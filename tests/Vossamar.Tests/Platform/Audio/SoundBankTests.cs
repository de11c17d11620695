using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Audio;

public class SoundBankTests
{
    public static TheoryData<string> ClipNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in SoundBank.Names) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_is_audible_unclipped_and_shaped(string name)
    {
        var clip = SoundBank.Get(name)!;
        var s = clip.Samples;

        Assert.Equal(44100, clip.SampleRate);
        Assert.True(s.Length > Synth.SamplesFor(0.01f), $"{name} is too short");
        Assert.All(s, v => Assert.True(float.IsFinite(v)));

        // No offset from zero, which would thump whenever the clip starts or stops.
        double mean = 0;
        foreach (var v in s) mean += v;
        Assert.True(Math.Abs(mean / s.Length) < 0.02, $"{name} DC offset {mean / s.Length}");

        // Not silent.
        Assert.True(Synth.Rms(s) > 0.02f, $"{name} RMS {Synth.Rms(s)}");
        // Not clipped: within range and hardly ever at the rails.
        Assert.True(Synth.Peak(s) <= 1f, $"{name} peak {Synth.Peak(s)}");
        int nearRail = 0;
        foreach (var v in s) if (MathF.Abs(v) > 0.98f) nearRail++;
        Assert.True(nearRail <= s.Length / 1000, $"{name} has {nearRail} samples near full scale");

        if (clip.Loop)
        {
            // The seam from the last sample back to the first must be no bigger a step than the clip takes anyway.
            float seam = MathF.Abs(s[^1] - s[0]);
            Assert.True(seam <= TypicalStep(s) * 4f + 0.002f, $"{name} seam {seam} vs typical step {TypicalStep(s)}");
            Assert.True(clip.Length >= 1f, $"{name} loop is only {clip.Length} s");
        }
        else
        {
            int edge = Synth.SamplesFor(0.00025f);
            Assert.True(MathF.Abs(s[0]) < 0.01f && MathF.Abs(s[^1]) < 0.01f, $"{name} starts/ends at {s[0]}/{s[^1]}");
            Assert.True(Synth.Peak(s.AsSpan(0, edge)) < 0.25f * Synth.Peak(s), $"{name} starts abruptly");
            Assert.True(Synth.Peak(s.AsSpan(s.Length - edge)) < 0.25f * Synth.Peak(s), $"{name} stops abruptly");
            Assert.True(clip.Length < 3f, $"{name} effect lasts {clip.Length} s");
        }
    }

    [Fact]
    public void Clips_are_made_once_and_music_has_the_expected_shape()
    {
        Assert.Same(SoundBank.Click, SoundBank.Get("click"));
        var calm = SoundBank.AquariumMusic;
        Assert.True(calm.Loop);
        Assert.InRange(calm.Length, 15f, 17f);
        Assert.True(SoundBank.ArenaMusic.Loop && SoundBank.BoosterLoop.Loop);
        Assert.Null(SoundBank.Get("NoSuchClip"));
    }

    [Fact]
    public void Music_folds_ringing_notes_back_onto_the_start()
    {
        // A single long note struck on the last step must be heard at the very start of the loop.
        var pattern = new MusicPattern
        {
            Bpm = 120f, StepsPerBeat = 1, BeatsPerBar = 4,
            Chords = new[] { new[] { 60 } },
            ChordRhythm = "....", BassRhythm = "....",
            Melody = new[] { MusicPattern.Rest, MusicPattern.Rest, MusicPattern.Rest, 72 },
            MelodyEnvelope = new Envelope(0.01f, 0f, 1f, 0.01f),
        };
        var s = Synth.Music(pattern);
        Assert.Equal(Synth.SamplesFor(2f), s.Length);
        // The note occupies exactly the last quarter; the rest of the loop stays silent.
        Assert.True(Synth.Rms(s.AsSpan(s.Length * 3 / 4 + 1000, 10000)) > 0.1f);
        Assert.True(Synth.Peak(s.AsSpan(2000, s.Length * 3 / 4 - 4000)) < 1e-4f);
    }

    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Bb3", 58)]
    [InlineData("nonsense", 69)]
    public void Note_names_map_to_midi(string note, int midi) => Assert.Equal(midi, Synth.Midi(note));

    private static float TypicalStep(float[] s)
    {
        double sum = 0;
        for (int i = 1; i < s.Length; i++) sum += MathF.Abs(s[i] - s[i - 1]);
        return (float)(sum / (s.Length - 1));
    }
}
