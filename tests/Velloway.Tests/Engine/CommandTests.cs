/*
 * Checks that commands change the engine's model and the table view together, and that undoing
 * them takes both back. Each test opens its own Play, runs or builds commands through its
 * shortcuts or straight through its Builder and Executor, then compares layouts, scores, events or
 * command counts. Reading play.Layout is a check in itself, since its getter fails if a pile is
 * torn or the two models differ. Undo takes the latest command first, so a series of actions is
 * compared backwards.
 */
using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine;

public class CommandTests
{
    /// <summary>
    /// Tops: AS, 7H on a face-down 3D, 8S, KC, QD on a face-down 5H, 9H on a face-down 8H, XS. The deck starts 2S 6S 7S.
    /// </summary>
    public const string Deck =
        "AS,3D,7H,4D,5D,8S,9D,XD,JD,KC,2D,3H,4H,5H,QD,6D,7D,8D,6H,8H,9H,9C,XH,JH,QH,KH,AD,XS,"
        + "2S,6S,7S,9S,JS,QS,KS,AH,2H,AC,2C,3C,4C,5C,6C,7C,8C,XC,JC,QC,KD,3S,4S,5S";

    /// <summary>
    /// In these scripts X&gt;Y moves a card, D draws, D* draws until the deck is empty and R turns
    /// the waste back. The order matters: 9H has to leave for XS and uncover 8H before 7S can go
    /// there from the top of the waste.
    /// </summary>
    [Theory]
    [InlineData(true, "AS>F1 7H>8S D 2S>AS 2S>3D QD>KC 9H>XS D D 7S>8H D* R D")]
    [InlineData(false, "AS>F1 7H>8S D 9H>XS 7S>8H D* R D QD>KC")]
    public void Each_undo_restores_both_models_to_the_moment_before_its_action(bool drawOne, string actions)
    {
        using var play = new Play(Deck, drawOne);
        List<string> before = [];
        foreach (string action in actions.Split(' '))
        {
            // One layout is kept per command, taken just before it runs, so before[i] is what
            // undoing command i must bring back.
            before.Add(play.Layout);
            if (action == "D*")
            {
                while (play.Solitaire.DeckRestCardsCount() > 0)
                {
                    play.Draw();
                    Assert.NotEqual(before[^1], play.Layout);
                    before.Add(play.Layout);
                }
                // The loop also keeps the layout after the last draw, which the next action adds
                // again as its own starting point. Without it there is one entry per draw: the 21
                // cards left here give 21 entries one at a time, or 7 by threes.
                before.RemoveAt(before.Count - 1);
            }
            else if (action == "D")
            {
                play.Draw();
            }
            else if (action == "R")
            {
                play.TurnWaste();
            }
            else
            {
                string[] ends = action.Split('>');
                Assert.True(play.Move(ends[0], ends[1]), action);
            }
        }
        for (int i = before.Count - 1; i >= 0; i--)
        {
            string after = play.Layout;
            play.Undo();
            Assert.NotEqual(after, play.Layout);
            Assert.Equal(before[i], play.Layout);
        }
        // An empty stack shows that each action left one command, even a draw of three or a move
        // that turns up a card.
        Assert.False(play.Executor.HasCommands());
    }

    [Fact]
    public void A_move_turns_up_the_card_it_uncovers_and_its_undo_turns_it_down_in_both_models()
    {
        using var play = new Play(Deck, drawOne: true);
        play.Move("7H", "8S");
        // The expected text runs across two piles, so one check covers both the new place of 7H
        // and the uncovered 3D, whose capitals mean face up.
        Assert.Contains("T2: 3D | T3: 4d 5d 8S 7H", play.Layout);
        play.Undo();
        Assert.Contains("T2: 3d 7H | T3: 4d 5d 8S", play.Layout);
    }

    [Theory]
    [InlineData(true, "D: 6S | W: 2S")]
    [InlineData(false, "D: 9s js qs | W: 2S 6S 7S")]
    public void One_draw_is_one_action_and_one_undo(bool drawOne, string afterDraw)
    {
        using var play = new Play(Deck, drawOne);
        string start = play.Layout;
        play.Draw();
        Assert.StartsWith(afterDraw.Split(" | ")[1], play.Layout.Split(" | ")[1]);
        Assert.Single(play.Executor.ExecutedCommands);
        play.Undo();
        Assert.Equal(start, play.Layout);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Undoing_a_move_of_the_only_card_left_with_the_deck_puts_it_back_in_both_models(bool drawOne)
    {
        // Only 6S follows the 28 tableau cards, so a draw by threes takes Math.Min(3, 1) = 1 card.
        // Once it moves to 7H, deck and waste are both empty, and the undo has to put it back on a
        // bare waste.
        List<Card> deck = [.. Cards.Deck(Deck).Take(28), Cards.Of("6S", isOpened: false)];
        using var play = new Play(deck, drawOne);
        play.Draw();
        string drawn = play.Layout;
        Assert.StartsWith("D: | W: 6S", drawn);

        Assert.True(play.Move("6S", "7H"));
        play.Undo();
        Assert.Equal(drawn, play.Layout);
    }

    /// <summary>
    /// AS lies alone on T1, so its move uncovers no card and the leaf count depends on the score: 0
    /// gives 2 leaves, while 5 or -2 adds a third. The manager has no floor set, so a total of -2
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(5, 5, 3)]
    [InlineData(-2, -2, 3)]
    public void A_move_that_scores_carries_its_score_and_takes_it_back(int score, int total, int leaves)
    {
        using var play = new Play(Deck, drawOne: true);
        play.Move(Cards.Id("AS"), -101, score);
        Assert.Equal(total, play.Manager.Total);
        Assert.Equal(leaves, Leaves(play.Executor.ExecutedCommands[0]).Count());
        play.Undo();
        Assert.Equal(0, play.Manager.Total);
    }

    [Fact]
    public void The_executor_keeps_only_what_may_be_undone_and_says_when_the_stack_changes()
    {
        using var play = new Play(Deck, drawOne: true);
        int changes = 0;
        play.Executor.OnExecutedCommandsChanged += () => changes++;

        // A command run with canUndo false still takes effect, as the drawn 2S shows, but it is
        // not stacked and raises no event.
        play.Executor.Execute(play.Builder.CreateShiftDeckCommand(), canUndo: false);
        Assert.Equal((0, false), (changes, play.Executor.HasCommands()));
        Assert.Contains("W: 2S", play.Layout);

        play.Executor.Execute(play.Builder.CreateShiftDeckCommand(), canUndo: true);
        play.Executor.Reset();
        // Stacking the second command raised the event once and Reset raised it again, which makes
        // 2.
        Assert.Equal((2, false), (changes, play.Executor.HasCommands()));
        Assert.Equal("no commands found", Assert.Throws<InvalidOperationException>(play.Executor.Unexecute).Message);
    }

    [Fact]
    public void A_command_that_fails_to_undo_stays_on_the_stack()
    {
        using var play = new Play(Deck, drawOne: true);
        // This command works on the view alone, taking AS from the T1 holder (-105) to F1 (-101).
        // The engine's model stays behind, so reading play.Layout would fail until the move is
        // taken back.
        var view = new MoveCardCommand(play.Table, Cards.Id("AS"), -101, -105, animation: false, includeChild: true);
        int undone = 0;
        play.Executor.OnUndone += () => undone++;
        play.Executor.Execute(view, canUndo: true);

        Assert.Throws<InvalidOperationException>(() => view.Execute());
        // Undoing the command directly bypasses the executor, which still holds it. The executor's
        // own Unexecute then fails, and must neither drop the entry nor raise OnUndone.
        view.Unexecute();
        Assert.Equal("Cant undo command not executed yet", Assert.Throws<InvalidOperationException>(play.Executor.Unexecute).Message);
        Assert.Equal((1, 0), (play.Executor.ExecutedCommands.Count, undone));
    }

    [Theory]
    [InlineData(ContractCommand.State.ShiftDeckThird, true, 3)]
    [InlineData(ContractCommand.State.ShiftDeckThird, false, 1)]
    [InlineData(ContractCommand.State.ShiftDeckTwice, true, 2)]
    [InlineData(ContractCommand.State.ShiftDeckOnce, false, 1)]
    [InlineData(ContractCommand.State.Nothing, true, 0)]
    public void Contract_commands_become_one_command_each_or_one_per_draw(ContractCommand.State action, bool isOneCard, int count)
    {
        using var play = new Play(Deck, drawOne: isOneCard);
        Assert.Equal(count, play.Builder.ConvertContractCommandToICommand([new(action, -1)], isOneCard).Count);
    }

    [Fact]
    public void Contract_moves_go_back_to_where_their_card_lay_when_they_were_made()
    {
        using var play = new Play(Deck, drawOne: true);
        string start = play.Layout;
        // Both commands are built before either runs, while 7H still lies on 3D. They are stacked
        // separately, unlike the single action of Play.Move, so two undos follow: 3D turns down,
        // then 7H returns to it.
        var commands = play.Builder.ConvertContractCommandToICommand(
            [new(ContractCommand.State.Move, Cards.Id("7H"), Cards.Id("8S")), new(ContractCommand.State.TurnCard, Cards.Id("3D"))],
            isOneCard: true);
        commands.ForEach(command => play.Executor.Execute(command, canUndo: true));
        Assert.Contains("T2: 3D | T3: 4d 5d 8S 7H", play.Layout);

        play.Undo();
        play.Undo();
        Assert.Equal(start, play.Layout);
    }

    [Fact]
    public void A_single_card_magic_move_turns_its_card_up_and_down_again_and_leaves_the_cards_on_it()
    {
        using var play = new Play(Deck, drawOne: true);
        string start = play.Layout;
        // The executor runs this without the CanAttach check of Play.Move, so 5D may go onto an
        // ace. It leaves from under 8S, which closes up onto 4D; the undo has to slip 5D back
        // between them, face down.
        var magic = play.Builder.CreateMagicCommand(Cards.Id("5D"), Cards.Id("AS"), Cards.Id("4D"), childOpen: false, meOpen: false,
            anim: false);
        play.Executor.Execute(magic, canUndo: true);
        Assert.Contains("T1: AS 5D | T2: 3d 7H | T3: 4d 8S", play.Layout);

        play.Undo();
        Assert.Equal(start, play.Layout);
    }

    /// <summary>
    /// Flattens nested pairs into the single commands they hold, Command1 before Command2. A pair
    /// without a second command gives the leaves of its first alone.
    /// </summary>
    static IEnumerable<ICommand> Leaves(ICommand command) => command is CommandsPair pair
        ? Leaves(pair.Command1).Concat(pair.Command2 is { } second ? Leaves(second) : [])
        : [command];
}
