namespace Velloway.Services.Notifications;

/// <summary>A notification waiting for its moment, in universal time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime Due, string SmallIcon, string LargeIcon, string CustomData);
