namespace Velloway.Host;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"[{Level}] {Message}";
}

/// <summary>The text log in the data folder. Safe on any thread.</summary>
public static class Log
{
    public const string FilePath = "logs/velloway.log";

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>Runs somebody else's code, so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(action, static action => action());

    /// <summary>The same for hot paths, where a closure would allocate.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    static void Write(LogLevel level, string message) => Runtime.CurrentOrNull?.Record(new(level, message));
}
