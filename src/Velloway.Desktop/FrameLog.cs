using System.Globalization;
using Velloway.Table.View;

namespace Velloway.Desktop;

/// <summary>
/// One line for each frame that reached the screen, for the benchmark to read: when it was shown, in microseconds of Unix
/// time, how long the frame's steps took and then its drawing, in microseconds, and what the table was busy with meanwhile.
/// </summary>
sealed class FrameLog(string path) : IDisposable
{
    public const string Idle = "-";
    public const string Dealing = "deal";
    public const string AutoCompleting = "auto";

    readonly StreamWriter writer = new(path, append: false) { AutoFlush = true };

    public void Record(TimeSpan steps, TimeSpan drawing)
    {
        long shown = Microseconds(DateTime.UtcNow - DateTime.UnixEpoch);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{shown} {Microseconds(steps)} {Microseconds(drawing)} {Phase()}"));
    }

    public void Dispose() => writer.Dispose();

    static long Microseconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerMicrosecond;

    // Read from the table as it stands, rather than by listening: a listener added from outside would change the order in
    // which the game's own handlers run.
    static string Phase() => SolitaireStageViewHelperClass.Instance switch
    {
        { IsDealing: true } => Dealing,
        { IsAutocompletingGame: true } => AutoCompleting,
        _ => Idle,
    };
}
