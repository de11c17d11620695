namespace Vossamar.Platform;

/// <summary>The installation's advertiser id: made at random once, then read back from the store.</summary>
internal static class AdvertiserIds
{
    public const string Key = "ads_advertiser_id";

    public static string GetOrCreate(IStringStore? store)
    {
        string id = "";
        try { id = store?.GetString(Key, "") ?? ""; }
        catch (Exception e) { Log.Warning($"Ads: cannot read the advertiser id: {e.Message}"); }
        if (Guid.TryParse(id, out _)) return id;
        id = Guid.NewGuid().ToString("D");
        try { store?.SetString(Key, id); }
        catch (Exception e) { Log.Warning($"Ads: cannot keep the advertiser id: {e.Message}"); }
        return id;
    }
}
