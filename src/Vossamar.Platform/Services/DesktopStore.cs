namespace Vossamar.Platform;

/// <summary>
/// The store a desktop player can use: a purchase opens a confirm dialog (<see cref="PendingPurchase"/>) and the
/// dialog's buttons call <see cref="Buy"/>, <see cref="Cancel"/> or <see cref="Fail"/>. Prices come from settings,
/// with a default for unknown products. Owned non-consumables are remembered in the store for restores.
/// </summary>
public sealed class DesktopStore : IStoreService
{
    public const string OwnedKey = "desktop_store_owned";
    public const decimal DefaultPrice = 0.99m;

    private readonly StoreLedger _ledger;
    private readonly IReadOnlyDictionary<string, decimal> _prices;
    private readonly string _currency;
    private readonly IStringStore? _store;

    public DesktopStore(IReadOnlyDictionary<string, decimal>? prices = null, string currency = "USD",
        Action<Action>? post = null, IStringStore? store = null)
    {
        _ledger = new StoreLedger(nameof(DesktopStore), post);
        _prices = prices ?? new Dictionary<string, decimal>();
        _currency = string.IsNullOrWhiteSpace(currency) ? "USD" : currency;
        _store = store;
    }

    /// <summary>Setting switch: initialising reports a failure, so the game runs without purchases.</summary>
    public bool FailInitialize { get; set; }

    /// <summary>The product whose confirm dialog is open, or null.</summary>
    public StoreProduct? PendingPurchase { get; private set; }

    public bool IsInitialized => _ledger.IsInitialized;
    public IReadOnlyList<StoreProduct> Products => _ledger.Products;
    public StoreProduct? GetProduct(string id) => _ledger.Get(id);

    public void Initialize(IEnumerable<ProductDefinition> products, IStoreListener listener)
    {
        if (listener == null) return;
        _ledger.Begin(products, listener, d => StoreLedger.Describe(d, _prices.TryGetValue(d.Id, out var p) ? p : DefaultPrice, _currency));
        if (FailInitialize)
        {
            _ledger.Post(() => listener.OnInitializeFailed("PurchasingUnavailable"));
            return;
        }
        _ledger.IsInitialized = true;
        _ledger.Post(() => listener.OnInitialized(this));
    }

    public void Purchase(string productId)
    {
        string? reason = !IsInitialized ? "PurchasingUnavailable"
            : GetProduct(productId) is not { AvailableToPurchase: true } ? "ProductUnavailable"
            : PendingPurchase != null ? "ExistingPurchasePending" : null;
        if (reason != null)
        {
            var failure = _ledger.Failure(productId, PurchaseOutcome.Failed, reason, "");
            _ledger.Post(() => _ledger.DeliverFailed(failure));
            return;
        }
        PendingPurchase = GetProduct(productId);
    }

    /// <summary>The dialog's buy button: completes the pending purchase. False when no dialog is open.</summary>
    public bool Buy()
    {
        var product = PendingPurchase;
        if (product == null) return false;
        PendingPurchase = null;
        if (product.Type != ProductType.Consumable) RememberOwned(product.Id);
        var purchase = _ledger.Completed(product, _ledger.NextTransactionId());
        _ledger.Post(() => _ledger.DeliverCompleted(purchase));
        return true;
    }

    /// <summary>The dialog's cancel button.</summary>
    public bool Cancel() => End(PurchaseOutcome.Cancelled, "UserCancelled", "The purchase was cancelled.");

    /// <summary>The dialog's "fail" button, to try the game's failure path.</summary>
    public bool Fail(string reason = "PaymentDeclined") => End(PurchaseOutcome.Failed, reason, "The payment did not go through.");

    public void Restore(Action<bool, string> done)
    {
        if (!IsInitialized)
        {
            _ledger.Post(() => done?.Invoke(false, "not initialized"));
            return;
        }
        foreach (var id in Owned())
        {
            var product = GetProduct(id);
            if (product == null) continue;
            var purchase = _ledger.Completed(product, _ledger.NextTransactionId(), restored: true);
            _ledger.Post(() => _ledger.DeliverCompleted(purchase));
        }
        _ledger.Post(() => done?.Invoke(true, ""));
    }

    private bool End(PurchaseOutcome outcome, string reason, string message)
    {
        var product = PendingPurchase;
        if (product == null) return false;
        PendingPurchase = null;
        var failure = _ledger.Failure(product.Id, outcome, reason, message);
        _ledger.Post(() => _ledger.DeliverFailed(failure));
        return true;
    }

    private IEnumerable<string> Owned()
    {
        var text = _store?.GetString(OwnedKey, "") ?? "";
        return text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    private void RememberOwned(string id)
    {
        if (_store == null || id.Contains(',')) return;
        var owned = new HashSet<string>(Owned(), StringComparer.Ordinal) { id };
        _store.SetString(OwnedKey, string.Join(",", owned));
    }
}
