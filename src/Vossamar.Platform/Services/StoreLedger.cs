using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Vossamar.Platform;

/// <summary>
/// What both store stand-ins share: the catalogue, the listener, and the guard that delivers a completed
/// transaction to the listener exactly once however often the platform reports it.
/// </summary>
internal sealed class StoreLedger
{
    private readonly string _who;
    private readonly Action<Action> _post;
    private readonly HashSet<string> _delivered = new(StringComparer.Ordinal);
    private readonly List<StoreProduct> _products = new();
    private readonly Dictionary<string, StoreProduct> _byId = new(StringComparer.Ordinal);
    private int _transactionCounter;

    public StoreLedger(string who, Action<Action>? post)
    {
        _who = who;
        _post = post ?? ServiceCallbacks.Immediate;
    }

    public IStoreListener? Listener { get; private set; }
    public bool IsInitialized { get; set; }
    public IReadOnlyList<StoreProduct> Products => _products;

    public StoreProduct? Get(string id) => id != null && _byId.TryGetValue(id, out var p) ? p : null;

    public void Begin(IEnumerable<ProductDefinition> definitions, IStoreListener listener, Func<ProductDefinition, StoreProduct> describe)
    {
        Listener = listener;
        _products.Clear();
        _byId.Clear();
        foreach (var d in definitions ?? Array.Empty<ProductDefinition>())
        {
            if (string.IsNullOrEmpty(d.Id) || _byId.ContainsKey(d.Id)) continue;
            var p = describe(d);
            _products.Add(p);
            _byId[p.Id] = p;
        }
    }

    public void Post(Action work) => ServiceCallbacks.Post(_post, work, _who);

    public string NextTransactionId() =>
        $"{_who.ToLowerInvariant()}-{DateTime.UtcNow:yyyyMMddHHmmss}-{Interlocked.Increment(ref _transactionCounter).ToString(CultureInfo.InvariantCulture)}";

    /// <summary>Hands a completed purchase to the listener unless that transaction was delivered before.</summary>
    public bool DeliverCompleted(PurchaseResult purchase)
    {
        if (!_delivered.Add(purchase.TransactionId))
        {
            Log.Warning($"{_who}: transaction {purchase.TransactionId} of {purchase.ProductId} was already granted; ignoring the repeat");
            return false;
        }
        var listener = Listener;
        if (listener == null) return false;
        try { listener.OnPurchaseCompleted(purchase); }
        catch (Exception e) { Log.Error($"{_who}: granting {purchase.ProductId} failed: {e}"); }
        return true;
    }

    public void DeliverFailed(PurchaseResult failure)
    {
        var listener = Listener;
        if (listener == null) return;
        try { listener.OnPurchaseFailed(failure); }
        catch (Exception e) { Log.Error($"{_who}: purchase failure handler failed: {e}"); }
    }

    public PurchaseResult Failure(string productId, PurchaseOutcome outcome, string reason, string message) => new()
    {
        Outcome = outcome,
        ProductId = productId ?? "",
        Product = Get(productId ?? ""),
        FailureReason = reason,
        Message = message,
    };

    public PurchaseResult Completed(StoreProduct product, string transactionId, bool restored = false) => new()
    {
        Outcome = PurchaseOutcome.Purchased,
        ProductId = product.Id,
        Product = product,
        TransactionId = transactionId,
        Receipt = MakeReceipt(_who, product, transactionId),
        Restored = restored,
    };

    /// <summary>A receipt shaped like a store's: {"Store","TransactionID","Payload"} with Payload holding {"json","signature"}.</summary>
    public static string MakeReceipt(string store, StoreProduct product, string transactionId)
    {
        var purchaseData = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["orderId"] = transactionId,
            ["productId"] = product.Id,
            ["purchaseTime"] = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
            ["purchaseState"] = 0,
        });
        var payload = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["json"] = purchaseData,
            ["signature"] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(48)),
        });
        return JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["Store"] = store,
            ["TransactionID"] = transactionId,
            ["Payload"] = payload,
        });
    }

    public static StoreProduct Describe(ProductDefinition d, decimal price, string currency)
    {
        currency = string.IsNullOrWhiteSpace(currency) ? "USD" : currency.ToUpperInvariant();
        return new StoreProduct
        {
            Id = d.Id,
            Type = d.Type,
            LocalizedPrice = price,
            IsoCurrencyCode = currency,
            LocalizedPriceText = PriceText(price, currency),
            Title = d.Id,
        };
    }

    public static string PriceText(decimal price, string currency)
    {
        bool whole = currency is "JPY" or "KRW";
        var number = price.ToString(whole ? "#,0" : "#,0.00", CultureInfo.InvariantCulture);
        return currency switch
        {
            "USD" => "$" + number,
            "EUR" => "€" + number,
            "GBP" => "£" + number,
            "JPY" => "¥" + number,
            "KRW" => "₩" + number,
            _ => number + " " + currency,
        };
    }
}
