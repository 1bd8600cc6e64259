/*
 * Answers a lone help or version option at once, and otherwise parses the arguments and plays a
 * session, turning usage and startup errors into a message and an exit code.
 */
using Velloway.Desktop;

return Run(args);

static int Run(string[] args)
{
    NativeHeap.ReturnLargeBlocks();
    if (args is ["--help"] or ["-h"])
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }
    if (args is ["--version"])
    {
        Console.WriteLine($"velloway {Runtime.Version}");
        return 0;
    }
    try
    {
        var line = CommandLine.Parse(args);
        // Disposed once Play has returned, before the exit code reaches the caller.
        using var session = DesktopSession.Start(line);
        return session.Play();
    }
    catch (UsageException error)
    {
        Console.Error.WriteLine($"velloway: {error.Message}. See velloway --help.");
        return 2;
    }
    catch (StartupException error)
    {
        Console.Error.WriteLine($"velloway: {error.Message}");
        return error.ExitCode;
    }
}
