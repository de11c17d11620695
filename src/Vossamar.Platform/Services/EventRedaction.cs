namespace Vossamar.Platform;

/// <summary>
/// Keeps receipts and signatures out of every event log: parameters named like them, and values that look like
/// a store receipt, are replaced with <see cref="Marker"/>.
/// </summary>
public static class EventRedaction
{
    public const string Marker = "[redacted]";

    private static readonly string[] SecretNames = { "receipt", "signature", "payload", "purchasetoken", "purchase_token" };
    private static readonly string[] SecretContent = { "\"signature\"", "\"payload\"", "\"transactionid\"", "\"purchasetoken\"" };

    public static bool IsSecretName(string name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        foreach (var s in SecretNames)
            if (name.Contains(s, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    public static bool LooksLikeReceipt(string value)
    {
        if (string.IsNullOrEmpty(value)) return false;
        foreach (var s in SecretContent)
            if (value.Contains(s, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>A copy of the parameters with secrets replaced; null gives an empty set.</summary>
    public static IReadOnlyDictionary<string, string> Clean(IReadOnlyDictionary<string, string>? parameters)
    {
        var clean = new Dictionary<string, string>(StringComparer.Ordinal);
        if (parameters == null) return clean;
        foreach (var kv in parameters)
        {
            if (kv.Key == null) continue;
            var value = kv.Value ?? "";
            clean[kv.Key] = IsSecretName(kv.Key) || LooksLikeReceipt(value) ? Marker : value;
        }
        return clean;
    }
}
