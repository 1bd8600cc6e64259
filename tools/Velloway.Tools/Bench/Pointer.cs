using System.Diagnostics;
using System.Globalization;

namespace Velloway.Tools.Bench;

/// <summary>The mouse of the virtual display, moved by xdotool: the game sees what a player's hand would make.</summary>
sealed class Pointer(string window)
{
    const int LeftButton = 1;
    const float StepSeconds = 1 / 60f;

    /// <summary>The first window with exactly this title, once it is on the display.</summary>
    public static Pointer Find(string title) =>
        new(Xdo("search", "--sync", "--onlyvisible", "--name", $"^{title}$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0]);

    public void Move(Vector2 to) => Xdo(MoveTo(to));

    public void Press(Vector2 at) => Xdo([.. MoveTo(at), "mousedown", $"{LeftButton}"]);

    public void Release(Vector2 at) => Xdo([.. MoveTo(at), "mouseup", $"{LeftButton}"]);

    public void Click(Vector2 at) => Xdo([.. MoveTo(at), "click", $"{LeftButton}"]);

    /// <summary>Turns the wheel over a place, a notch at a time, as quickly as a finger flicks it.</summary>
    public void Wheel(Vector2 at, int notches)
    {
        const int Down = 5, Up = 4, NotchMilliseconds = 40;
        Xdo([.. MoveTo(at), "click", "--repeat", $"{Math.Abs(notches)}", "--delay", $"{NotchMilliseconds}", $"{(notches > 0 ? Down : Up)}"]);
    }

    /// <summary>Moves along the points at sixty a second, as steadily as a hand.</summary>
    public void Trace(IEnumerable<Vector2> path) =>
        Xdo([.. path.SelectMany(at => (string[])[.. MoveTo(at), "sleep", StepSeconds.ToString("0.####", CultureInfo.InvariantCulture)])]);

    IEnumerable<string> MoveTo(Vector2 at) =>
        ["mousemove", "--window", window, $"{(int)MathF.Round(at.X)}", $"{(int)MathF.Round(at.Y)}"];

    static string Xdo(params IEnumerable<string> args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool does not start.");
        string output = process.StandardOutput.ReadToEnd();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors.Trim()}");
        return output;
    }
}
