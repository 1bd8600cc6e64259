/*
 * Checks DebugGame, which compares the cards of two IDebugGame sides and logs where they differ.
 * Some tests hand it two Side lists through StartTesting, which gives exact control over the
 * difference; others boot a development game and let the checker follow a real deal. Results are
 * read from its return values, from IsChecking and from the game's log.
 */
using Velloway.Engine.Debug;
using Velloway.Table.Debug;
using Velloway.Tests.Table.Controller;
using static Velloway.Engine.Debug.DebugCardInfo;

namespace Velloway.Tests.Table.Debug;

public class DebugGameTests
{
    /// <summary>
    /// Ids 1 to 52 give four runs of thirteen ranks: id 30 has rank 29 % 13 + 1 = 4 and suit 29 /
    /// 13 = 2. Ids up to 24 lie closed in the deck, and the other 28 lie open on the tableau.
    /// </summary>
    static readonly List<DebugCardInfo> Deck =
    [
        .. Enumerable.Range(1, 52).Select(id => new DebugCardInfo(id, id > 24, (Rank)((id - 1) % 13 + 1), (Suit)((id - 1) / 13),
            id > 24 ? Zone.Tableau : Zone.Deck, 0, id)),
    ];

    [Fact]
    public void Nothing_is_compared_in_the_first_two_seconds_and_matching_sides_log_nothing()
    {
        using var game = Game.Boot();
        var checker = Place();
        checker.StartTesting(new Side(Deck), new Side(Deck));
        // 1.5 seconds stop short of the two-second delay, and the 3 seconds that follow carry the
        // checker well past it.
        game.Wait(1.5f);
        Assert.False(checker.IsChecking);

        game.Wait(3);
        Assert.True(checker.IsChecking);
        Assert.DoesNotContain(game.Logged, IsMismatch);
    }

    [Fact]
    public void A_card_turned_differently_is_logged_once_a_check_and_leaves_51_matched()
    {
        using var game = Game.Boot();
        var checker = Place();
        // Id 30 is above 24 and so open in Deck. The with expression changes a copy, which keeps
        // the shared Deck intact for the other tests.
        var turned = Deck.Select(card => card.Id == 30 ? card with { IsOpen = false } : card).ToList();
        checker.StartTesting(new Side(Deck), new Side(turned));

        Assert.Equal(51, checker.MatchedCardsCount());
        // Counted before the run and subtracted after it, so whatever MatchedCardsCount logged
        // above does not enter the result.
        int before = game.Logged.Count(entry => entry.Message.StartsWith("Cards not equal"));
        checker.StartUnitTests();
        Assert.Equal(1, game.Logged.Count(entry => entry.Message.StartsWith("Cards not equal")) - before);
        Assert.Contains(game.Logged, entry => entry.Message == "DEBUG: Mached Cards Test Error: matched count 51");
    }

    [Fact]
    public void Sides_of_different_sizes_fail_the_count_and_skip_the_match()
    {
        using var game = Game.Boot();
        var checker = Place();
        checker.StartTesting(new Side(Deck), new Side([.. Deck.Take(50)]));

        Assert.False(checker.CountCardsTest());
        Assert.Contains("Error count cards View cards: 52 Logic: 50", game.TakeErrors());
    }

    [Fact]
    public void In_a_developer_s_build_the_checker_follows_every_deal_and_finds_no_difference_over_ordinary_play()
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        var deal = new PlayedDeal(game);
        game.Wait(2.5f);
        Assert.True(DebugGame.Instance!.IsChecking);

        foreach (string move in PlayedDeal.Proof.Take(40))
        {
            deal.Play(move);
            game.Wait(0.3f);
        }
        game.Wait(1.5f);

        Assert.DoesNotContain(game.Logged, IsMismatch);
        // A plain boot after the development one must leave the static Instance null, not still
        // pointing at the earlier checker.
        using var plain = Game.Boot();
        Assert.Null(DebugGame.Instance);
    }

    [Fact]
    public void A_restart_starts_the_comparison_over_once_the_cards_have_been_dealt_again()
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        var deal = new PlayedDeal(game);
        game.Wait(2.5f);
        Assert.True(DebugGame.Instance!.IsChecking);

        deal.Controller.OnRestartGame();
        // Read before any frame passes: the restart itself must stop the checking, or cards still
        // being dealt would be compared.
        Assert.False(DebugGame.Instance.IsChecking);
        deal.Dealt();
        game.Wait(2.5f);

        Assert.True(DebugGame.Instance.IsChecking);
        Assert.DoesNotContain(game.Logged, IsMismatch);
    }

    [Fact]
    public void Without_a_checker_in_the_scene_there_is_none_to_start()
    {
        using var game = Game.Boot();
        Assert.Null(DebugGame.Instance);
    }

    /// <summary>
    /// A plain boot has no checker, so tests that feed their own sides add one to the scene here.
    /// </summary>
    static DebugGame Place() => Scene.Add(new Node("Debug game")).Carrying(new DebugGame()).Get<DebugGame>()!;

    sealed class Side(List<DebugCardInfo> cards) : IDebugGame
    {
        /// <summary>
        /// Hands out a new list on each call, so a caller that sorts or trims it cannot disturb
        /// Deck.
        /// </summary>
        public List<DebugCardInfo> GetAllCards() => [.. cards];
    }

    // What the checker logs when the table and the rules disagree.
    static bool IsMismatch(LogEntry entry) => entry.Message.Contains("not equal") || entry.Message.Contains("Mached");
}
