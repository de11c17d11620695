using System.Collections;

namespace Vossamar.Platform;

/// <summary>A running routine: a C# iterator stepped once a frame, waiting on what it yields.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new(2);
    internal Component? Owner;
    internal YieldInstruction? Waiting;
    internal Coroutine? WaitingFor;
    internal bool AtEndOfFrame;

    public bool IsDone { get; internal set; }

    public void Stop() => IsDone = true;
}

/// <summary>Something a routine can yield to wait on.</summary>
public abstract class YieldInstruction
{
    /// <summary>Called once when yielded; returns false while the routine must keep waiting.</summary>
    internal virtual void Begin() { }
    internal abstract bool KeepWaiting { get; }
}

/// <summary>Waits for game time, so it slows and stops with the time scale.</summary>
public sealed class WaitSeconds : YieldInstruction
{
    private readonly float _seconds;
    private float _until;
    public WaitSeconds(float seconds) { _seconds = seconds; }
    internal override void Begin() => _until = Time.CurrentTime + _seconds;
    internal override bool KeepWaiting => Time.CurrentTime < _until;
}

/// <summary>Waits for real time, whatever the time scale.</summary>
public sealed class WaitRealSeconds : YieldInstruction
{
    private readonly float _seconds;
    private double _until;
    public WaitRealSeconds(float seconds) { _seconds = seconds; }
    internal override void Begin() => _until = Time.RealtimeSinceStartupPrecise + _seconds;
    internal override bool KeepWaiting => Time.RealtimeSinceStartupPrecise < _until;
}

public sealed class WaitEndOfFrame : YieldInstruction
{
    public static readonly WaitEndOfFrame Instance = new();
    internal override bool KeepWaiting => false;
}

public sealed class WaitUntil : YieldInstruction
{
    private readonly Func<bool> _condition;
    public WaitUntil(Func<bool> condition) { _condition = condition; }
    internal override bool KeepWaiting => !_condition();
}

public sealed class WaitWhile : YieldInstruction
{
    private readonly Func<bool> _condition;
    public WaitWhile(Func<bool> condition) { _condition = condition; }
    internal override bool KeepWaiting => _condition();
}

/// <summary>A number of frames.</summary>
public sealed class WaitFrames : YieldInstruction
{
    private readonly int _frames;
    private int _until;
    public WaitFrames(int frames) { _frames = frames; }
    internal override void Begin() => _until = Time.FrameCount + _frames;
    internal override bool KeepWaiting => Time.FrameCount < _until;
}
