using System.Diagnostics;
using Velloway.Tools.WinScript;

namespace Velloway.Tools.KillTest;

/// <summary>
/// The real program in its window on the display that <c>DISPLAY</c> names, played by mouse through xdotool, as a player would.
/// </summary>
sealed class RealWindow : IDisposable
{
    const string Title = "^Velloway$";
    const int DragSteps = 6;
    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly string window;

    RealWindow(Process process, string window) => (this.process, this.window) = (process, window);

    /// <summary>Starts the program on the data folder and waits until its window shows.</summary>
    public static RealWindow Start(IReadOnlyList<string> program, string dataFolder, string size)
    {
        var start = new ProcessStartInfo(program[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in program.Skip(1).Concat(["--data-dir", dataFolder, "--size", size]))
            start.ArgumentList.Add(argument);
        var process = Process.Start(start) ?? throw new KillTestFailure($"{program[0]} did not start.");
        // Unread output would fill its pipe and stop the program.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // A search that meets a window in the moment it is made or unmade gives up with nothing; the next one finds it.
        var deadline = DateTime.UtcNow + StartPatience;
        string? window = null;
        while (window is null && !process.HasExited && DateTime.UtcNow < deadline)
        {
            window = XdoTool("search", "--sync", "--onlyvisible", "--name", Title)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        }
        if (window is null)
            throw new KillTestFailure("The program showed no window.");
        return new(process, window);
    }

    public bool HasExited => process.HasExited;

    public void Tap(Point at) => XdoTool("mousemove", "--window", window, $"{at.X}", $"{at.Y}", "click", "1");

    /// <summary>Presses and moves steadily towards the target, leaving the button down: a kill may come before the release.</summary>
    public void Press(Point from, Point to)
    {
        List<string> arguments = ["mousemove", "--window", window, $"{from.X}", $"{from.Y}", "mousedown", "1"];
        for (int i = 1; i <= DragSteps; i++)
        {
            var (x, y) = (from.X + (to.X - from.X) * i / DragSteps, from.Y + (to.Y - from.Y) * i / DragSteps);
            arguments.AddRange(["mousemove", "--window", window, $"{x}", $"{y}", "sleep", "0.012"]);
        }
        // A rest over the target, so that the card catches up with the hand.
        arguments.AddRange(["sleep", "0.1"]);
        XdoTool([.. arguments]);
    }

    public static void Release() => XdoTool("mouseup", "1");

    /// <summary>Stops the program dead, with no chance to save, and waits until it is gone.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
        // A kill in the middle of a drag leaves the button down for the next start.
        Release();
    }

    static string XdoTool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start) ?? throw new KillTestFailure("xdotool did not start.");
        string output = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(StartPatience))
        {
            tool.Kill();
            throw new KillTestFailure($"xdotool {arguments[0]} did not finish.");
        }
        return output;
    }
}
