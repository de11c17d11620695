namespace Vossamar.Platform;

/// <summary>How a purchase ended. A purchased result carries the store's receipt text (JSON with Store, TransactionID
/// and Payload) which must never be written to a log.</summary>
public sealed record PurchaseResult
{
    public PurchaseOutcome Outcome { get; init; }
    public string ProductId { get; init; } = "";
    public StoreProduct? Product { get; init; }
    public string TransactionId { get; init; } = "";
    public string? Receipt { get; init; }
    /// <summary>Why a purchase did not go through (a short reason name such as "UserCancelled").</summary>
    public string FailureReason { get; init; } = "";
    public string Message { get; init; } = "";
    /// <summary>Delivered again by a restore rather than bought now.</summary>
    public bool Restored { get; init; }

    // Receipts stay out of logs even when a result is printed.
    public override string ToString() =>
        $"{Outcome} {ProductId}{(TransactionId.Length > 0 ? " #" + TransactionId : "")}{(FailureReason.Length > 0 ? " (" + FailureReason + ")" : "")}";
}
