namespace Vossamar.Platform;

/// <summary>A scheduled local notification: shown at <see cref="FireAtUtc"/> with its title, text, icons and tint.</summary>
public sealed record LocalNotification(string Id, DateTime FireAtUtc, string Title, string Text, string LargeIcon, string SmallIcon, Color Colour);
