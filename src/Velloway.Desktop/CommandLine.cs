/*
 * Turns the program's arguments into one immutable record, which DesktopSession reads to claim the
 * data folder, size the window and launch the game. Parse walks the arguments once and replaces
 * the record at each step, with ValueOf taking an option's value and ParseSize checking the window
 * size. Values left null mean the option was not given, and the session picks the default. The
 * first mistake ends parsing with a UsageException, so no half-read record gets out.
 */
using System.Globalization;

namespace Velloway.Desktop;

/// <summary>What the player started the program with.</summary>
/// <param name="Size">The window's size in points, or null for the largest portrait window that fits.</param>
sealed record CommandLine(string? DataFolder, Vector2? Size, string? Config, bool IsDevelopment, string? Link)
{
    /// <summary>Where each frame's timing is written, for the benchmark; null writes none.</summary>
    public string? FrameLog { get; init; }

    public const string Usage = """
        Usage: velloway [--data-dir DIR] [--size WxH] [--config FILE|URL] [--dev] [LINK]

          --data-dir DIR     where the game keeps the player's progress
          --size WxH         the window's size in points, such as 540x960
          --config FILE|URL  a JSON object that overlays the shipped configuration
          --dev              development build: cheats, debug keys and overlays
          --frame-log FILE   writes each frame's timing to FILE, for the benchmark
          LINK               a link into the game, such as velloway://app_larkspin
          --help             shows this text
          --version          shows the version
        """;

    /// <summary>
    /// Both limits are inclusive, apply to width and height alike, and are quoted in the error
    /// message.
    /// </summary>
    const int MinSide = 200;
    const int MaxSide = 16384;

    /// <summary>Reads the arguments; a mistake is a <see cref="UsageException"/> whose message is one line.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var line = new CommandLine(null, null, null, false, null);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Order matters: known options match first, then anything else with a dash is refused,
            // so a mistyped option is never taken for the link. A repeated option overwrites its
            // earlier value, but a second link is an error.
            line = arg switch
            {
                "--data-dir" => line with { DataFolder = ValueOf(arg, args, ref i) },
                "--size" => line with { Size = ParseSize(ValueOf(arg, args, ref i)) },
                "--config" => line with { Config = ValueOf(arg, args, ref i) },
                "--dev" => line with { IsDevelopment = true },
                "--frame-log" => line with { FrameLog = ValueOf(arg, args, ref i) },
                _ when arg.StartsWith('-') => throw new UsageException($"unknown option {arg}"),
                _ when line.Link is not null => throw new UsageException($"only one link may be given, not also {arg}"),
                _ => line with { Link = arg },
            };
        }
        return line;
    }

    static string ValueOf(string option, IReadOnlyList<string> args, ref int index)
    {
        // Only a double dash marks a missing value, so "--data-dir --dev" fails while a value such
        // as "-old" is accepted.
        if (index + 1 >= args.Count || args[index + 1].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{option} needs a value");
        // Moves Parse's own loop counter onto the value: with --size at 0 this returns argument 1,
        // and the loop resumes at 2.
        return args[++index];
    }

    static Vector2 ParseSize(string text)
    {
        // Exactly two parts of plain digits pass: "540x960" gives 540 and 960, while "540x",
        // "540X960", "+540x960" and "540x960x2" fail.
        if (text.Split('x') is [var w, var h]
            && int.TryParse(w, NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(h, NumberStyles.None, CultureInfo.InvariantCulture, out int height)
            && width is >= MinSide and <= MaxSide && height is >= MinSide and <= MaxSide)
        {
            return new(width, height);
        }
        throw new UsageException($"--size takes a width and a height from {MinSide} to {MaxSide}, such as 540x960, not {text}");
    }
}

/// <summary>The program was started with arguments it does not understand.</summary>
sealed class UsageException(string message) : Exception(message);
