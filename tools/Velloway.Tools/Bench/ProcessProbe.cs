using System.Globalization;

namespace Velloway.Tools.Bench;

/// <summary>What the kernel says a process has used: processor time from <c>/proc/PID/stat</c>, peak memory from its status.</summary>
static class ProcessProbe
{
    // utime and stime are the 14th and 15th fields; the name before them is in parentheses and may hold spaces.
    const int UserTimeField = 11;
    const int SystemTimeField = 12;

    /// <summary>Clock ticks a second, for the times in <c>stat</c>: 100 on every Linux this runs on.</summary>
    const double TicksPerSecond = 100;

    public static TimeSpan ProcessorTime(int pid) => ParseProcessorTime(File.ReadAllText($"/proc/{pid}/stat"));

    public static long PeakResidentBytes(int pid) => ParsePeakResident(File.ReadAllText($"/proc/{pid}/status"));

    /// <summary>User and system time together.</summary>
    public static TimeSpan ParseProcessorTime(string stat)
    {
        int nameEnd = stat.LastIndexOf(')');
        if (nameEnd < 0)
            throw new FormatException("The stat line has no process name.");
        var fields = stat[(nameEnd + 2)..].Split(' ');
        if (fields.Length <= SystemTimeField)
            throw new FormatException("The stat line is cut short.");
        long ticks = long.Parse(fields[UserTimeField], CultureInfo.InvariantCulture) + long.Parse(fields[SystemTimeField], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }

    /// <summary>The VmHWM line, which the kernel gives in kibibytes.</summary>
    public static long ParsePeakResident(string status)
    {
        foreach (var line in status.Split('\n'))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal)
                && line["VmHWM:".Length..].Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var amount, "kB"])
            {
                return long.Parse(amount, CultureInfo.InvariantCulture) * 1024;
            }
        }
        throw new FormatException("The status has no VmHWM line.");
    }
}
