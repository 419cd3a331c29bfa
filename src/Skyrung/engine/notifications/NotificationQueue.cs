namespace Skyrung;

/// <summary>A notification kept by a locked center, with its payload.</summary>
public readonly record struct NotificationQueue(Notification Notification, NotificationParam? param);
