namespace Vossamar.Platform;

/// <summary>Local notifications: schedule after a delay, cancel, and (on the desktop) collect the due ones to show as a toast.</summary>
public interface INotificationService
{
    /// <summary>Schedules a notification; an empty id gets a fresh one. Returns the id; the same id replaces an earlier one.</summary>
    string Schedule(string id, TimeSpan delay, string title, string text, string largeIcon = "", string smallIcon = "", Color? colour = null);
    void Cancel(string id);
    void CancelAll();
    IReadOnlyList<LocalNotification> Scheduled { get; }
    /// <summary>Removes and returns the notifications whose time has come, oldest first.</summary>
    IReadOnlyList<LocalNotification> TakeDue();
}
