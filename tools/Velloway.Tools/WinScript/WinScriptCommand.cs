using System.CommandLine;
using Velloway.Harness;

namespace Velloway.Tools.WinScript;

/// <summary>
/// Prints the gestures that win a new player's first deal, in window pixels, with how long the table took to come to rest after
/// each was let go. Given a data folder that the program has quit from in order, it plans that folder's next deal instead: a
/// copy is booted headless, and the taps that bring the player to the table come first and those that go on to the next
/// deal last.
/// </summary>
static class WinScriptCommand
{
    const int Won = 0;
    const int NotWon = 1;

    public static Command Create()
    {
        var size = new Argument<string>("WxH") { Description = "The window's size, as the game is started with it." };
        var from = new Option<string?>("--from")
        {
            Description = "A data folder the program has quit from; its deal in progress is planned on a copy, from the start to the next deal.",
        };
        var command = new Command("win-script", "Prints the taps and drags that win a new player's first deal, one a line.") { size, from };
        command.SetAction(result => Print(result.GetRequiredValue(size), result.GetValue(from)));
        return command;
    }

    /// <summary>The window's size in a text such as 540x960.</summary>
    public static bool TryParseSize(string text, out Vector2 size)
    {
        size = default;
        if (text.Split('x') is not [var w, var h] || !ushort.TryParse(w, out var width) || !ushort.TryParse(h, out var height))
            return false;
        size = new(width, height);
        return true;
    }

    static int Print(string text, string? from)
    {
        if (!TryParseSize(text, out var size))
        {
            Console.Error.WriteLine("The size is a width and a height, such as 540x960.");
            return NotWon;
        }
        if (from is not null && !Directory.Exists(from))
        {
            Console.Error.WriteLine($"There is no data folder {from}.");
            return NotWon;
        }
        using var game = Game.Boot(new() { Size = size, BeforeBoot = from is null ? null : twin => CopyOf(from, twin) });
        List<ScriptedMove> script = [];
        if (from is not null)
            WayOn.ToTheTable(game, script);
        script.AddRange(WinningPlay.Play(game));
        bool won = WinningPlay.IsWon;
        if (from is not null && won)
            WayOn.ToTheNextDeal(game, script);
        foreach (var move in script)
            Console.WriteLine(move.Line);
        return won ? Won : NotWon;
    }

    // The twin takes the player's files as they were left, and the wall clock's time, so that what is due is due for both.
    static void CopyOf(string from, Game twin)
    {
        var source = new DirectoryInfo(from);
        foreach (var file in source.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(source.FullName, file.FullName);
            if (relative.StartsWith('.') || relative.StartsWith("logs", StringComparison.Ordinal))
                continue;
            string target = Path.Combine(twin.Device.DataFolder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            file.CopyTo(target, overwrite: true);
        }
        twin.Device.Clock.SetLocalNow(DateTime.UtcNow);
    }
}
