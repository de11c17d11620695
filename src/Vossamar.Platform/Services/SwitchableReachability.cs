namespace Vossamar.Platform;

/// <summary>Reachability by switch: the desktop assumes a connection unless a setting or a test says otherwise.</summary>
public sealed class SwitchableReachability : IReachability
{
    public SwitchableReachability(bool reachable = true) => IsReachable = reachable;

    public bool IsReachable { get; set; }
}
