using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A named animation: keyed tracks of position, scale, rotation, alpha and active state for the
/// player's object and its children, and calls at given times. Build it with the chaining helpers:
/// <c>new AnimationClip("Show", 0.25f).Scale(0, 0.8f).Scale(0.25f, 1f)</c>.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new(2);
    private readonly List<AnimationEvent> _events = new(0);

    public AnimationClip(string name, float length)
    {
        Name = name ?? "";
        Length = Math.Max(0, length);
    }

    public string Name { get; }

    /// <summary>Seconds the clip runs (at speed 1).</summary>
    public float Length { get; set; }

    /// <summary>A looping clip starts over at its end and never ends by itself.</summary>
    public bool Loop { get; set; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip AddKey(AnimationProperty property, float time, Vector3 value, KeyInterpolation interpolation = KeyInterpolation.Linear, string path = "")
    {
        path ??= "";
        AnimationTrack? track = null;
        foreach (var t in _tracks)
            if (t.Property == property && t.Path == path) { track = t; break; }
        if (track == null) { track = new AnimationTrack(path, property); _tracks.Add(track); }
        track.Add(new AnimationKey(time, value, interpolation));
        return this;
    }

    public AnimationClip Position(float time, Vector3 localPosition, KeyInterpolation interpolation = KeyInterpolation.Linear, string path = "") =>
        AddKey(AnimationProperty.LocalPosition, time, localPosition, interpolation, path);

    public AnimationClip Scale(float time, Vector3 scale, KeyInterpolation interpolation = KeyInterpolation.Linear, string path = "") =>
        AddKey(AnimationProperty.LocalScale, time, scale, interpolation, path);

    public AnimationClip Scale(float time, float uniform, KeyInterpolation interpolation = KeyInterpolation.Linear, string path = "") =>
        AddKey(AnimationProperty.LocalScale, time, new Vector3(uniform, uniform, 1), interpolation, path);

    public AnimationClip Rotation(float time, float degrees, KeyInterpolation interpolation = KeyInterpolation.Linear, string path = "") =>
        AddKey(AnimationProperty.Rotation, time, new Vector3(degrees, 0, 0), interpolation, path);

    public AnimationClip Alpha(float time, float alpha, KeyInterpolation interpolation = KeyInterpolation.Linear, string path = "") =>
        AddKey(AnimationProperty.Alpha, time, new Vector3(alpha, 0, 0), interpolation, path);

    public AnimationClip Active(float time, bool active, string path = "") =>
        AddKey(AnimationProperty.Active, time, new Vector3(active ? 1 : 0, 0, 0), KeyInterpolation.Step, path);

    public AnimationClip Event(float time, string name, Action? callback = null)
    {
        var e = new AnimationEvent(time, name, callback);
        int i = 0;
        while (i < _events.Count && _events[i].Time <= time) i++;
        _events.Insert(i, e);
        return this;
    }
}
