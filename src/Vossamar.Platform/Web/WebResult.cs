namespace Vossamar.Platform;

/// <summary>
/// How a web request ended. <see cref="Ok"/> only for a 2xx answer that was read whole (and, for pictures,
/// decoded). <see cref="StatusCode"/> is 0 when no answer came (refused address, network error, time-out).
/// </summary>
public sealed class WebResult
{
    private WebResult(bool ok, int status, string? error, byte[]? bytes, string? text, ImageData? image, bool timedOut)
    {
        Ok = ok;
        StatusCode = status;
        Error = error;
        Bytes = bytes;
        Text = text;
        Image = image;
        TimedOut = timedOut;
    }

    public bool Ok { get; }
    public int StatusCode { get; }
    /// <summary>What went wrong, or null when <see cref="Ok"/>.</summary>
    public string? Error { get; }
    /// <summary>The answer's body as text (also for error answers, when the server sent one).</summary>
    public string? Text { get; }
    public byte[]? Bytes { get; }
    /// <summary>The decoded picture of an image request.</summary>
    public ImageData? Image { get; }
    public bool TimedOut { get; }

    internal static WebResult Success(int status, byte[] bytes, string? text, ImageData? image = null) =>
        new(true, status, null, bytes, text, image, false);

    internal static WebResult Failure(string error, int status = 0, byte[]? bytes = null, string? text = null, bool timedOut = false) =>
        new(false, status, error, bytes, text, null, timedOut);

    public override string ToString() => Ok ? $"OK {StatusCode}" : $"Failed {StatusCode}: {Error}";
}
