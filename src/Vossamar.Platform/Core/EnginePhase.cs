namespace Vossamar.Platform;

/// <summary>Points in the frame where engine systems run.</summary>
public enum EnginePhase
{
    /// <summary>Before anything else: input is read and dispatched.</summary>
    Input,
    /// <summary>After timers: tweens advance.</summary>
    Tweens,
    /// <summary>Each fixed step, after FixedUpdate: physics and contacts.</summary>
    FixedStep,
    /// <summary>After LateUpdate: layout, camera follow and other things that settle the frame.</summary>
    AfterLateUpdate,
}
