/*
 * Checks the notifier at both ends of its luck. In one test the process itself takes the
 * notification service's name on the session bus, and the nested handler answers the call and
 * hands its text back through a task; in the other the bus address leads nowhere.
 */
using Tmds.DBus.Protocol;
using Velloway.Desktop;

namespace Velloway.Tests.Desktop;

public class DesktopNotifierTests
{
    [Fact]
    public async Task A_notification_reaches_the_desktop_s_notification_service_on_the_session_bus()
    {
        // Without a bus there is nothing to show a notification on; run under dbus-run-session to have one.
        Assert.SkipWhen(string.IsNullOrEmpty(DBusAddress.Session), "There is no session bus.");
        using var listener = new DBusConnection(DBusAddress.Session!);
        await listener.ConnectAsync();
        var service = new NotificationService();
        listener.AddMethodHandler(service);
        // The handler is added before the name is claimed, so a call sent to that name finds it
        // ready.
        await listener.RequestNameAsync(DesktopNotifier.Service, RequestNameOptions.ReplaceExisting);

        uint id = await DesktopNotifier.SendAsync("Your table is ready", "The deck is shuffled & the kettle is on.");

        Assert.Equal(NotificationService.Id, id);
        var received = await service.Received.Task.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.Equal(("Velloway", "Your table is ready", "The deck is shuffled & the kettle is on."), received);
    }

    [Fact]
    public async Task Without_a_bus_a_notification_fails_quietly_and_the_notifier_stops_trying()
    {
        // A fresh GUID makes a socket path that nothing listens on; the notifier still counts as
        // usable until a send has failed.
        var notifier = new DesktopNotifier($"unix:path={Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"))}");
        Assert.True(notifier.IsUsable);

        // Awaiting the send also proves that it does not throw, and the time limit turns a hang
        // into a failure.
        await notifier.Send("Your table is ready", "No one is listening.").WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        Assert.False(notifier.IsUsable);
    }

    /// <summary>Stands in for the desktop's notification service, and keeps what it was asked to show.</summary>
    sealed class NotificationService : IPathMethodHandler
    {
        public const uint Id = 7;

        public string Path => DesktopNotifier.ObjectPath;

        public bool HandlesChildPaths => false;

        /// <summary>
        /// Continuations run asynchronously so that the waiting test does not resume inside
        /// TrySetResult, on the thread that is handling the bus message.
        /// </summary>
        public TaskCompletionSource<(string App, string Summary, string Body)> Received { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            if (context.Request.InterfaceAsString != DesktopNotifier.Interface || context.Request.MemberAsString != "Notify")
            {
                context.ReplyUnknownMethodError();
                return default;
            }
            var reader = context.Request.GetBodyReader();
            string app = reader.ReadString();
            // Arguments must be read in the order they were sent: the replaced notification's id
            // and the icon are skipped to reach the summary and body.
            reader.ReadUInt32();
            reader.ReadString();
            (string summary, string body) = (reader.ReadString(), reader.ReadString());
            using (var writer = context.CreateReplyWriter("u"))
            {
                writer.WriteUInt32(Id);
                context.Reply(writer.CreateMessage());
            }
            Received.TrySetResult((app, summary, body));
            return default;
        }
    }
}
