/*
 * Turns analytics calls into LoggedEvent records tagged "analytics" and hands them to an
 * IEventSink. The public methods reduce their arguments to string pairs, and all of them end in
 * Write, which adds the time from the injected clock. Nothing is buffered here, so records reach
 * the sink in call order.
 */
using System.Globalization;

namespace Vossamar.Platform;

/// <summary>Analytics on the desktop: every call becomes a line of "analytics.log.jsonl" in the data folder.</summary>
public sealed class DesktopAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.log.jsonl";

    private readonly IEventSink _sink;
    private readonly Func<DateTime> _utcNow;

    public DesktopAnalytics(IEventSink sink, Func<DateTime>? utcNow = null)
    {
        _sink = sink;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    /// <summary>Writes to <see cref="FileName"/> in <paramref name="folder"/>.</summary>
    public static DesktopAnalytics InFolder(string folder, Func<DateTime>? utcNow = null) =>
        new(new JsonLinesFileSink(Path.Combine(folder, FileName)), utcNow);

    public string UserId { get; private set; } = "";

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Write("event", name, EventRedaction.Clean(parameters));

    public void SetUserProperty(string name, string value) =>
        Write("user_property", name, EventRedaction.Clean(new Dictionary<string, string> { ["value"] = value ?? "" }));

    public void SetUserId(string userId)
    {
        UserId = userId ?? "";
        Write("user_id", "user_id", new Dictionary<string, string> { ["value"] = UserId });
    }

    public void LogPurchase(string productId, double price, string currency, string? receipt = null)
    {
        // "R" with the invariant culture keeps the logged price independent of the system locale:
        // 0.99 becomes "0.99" even where the decimal separator is a comma.
        var p = new Dictionary<string, string>
        {
            ["product"] = productId ?? "",
            ["price"] = price.ToString("R", CultureInfo.InvariantCulture),
            ["currency"] = currency ?? "",
        };
        // Only the presence of a receipt is recorded; its text never enters the dictionary.
        if (receipt != null) p["receipt"] = EventRedaction.Marker;
        Write("purchase", productId ?? "", EventRedaction.Clean(p));
    }

    private void Write(string kind, string name, IReadOnlyDictionary<string, string> parameters)
    {
        // The clock and the sink both run inside the try, so a failure in either costs one record
        // and a warning instead of an exception in the caller.
        try { _sink.Write(new LoggedEvent("analytics", kind, name ?? "", parameters, _utcNow())); }
        catch (Exception e) { Log.Warning($"Analytics: {e.Message}"); }
    }
}
