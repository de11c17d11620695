namespace Vossamar.Platform;

/// <summary>
/// The in-app review flow in its two steps: ask for a flow, then launch it. Like the stores' own flows, the result
/// never says whether the player actually rated. Answers arrive on the main thread.
/// </summary>
public interface IReviewService
{
    void RequestReviewFlow(Action<ReviewFlow?, ReviewError> done);
    void LaunchReviewFlow(ReviewFlow flow, Action<ReviewError> done);
}
