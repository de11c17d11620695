namespace Vossamar.Platform;

/// <summary>
/// The review flow on the desktop: launching opens an in-game rating dialog (<see cref="IsDialogOpen"/>); the
/// dialog's buttons call <see cref="Submit"/> or <see cref="Dismiss"/>, and only then does the launch complete.
/// </summary>
public sealed class DesktopReview : IReviewService
{
    private readonly Action<Action> _post;
    private Action<ReviewError>? _launchDone;
    private int _nextId = 1;

    public DesktopReview(Action<Action>? post = null) => _post = post ?? ServiceCallbacks.Immediate;

    /// <summary>Test switch: the review service answers "unavailable".</summary>
    public bool Available { get; set; } = true;

    public bool IsDialogOpen => _launchDone != null;
    /// <summary>Stars given in the last submitted dialog (1..5), 0 before any.</summary>
    public int LastStars { get; private set; }
    public int Submitted { get; private set; }

    public void RequestReviewFlow(Action<ReviewFlow?, ReviewError> done)
    {
        if (done == null) return;
        if (!Available) ServiceCallbacks.Post(_post, () => done(null, ReviewError.ServiceUnavailable), nameof(DesktopReview));
        else
        {
            var flow = new ReviewFlow(_nextId++);
            ServiceCallbacks.Post(_post, () => done(flow, ReviewError.NoError), nameof(DesktopReview));
        }
    }

    public void LaunchReviewFlow(ReviewFlow flow, Action<ReviewError> done)
    {
        if (done == null) return;
        var error = flow == null || flow.Launched ? ReviewError.InvalidRequest
            : IsDialogOpen ? ReviewError.AlreadyInProgress
            : !Available ? ReviewError.ServiceUnavailable : ReviewError.NoError;
        if (error != ReviewError.NoError)
        {
            ServiceCallbacks.Post(_post, () => done(error), nameof(DesktopReview));
            return;
        }
        flow!.Launched = true;
        _launchDone = done;
    }

    /// <summary>The dialog's submit button with the chosen stars.</summary>
    public void Submit(int stars)
    {
        if (!IsDialogOpen) return;
        LastStars = Math.Clamp(stars, 1, 5);
        Submitted++;
        Close();
    }

    /// <summary>The dialog's "not now".</summary>
    public void Dismiss()
    {
        if (IsDialogOpen) Close();
    }

    private void Close()
    {
        var done = _launchDone!;
        _launchDone = null;
        ServiceCallbacks.Post(_post, () => done(ReviewError.NoError), nameof(DesktopReview));
    }
}
