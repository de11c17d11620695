namespace Vossamar.Platform;

/// <summary>Whether the internet can be reached at all (not whether a given server answers).</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
