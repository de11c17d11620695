namespace Vossamar.Platform;

/// <summary>
/// A handle on one running animation. Made by <see cref="Tweens"/> or the transform helpers in
/// <see cref="TweenExtensions"/>, configured with the fluent setters of <see cref="TweenSetters"/>
/// in the frame it is made, and played from the next tween step on. A finished or killed tween is
/// dropped by the engine; its handle stays safe to use and only reports <see cref="IsActive"/> false.
/// </summary>
/// <remarks>
/// Start values are read when the tween actually starts (after its delay), so a tween made now
/// animates from wherever the value is at that moment. A tween inside a <see cref="Sequence"/> is
/// driven by the sequence and cannot be played, paused or killed on its own.
/// </remarks>
public abstract class Tween
{
    /// <summary>
    /// Ease of a tween that does not set one. The aquarium, the boxes and the reward elements rely on
    /// it wherever they say "the default ease": a gentle slow-down at the end.
    /// </summary>
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>
    /// The default of the interface controllers' style of tweening (moves, rotations, scales, values
    /// and colours driven from one component): constant speed. Those controllers name their ease on
    /// every tween; code written in that style starts from this when it does not.
    /// </summary>
    public const Ease ControllerDefaultEase = Ease.Linear;

    internal TweenEngine? Owner;
    internal Sequence? Parent;
    internal double Position;          // seconds since the tween was made to play, delay included
    internal bool Started, StartFired, Killed;
    internal int Loop;                 // pass being played, 0-based
    internal double PassTime;          // seconds into the pass being rendered, kept exact for sequences
    internal float DurationValue, DelayValue;
    internal int LoopsValue = 1;
    internal LoopType LoopTypeValue;
    internal Ease EaseValue = DefaultEase;
    internal Func<float, float>? CustomEase;
    internal UpdateMode Mode;
    internal bool Relative, Paused;
    internal object? TargetValue, IdValue;
    internal Action? StartCallback, UpdateCallback, StepCompleteCallback, CompleteCallback, KillCallback;

    private protected Tween(float duration)
    {
        DurationValue = duration > 0 && float.IsFinite(duration) ? duration : 0f;
    }

    /// <summary>What the tween animates; <see cref="Tweens.Kill"/> finds it by this. A destroyed engine object ends the tween.</summary>
    public object? Target => TargetValue;

    /// <summary>A name or key to find the tween by, when the target is not enough.</summary>
    public object? Id => IdValue;

    /// <summary>Length of one pass in seconds, without the delay.</summary>
    public float Duration => DurationValue;

    public float Delay => DelayValue;

    /// <summary>Number of passes; -1 loops for ever.</summary>
    public int Loops => LoopsValue;

    public LoopType LoopType => LoopTypeValue;

    public Ease Ease => EaseValue;

    public UpdateMode UpdateMode => Mode;

    public bool IsRelative => Relative;

    /// <summary>Driven by a sequence rather than by the engine.</summary>
    public bool IsNested => Parent != null;

    /// <summary>Not yet finished or killed (a nested tween: nor its sequence).</summary>
    public bool IsActive => !Killed && (Parent == null || Parent.IsActive);

    /// <summary>Active and advancing (a nested tween plays while its sequence does).</summary>
    public bool IsPlaying => !Killed && !Paused && (Parent == null || Parent.IsPlaying);

    /// <summary>Reached its end (a finished tween is also no longer active).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds played since the delay ended, all passes included.</summary>
    public float Elapsed => (float)Math.Max(0.0, Position - DelayValue);

    /// <summary>Length of all passes; infinite for endless loops.</summary>
    public float FullDuration => LoopsValue < 0 ? float.PositiveInfinity : DurationValue * LoopsValue;

    internal bool HasDeadTarget => TargetValue is EngineObject { IsDestroyed: true };

    /// <summary>Stops the tween where it is, or first jumps it to its end (and runs its completion) when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (Killed) return;
        if (Parent != null) { Log.Warning("A tween inside a sequence is driven by the sequence; kill the sequence instead"); return; }
        if (complete) { Complete(); return; }
        Guard(static t => t.KillCore(true));
    }

    /// <summary>Jumps to the end (the end of the first pass for endless loops), runs the completion and ends the tween.</summary>
    public void Complete()
    {
        if (Killed) return;
        if (Parent != null) { Log.Warning("A tween inside a sequence is driven by the sequence; complete the sequence instead"); return; }
        Guard(static t =>
        {
            double end = t.DelayValue + (t.LoopsValue < 0 ? t.DurationValue : (double)t.DurationValue * t.LoopsValue);
            t.ApplyTime(end, forceComplete: true);
            if (!t.Killed) t.KillCore(true);
        });
    }

    /// <summary>Moves the tween to <paramref name="elapsed"/> seconds after its delay, keeping it paused or playing.</summary>
    public void Goto(float elapsed)
    {
        if (Killed) return;
        if (Parent != null) { Log.Warning("A tween inside a sequence is driven by the sequence"); return; }
        Guard(t => t.ApplyTime(t.DelayValue + Math.Max(0f, elapsed)));
    }

    public void Pause() => Paused = true;

    public void Play() => Paused = false;

    /// <summary>Advances a tween the engine drives.</summary>
    internal void Advance(float dt)
    {
        if (dt <= 0f) return; // a stopped clock starts nothing and finishes nothing
        ApplyTime(Position + dt);
    }

    /// <summary>
    /// Puts the tween at <paramref name="time"/> seconds (delay included): starts it when first
    /// reached, plays the passes, runs the callbacks. Sequences call this on their children with
    /// times that may also go backwards.
    /// </summary>
    internal void ApplyTime(double time, bool forceComplete = false)
    {
        double previous = Position;
        Position = time;
        double local = time - DelayValue;
        if (local < 0)
        {
            // Only a sequence playing backwards brings a started tween back before its start.
            if (Started && previous > DelayValue) { Loop = 0; Render(0f, 0, 0.0); }
            IsComplete = false;
            return;
        }
        if (!Started) { Started = true; Startup(); }
        if (!StartFired)
        {
            StartFired = true;
            StartCallback?.Invoke();
            if (Killed) return;
        }

        int loops = LoopsValue < 0 && DurationValue <= 0f ? 1 : LoopsValue;
        int loop;
        float progress;
        double passTime;
        bool complete;
        if (forceComplete || DurationValue <= 0f || (loops >= 0 && local >= (double)DurationValue * loops))
        {
            loop = Math.Max(1, loops) - 1;
            progress = 1f;
            passTime = DurationValue;
            complete = true;
        }
        else
        {
            double passes = local / DurationValue;
            double whole = Math.Floor(passes);
            loop = whole >= int.MaxValue ? int.MaxValue - 1 : (int)whole;
            passTime = Math.Max(0.0, local - whole * DurationValue);
            progress = (float)(passTime / DurationValue);
            complete = false;
        }

        if (loop > Loop)
        {
            // Close the pass we are leaving, so its end state and callbacks are never skipped.
            Render(1f, Loop, DurationValue);
            if (Killed) return;
            StepCompleteCallback?.Invoke();
            if (Killed) return;
            if (LoopTypeValue != LoopType.Yoyo) RestartPass();
        }
        Loop = loop;
        Render(progress, loop, passTime);
        if (Killed) return;
        UpdateCallback?.Invoke();
        if (Killed) return;

        if (!complete) { IsComplete = false; return; }
        if (IsComplete) return;
        IsComplete = true;
        StepCompleteCallback?.Invoke();
        if (Killed) return;
        CompleteCallback?.Invoke();
        if (Parent == null) KillCore(true);
    }

    private void Render(float progress, int loop, double passTime)
    {
        if (LoopTypeValue == LoopType.Yoyo && (loop & 1) == 1)
        {
            progress = 1f - progress;
            passTime = DurationValue - passTime;
        }
        PassTime = passTime;
        float eased = CustomEase != null ? CustomEase(Math.Clamp(progress, 0f, 1f)) : EaseFunctions.Evaluate(EaseValue, progress);
        Apply(eased, LoopTypeValue == LoopType.Incremental ? loop : 0);
    }

    /// <summary>Back to the very start, for a sequence that restarts its pass.</summary>
    internal virtual void Rewind()
    {
        if (Started) Render(0f, 0, 0.0);
        ResetClock();
    }

    private protected void ResetClock()
    {
        Position = 0;
        Loop = 0;
        IsComplete = false;
    }

    /// <summary>Reads start values; runs once, when the delay has passed.</summary>
    private protected virtual void Startup() { }

    /// <summary>Writes the animated value for eased progress <paramref name="eased"/> of pass <paramref name="incrementalPass"/>.</summary>
    private protected abstract void Apply(float eased, int incrementalPass);

    /// <summary>Swaps the ends so the tween plays from its given value to the current one.</summary>
    internal virtual void MakeFrom(bool relative) => Log.Warning($"From() does not apply to {GetType().Name}");

    /// <summary>A new pass of a restarting loop begins.</summary>
    private protected virtual void RestartPass() { }

    internal virtual bool Matches(object targetOrId)
    {
        if (Equals(TargetValue, targetOrId) || Equals(IdValue, targetOrId)) return true;
        // Asking for an object's tweens also finds those on its transform and other components.
        return targetOrId is GameObject go && TargetValue is Component c && ReferenceEquals(c.GameObject, go);
    }

    internal void KillCore(bool runCallback)
    {
        if (Killed) return;
        Killed = true;
        if (runCallback) KillCallback?.Invoke();
    }

    /// <summary>Ends the tween without any callback (its target died, or it failed).</summary>
    internal void KillSilently() => Killed = true;

    /// <summary>Runs a step of this tween; a failure in it is logged and ends this tween only.</summary>
    internal void Guard(Action<Tween> step)
    {
        try { step(this); }
        catch (Exception e)
        {
            Log.Exception(e, Describe());
            KillSilently();
        }
    }

    internal string Describe() => TargetValue switch
    {
        EngineObject o => $"Tween on '{o.Name}'",
        null => IdValue == null ? "Tween" : $"Tween '{IdValue}'",
        var other => $"Tween on {other}",
    };
}
