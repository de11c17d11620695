using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Plays named clips on its object and children: one clip at a time, from its start, at
/// <see cref="Speed"/>, on game time (or real time). The first frame of a clip is applied at once, so
/// nothing flashes in its final state. A clip that does not loop ends on its last frame and raises
/// <see cref="OnEnd"/>; clip events fire as their times pass.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private struct Binding
    {
        public Transform? Target;
        public IAlphaTarget? Alpha;
    }

    private List<AnimationClip> _clips = new(4);
    private List<AnimationClip> _boundClips = new(4);
    private List<Binding[]> _bindings = new(4);
    private AnimationClip? _current;
    private Binding[]? _currentBindings;
    private float _time, _firedUpTo;
    private bool _playing;

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The clip started when the object becomes active, when <see cref="PlayAutomatically"/>.</summary>
    public string? DefaultClip { get; set; }

    public bool PlayAutomatically { get; set; }

    public float Speed { get; set; } = 1f;

    public bool UseRealTime { get; set; }

    public bool IsPlaying => _playing;

    public AnimationClip? CurrentClip => _current;

    /// <summary>Seconds into the current clip.</summary>
    public float Time => _time;

    /// <summary>Raised with the clip's name when a clip that does not loop reaches its end.</summary>
    public UiEvent<string> OnEnd { get; private set; } = new();

    /// <summary>Raised with the event's name for every clip event that fires.</summary>
    public UiEvent<string> OnClipEvent { get; private set; } = new();

    /// <summary>Adds a clip, replacing one of the same name.</summary>
    public AnimationPlayer AddClip(AnimationClip clip)
    {
        if (clip == null) return this;
        for (int i = 0; i < _clips.Count; i++)
            if (_clips[i].Name == clip.Name) { _clips[i] = clip; return this; }
        _clips.Add(clip);
        return this;
    }

    public AnimationClip? GetClip(string name)
    {
        for (int i = 0; i < _clips.Count; i++)
            if (_clips[i].Name == name) return _clips[i];
        return null;
    }

    /// <summary>Plays the clip of that name from its start; false (and a log line) when there is none.</summary>
    public bool Play(string name)
    {
        var clip = GetClip(name);
        if (clip == null)
        {
            Log.Warning($"'{Name}' has no animation clip '{name}'");
            return false;
        }
        Play(clip);
        return true;
    }

    public void Play(AnimationClip clip)
    {
        if (clip == null) return;
        _current = clip;
        _currentBindings = BindingsFor(clip);
        _time = 0;
        _firedUpTo = float.NegativeInfinity;
        _playing = true;
        Apply(clip, _currentBindings, 0);
        FireEvents(0);
    }

    /// <summary>Stops where it is, without the end event.</summary>
    public void Stop() => _playing = false;

    /// <summary>Applies a clip's values at a time without playing it.</summary>
    public void Sample(AnimationClip clip, float time)
    {
        if (clip != null) Apply(clip, BindingsFor(clip), time);
    }

    protected internal override void OnEnable()
    {
        if (PlayAutomatically && !string.IsNullOrEmpty(DefaultClip)) Play(DefaultClip);
    }

    protected internal override void OnDisable() => _playing = false;

    protected internal override void LateUpdate()
    {
        var clip = _current;
        if (!_playing || clip == null) return;
        float dt = (UseRealTime ? Platform.Time.UnscaledDeltaTime : Platform.Time.DeltaTime) * Math.Max(0f, Speed);
        if (dt <= 0) return;
        float length = clip.Length;
        _time += dt;
        if (clip.Loop && length > 0)
        {
            while (_time >= length && _playing)
            {
                FireEvents(length);
                _time -= length;
                _firedUpTo = float.NegativeInfinity;
            }
            if (!_playing) return;
            Apply(clip, _currentBindings!, _time);
            FireEvents(_time);
            return;
        }
        if (_time >= length)
        {
            _time = length;
            Apply(clip, _currentBindings!, length);
            FireEvents(length);
            if (!ReferenceEquals(_current, clip) || !_playing) return; // an event started something else
            _playing = false;
            OnEnd.Invoke(clip.Name);
            return;
        }
        Apply(clip, _currentBindings!, _time);
        FireEvents(_time);
    }

    private void FireEvents(float upTo)
    {
        var clip = _current;
        if (clip == null) return;
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time <= _firedUpTo || e.Time > upTo) continue;
            try
            {
                if (e.Callback != null) e.Callback();
                else if (e.Name.Length > 0) GameObject.SendMessage(e.Name);
            }
            catch (Exception ex) { Log.Exception(ex, $"Animation event '{e.Name}' on '{Name}'"); }
            OnClipEvent.Invoke(e.Name);
            if (!ReferenceEquals(_current, clip)) return;
        }
        _firedUpTo = upTo;
    }

    private Binding[] BindingsFor(AnimationClip clip)
    {
        int at = _boundClips.IndexOf(clip);
        Binding[] b;
        if (at >= 0)
        {
            b = _bindings[at];
            bool stale = false;
            for (int i = 0; i < b.Length; i++)
                if (b[i].Target != null && !b[i].Target.IsAlive()) stale = true;
            if (!stale && b.Length == clip.Tracks.Count) return b;
        }
        b = new Binding[clip.Tracks.Count];
        for (int i = 0; i < b.Length; i++)
        {
            var track = clip.Tracks[i];
            var target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
            if (target == null) Log.Warning($"Animation '{clip.Name}' on '{Name}': no child '{track.Path}'");
            b[i].Target = target;
            if (target != null && track.Property == AnimationProperty.Alpha)
                b[i].Alpha = target.GameObject.GetComponent<CanvasGroup>() as IAlphaTarget ?? target.GameObject.GetComponent<IAlphaTarget>();
        }
        if (at >= 0) _bindings[at] = b;
        else { _boundClips.Add(clip); _bindings.Add(b); }
        return b;
    }

    private static void Apply(AnimationClip clip, Binding[] bindings, float time)
    {
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count && i < bindings.Length; i++)
        {
            var target = bindings[i].Target;
            if (target == null || !target.IsAlive()) continue;
            var v = tracks[i].Sample(time);
            switch (tracks[i].Property)
            {
                case AnimationProperty.LocalPosition: target.LocalPosition = v; break;
                case AnimationProperty.LocalScale: target.LocalScale = v; break;
                case AnimationProperty.Rotation: target.LocalAngle = v.X; break;
                case AnimationProperty.Alpha:
                    if (bindings[i].Alpha != null) bindings[i].Alpha!.Alpha = v.X;
                    break;
                case AnimationProperty.Active:
                    bool on = v.X > 0.5f;
                    if (target.GameObject.ActiveSelf != on) target.GameObject.SetActive(on);
                    break;
            }
        }
    }

    protected internal override void OnCopied(Component original)
    {
        var o = (AnimationPlayer)original;
        OnEnd = o.OnEnd.Clone();
        OnClipEvent = o.OnClipEvent.Clone();
        // Bindings point into the original's tree; the copy binds its own on first play.
        _boundClips = new List<AnimationClip>(4);
        _bindings = new List<Binding[]>(4);
        _currentBindings = null;
        _current = null;
        _playing = false;
    }
}
