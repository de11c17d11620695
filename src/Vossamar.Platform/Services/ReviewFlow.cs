namespace Vossamar.Platform;

/// <summary>The token a review request hands back, to be launched once.</summary>
public sealed class ReviewFlow
{
    internal ReviewFlow(int id) => Id = id;

    internal int Id { get; }
    internal bool Launched { get; set; }
}
