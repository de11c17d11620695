/*
 * Keeps a list of scheduled notifications in memory and mirrors it as JSON under one key of an
 * IStringStore. The constructor loads the list once; after that memory is the working copy, and
 * each change rewrites the whole stored value through Save. No timer runs here: a notification
 * comes out only when the caller polls TakeDue.
 */
using System.Globalization;
using System.Text.Json;

namespace Vossamar.Platform;

/// <summary>
/// Notifications on the desktop: kept in the store so they survive a restart, and shown as an in-game toast when
/// the game starts or resumes after their time (the game asks <see cref="TakeDue"/>). A corrupt stored list
/// reads as empty.
/// </summary>
public sealed class DesktopNotifications : INotificationService
{
    public const string StoreKey = "desktop_notifications";

    private readonly IStringStore _store;
    private readonly Func<DateTime> _utcNow;
    /// <summary>
    /// Kept in ascending FireAtUtc order by Load and Schedule; removals do not disturb it.
    /// </summary>
    private readonly List<LocalNotification> _scheduled;

    public DesktopNotifications(IStringStore store, Func<DateTime>? utcNow = null)
    {
        _store = store;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        _scheduled = Load();
    }

    /// <summary>
    /// This is the live list, not a snapshot, so later calls to Schedule, Cancel or TakeDue show
    /// through it.
    /// </summary>
    public IReadOnlyList<LocalNotification> Scheduled => _scheduled;

    public string Schedule(string id, TimeSpan delay, string title, string text, string largeIcon = "", string smallIcon = "", Color? colour = null)
    {
        // An empty id gets a generated one, which the caller needs from the return value in order
        // to cancel later.
        if (string.IsNullOrEmpty(id)) id = Guid.NewGuid().ToString("N");
        if (delay < TimeSpan.Zero) delay = TimeSpan.Zero;
        // Removing the same id first makes scheduling again a replacement, so an id occurs at most
        // once among entries added here.
        _scheduled.RemoveAll(n => n.Id == id);
        _scheduled.Add(new LocalNotification(id, _utcNow() + delay, title ?? "", text ?? "", largeIcon ?? "", smallIcon ?? "", colour ?? Color.White));
        _scheduled.Sort((a, b) => a.FireAtUtc.CompareTo(b.FireAtUtc));
        Save();
        return id;
    }

    public void Cancel(string id)
    {
        if (_scheduled.RemoveAll(n => n.Id == id) > 0) Save();
    }

    public void CancelAll()
    {
        if (_scheduled.Count == 0) return;
        _scheduled.Clear();
        Save();
    }

    public IReadOnlyList<LocalNotification> TakeDue()
    {
        // One reading of the clock serves both the collecting and the removing pass; with two
        // readings, an entry falling due in between would be removed without being returned. The
        // bound is inclusive: at 12:00, entries for 11:50 and 12:00 are taken and 12:05 stays.
        var now = _utcNow();
        var due = new List<LocalNotification>();
        foreach (var n in _scheduled)
            if (n.FireAtUtc <= now) due.Add(n);
        if (due.Count > 0)
        {
            _scheduled.RemoveAll(n => n.FireAtUtc <= now);
            Save();
        }
        return due;
    }

    /// <summary>
    /// The JSON shape of one entry, with time and colour held as text that Load parses back.
    /// </summary>
    private sealed record Stored(string Id, string FireAtUtc, string Title, string Text, string LargeIcon, string SmallIcon, string Colour);

    private List<LocalNotification> Load()
    {
        var list = new List<LocalNotification>();
        string json;
        try { json = _store.GetString(StoreKey, ""); }
        catch (Exception e) { Log.Warning($"Notifications: cannot read the schedule: {e.Message}"); return list; }
        if (string.IsNullOrWhiteSpace(json)) return list;
        try
        {
            foreach (var s in JsonSerializer.Deserialize<List<Stored>>(json) ?? new List<Stored>())
            {
                // Null entries, missing ids and unparsable times are skipped one by one, keeping
                // the rest. Text without an offset is read as UTC, and one with an offset is
                // converted: 10:00+02:00 becomes 08:00 UTC.
                if (s?.Id == null || !DateTime.TryParse(s.FireAtUtc, CultureInfo.InvariantCulture,
                        DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var at)) continue;
                list.Add(new LocalNotification(s.Id, at, s.Title ?? "", s.Text ?? "", s.LargeIcon ?? "", s.SmallIcon ?? "", Color.FromHex(s.Colour, Color.White)));
            }
            list.Sort((a, b) => a.FireAtUtc.CompareTo(b.FireAtUtc));
        }
        catch (Exception e)
        {
            Log.Warning($"Notifications: stored schedule unreadable, starting empty: {e.Message}");
            // Drops entries already added before the exception, so the result is never a partial
            // list.
            list.Clear();
        }
        return list;
    }

    private void Save()
    {
        try
        {
            var stored = new List<Stored>(_scheduled.Count);
            foreach (var n in _scheduled)
                stored.Add(new Stored(n.Id, n.FireAtUtc.ToString("O", CultureInfo.InvariantCulture), n.Title, n.Text, n.LargeIcon, n.SmallIcon, n.Colour.ToHex()));
            _store.SetString(StoreKey, JsonSerializer.Serialize(stored));
        }
        catch (Exception e)
        {
            // The in-memory list keeps its change when the write fails, and the next successful
            // Save stores it in full.
            Log.Warning($"Notifications: cannot keep the schedule: {e.Message}");
        }
    }
}
