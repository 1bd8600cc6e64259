using Velloway.Engine.Boosters;
using Velloway.Engine.Resume;
using Velloway.Goals.Actions;
using Velloway.Tests.Engine.Boosters.Fixtures;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine.Boosters;

public class MagicWandTests
{
    const string Empties = "F2: | F3: | F4: ";
    const string EmptyPiles = "T3: | T4: | T5: | T6: | T7:";

    [Theory]
    // A hidden tableau card and a deck card; the deck card trades places with the one hidden card left.
    [InlineData("D: 2d 9c | F1: AD | T1: 4s qh 5C | T2: KS",
        $"D: 4s 9c | W: | F1: AD 2D | {Empties}| T1: 5C | T2: KS QH | {EmptyPiles}", "4S>2D")]
    // A waste card below the three on top; the waste place keeps its face up with the hidden card's identity.
    [InlineData("F1: AD | W: 2D 3S 4S 5S | T1: 6h JC",
        $"D: | W: 6H 3S 4S 5S | F1: AD 2D | {Empties}| T1: JC | T2: | {EmptyPiles}", "6H>2D")]
    // Nothing hidden in the tableau to trade with: the deck card goes from where it lies.
    [InlineData("F1: AD | D: 7c 2d | T1: 8H",
        $"D: | W: | F1: AD 2D | {Empties}| T1: 8H 7C | T2: | {EmptyPiles}", "")]
    // One needed card is all the wand moves, though it was asked for two; its target lay on it.
    [InlineData("T1: 4d 7c 8H",
        $"D: | W: | F1: | {Empties}| T1: 4d 8H 7C | T2: | {EmptyPiles}", "")]
    public void The_wand_puts_the_needed_cards_on_their_places_and_both_models_follow(string layout, string after, string switches)
    {
        using var play = BoosterPlay.OnLayout(layout);
        play.Wands = 3;
        List<string> switched = [];
        Injector.AddHandler<SwitchCardsAction>(action =>
            switched.Add($"{Cards.Token(action.CardOldId, true)}>{Cards.Token(action.CardNewId, true)}"));

        play.UseWand();

        Assert.Equal(after, play.Layout);
        Assert.Equal(switches, string.Join(' ', switched));
        Assert.Equal(2, play.Wands);
    }

    [Fact]
    public void A_wand_is_spent_counted_and_kept_for_resume_once_and_each_card_is_a_move()
    {
        using var play = BoosterPlay.OnLayout("F1: AD | W: 2D 3S 4S 5S | T1: 6h JC | T2: QD | D: js");
        play.Wands = 1;
        int uses = 0;
        Injector.AddHandler<UseMagicAction>(_ => uses++);

        play.UseWand();

        Assert.Equal((0, 1, 1, 2), (play.Wands, play.Stage.MagicUses, uses, play.Stage.Moves));
        var steps = Assert.IsType<List<MagicStep>>(Assert.Single(play.Stage.Steps));
        // The waste card was face up on the waste's base, and so it is recorded, though it left from the tableau.
        Assert.Contains(new MagicStep(Cards.Id("2D"), play.Table.ContainerStack.Id, true), steps);
        Assert.Contains(new MagicStep(Cards.Id("JS"), play.Table.StockStack.Id, false), steps);
    }

    [Fact]
    public void Without_a_needed_card_the_wand_changes_nothing_and_costs_nothing()
    {
        using var play = BoosterPlay.OnLayout("T1: KS | D: 3c | F1: AD 2D");
        play.Wands = 1;
        Assert.True(play.Move("KS", "T2"));
        string before = play.Layout;

        play.UseWand();

        Assert.Equal((before, 1, 0), (play.Layout, play.Wands, play.Stage.Steps.Count));
        Assert.True(play.Executor.HasCommands());
        Assert.False(play.Stage.Wand.IsWorking);
    }

    [Fact]
    public void Nothing_before_a_wand_or_the_wand_itself_can_be_undone()
    {
        using var play = BoosterPlay.OnLayout("D: 2d 9c | F1: AD | T1: 4s qh 5C | T2: KS | T3: 4H");
        play.Wands = 1;
        Assert.True(play.Move("4H", "5C"));

        play.Stage.Wand.FindCardsByMagicWand(2);
        Assert.False(play.Executor.HasCommands());
        // The wand's own command is kept while its cards fly, and dropped when they have settled.
        play.Game.WaitUntil(() => play.Executor.HasCommands());
        Assert.IsType<MagicWandCommand>(Assert.Single(play.Executor.ExecutedCommands));
        play.Settle();

        Assert.False(play.Executor.HasCommands());
        play.Draw();
        play.Undo();
        Assert.False(play.Executor.HasCommands());
    }

    [Fact]
    public void While_the_wand_holds_its_cards_no_landing_saves_a_torn_table_and_the_settled_table_is_saved()
    {
        using var play = BoosterPlay.OnLayout("D: 2d 9c | F1: AD | T1: 4s qh 5C | T2: KS");
        play.Wands = 1;

        play.UseWand();

        Assert.True(play.Stage.HeldSaves >= 2);
        Assert.All(play.Stage.Saves, save => Assert.True(save.IsWhole, save.Table));
        Assert.Equal(play.Layout, play.Stage.Saves[^1].Table);
    }

    [Fact]
    public void A_pile_that_the_wand_leaves_with_a_face_down_top_shows_it_in_both_models()
    {
        using var play = BoosterPlay.OnLayout("F1: AD | T1: 9h 2d | T2: 8c 5S");
        play.Wands = 1;

        play.UseWand();

        Assert.StartsWith("D: | W: | F1: AD 2D | F2: | F3: | F4: | T1: 9H | T2: 8c 5S", play.Layout);
    }

    [Fact]
    public void A_wand_step_of_a_saved_game_moves_nothing_until_undone_and_then_puts_its_cards_back_as_they_were()
    {
        using var play = BoosterPlay.OnLayout("F1: AD 2D | F2: AS 2S | T1: 8c 9H | T2: KS QH | T3: 6H 5S | T4: JD | D: 4c");
        var command = MagicWandCommand.FromSteps(play.Stage, play.Executor,
        [
            new MagicStep(Cards.Id("2D"), Cards.Id("8C"), false),
            new MagicStep(Cards.Id("QH"), Cards.Id("4C"), false),
            new MagicStep(Cards.Id("4C"), play.Table.StockStack.Id, false),
            new MagicStep(Cards.Id("5S"), play.Table.ContainerStack.Id, true),
            new MagicStep(Cards.Id("2S"), Cards.Id("JD"), false),
            new MagicStep(99, Cards.Id("8C"), false),
        ], play.Table);
        string before = play.Layout;

        play.Executor.Execute(command, true);
        play.Settle();
        Assert.Equal(before, play.Layout);

        play.Undo();
        // 4C already lies on the deck's base and stays; JD lay bare, so it goes face down under 2S again.
        Assert.Equal("D: qh 4c | W: 5S | F1: AD | F2: AS | F3: | F4: | T1: 8c 2d 9H | T2: KS | T3: 6H | T4: jd 2s | T5: | T6: | T7:",
            play.Layout);
    }
}
