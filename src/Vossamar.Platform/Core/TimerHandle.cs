namespace Vossamar.Platform;

/// <summary>One scheduled call: once after a delay, or repeating. Disposing cancels it.</summary>
public sealed class TimerHandle : IDisposable
{
    internal Component? Owner;
    internal bool HasOwner;
    internal string? MethodName;
    internal Action? Action;
    internal double Next;
    internal float Interval;
    internal bool RealTime;

    public bool IsCancelled { get; internal set; }

    /// <summary>True once a one-shot has run or the timer was cancelled or its owner died.</summary>
    public bool IsDone => IsCancelled;

    public void Cancel() => IsCancelled = true;

    public void Dispose() => IsCancelled = true;
}
