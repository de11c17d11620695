namespace Vossamar.Platform;

/// <summary>
/// A player for the square promo videos. <see cref="Update"/> advances playback with real time; players that run
/// on their own may ignore it.
/// </summary>
public interface IVideoPlayer
{
    string Url { get; }
    /// <summary>Picture shown in place of the video (the promoted app's icon).</summary>
    string Icon { get; }
    void Prepare(string url, string icon = "", float durationSeconds = 0f);
    bool IsPrepared { get; }
    void Play();
    void Pause();
    void Stop();
    bool IsLooping { get; set; }
    bool IsPlaying { get; }
    float Time { get; }
    float Duration { get; }
    /// <summary>0..1 through the clip.</summary>
    float Progress { get; }
    long Frame { get; }
    long FrameCount { get; }
    event Action? Prepared;
    /// <summary>The clip reached its end (also at each pass of a looping clip).</summary>
    event Action? Ended;
    void Update(float realDelta);
}
