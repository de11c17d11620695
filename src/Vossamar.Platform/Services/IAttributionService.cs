namespace Vossamar.Platform;

/// <summary>Attribution: named events and purchase events with price, currency and the store's receipt.</summary>
public interface IAttributionService
{
    void TrackEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
    /// <summary>A purchase event named <paramref name="name"/> (the product id). Receipt and signature go to the
    /// attribution service for validation only; they are never written to a log.</summary>
    void TrackPurchase(string name, double price, string currency, string? receipt = null, string? signature = null);
}
