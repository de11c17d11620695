/*
 * Plays the part of the shop in tests: properties set the next result, and calls are recorded for
 * later reading. Initialize must succeed before Purchase or Restore can. An accepted Purchase
 * marks one product as pending, and Complete ends it, called either by Purchase itself or by the
 * test. Results reach the listener through callbacks posted on the StoreLedger, which also holds
 * the products and the initialised flag.
 */
namespace Vossamar.Platform;

/// <summary>
/// Scriptable store for tests. A purchase ends at once with <see cref="NextOutcome"/> unless
/// <see cref="AutoComplete"/> is off, in which case it waits for <see cref="Complete"/>.
/// </summary>
public sealed class FakeStore : IStoreService
{
    private readonly StoreLedger _ledger;
    private readonly IReadOnlyDictionary<string, decimal> _prices;
    /// <summary>
    /// Initialize, Purchase and Restore add an entry even when they then fail; buying "coins" adds
    /// "Purchase:coins".
    /// </summary>
    private readonly List<string> _calls = new();
    /// <summary>
    /// Set by Complete only, so RedeliverLast never repeats a restored purchase.
    /// </summary>
    private PurchaseResult? _lastCompleted;

    public FakeStore(IReadOnlyDictionary<string, decimal>? prices = null, Action<Action>? post = null)
    {
        _ledger = new StoreLedger(nameof(FakeStore), post);
        _prices = prices ?? new Dictionary<string, decimal>();
    }

    public bool FailInitialize { get; set; }
    public string Currency { get; set; } = "USD";
    public PurchaseOutcome NextOutcome { get; set; } = PurchaseOutcome.Purchased;
    public string FailureReason { get; set; } = "PaymentDeclined";
    public bool AutoComplete { get; set; } = true;
    /// <summary>The platform reports each completed purchase twice (the listener must still hear of it once).</summary>
    public bool DuplicateCompletion { get; set; }
    public bool RestoreSucceeds { get; set; } = true;
    /// <summary>Products reported again by a restore.</summary>
    public List<string> RestorableProducts { get; } = new();

    public string? PendingProductId { get; private set; }
    public IReadOnlyList<string> Calls => _calls;

    public bool IsInitialized => _ledger.IsInitialized;
    public IReadOnlyList<StoreProduct> Products => _ledger.Products;
    public StoreProduct? GetProduct(string id) => _ledger.Get(id);

    public void Initialize(IEnumerable<ProductDefinition> products, IStoreListener listener)
    {
        _calls.Add(nameof(Initialize));
        if (listener == null) return;
        // With prices {"gems": 1.99}, "gems" costs 1.99 and an unlisted id gets
        // DesktopStore.DefaultPrice.
        _ledger.Begin(products, listener, d => StoreLedger.Describe(d, _prices.TryGetValue(d.Id, out var p) ? p : DesktopStore.DefaultPrice, Currency));
        if (FailInitialize)
        {
            _ledger.Post(() => listener.OnInitializeFailed("PurchasingUnavailable"));
            return;
        }
        // Set before posting, because without a poster the listener may run at once and must find
        // the store ready.
        _ledger.IsInitialized = true;
        _ledger.Post(() => listener.OnInitialized(this));
    }

    public void Purchase(string productId)
    {
        _calls.Add($"{nameof(Purchase)}:{productId}");
        // The first matching reason wins: while "a" is pending, an unknown "b" is refused as
        // ProductUnavailable, not ExistingPurchasePending. The pattern also rejects a null
        // product.
        string? reason = !IsInitialized ? "PurchasingUnavailable"
            : GetProduct(productId) is not { AvailableToPurchase: true } ? "ProductUnavailable"
            : PendingProductId != null ? "ExistingPurchasePending" : null;
        if (reason != null)
        {
            // A refused purchase leaves PendingProductId alone, so the one already waiting can
            // still complete.
            var failure = _ledger.Failure(productId, PurchaseOutcome.Failed, reason, "");
            _ledger.Post(() => _ledger.DeliverFailed(failure));
            return;
        }
        PendingProductId = productId;
        if (AutoComplete) Complete(NextOutcome);
    }

    /// <summary>Ends the pending purchase with <paramref name="outcome"/>. False when none is pending.</summary>
    public bool Complete(PurchaseOutcome outcome)
    {
        var id = PendingProductId;
        if (id == null) return false;
        // Cleared before any result is posted, so a listener that buys again from its callback is
        // not refused as pending.
        PendingProductId = null;
        if (outcome == PurchaseOutcome.Purchased)
        {
            var purchase = _ledger.Completed(GetProduct(id)!, _ledger.NextTransactionId());
            _lastCompleted = purchase;
            _ledger.Post(() => _ledger.DeliverCompleted(purchase));
            // Posts the same result with the same transaction id; a new id would make it a second
            // purchase rather than a repeat.
            if (DuplicateCompletion) _ledger.Post(() => _ledger.DeliverCompleted(purchase));
        }
        else
        {
            // FailureReason applies only to Failed; a cancellation always reports "UserCancelled".
            var failure = outcome == PurchaseOutcome.Cancelled
                ? _ledger.Failure(id, outcome, "UserCancelled", "")
                : _ledger.Failure(id, outcome, FailureReason, "");
            _ledger.Post(() => _ledger.DeliverFailed(failure));
        }
        return true;
    }

    /// <summary>Reports the last completed transaction again, as a store does after a crash before it heard "done".</summary>
    public void RedeliverLast()
    {
        var last = _lastCompleted;
        if (last != null) _ledger.Post(() => _ledger.DeliverCompleted(last));
    }

    public void Restore(Action<bool, string> done)
    {
        _calls.Add(nameof(Restore));
        if (!IsInitialized || !RestoreSucceeds)
        {
            _ledger.Post(() => done?.Invoke(false, IsInitialized ? "restore failed" : "not initialized"));
            return;
        }
        foreach (var id in RestorableProducts)
        {
            var product = GetProduct(id);
            // An unknown id is skipped and does not fail the restore.
            if (product == null) continue;
            // Each restored product gets a fresh transaction id, so it counts as a new delivery.
            var purchase = _ledger.Completed(product, _ledger.NextTransactionId(), restored: true);
            _ledger.Post(() => _ledger.DeliverCompleted(purchase));
        }
        // Queued last, so a poster that keeps order reports success after the restored purchases.
        _ledger.Post(() => done?.Invoke(true, ""));
    }
}
