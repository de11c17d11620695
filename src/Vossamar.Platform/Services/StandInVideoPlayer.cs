namespace Vossamar.Platform;

/// <summary>
/// There is no video decoder in this game: this player "plays" a clip by running its clock for the clip's duration
/// (the campaign's, else <see cref="DefaultDuration"/>) while the panel shows the icon and a progress bar.
/// Preparing takes one update, as a real player needs at least a frame.
/// </summary>
public sealed class StandInVideoPlayer : IVideoPlayer
{
    public const float DefaultDuration = 15f;
    public const float FrameRate = 30f;

    private bool _preparing;
    private bool _playWhenPrepared;

    public string Url { get; private set; } = "";
    public string Icon { get; private set; } = "";
    public bool IsPrepared { get; private set; }
    public bool IsLooping { get; set; }
    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }
    public float Duration { get; private set; } = DefaultDuration;
    public float Progress => Duration <= 0f ? 0f : Math.Clamp(Time / Duration, 0f, 1f);
    public long Frame => (long)MathF.Floor(Math.Min(Time, Duration) * FrameRate);
    public long FrameCount => IsPrepared ? (long)MathF.Floor(Duration * FrameRate) : 0;

    public event Action? Prepared;
    public event Action? Ended;

    public void Prepare(string url, string icon = "", float durationSeconds = 0f)
    {
        Url = url ?? "";
        Icon = icon ?? "";
        Duration = durationSeconds > 0f && float.IsFinite(durationSeconds) ? durationSeconds : DefaultDuration;
        Time = 0f;
        IsPlaying = false;
        IsPrepared = false;
        _preparing = true;
        _playWhenPrepared = false;
    }

    public void Play()
    {
        if (!IsPrepared)
        {
            // Like a real player, playing an unprepared clip prepares it first.
            if (!_preparing && Url.Length == 0) return;
            _preparing = true;
            _playWhenPrepared = true;
            return;
        }
        if (Time >= Duration) Time = 0f;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        IsPlaying = false;
        _playWhenPrepared = false;
        Time = 0f;
    }

    public void Update(float realDelta)
    {
        if (_preparing)
        {
            _preparing = false;
            IsPrepared = true;
            ServiceCallbacks.Raise(Prepared, nameof(StandInVideoPlayer));
            if (_playWhenPrepared) { _playWhenPrepared = false; IsPlaying = true; }
            return;
        }
        if (!IsPlaying || realDelta <= 0f || !float.IsFinite(realDelta)) return;
        Time += realDelta;
        if (Time < Duration) return;
        if (IsLooping)
        {
            Time %= Duration;
        }
        else
        {
            Time = Duration;
            IsPlaying = false;
        }
        ServiceCallbacks.Raise(Ended, nameof(StandInVideoPlayer));
    }
}
