using System.CommandLine;
using System.Globalization;
using Velloway.Engine.Deals;
using Velloway.Harness;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tools.Deals;

namespace Velloway.Tools.WinScript;

/// <summary>
/// Plays a new player's first deal to its win on a headless twin of the window, and prints each gesture at the place where
/// the twin shows its card, in window pixels, with how long the table took to come to rest after it was let go. Played in the same
/// order into the real window, the same gestures win the same deal there.
/// </summary>
static class WinScriptCommand
{
    const int Won = 0;
    const int NotWon = 1;

    // The real window runs on the wall clock, beside a display server and a screenshot or two: it gets more time to settle.
    const float Margin = 0.1f;

    public static Command Create()
    {
        var size = new Argument<string>("WxH") { Description = "The window's size, as the game is started with it." };
        var command = new Command("win-script", "Prints the taps and drags that win a new player's first deal, one a line.") { size };
        command.SetAction(result => Print(result.GetRequiredValue(size)));
        return command;
    }

    static int Print(string text)
    {
        if (text.Split('x') is not [var w, var h] || !ushort.TryParse(w, out var width) || !ushort.TryParse(h, out var height))
        {
            Console.Error.WriteLine("The size is a width and a height, such as 540x960.");
            return NotWon;
        }
        using var game = Game.Boot(new() { Size = new(width, height) });
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && SolitaireStageViewHelperClass.Instance?.AcceptsInput == true);
        var player = new PointerPlay(game);
        player.WaitForRest();
        string deck = Injector.Get<SolitaireCenter>().CurrentGame.Deck!;
        foreach (string move in Prover.Prove(deck, drawThree: false) ?? [])
        {
            if (PointerPlay.IsDone(move))
                continue;
            var gesture = PointerPlay.GestureFor(move, prefersTaps: false);
            player.Play(move);
            string pause = Format(player.LastSettling + Margin);
            var (from, to) = (Pixels(gesture.From), Pixels(gesture.To));
            Console.WriteLine(gesture.IsTap ? $"tap {from} {pause}" : $"drag {from} {to} {pause}");
        }
        return StageManager.Instance!.Solitaire!.IsGameComplete() ? Won : NotWon;
    }

    static string Pixels(Vector2 point)
    {
        var pixel = Vector2.Round(Screen.ToWindow(point));
        return $"{pixel.X:0} {pixel.Y:0}";
    }

    static string Format(float seconds) => seconds.ToString("0.00", CultureInfo.InvariantCulture);
}
