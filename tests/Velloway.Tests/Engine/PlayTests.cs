/*
 * Plays whole games against the engine and the table view at once. One test makes random moves,
 * draws, turns and undos from shuffled decks, then undoes everything to get the deal back. The
 * others take shipped deals, ask Prover for a winning line and replay it move by move through
 * Play, so the rules must accept each step and the end must be a won table.
 */
using CsCheck;
using Velloway.Engine.Rules;
using Velloway.Tests.Engine.Fixtures;
using Velloway.Tools.Deals;

namespace Velloway.Tests.Engine;

public class PlayTests
{
    /// <summary>
    /// The least number of deals taken from a longer list, not an exact one: 10 deals give a step
    /// of 10 / 4 = 2, so indexes 0, 2, 4, 6 and 8 are played.
    /// </summary>
    const int SamplePerList = 4;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Random_play_keeps_both_models_alike_and_whole_and_undoing_it_all_restores_the_deal(bool drawOne)
    {
        using var game = Game.Blank();
        // Samples run on one thread because they share the game, and each Play sets its table in
        // the static Injector and clears it on disposal.
        Gen.Select(Gen.Int, Gen.Int[0, 999].Array[1, 250]).Sample((seed, choices) =>
        {
            using var play = new Play(Cards.Shuffled(seed), drawOne, game);
            string deal = play.Layout;
            foreach (int choice in choices)
            {
                var moves = LogicHelper.GetPossibleCommands(null, true);
                bool canDraw = !play.Solitaire.IsDeckEmpty();
                bool canTurn = !canDraw && play.Table.ContainerStack.HasChildCard;
                int options = moves.Count + (canDraw || canTurn ? 1 : 0) + (play.Executor.HasCommands() ? 1 : 0);
                // Picks number the moves first, then the draw or turn, then undo. With 5 moves, a
                // draw and a history there are 7 options, so choice 20 gives 6, an undo. Math.Max
                // avoids a division by zero when nothing is possible, and then no branch runs.
                int pick = choice % Math.Max(options, 1);
                if (pick < moves.Count)
                    Assert.True(play.Move(moves[pick].From, moves[pick].To), $"The rules refuse a ranked move: {moves[pick]}");
                else if (pick == moves.Count && canDraw)
                    play.Draw();
                else if (pick == moves.Count && canTurn)
                    play.TurnWaste();
                else if (play.Executor.HasCommands())
                    play.Undo();
                Assert.Equal(52, play.Table.Cards.Count(card => !card.IsRoot));
                // Read for the assertions in its getter, so a fault shows up at the step that
                // caused it.
                _ = play.Layout;
            }
            while (play.Executor.HasCommands())
                play.Undo();
            Assert.Equal(deal, play.Layout);
            Assert.Equal(deal, TestTable.Deal(play.Solitaire.GetStartingCards()).Render());
        }, iter: 40, threads: 1);
    }

    public static TheoryData<string, int> Lists => [.. SeedList.All.Select(list => (list.FileName, SamplePerList))];

    /// <summary>Every shipped deal; run by hand with <c>--explicit only</c>, as it takes some minutes.</summary>
    public static TheoryData<string, int> WholeLists => [.. SeedList.All.Select(list => (list.FileName, int.MaxValue))];

    [Theory]
    [MemberData(nameof(Lists))]
    public void Shipped_deals_are_won_by_the_engine_s_own_rules_and_commands(string fileName, int sample) => Prove(fileName, sample);

    [Theory(Explicit = true)]
    [MemberData(nameof(WholeLists))]
    public void Every_shipped_deal_is_won_by_the_engine_s_own_rules_and_commands(string fileName, int sample) =>
        Prove(fileName, sample);

    static void Prove(string fileName, int sample)
    {
        var deals = SeedFile.Parse(BuiltIn.ReadText($"configs/seeds/{fileName}"));
        bool drawThree = SeedFile.IsDrawThree(fileName);
        using var game = Game.Blank();
        int step = Math.Max(1, deals.Length / Math.Min(sample, deals.Length));
        foreach (var deal in deals.Where((_, index) => index % step == 0))
        {
            string[] proof = Prover.Prove(deal.Deck, drawThree) ?? throw new InvalidOperationException($"No proof for {deal.Seed}.");
            using var play = new Play(deal.Deck, drawOne: !drawThree, game);
            foreach (string move in proof)
                Replay(play, move, $"{deal.Seed} at {move}");
            Assert.True(play.Solitaire.IsGameComplete(), $"{deal.Seed} is not won.");
            // Twelve tokens with a space and one without make 13 cards on each foundation,
            // whichever suit it holds.
            Assert.Matches(@"^D: \| W: \| F1: (\S+ ){12}\S+ \| F2: (\S+ ){12}\S+ \| F3: (\S+ ){12}\S+ \| F4: (\S+ ){12}\S+ \|", play.Layout);
        }
    }

    /// <summary>A move as a proof writes it: <c>D</c>, <c>R</c>, <c>7H&gt;3</c> onto tableau pile 3, <c>AS&gt;F</c> home.</summary>
    static void Replay(Play play, string move, string where)
    {
        switch (move)
        {
            case "D":
                Assert.False(play.Solitaire.IsDeckEmpty(), where);
                play.Draw();
                break;
            case "R":
                Assert.True(play.Solitaire.IsDeckEmpty(), where);
                play.TurnWaste();
                break;
            default:
                var card = play.Table[move[..2]];
                // The fourth character names the target: in 7H>3 it gives index 2, the third pile.
                // GetTopCard returns the holder itself for an empty pile, which lets a king move
                // there. A missing foundation gives null and fails the assertion below.
                var target = move[3] == 'F'
                    ? play.Solitaire.Logic.GetFoundationForCard(card)
                    : play.Table.TableauStacks[move[3] - '1'].GetTopCard();
                Assert.True(target is not null && play.Move(card.Id, target.Id), where);
                break;
        }
    }
}
