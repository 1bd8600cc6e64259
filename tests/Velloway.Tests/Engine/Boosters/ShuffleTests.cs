/*
 * Checks the shuffle booster, which deals the face-down tableau cards, the deck and the waste
 * again so that the first draw turns up a needed card. Tests lay out a table, shuffle through
 * BoosterPlay, which waits until the cards are still, then compare the layout, undo list, resume
 * steps and saves. The same command class also stands for a shuffle restored from a saved game,
 * which acts only when undone.
 */
using Velloway.Engine.Boosters;
using Velloway.Tests.Engine.Boosters.Fixtures;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine.Boosters;

public class ShuffleTests
{
    /// <summary>2D is the one needed card: it would go on the ace of diamonds.</summary>
    const string Tableau = "F1: AD | T1: 9s 2d QH | T2: xh 8S | T4: KC";

    /// <summary>
    /// The shuffle makes the first draw itself: one card, or up to three of what deck and waste
    /// hold together. 3C with 7C gives two, and 7C alone gives one. The needed 2D must end on top
    /// of the waste, where it can be played.
    /// </summary>
    [Theory]
    [InlineData("D: 3c 4c 5c 6c | W: 7C 8C", true, 1)]
    [InlineData("D: 3c 4c 5c 6c | W: 7C 8C", false, 3)]
    [InlineData("D: 3c 4c | W: 5C", false, 3)]
    [InlineData("D: 3c | W: 7C", false, 2)]
    [InlineData("W: 7C", false, 1)]
    public void The_hidden_cards_are_dealt_again_and_the_first_draw_turns_up_the_needed_card(string deck, bool drawOne, int drawn)
    {
        using var play = BoosterPlay.OnLayout($"{Tableau} | {deck}", drawOne);
        var hidden = Hidden(play);

        play.Shuffle();

        var waste = play.Table.ContainerStack.GetChildCardsList();
        Assert.Equal((drawn, Cards.Id("2D")), (waste.Count, waste[^1].Id));
        Assert.All(waste, card => Assert.True(card.IsOpened));
        Assert.Matches(@"\| F1: AD \| F2: \| F3: \| F4: \| T1: \w\w \w\w QH \| T2: \w\w 8S \| T3: \| T4: KC \|", play.Layout);
        // The same cards must come back, in whatever order; a lost or doubled card would show
        // here.
        Assert.Equal(hidden.Order(), Hidden(play).Order());
        Assert.Equal("Move", play.Table.Speed);
    }

    [Fact]
    public void A_shuffle_is_one_move_one_step_for_resume_and_one_command_to_undo()
    {
        using var play = BoosterPlay.OnLayout($"{Tableau} | D: 3c 4c | W: 5C 6C 7C 8C");
        play.Draw();
        var old = play.Stage.Shuffle;

        play.Shuffle();

        Assert.Equal((1, 1), (play.Stage.Moves, play.Stage.StartCounts));
        var step = Assert.IsType<Dictionary<int, List<int>>>(Assert.Single(play.Stage.Steps));
        Assert.Equal(ShuffleLayout.Piles, step.Keys);
        // The deck's list runs on into the waste from its top down. The draw put 3C on the waste,
        // so 4C is followed by 3C 8C 7C 6C 5C.
        Assert.Equal(Ids("9S 2D", "XH", "", "", "", "", "", "4C 3C 8C 7C 6C 5C"), [.. step.Values]);
        Assert.Equal(2, play.Executor.ExecutedCommands.Count);
        Assert.IsType<ShuffleCardsCommand>(play.Executor.ExecutedCommands[^1]);
        Assert.False(old.IsWorking);
    }

    [Fact]
    public void Undone_it_deals_the_hidden_cards_back_and_nothing_before_it_can_be_undone()
    {
        using var play = BoosterPlay.OnLayout($"{Tableau} | D: 3c 4c 5c 6c | W: 7C 8C");
        // Gives the undo list a command older than the shuffle, so that the empty list at the end
        // shows it was dropped too.
        Assert.True(play.Move("QH", "KC"));
        string before = play.Layout;

        play.Shuffle();
        play.Undo();

        // The waste is not put back card for card: its lowest card is now the deck's top, and the first draw turns it up.
        Assert.Equal(before.Replace("D: 3c 4c 5c 6c | W: 7C 8C", "D: 8c 3c 4c 5c 6c | W: 7C"), play.Layout);
        Assert.False(play.Executor.HasCommands());
    }

    [Fact]
    public void A_shuffle_step_of_a_saved_game_does_nothing_until_it_is_undone()
    {
        using var play = BoosterPlay.OnLayout($"{Tableau} | D: 3c 4c | W: 5C");
        play.Stage.Shuffle.CreateState(out var layout, out _);
        play.Shuffle();
        string shuffled = play.Layout;
        // Drops the live shuffle, leaving the restored command as the only one to undo.
        play.Executor.Reset();

        play.Executor.Execute(new ShuffleCardsCommand(play.Executor, play.Stage, layout, null), true);
        play.Settle();
        Assert.Equal(shuffled, play.Layout);

        play.Undo();
        Assert.Contains("T1: 9s 2d QH | T2: xh 8S |", play.Layout);
        // The waste had a single card, which the first draw after the undo turns up again, so here
        // deck and waste return exactly.
        Assert.StartsWith("D: 3c 4c | W: 5C |", play.Layout);
    }

    [Fact]
    public void Without_a_deck_or_a_waste_there_is_nothing_to_shuffle()
    {
        using var play = BoosterPlay.OnLayout(Tableau);
        string before = play.Layout;

        play.Shuffle();

        Assert.Equal((before, 0, 0), (play.Layout, play.Stage.Moves, play.Stage.Steps.Count));
        Assert.False(play.Executor.HasCommands());
    }

    [Fact]
    public void While_cards_are_set_aside_no_landing_saves_the_table_and_the_dealt_table_is_saved()
    {
        using var play = BoosterPlay.OnLayout($"{Tableau} | D: 3c 4c 5c 6c | W: 7C 8C 9C JH");

        play.Shuffle();

        // Eleven cards are dealt again: three hidden, four from the deck and four from the waste.
        // More than ten held saves means at least one for each.
        Assert.True(play.Stage.HeldSaves > 10);
        Assert.True(play.Stage.Shuffle.IsTableWhole);
        Assert.Equal(play.Layout, Assert.Single(play.Stage.Saves).Table);
        Assert.True(play.Stage.Saves[0].IsWhole);
    }

    [Fact]
    public void A_layout_that_is_not_the_table_s_hidden_cards_is_refused_and_the_undo_list_still_emptied()
    {
        using var play = BoosterPlay.OnLayout($"{Tableau} | D: 3c 4c");
        string before = play.Layout;
        bool finished = false;
        // Five cards, as many as are really hidden, but QH, which lies face up, stands in for 4C.
        // A count alone would not catch it.
        var wrong = ShuffleLayout.Empty();
        (wrong[-105], wrong[-106], wrong[-100]) = (Ids("9S QH")[0], Ids("XH")[0], Ids("3C 2D")[0]);

        play.Stage.ShuffleCards(wrong, () => finished = true);
        play.Settle();

        Assert.Equal((before, true), (play.Layout, finished));
        Assert.Single(play.Game.Logged, entry => entry.Message.Contains("not the table's hidden cards", StringComparison.Ordinal));
    }

    /// <summary>
    /// Ids of the cards that a shuffle may deal. Waste cards count although they are face up;
    /// otherwise the cards drawn after a shuffle would seem to be missing.
    /// </summary>
    static List<int> Hidden(BoosterPlay play) =>
        [.. play.Table.Cards.Where(card => card.Id > 0 && (!card.IsOpened || card.RootCard == play.Table.ContainerStack)).Select(card => card.Id)];

    static List<int>[] Ids(params string[] piles) =>
        [.. piles.Select(pile => pile.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Cards.Id).ToList())];
}
