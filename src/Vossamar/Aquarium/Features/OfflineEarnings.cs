using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The offline-earnings popup: what the fish earned while the player was away, paid from the departure stamp.</summary>
public class OfflineEarnings : Popup
{
    public const string TimestampKey = "offlineEarnings-timestamp";

    public static OfflineEarnings? Instance;

    static OfflineEarnings() => Engine.RegisterStaticReset(() => Instance = null);

    /// <summary>The last departure; the latest representable time when none was stored.</summary>
    public static DateTime timestamp
    {
        get => DateText.FromText(Prefs.GetString(TimestampKey, ""), DateTime.MaxValue);
        set => Prefs.SetString(TimestampKey, DateText.ToText(value));
    }

    protected internal override void Awake()
    {
        base.Awake();
        Instance = this;
        if (!Prefs.HasKey(TimestampKey)) Save();
    }

    /// <summary>Stamps the departure now.</summary>
    public void Save() => timestamp = Clock.Now;

    /// <summary>Opens the popup at once when there is something to collect.</summary>
    public virtual void Check() { }
}
