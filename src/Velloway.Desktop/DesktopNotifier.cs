using Tmds.DBus.Protocol;

namespace Velloway.Desktop;

/// <summary>
/// Shows a notification through the desktop's notification service on the session bus. Each notification opens its own
/// short connection: they are rare, and a connection kept open would need watching for the bus going away.
/// </summary>
/// <param name="address">The bus to use; the session bus when none is given.</param>
sealed class DesktopNotifier(string? address = null)
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string Interface = "org.freedesktop.Notifications";
    public const string NotifySignature = "susssasa{sv}i";

    const string AppName = "Velloway";
    const int ServerDefaultTimeout = -1;

    volatile bool hasFailed;

    /// <summary>Whether there is a session bus, and sending to it has not failed yet.</summary>
    public bool IsUsable => !hasFailed && !string.IsNullOrEmpty(Address);

    string? Address => address ?? DBusAddress.Session;

    /// <summary>Sends; the task never fails. A failure is logged, and makes the notifier unusable.</summary>
    public async Task Send(string title, string text)
    {
        try
        {
            await SendAsync(title, text, Address);
        }
        catch (Exception error) when (error is DBusExceptionBase or IOException or InvalidOperationException)
        {
            hasFailed = true;
            Log.Warning($"The desktop did not show a notification: {error.Message}");
        }
    }

    /// <summary>The notification's id on the server. Awaited throughout: blocking on a call hangs the connection.</summary>
    /// <exception cref="DBusExceptionBase">There is no bus, or nothing on it shows notifications.</exception>
    public static async Task<uint> SendAsync(string title, string text, string? address = null)
    {
        using var connection = new DBusConnection(address ?? DBusAddress.Session ?? throw new DBusConnectFailedException("There is no session bus."));
        await connection.ConnectAsync();
        return await connection.CallMethodAsync(NotifyCall(connection, title, text), static (message, _) => message.GetBodyReader().ReadUInt32(), null);
    }

    static MessageBuffer NotifyCall(DBusConnection connection, string title, string text)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Interface, member: "Notify", signature: NotifySignature);
        writer.WriteString(AppName);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionaryEnd(writer.WriteDictionaryStart());
        writer.WriteInt32(ServerDefaultTimeout);
        return writer.CreateMessage();
    }
}
