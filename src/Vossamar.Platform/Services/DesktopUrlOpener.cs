namespace Vossamar.Platform;

/// <summary>
/// Opens addresses on the desktop. Only http and https go to the browser; a store link ("market://…", or an
/// http(s) page on one of the configured store hosts) opens the in-game store-page panel instead
/// (<see cref="StorePageUrl"/>). Every other scheme (file:, javascript:, intent:, relative or empty) is refused.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    private readonly Action<string>? _browser;
    private readonly HashSet<string> _storeHosts;

    public DesktopUrlOpener(Action<string>? openInBrowser, IEnumerable<string>? storeHosts = null)
    {
        _browser = openInBrowser;
        _storeHosts = new HashSet<string>(storeHosts ?? Array.Empty<string>(), StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The store page the panel shows, or null when it is closed.</summary>
    public string? StorePageUrl { get; private set; }
    /// <summary>The last address handed to the browser.</summary>
    public string? LastOpened { get; private set; }

    public event Action<string>? StorePageOpened;
    public event Action? StorePageClosed;

    public static bool IsStoreLink(string? url, IReadOnlySet<string>? storeHosts = null)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme.Equals("market", StringComparison.OrdinalIgnoreCase)) return true;
        return (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && storeHosts != null && storeHosts.Contains(uri.Host);
    }

    public bool Open(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return Refuse(url, "empty address");
        var trimmed = url.Trim();
        if (IsStoreLink(trimmed, _storeHosts))
        {
            StorePageUrl = trimmed;
            ServiceCallbacks.Raise(StorePageOpened, trimmed, nameof(DesktopUrlOpener));
            return true;
        }
        if (!WebClient.IsSendable(trimmed, out _)) return Refuse(url, "only http and https addresses are opened");
        try
        {
            _browser?.Invoke(trimmed);
            LastOpened = trimmed;
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"UrlOpener: the browser did not open '{trimmed}': {e.Message}");
            return false;
        }
    }

    /// <summary>The store-page panel's close button.</summary>
    public void CloseStorePage()
    {
        if (StorePageUrl == null) return;
        StorePageUrl = null;
        ServiceCallbacks.Raise(StorePageClosed, nameof(DesktopUrlOpener));
    }

    private static bool Refuse(string? url, string why)
    {
        Log.Warning($"UrlOpener: refused '{url}': {why}");
        return false;
    }
}
