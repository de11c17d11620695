namespace Vossamar.Platform;

/// <summary>Analytics: named events with text parameters, user properties, a user id and purchases.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
    void SetUserProperty(string name, string value);
    void SetUserId(string userId);
    /// <summary>A purchase; the receipt is accepted for the contract's sake but never written anywhere.</summary>
    void LogPurchase(string productId, double price, string currency, string? receipt = null);
}
