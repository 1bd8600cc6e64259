/*
 * Checks the shipped deal lists against the tools that make them. The lists are parsed from
 * built-in files, and their decks are proved again, compared for duplicates and, for a sample,
 * generated afresh. Further tests check that the simulated player's choices rest only on cards in
 * sight and that the prover returns null for a blocked deal. Proving and generating must be
 * deterministic, since their results are compared with stored values.
 */
using Velloway.Tools;
using Velloway.Tools.Deals;

namespace Velloway.Tests.Tools;

public class DealsTests
{
    [Theory]
    [InlineData("default", "Classic", 1, 1000)]
    [InlineData("default", "DailyChallenges", 2, 750)]
    [InlineData("default", "Journey", 4, 520)]
    [InlineData("additional", "Classic", 1, 50)]
    [InlineData("additional", "DailyChallenges", 2, 50)]
    [InlineData("additional", "Journey", 4, 50)]
    public void Each_list_ships_full_of_fair_deals_with_proofs(string kind, string mode, int type, int size)
    {
        foreach (string rule in new[] { "OneCard", "ThreeCards" })
        {
            var deals = Shipped($"{kind}_{rule}_{mode}.json");
            Assert.Equal(size, deals.Length);
            Assert.All(deals, deal =>
            {
                Assert.Equal((rule, type), (deal.Rule, deal.Type));
                int[] counts = MoveCounts(deal);
                // One count stands for each try that was won, so at least a tenth of the tries
                // must have succeeded.
                Assert.InRange(counts.Length, RatedDeal.Tries / 10, RatedDeal.Tries);
                Assert.Equal(counts.Order(), counts);
                // The proof's length must be among the counts reached; a deck without a proof is
                // looked up as 0 moves.
                Assert.Contains(Prover.Prove(deal.Deck, drawThree: rule == "ThreeCards")?.Length ?? 0, counts);
            });
        }
    }

    [Fact]
    public void No_deck_or_seed_id_ships_twice()
    {
        // The lists are pooled first, so a repeat between two files is caught as well as one
        // within a file.
        var deals = SeedList.All.SelectMany(list => Shipped(list.FileName)).ToList();
        Assert.Distinct(deals.Select(deal => deal.Seed));
        Assert.Distinct(deals.Select(deal => deal.Deck));
    }

    [Theory]
    [InlineData("default_OneCard_Journey.json", 1)]
    [InlineData("default_ThreeCards_DailyChallenges.json", 5)]
    public void The_generator_reproduces_the_shipped_deals_on_any_number_of_threads(string fileName, int threads)
    {
        const int sample = 20;
        var list = SeedList.All.Single(list => list.FileName == fileName);
        var deals = DealGenerator.FairDeals(list, sample, threads);
        // Compares entries in order, so neither the number of threads nor their timing may change
        // which deals come out or where they stand.
        Assert.Equal(Shipped(fileName).Take(sample), deals.Select(deal => SeedFile.ToEntry(list, deal)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_simulated_player_chooses_the_same_however_the_unseen_cards_lie(bool drawThree)
    {
        for (int seed = 0; seed < 200; seed++)
        {
            var pack = Pack.Shuffled(seed);
            // Lengths run from 1 to 60 and then start over: seed 59 gives 60 and seed 60 gives 1.
            int length = 1 + seed % 60;
            var (moves, seen) = Opening(pack, drawThree, length);

            PlayingCard[] unseen = [.. pack.Except(seen)];
            new SeededRandom(seed).Shuffle<PlayingCard>(unseen);
            var swapped = new Queue<PlayingCard>(unseen);
            // Seen cards keep their places and the shuffled unseen ones fill the gaps, so the two
            // packs differ only where the player had not looked.
            PlayingCard[] lookalike = [.. pack.Select(card => seen.Contains(card) ? card : swapped.Dequeue())];

            Assert.Equal(moves, Opening(lookalike, drawThree, length).Moves);
        }
    }

    [Fact]
    public void A_deal_without_a_move_has_no_proof()
    {
        // Kings and twos are on top, and the aces and queens that could join them are all buried.
        const string tableau = "KD,AD,KH,AH,AC,KC,AS,3D,3H,KS,3C,3S,5D,5H,2D,5C,5S,7D,7H,7C,2H,7S,QD,QH,QC,QS,9D,2C";
        const string deck = "2S,4D,4H,4C,4S,6D,6H,6C,6S,8D,8H,8C,8S,9H,9C,9S,XD,XH,XC,XS,JD,JH,JC,JS";
        Assert.Null(Prover.Prove($"{tableau},{deck}", drawThree: false));
    }

    static SeedFile.Entry[] Shipped(string fileName) => SeedFile.Parse(BuiltIn.ReadText($"configs/seeds/{fileName}"));

    /// <summary>
    /// An entry such as "3x95" yields 95 three times, while a plain "95" yields it once; the last
    /// part is the move count in both forms.
    /// </summary>
    static int[] MoveCounts(SeedFile.Entry deal) =>
    [
        .. from entry in deal.MovesReached.Split(',')
           let parts = Array.ConvertAll(entry.Split('x'), int.Parse)
           from moves in Enumerable.Repeat(parts[^1], parts.Length > 1 ? parts[0] : 1)
           select moves,
    ];

    /// <summary>The player's first moves, and every card that was in sight when it chose them.</summary>
    static (List<Move> Moves, HashSet<PlayingCard> Seen) Opening(PlayingCard[] pack, bool drawThree, int length)
    {
        var position = new Position(pack, drawThree);
        var player = new SimulatedPlayer(temperament: 0);
        List<Move> moves = [];
        HashSet<PlayingCard> seen = [];
        while (moves.Count < length)
        {
            // Cards in sight are gathered before each choice, so the set also covers what the
            // player saw when it found no move and stopped.
            foreach (var pile in position.Piles)
                seen.UnionWith(pile.FaceUp.ToArray());
            if (position.Deck.WasteTop is { } top)
                seen.Add(top);
            if (player.Choose(position) is not { } move)
                break;
            position.Play(move);
            moves.Add(move);
        }
        return (moves, seen);
    }
}
