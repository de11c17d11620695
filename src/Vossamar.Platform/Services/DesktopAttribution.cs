/*
 * Records attribution events and purchases as LoggedEvent entries tagged "attribution" in an
 * IEventSink. Both tracking methods pass their parameters through EventRedaction.Clean and then to
 * Write, which stamps them with the injected clock's time and turns sink exceptions into warnings.
 */
using System.Globalization;

namespace Vossamar.Platform;

/// <summary>Attribution on the desktop: every call becomes a line of "attribution.log.jsonl" in the data folder.</summary>
public sealed class DesktopAttribution : IAttributionService
{
    public const string FileName = "attribution.log.jsonl";

    private readonly IEventSink _sink;
    private readonly Func<DateTime> _utcNow;

    public DesktopAttribution(IEventSink sink, Func<DateTime>? utcNow = null)
    {
        _sink = sink;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    /// <summary>Writes to <see cref="FileName"/> in <paramref name="folder"/>.</summary>
    public static DesktopAttribution InFolder(string folder, Func<DateTime>? utcNow = null) =>
        new(new JsonLinesFileSink(Path.Combine(folder, FileName)), utcNow);

    public void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        Write("event", name, EventRedaction.Clean(parameters));

    public void TrackPurchase(string name, double price, string currency, string? receipt = null, string? signature = null)
    {
        // The price is text in round-trip, culture-independent form, so 4.99 is logged as "4.99"
        // on every system locale.
        var p = new Dictionary<string, string>
        {
            ["price"] = price.ToString("R", CultureInfo.InvariantCulture),
            ["currency"] = currency ?? "",
        };
        // The marker shows that a receipt or signature was supplied without logging its content; a
        // null one leaves the key out altogether.
        if (receipt != null) p["receipt"] = EventRedaction.Marker;
        if (signature != null) p["signature"] = EventRedaction.Marker;
        Write("purchase", name, EventRedaction.Clean(p));
    }

    private void Write(string kind, string name, IReadOnlyDictionary<string, string> parameters)
    {
        // A null name is stored as an empty string, so the record is still written.
        try { _sink.Write(new LoggedEvent("attribution", kind, name ?? "", parameters, _utcNow())); }
        catch (Exception e) { Log.Warning($"Attribution: {e.Message}"); }
    }
}
