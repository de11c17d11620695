/*
 * Logs CreateClip, Play and Stop in call order on top of the inherited voice book; pauses, resumes
 * and volume or pitch changes work but leave no entry.
 */
namespace Vossamar.Platform;

/// <summary>Test double: behaves like <see cref="NullAudioBackend"/> and records every call.</summary>
public sealed class RecordingAudioBackend : NullAudioBackend
{
    private readonly List<AudioPlay> _plays = new();
    private readonly List<int> _stops = new();
    private readonly List<AudioClip> _created = new();

    /// <summary>Whether to pose as a working sound device.</summary>
    public bool IsAvailable { get; set; } = true;

    public override bool Available => IsAvailable;

    public IReadOnlyList<AudioPlay> Plays => _plays;
    public IReadOnlyList<int> Stops => _stops;
    public IReadOnlyList<AudioClip> CreatedClips => _created;

    public override object? CreateClip(AudioClip clip)
    {
        _created.Add(clip);
        // A non-null handle makes Audio.Play upload the clip only once.
        return clip;
    }

    public override int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        int voice = base.Play(clip, volume, pitch, loop);
        // A null clip gets voice 0 and no entry; pitch is logged as passed, before the base clamps
        // it.
        if (clip != null) _plays.Add(new AudioPlay(voice, clip, volume, pitch, loop));
        return voice;
    }

    public override void Stop(int voice)
    {
        // Logged before the lookup, so unknown or finished ids show up too.
        _stops.Add(voice);
        base.Stop(voice);
    }

    public void Clear()
    {
        _plays.Clear();
        _stops.Clear();
        _created.Clear();
    }
}
