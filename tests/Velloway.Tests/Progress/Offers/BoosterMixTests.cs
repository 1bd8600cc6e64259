using CsCheck;
using Velloway.Engine.Deals;
using Velloway.Engine.Model;
using Velloway.Engine.Rules;
using Velloway.Goals.Actions;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tests.Engine.Fixtures;
using Velloway.Tests.Progress.Win;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Progress.Offers;

public class BoosterMixTests
{
    enum Act
    {
        Move,
        Deck,
        Undo,
        Wand,
        Shuffle,
        Restart,
    }

    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    static StageManager Controller => StageManager.Instance!;

    static IEnumerable<CardItem> Piles => View.TableauStacks.Concat(View.FoundationStacks).Append(View.StockStack).Append(View.ContainerStack);

    static string Render() => string.Join(" | ", Piles.Select(pile =>
        string.Join(' ', pile.GetChildCardsList().Select(card => $"{card.Id}{(card.IsOpened ? "+" : "")}"))));

    static bool IsRed(CardItem card) => card.Suit < 2;

    [Fact]
    public void Wands_shuffles_moves_undos_and_restarts_in_any_mix_leave_all_52_cards_on_a_table_that_plays_on()
    {
        var acts = Gen.Frequency((5, Gen.Const(Act.Move)), (3, Gen.Const(Act.Deck)), (2, Gen.Const(Act.Undo)),
            (2, Gen.Const(Act.Wand)), (1, Gen.Const(Act.Shuffle)), (1, Gen.Const(Act.Restart)));
        Gen.Select(Gen.Int, Gen.Select(acts, Gen.Int[0, 999]).Array[1, 30]).Sample(Play, iter: 20, threads: 1);
    }

    /// <summary>
    /// Games that the mix above once found broken, step by step: D draws, M moves, U undoes, W waves a wand, S shuffles and
    /// R restarts the app, each with the choice it was made with.
    /// </summary>
    [Theory]
    [InlineData(2317380, "M112 D886 U394 U275 D115 S705 M21 M617 U520 U867 M981 R393 M226 W664")] // the wand turned up a deck card
    [InlineData(26, "D977 M870 M27 W55 W714 W953 M174 R916 U206 U663 U289 U565 W952 M396")] // undos took back resumed wands
    [InlineData(-11753859, "W912 W670 W506 D99 M384 U423 D366 S101 U782 R117 U876 U2")] // a resume undid the draws before an undone shuffle
    [InlineData(5879, "D118 D340 R954 U325 R954")] // an undo just after a resume was lost
    [InlineData(5879, "D118 W313 U738 D340 R954 U325 U546 R656 D417 W676 W400 R151 M188 M590 R676 D975 D862 D397 M61")]
    public void Games_once_broken_by_boosters_and_restarts_play_on(int seed, string line)
    {
        var kinds = new Dictionary<char, Act> { ['D'] = Act.Deck, ['M'] = Act.Move, ['W'] = Act.Wand, ['U'] = Act.Undo, ['S'] = Act.Shuffle, ['R'] = Act.Restart };
        Play(seed, [.. line.Split(' ').Select(step => (kinds[step[0]], int.Parse(step[1..], System.Globalization.CultureInfo.InvariantCulture)))]);
    }

    /// <summary>Deals the seed's shuffle, plays the steps by mouse, and checks the table after each.</summary>
    static void Play(int seed, (Act Act, int Choice)[] steps)
    {
        using var game = Game.Boot();
        new PlayedDeal(game, Cards.Shuffled(seed));
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(steps.Length, FeatureType.MagicWand));
        var player = new PointerPlayer(game);
        foreach (var (act, choice) in steps)
        {
            Do(game, player, act, choice);
            game.WaitUntil(() => PointerPlayer.IsAtRest);
            // A deal that runs dry offers a wand; the player declines and plays on.
            if (Injector.Get<WindowManagerNext>().IsAnyWindowOpen)
            {
                game.Settle();
                game.Click("Close");
                game.Settle();
            }
            AssertPlayable(act);
        }
    }

    static void Do(Game game, PointerPlayer player, Act act, int choice)
    {
        switch (act)
        {
            case Act.Move when LogicHelper.GetPossibleCommands(null, true) is { Count: > 0 } moves:
                var move = moves[choice % moves.Count];
                player.Drag(View.GetCardById(move.From)!, View.GetCardById(move.To)!);
                break;
            case Act.Deck when View.StockStack.HasChildCard || View.ContainerStack.HasChildCard:
                player.TapDeck();
                break;
            case Act.Undo when Controller.Executor.HasCommands():
                game.Click("Undo");
                break;
            case Act.Wand:
                game.Click(Scene.Find<MagicWandFeatureView>()!.Button);
                break;
            case Act.Shuffle when View.StockStack.HasChildCard || View.ContainerStack.HasChildCard:
                game.Click("Shuffle");
                break;
            case Act.Restart:
                game.Wait(DealHelper.SaveDelay);
                string before = Render();
                game.Restart();
                game.WaitUntil(() => StageManager.Instance is not null && (game.Shows("Continue") || game.Shows("New Game")));
                bool resumes = game.Shows("Continue");
                game.Click(resumes ? "Continue" : "New Game");
                new PlayedDeal(game, dealNothing: true).Dealt();
                if (resumes)
                    Assert.Equal(before, Render());
                break;
        }
    }

    /// <summary>The rules' own record of the table holds each pile's cards, with the side they show.</summary>
    static void AssertRulesSeeTheTable(Act after)
    {
        var data = Controller.Solitaire!.Data;
        static string Cards(IEnumerable<(int Id, bool IsOpened)> cards) => string.Join(' ', cards.Select(card => $"{card.Id}{(card.IsOpened ? "+" : "")}"));
        static IEnumerable<(int, bool)> Shown(CardItem pile) => pile.GetChildCardsList().Select(card => (card.Id, card.IsOpened));
        IEnumerable<(int, bool)> Kept(int index) => data.Holder[index].Element.Select(card => (card.Id, card.IsOpened));
        for (int i = 0; i < Data.CommunitySlotsCount; i++)
            Assert.True(Cards(Shown(View.TableauStacks[i])) == Cards(Kept(Data.CommunityMinIndex + i)),
                $"The rules see pile {i + 1} as {Cards(Kept(Data.CommunityMinIndex + i))} after {after}: {Render()}");
        for (int i = 0; i < Data.ThronSlotsCount; i++)
            Assert.True(Cards(Shown(View.FoundationStacks[i])) == Cards(Kept(Data.ThronMinIndex + i)),
                $"The rules see foundation {i + 1} as {Cards(Kept(Data.ThronMinIndex + i))} after {after}: {Render()}");
        // The rules keep the deck in drawing order, and then the waste as it was drawn.
        Assert.True(Cards(Shown(View.StockStack).Reverse().Concat(Shown(View.ContainerStack))) == Cards(Kept(Data.DeckIndex)),
            $"The rules see the deck as {Cards(Kept(Data.DeckIndex))} after {after}: {Render()}");
    }

    /// <summary>Every card once in a pile, each pile in an order the rules allow, and nothing left busy.</summary>
    static void AssertPlayable(Act after)
    {
        var piles = Piles.Select(pile => pile.GetChildCardsList()).ToList();
        Assert.Equal(Enumerable.Range(1, 52), piles.SelectMany(cards => cards.Select(card => card.Id)).Order());
        foreach (var pile in View.TableauStacks.Select(holder => holder.GetChildCardsList()))
        {
            var faceUp = pile.SkipWhile(card => !card.IsOpened).ToList();
            Assert.True(pile.Count == 0 || pile[^1].IsOpened, $"A face-down card tops a pile after {after}: {Render()}");
            Assert.True(faceUp.Count == pile.Count(card => card.IsOpened), $"A face-down card lies on a face-up one after {after}: {Render()}");
            Assert.All(faceUp.Zip(faceUp.Skip(1)), pair => Assert.True(
                pair.Second.Rank == pair.First.Rank - 1 && IsRed(pair.First) != IsRed(pair.Second),
                $"{pair.Second.Id} cannot lie on {pair.First.Id} after {after}: {Render()}"));
        }
        foreach (var pile in View.FoundationStacks.Select(holder => holder.GetChildCardsList()))
            Assert.All(pile.Select((card, i) => (card, i)), entry => Assert.Equal((entry.i + 1, pile[0].Suit), (entry.card.Rank, entry.card.Suit)));
        Assert.All(View.StockStack.GetChildCardsList(), card => Assert.False(card.IsOpened, $"{card.Id} shows in the deck after {after}: {Render()}"));
        Assert.All(View.ContainerStack.GetChildCardsList(), card => Assert.True(card.IsOpened, $"{card.Id} hides in the waste after {after}: {Render()}"));
        // Only the boosters work on the rules' record, and they bring it up to date first.
        if (after is Act.Wand or Act.Shuffle or Act.Restart)
            AssertRulesSeeTheTable(after);
        Assert.False(Controller.IsMagicWandWorking || Controller.IsShuffling);
        Assert.True(Scene.Find("Gameplay")!.Interactable);
    }

    [Fact]
    public void A_shuffle_with_cards_on_the_foundations_is_never_taken_for_a_win_whenever_the_completion_check_looks()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        deal.Play("AH>F");
        int wins = 0;
        Injector.AddHandler<CompleteGameAction>(_ => wins++);

        // The check looks every half second; shuffles started a frame apart meet it at every point of their flight.
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step(frame);
            game.Click("Shuffle");
            game.WaitUntil(() => PointerPlayer.IsAtRest);
        }
        game.Wait(1);

        Assert.Equal(0, wins);
        Assert.False(deal.Logic.IsGameWin);
    }
}
