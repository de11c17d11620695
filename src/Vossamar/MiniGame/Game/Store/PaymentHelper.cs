using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Store;

/// <summary>
/// The mini-game's purchase facade over <see cref="GamePayment"/>. The arena scene holds one object
/// with both; the rival spawner prepares the remove-ads product through it when a round scene starts.
/// </summary>
public class PaymentHelper : Component
{
    /// <summary>What a price label shows until the store gives a price.</summary>
    public const string PlaceholderPrice = "1.99$";

    private static PaymentHelper? registeredInstance;

    static PaymentHelper() => Engine.RegisterStaticReset(() => registeredInstance = null);

    /// <summary>The registered facade; when there is none (or it was destroyed) the first active one in the loaded scenes.</summary>
    public static PaymentHelper? Instance
    {
        get
        {
            if (!registeredInstance.IsAlive())
            {
                var found = EngineObject.FindObjectOfType<PaymentHelper>();
                registeredInstance = found.IsAlive() ? found : null;
            }
            return registeredInstance;
        }
    }

    protected internal override void Awake()
    {
        if (registeredInstance.IsAlive() && registeredInstance != this)
        {
            Destroy(GameObject);
            return;
        }
        registeredInstance = this;
    }

    private GamePayment? Backend => GamePayment.Instance;

    public void InitProducts(List<string>? consumableIds, List<string>? nonConsumableIds, Action<bool>? onComplete)
    {
        var backend = Backend;
        // A scene with a facade but no back end carries on as if the catalogue were prepared.
        if (backend == null) { Log.Warning("PaymentHelper: no store back end in the scene"); return; }
        backend.Init(consumableIds, nonConsumableIds, false, onComplete);
    }

    public void PurchaseSku(string productId, Action<bool>? onComplete)
    {
        var backend = Backend;
        if (backend == null)
        {
            Log.Warning("PaymentHelper: no store back end; purchase of '" + productId + "' not made");
            onComplete?.Invoke(false);
            return;
        }
        backend.Purchase(productId, onComplete);
    }

    public void Restore(Action<bool>? onComplete)
    {
        var backend = Backend;
        if (backend == null)
        {
            onComplete?.Invoke(false);
            return;
        }
        backend.Restore(onComplete);
    }

    public static bool IsProductOwned(string productId) => GamePayment.Instance?.IsProductOwned(productId) ?? false;

    public decimal GetLocalizedPrice(string productId) => Backend?.GetLocalizedPrice(productId) ?? 0m;

    public string GetLocalizedPriceString(string productId) => Backend?.GetLocalizedPriceString(productId) ?? "0";

    public string GetIsoCurrencyCode(string productId) => Backend?.GetIsoCurrencyCode(productId) ?? "";

    public bool IsSubscribed(string productId) => false;

    public DateTime? SubscriptionExpireDate(string productId) => null;

    /// <summary>Writes the placeholder price, then the store's price text when a facade can give one.</summary>
    public static void SetTextLocalizedPriceString(Text? label, string? productId)
    {
        if (label == null) return;
        label.Value = PlaceholderPrice;
        try
        {
            var facade = Instance;
            if (facade == null || string.IsNullOrEmpty(productId)) return;
            var price = facade.GetLocalizedPriceString(productId);
            if (price != null) label.Value = price;
        }
        catch (Exception e)
        {
            Log.Warning("Price text not set: " + e.Message);
        }
    }

    /// <summary>Buys <paramref name="productId"/> through the facade; an error reports "not bought".</summary>
    public static void Purchase(string? productId, Action<bool>? onComplete)
    {
        Log.Info(productId ?? "");
        try
        {
            var facade = Instance;
            if (facade == null || string.IsNullOrEmpty(productId)) return;
            facade.PurchaseSku(productId, onComplete);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            onComplete?.Invoke(false);
        }
    }

    public static void RestorePurchase(Action<bool>? onComplete)
    {
        try { Instance?.Restore(onComplete); }
        catch (Exception e) { Log.Warning("Restore failed: " + e.Message); }
    }
}
