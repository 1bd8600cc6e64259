/*
 * Checks the automatic player by running a Bot in a blank game and recording what it asks for. The
 * Add helper sets up the table, window manager and engine, then wires the bot's callbacks to this
 * class: hints and the won flag are read from fields, and moves are written to two parallel lists,
 * one of texts and one of frame numbers. A test starts the bot, advances game time, and compares
 * those lists with the running state and the log. No callback touches the table, so the position
 * stays as laid.
 */
using Velloway.Engine;
using Velloway.Engine.Model;
using Velloway.Engine.Playback;
using Velloway.Foundation.Settings;
using Velloway.Table.Cards;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine.Playback;

public class BotTests
{
    readonly List<string> moves = [];
    readonly List<long> moveFrames = [];
    /// <summary>
    /// The list is not used up by a move, so the same hint is offered again and the bot can go on
    /// until something else stops it.
    /// </summary>
    List<ContractCommand> hints = [new(ContractCommand.State.Move, Cards.Id("5H"), Cards.Id("6S"))];
    bool isCompleted;

    /// <summary>
    /// The table has to be injected and the scene filled before the step that precedes the return.
    /// The callbacks read the fields when called, so a test may change hints or isCompleted before
    /// or after this call.
    /// </summary>
    Bot Add(Game game, TestTable? table = null)
    {
        Injector.Set<ICardTable>(table ?? TestTable.Lay("D: 2c | T1: 6S | T2: 4d 5H"));
        Scene.Add(new WindowManagerNext());
        var engine = new Solitaire(Cards.Deck(Cards.Shuffled(3)), [], () => true);
        var bot = Scene.Add(new Bot
        {
            Engine = () => engine,
            HasCommandBuilder = () => true,
            GameCompleted = () => isCompleted,
            GetHints = () => hints,
            OnClickDeck = () => Moved("draw"),
            OnTurnDeck = () => Moved("turn"),
            OnMoveCard = (card, parent, target, quick) => Moved($"{Cards.Token(card, true)} from {parent} onto {Cards.Token(target, true)} {quick}"),
        });
        game.Step();
        return bot;
    }

    void Moved(string move)
    {
        moves.Add(move);
        moveFrames.Add(GameTime.Frame);
    }

    [Fact]
    public void With_no_speed_set_it_moves_every_frame_until_the_limit()
    {
        // At one move a frame the limit takes MaxMoves frames. The wait is that many frames in
        // seconds plus two spare seconds, so moves past the limit would be counted too. The cast
        // keeps the division from dropping its fraction.
        using var game = Game.Blank();
        var bot = Add(game);

        bot.RunAutoBot();
        game.Wait(Bot.MaxMoves / (float)GameTime.StepsPerSecond + 2);

        Assert.Equal(Bot.MaxMoves, moves.Count);
        Assert.All(moveFrames.Zip(moveFrames.Skip(1)), pair => Assert.Equal(1, pair.Second - pair.First));
        // The parent is reported as a bare id, here that of the face-down 4D under 5H, and the
        // last word is the quick flag.
        Assert.Equal($"5H from {Cards.Id("4D")} onto 6S False", moves[0]);
        Assert.Contains(game.Logged, entry => entry.Message == "max moves count reached");
        Assert.False(bot.AutobotRunning);
    }

    [Fact]
    public void Its_speed_setting_spaces_the_moves()
    {
        using var game = Game.Blank();
        Injector.Get<SettingsModel>().SetValue(Setting.AutobotSpeed, 2f);
        var bot = Add(game);

        bot.RunAutoBot();
        game.Wait(2);

        // Pairing the frames with the same list shifted by one gives the gaps between neighbours:
        // a speed of 2 means 6 frames from move to move.
        Assert.All(moveFrames.Zip(moveFrames.Skip(1)), pair => Assert.Equal(6, pair.Second - pair.First));
        Assert.True(bot.AutobotRunning);
    }

    [Fact]
    public void With_no_hint_left_it_stops_after_its_first_try()
    {
        using var game = Game.Blank();
        hints = [];
        var bot = Add(game);

        bot.RunAutoBot();
        game.Wait(2);

        Assert.Single(game.Logged, entry => entry.Message == "no moves reached");
        Assert.False(bot.AutobotRunning);
        Assert.Empty(moves);
    }

    [Fact]
    public void A_touch_on_the_screen_stops_it_at_once()
    {
        using var game = Game.Blank();
        var bot = Add(game);
        bot.RunAutoBot();
        game.Wait(0.6f);

        game.Press(new Vector2(100, 100));
        // Counted after the press, so a move made while the press is handled does not fail the
        // test; none may follow in the next ten frames.
        int made = moves.Count;
        game.Step(10);

        Assert.Equal(made, moves.Count);
        Assert.False(bot.AutobotRunning);
    }

    [Fact]
    public void It_stops_when_the_deal_is_won()
    {
        using var game = Game.Blank();
        var bot = Add(game);
        bot.RunAutoBot();
        game.Wait(0.6f);

        isCompleted = true;
        int made = moves.Count;
        game.Step(10);

        // One move may still come after the flag is set, because the bot learns of the win by
        // asking GameCompleted.
        Assert.InRange(moves.Count - made, 0, 1);
        Assert.False(bot.AutobotRunning);
    }

    /// <summary>
    /// Both rows give the same ReverseDeck hint, so the layout alone decides: with 2C in the stock
    /// the bot draws, and with an empty stock it turns the waste. MakeMove is called directly,
    /// without starting the automatic run.
    /// </summary>
    [Theory]
    [InlineData("D: 2c | W: 3H", "draw")]
    [InlineData("W: 3H 2c", "turn")]
    public void A_deck_hint_draws_while_the_deck_has_cards_and_then_turns_the_waste(string layout, string move)
    {
        using var game = Game.Blank();
        hints = [new(ContractCommand.State.ReverseDeck, Cards.Id("2C"))];
        var bot = Add(game, TestTable.Lay(layout));

        Assert.True(bot.MakeMove());
        Assert.Equal([move], moves);
    }

    [Fact]
    public void Without_a_deal_it_does_not_start()
    {
        using var game = Game.Blank();
        var bot = Add(game);
        // Replacing the delegate after Add is enough, since the engine is asked for through it.
        bot.Engine = () => null;

        bot.RunAutoBot();
        game.Wait(1);

        Assert.Empty(moves);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Left_Shift_moves_once_a_frame_only_in_a_development_build(bool isDevelopment, int made)
    {
        using var game = Game.Blank(new() { IsDevelopment = isDevelopment });
        Add(game);

        game.Send(new(DeviceEventKind.KeyDown, Key: Key.LeftShift));
        game.Step(4);
        game.Send(new(DeviceEventKind.KeyUp, Key: Key.LeftShift));
        // RunAutoBot is not called, so the key alone drives the moves. These four further steps
        // with the key up would push the count past 5 if the moves went on after release.
        game.Step(4);

        Assert.Equal(made, moves.Count);
    }
}
