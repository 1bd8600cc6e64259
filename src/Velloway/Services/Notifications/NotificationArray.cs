namespace Velloway.Services.Notifications;

/// <summary>The words of one notification.</summary>
public sealed record NotificationArray(string Title, string Text);
