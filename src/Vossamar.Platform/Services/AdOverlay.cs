namespace Vossamar.Platform;

/// <summary>
/// What the desktop ad overlay draws: a full-window interstitial with a countdown and close button, or a rewarded
/// video with a progress bar. Read it each frame; the service advances it.
/// </summary>
public sealed class AdOverlay
{
    internal AdOverlay(AdFormat format, string placement, float duration, float closeDelay)
    {
        Format = format;
        Placement = placement;
        Duration = duration;
        CloseDelay = closeDelay;
    }

    public AdFormat Format { get; }
    public string Placement { get; }
    /// <summary>Seconds on screen.</summary>
    public float Elapsed { get; internal set; }
    /// <summary>Length of the video (rewarded) or of the countdown (interstitial).</summary>
    public float Duration { get; }
    public float CloseDelay { get; }
    /// <summary>0..1 along <see cref="Duration"/>.</summary>
    public float Progress => Duration <= 0f ? 1f : Math.Clamp(Elapsed / Duration, 0f, 1f);
    /// <summary>Whole seconds to show on the countdown (until closable, or until the video ends).</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0f, (Format == AdFormat.Rewarded ? Duration : CloseDelay) - Elapsed));
    /// <summary>The rewarded video ran to its end and its reward was reported.</summary>
    public bool Completed { get; internal set; }
    /// <summary>The close button works (a rewarded video can always be closed, early closing forfeits the reward).</summary>
    public bool CanClose => Format == AdFormat.Rewarded || Elapsed >= CloseDelay;
}
