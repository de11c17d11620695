namespace Vossamar.Platform;

/// <summary>
/// Plays the tweens of one <see cref="Engine"/>, in its tween phase (after timers, before
/// coroutines and Update). Game code goes through <see cref="Tweens"/>, which finds the engine's
/// own instance and attaches one on first use.
/// </summary>
/// <remarks>
/// A frame's step allocates nothing: tweens live in one list that is compacted in place, and
/// nothing is captured per frame. Tweens made during the step start at the next one.
/// </remarks>
public sealed class TweenEngine
{
    private readonly List<Tween> _tweens = new(256);
    private readonly Engine? _engine;
    private double _lastRealTime;
    private bool _stepping;

    private TweenEngine(Engine? engine)
    {
        _engine = engine;
        _lastRealTime = Time.RealtimeSinceStartupPrecise;
    }

    /// <summary>The tween engine of <paramref name="engine"/>, made and hooked into its frame the first time.</summary>
    public static TweenEngine Attach(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var existing = engine.Services.Get<TweenEngine>();
        if (existing != null) return existing;
        var te = new TweenEngine(engine);
        engine.Services.Set(te);
        engine.AddPhaseHook(EnginePhase.Tweens, te.Step);
        return te;
    }

    /// <summary>An engine no frame drives, for tweens made while no engine runs; they never play.</summary>
    internal static TweenEngine Detached() => new(null);

    internal bool IsAttachedTo(Engine? engine) => _engine != null && ReferenceEquals(_engine, engine);

    /// <summary>
    /// When on, new tweens on game time use the smoothed frame time (<see cref="UpdateMode.SmoothGame"/>),
    /// so an uneven frame does not make them jump. Off by default; the aquarium turns it on at start-up.
    /// </summary>
    public bool UseSmoothDeltaTime { get; set; }

    /// <summary>Tweens playing or waiting, nested ones not counted.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _tweens.Count; i++)
                if (!_tweens[i].Killed && _tweens[i].Parent == null) n++;
            return n;
        }
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tween.Owner = this;
        if (tween.Mode == UpdateMode.Game && UseSmoothDeltaTime) tween.Mode = UpdateMode.SmoothGame;
        _tweens.Add(tween);
        return tween;
    }

    private void Step()
    {
        double real = Time.RealtimeSinceStartupPrecise;
        float realDt = (float)(real - _lastRealTime);
        _lastRealTime = real;
        float gameDt = Time.Delta;
        // The smoothed time lags behind; when the game clock stops, smoothed tweens stop with it.
        float smoothDt = gameDt > 0f ? Time.SmoothDelta : 0f;

        _stepping = true;
        int count = _tweens.Count; // tweens made during the step wait for the next one
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Killed || t.Parent != null || t.Paused) continue;
            if (t.HasDeadTarget) { t.KillSilently(); continue; }
            float dt = t.Mode switch
            {
                UpdateMode.Real => realDt,
                UpdateMode.SmoothGame => smoothDt,
                _ => gameDt,
            };
            try { t.Advance(dt); }
            catch (Exception e)
            {
                Log.Exception(e, t.Describe());
                t.KillSilently();
            }
        }
        _stepping = false;
        Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _tweens.Count; r++)
        {
            var t = _tweens[r];
            if (t.Killed || t.Parent != null) continue;
            _tweens[w++] = t;
        }
        if (w < _tweens.Count) _tweens.RemoveRange(w, _tweens.Count - w);
    }

    /// <summary>Ends every tween whose target or id is <paramref name="targetOrId"/> (a game object also matches its components' tweens); returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        if (targetOrId == null) return 0;
        int n = 0, count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Killed || t.Parent != null || !t.Matches(targetOrId)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Ends every tween, completing them first when <paramref name="complete"/>; returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        int n = 0, count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Killed || t.Parent != null) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Jumps every tween to its end, running completions; returns how many.</summary>
    public int CompleteAll() => KillAll(complete: true);

    public bool IsTweening(object targetOrId)
    {
        if (targetOrId == null) return false;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!t.Killed && t.Parent == null && t.Matches(targetOrId)) return true;
        }
        return false;
    }

    /// <summary>Drops every tween without a callback; used when process state is reset.</summary>
    internal void Clear()
    {
        for (int i = 0; i < _tweens.Count; i++) _tweens[i].KillSilently();
        if (!_stepping) _tweens.Clear();
    }
}
