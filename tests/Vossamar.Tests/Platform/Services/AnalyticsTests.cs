using System.Text.Json;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Services;

public class AnalyticsTests
{
    private const string Receipt = "{\"Store\":\"TestStore\",\"TransactionID\":\"GPA.1234\",\"Payload\":\"{\\\"json\\\":\\\"{\\\\\\\"orderId\\\\\\\":\\\\\\\"GPA.1234\\\\\\\"}\\\",\\\"signature\\\":\\\"SIGxyz==\\\"}\"}";

    [Fact]
    public void Receipts_and_signatures_never_reach_the_logs()
    {
        var analyticsSink = new MemoryEventSink();
        var attributionSink = new MemoryEventSink();
        var analytics = new DesktopAnalytics(analyticsSink);
        var attribution = new DesktopAttribution(attributionSink);

        analytics.LogPurchase("crystals_pack", 4.99, "USD", Receipt);
        analytics.LogEvent("debug", new Dictionary<string, string> { ["receipt"] = "r-123", ["Signature"] = "s-456", ["data"] = Receipt, ["source"] = "shop" });
        analytics.SetUserProperty("last", Receipt);
        attribution.TrackPurchase("crystals_pack", 4.99, "USD", "{\"orderId\":\"GPA.1234\"}", "SIGxyz==");
        attribution.TrackEvent("game_awaken");

        var lines = analyticsSink.Lines.Concat(attributionSink.Lines).ToList();
        Assert.Equal(5, lines.Count);
        foreach (var line in lines)
        {
            Assert.DoesNotContain("GPA.1234", line);
            Assert.DoesNotContain("SIGxyz", line);
            Assert.DoesNotContain("r-123", line);
            Assert.DoesNotContain("s-456", line);
        }
        Assert.Contains(EventRedaction.Marker, analyticsSink.Lines[0]);
        Assert.Equal("shop", analyticsSink.Events[1].Parameters["source"]);
        var purchase = attributionSink.Events[0];
        Assert.Equal("crystals_pack", purchase.Name);
        Assert.Equal("4.99", purchase.Parameters["price"]);
        Assert.Equal("USD", purchase.Parameters["currency"]);
        Assert.Equal(EventRedaction.Marker, purchase.Parameters["signature"]);
    }

    [Fact]
    public void Desktop_services_append_json_lines_to_their_files()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vossamar-events-" + Guid.NewGuid().ToString("N"));
        try
        {
            var now = new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);
            var analytics = DesktopAnalytics.InFolder(folder, () => now);
            analytics.LogEvent("level_achieved", new Dictionary<string, string> { ["gameLevel"] = "5" });
            analytics.LogEvent("game_end");
            DesktopAttribution.InFolder(folder, () => now).TrackEvent("game_awaken");

            var lines = File.ReadAllLines(Path.Combine(folder, "analytics.log.jsonl"));
            Assert.Equal(2, lines.Length);
            using var first = JsonDocument.Parse(lines[0]);
            Assert.Equal("level_achieved", first.RootElement.GetProperty("name").GetString());
            Assert.Equal("5", first.RootElement.GetProperty("params").GetProperty("gameLevel").GetString());
            Assert.Equal("2025-03-01T12:00:00.000Z", first.RootElement.GetProperty("time").GetString());
            Assert.Single(File.ReadAllLines(Path.Combine(folder, "attribution.log.jsonl")));
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch { }
        }
    }
}
