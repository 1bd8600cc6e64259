using System.Globalization;

namespace Velloway.Tools.Bench;

/// <summary>
/// One line of a frame log, as the game writes it with <c>--frame-log</c> and the bare window writes it too: when the frame
/// reached the screen, how long its steps and then its drawing took, all in microseconds, and what the table was busy with.
/// </summary>
readonly record struct FrameRecord(long ShownMicroseconds, long StepMicroseconds, long DrawMicroseconds, string Phase)
{
    public const string Idle = "-";
    public const string Dealing = "deal";
    public const string AutoCompleting = "auto";

    /// <summary>The frame's whole work: its steps and its drawing.</summary>
    public double WorkMilliseconds => (StepMicroseconds + DrawMicroseconds) / 1000.0;

    public double DrawMilliseconds => DrawMicroseconds / 1000.0;

    public static string Format(DateTime shown, TimeSpan steps, TimeSpan drawing, string phase) => string.Create(CultureInfo.InvariantCulture,
        $"{ToMicroseconds(shown)} {steps.Ticks / TimeSpan.TicksPerMicrosecond} {drawing.Ticks / TimeSpan.TicksPerMicrosecond} {phase}");

    /// <summary>The record on a line, or null for a line cut short by a process that was stopped while writing it.</summary>
    public static FrameRecord? Parse(string line) =>
        line.Split(' ') is [var shown, var steps, var drawing, var phase]
        && long.TryParse(shown, NumberStyles.None, CultureInfo.InvariantCulture, out long at)
        && long.TryParse(steps, NumberStyles.None, CultureInfo.InvariantCulture, out long stepping)
        && long.TryParse(drawing, NumberStyles.None, CultureInfo.InvariantCulture, out long drawn)
        && phase is Idle or Dealing or AutoCompleting
            ? new FrameRecord(at, stepping, drawn, phase)
            : null;

    public static IReadOnlyList<FrameRecord> Read(FileInfo log)
    {
        // Asked afresh each time: a FileInfo keeps what it first learnt about the file.
        if (!File.Exists(log.FullName))
            return [];
        // Shared: the program may still hold the file open for writing.
        using var stream = new FileStream(log.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        List<FrameRecord> records = [];
        while (reader.ReadLine() is { } line)
        {
            if (Parse(line) is { } record)
                records.Add(record);
        }
        return records;
    }

    public static long ToMicroseconds(DateTime utc) => (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMicrosecond;
}
