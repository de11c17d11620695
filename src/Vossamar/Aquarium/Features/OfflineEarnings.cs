using Vossamar.Platform;

namespace Vossamar.Aquarium.Features;

/// <summary>The offline earnings: for now only the departure stamp that the next visit pays from.</summary>
public class OfflineEarnings : Component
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
        Instance = this;
        if (!Prefs.HasKey(TimestampKey)) Save();
    }

    /// <summary>Stamps the departure now.</summary>
    public void Save() => timestamp = Clock.Now;
}
