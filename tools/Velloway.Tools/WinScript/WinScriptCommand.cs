using System.CommandLine;
using Velloway.Harness;

namespace Velloway.Tools.WinScript;

/// <summary>
/// Prints the gestures that win a new player's first deal, in window pixels, with how long the table took to come to rest after
/// each was let go.
/// </summary>
static class WinScriptCommand
{
    const int Won = 0;
    const int NotWon = 1;

    public static Command Create()
    {
        var size = new Argument<string>("WxH") { Description = "The window's size, as the game is started with it." };
        var command = new Command("win-script", "Prints the taps and drags that win a new player's first deal, one a line.") { size };
        command.SetAction(result => Print(result.GetRequiredValue(size)));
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

    static int Print(string text)
    {
        if (!TryParseSize(text, out var size))
        {
            Console.Error.WriteLine("The size is a width and a height, such as 540x960.");
            return NotWon;
        }
        using var game = Game.Boot(new() { Size = size });
        foreach (var move in WinningPlay.Play(game))
            Console.WriteLine(move.Line);
        return WinningPlay.IsWon ? Won : NotWon;
    }
}
