using System.Globalization;
using Velloway.Table.View;

namespace Velloway.Desktop;

/// <summary>
/// One line for each frame that reached the screen, for the benchmark to read: when it was shown, in microseconds of Unix
/// time, how long the frame's steps and drawing took, in microseconds, and what the table was busy with meanwhile.
/// </summary>
sealed class FrameLog(string path) : IDisposable
{
    public const string Idle = "-";
    public const string Dealing = "deal";
    public const string AutoCompleting = "auto";

    readonly StreamWriter writer = new(path, append: false) { AutoFlush = true };

    public void Record(TimeSpan work)
    {
        long shown = (DateTime.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMicrosecond;
        long spent = work.Ticks / TimeSpan.TicksPerMicrosecond;
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{shown} {spent} {Phase()}"));
    }

    public void Dispose() => writer.Dispose();

    // Read from the table as it stands, rather than by listening: a listener added from outside would change the order in
    // which the game's own handlers run.
    static string Phase() => SolitaireStageViewHelperClass.Instance switch
    {
        { IsDealing: true } => Dealing,
        { IsAutocompletingGame: true } => AutoCompleting,
        _ => Idle,
    };
}
