/*
 * Checks the rules of legal drops and the ranking of moves offered as hints. A Position turns a
 * short layout text into a game with a table: capitals lie face up, small letters face down, and
 * its indexer gives the id of a card or pile. Some tests ask Position.Logic directly; others call
 * the static LogicHelper, which is given no position and so needs one to be set up beforehand.
 * Weights come from LogicHelper.HintConfig, and the expected numbers are its defaults unless a
 * test changes them.
 */
using Velloway.Engine.Rules;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine;

public class RulesTests
{
    /// <summary>
    /// On the tableau a card goes one rank down on the other colour, and the target must be open
    /// and uncovered: 8H under 2D and the face-down 8h both refuse 7S. A run moves as a whole, so
    /// 7S may take 6H along. An empty pile takes a king but no queen. In the waste the top card
    /// alone can move, and stock cards cannot. A foundation needs the same suit in order and a
    /// single card: 2H with 5S on it is refused, while 2H may come back down onto 3S.
    /// </summary>
    [Theory]
    [InlineData("T1: 7S | T2: 8H 2D", "7S", "8H", false)]
    [InlineData("T1: 7S 6H | T2: 8H", "7S", "8H", true)]
    [InlineData("T1: 7S | T2: 8H", "7S", "8H", true)]
    [InlineData("T1: 7S | T2: 8C", "7S", "8C", false)]
    [InlineData("T1: 7S | T2: 8h", "7S", "8H", false)]
    [InlineData("T1: 7S 6H | T2: 8D", "7S", "8D", true)]
    [InlineData("T1: QS", "QS", "T2", false)]
    [InlineData("T1: 2D KS", "KS", "T2", true)]
    [InlineData("T1: KS | T2: 5D", "KS", "T2", false)]
    [InlineData("W: 6D 7C | T1: 8D", "6D", "T1", false)]
    [InlineData("W: 6D 7C | T1: 8D", "7C", "8D", true)]
    [InlineData("D: 7c | T1: 8D", "7C", "8D", false)]
    [InlineData("T1: AH", "AH", "F2", true)]
    [InlineData("T1: AH | F1: AS", "AH", "F1", false)]
    [InlineData("T1: 2H | F1: AH", "2H", "AH", true)]
    [InlineData("T1: 2D | F1: AH", "2D", "AH", false)]
    [InlineData("T1: 2H 5S | F1: AH", "2H", "AH", false)]
    [InlineData("W: 8H | F1: AH 2H 3H 4H 5H 6H 7H", "8H", "7H", true)]
    [InlineData("F1: AH 2H | T1: 3S", "2H", "3S", true)]
    [InlineData("F1: AH 2H | T1: 3S", "AH", "T2", false)]
    public void A_drop_is_allowed_by_the_Klondike_rules_alone(string layout, string card, string target, bool allowed)
    {
        using var position = new Position(layout);
        Assert.Equal(allowed, position.Logic.CanAttach(position[card], position[target]));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Left_Control_allows_any_drop_only_in_a_development_build(bool isDevelopment, bool allowed)
    {
        using var position = new Position("T1: 7S | T2: 8C", options: new() { IsDevelopment = isDevelopment });
        position.Game.Send(new DeviceEvent(DeviceEventKind.KeyDown, Key: Key.LeftControl));
        // 7S on 8C is black on black and normally refused, so a permitted drop can come from the
        // held key alone.
        Assert.Equal(allowed, position.Logic.CanAttach(position["7S"], position["8C"]));
        position.Game.Send(new DeviceEvent(DeviceEventKind.KeyUp, Key: Key.LeftControl));
        Assert.False(position.Logic.CanAttach(position["7S"], position["8C"]));
    }

    [Theory]
    [InlineData("T1: 3d 7H", "7H", "3D")]
    [InlineData("T1: 3D 7H", "7H", "3D")]
    [InlineData("T1: 7H", "7H", null)]
    public void A_move_uncovers_the_card_under_it_whichever_way_it_lies(string layout, string card, string? uncovered)
    {
        using var position = new Position(layout);
        // The answer is the id of the card beneath, also when that card is already face up, so a
        // caller has to look at its face itself. With nothing beneath, the answer is -1.
        Assert.Equal(uncovered is null ? -1 : position[uncovered], position.Logic.ShouldOpenDownCard(position[card]));
    }

    [Fact]
    public void An_ace_on_the_tableau_is_offered_to_each_empty_foundation_first()
    {
        using var position = new Position("T1: 5d AH | T2: 9S | T3: 4c 8H");
        var ranked = LogicHelper.GetPossibleCommands(null, false);
        Assert.Equal(
            Enumerable.Range(1, 4).Select(i => (CardWeightType.WasteToFoundationCardA, 100f, position[$"F{i}"])),
            ranked.Take(4).Select(candidate => (candidate.CType, candidate.Weight, candidate.To)));
        // 8H can go to 9S alone, and doing so uncovers the face-down 4c.
        Assert.Equal(CardWeightType.MovingInTableauWithOpening, Assert.Single(ranked, candidate => candidate.From == position["8H"]).CType);
    }

    /// <summary>
    /// The move is 5S onto 6H throughout; what lies under 5S sets its weight. A face-down 9d gives
    /// 80, an emptied pile 60, and 6D, which could follow 5D to the foundation, gives 40. Over an
    /// open 7C nothing is gained, so the move is listed, at 1, when everything is asked for. From
    /// the waste it weighs 70.
    /// </summary>
    [Theory]
    [InlineData("T1: 9d 5S | T2: 6H", false, CardWeightType.MovingInTableauWithOpening, 80)]
    [InlineData("T1: 7C 5S | T2: 6H", false, null, 0)]
    [InlineData("T1: 7C 5S | T2: 6H", true, CardWeightType.MovingInTableauWithoutOpening, 1)]
    [InlineData("T1: 5S | T2: 6H", false, CardWeightType.MovingInTableauForEmptyRow, 60)]
    [InlineData("T1: 6D 5S | T2: 6H | F1: AD 2D 3D 4D 5D", false, CardWeightType.MovingInTableauWithUnlockingFoundationCard, 40)]
    [InlineData("W: 5S | T2: 6H", false, CardWeightType.WasteToTableauNotKing, 70)]
    public void A_move_to_the_tableau_weighs_by_what_it_uncovers(string layout, bool everything, CardWeightType? kind, int weight)
    {
        using var position = new Position(layout);
        var moves = LogicHelper.GetPossibleCommands(null, everything).Where(candidate => candidate.From == position["5S"]);
        Assert.Equal(kind is null ? [] : [(kind.Value, (float)weight, position["6H"])],
            moves.Select(candidate => (candidate.CType, candidate.Weight, candidate.To)));
    }

    /// <summary>
    /// 5H may return onto 6S. With a king left in the stock it is listed when everything is asked
    /// for, and left out otherwise. An open 6H on another pile makes the return worth 35 without
    /// that request, under its own kind.
    /// </summary>
    [Theory]
    [InlineData("F1: AH 2H 3H 4H 5H | T1: 6S", true, CardWeightType.FoundationToTableauWithEmptyDeck, 30)]
    [InlineData("F1: AH 2H 3H 4H 5H | T1: 6S | D: kd", true, CardWeightType.FoundationToTableauWithEmptyDeck, 30)]
    [InlineData("F1: AH 2H 3H 4H 5H | T1: 6S | D: kd", false, null, 0)]
    [InlineData("F1: AH 2H 3H 4H 5H | T1: 6S | T2: 9c 6H", false, CardWeightType.FoundationToTableauWithNextTableauCollecting, 35)]
    public void A_foundation_card_comes_back_when_it_helps(string layout, bool everything, CardWeightType? kind, int weight)
    {
        using var position = new Position(layout);
        var moves = LogicHelper.GetPossibleCommands(null, everything).Where(candidate => candidate.From == position["5H"]);
        Assert.Equal(kind is null ? [] : [(kind.Value, (float)weight, position["6S"])],
            moves.Select(candidate => (candidate.CType, candidate.Weight, candidate.To)));
    }

    /// <summary>
    /// The one move here, 5S onto 6H, weighs 40. Drawing at 50 outweighs it, so it is dropped while
    /// the stock holds a card; with no card to draw, or drawing weighted 0, it stays.
    /// </summary>
    [Theory]
    [InlineData("T1: 6D 5S | T2: 6H | F1: AD 2D 3D 4D 5D | D: kc", "FlippingDeck", 50, 0)]
    [InlineData("T1: 6D 5S | T2: 6H | F1: AD 2D 3D 4D 5D", "FlippingDeck", 50, 1)]
    [InlineData("T1: 6D 5S | T2: 6H | F1: AD 2D 3D 4D 5D | D: kc", "FlippingDeck", 0, 1)]
    public void Drawing_is_preferred_to_a_move_lighter_than_it(string layout, string kind, int flipping, int left)
    {
        using var position = new Position(layout);
        LogicHelper.HintConfig.Add(Enum.Parse<CardWeightType>(kind), flipping);
        Assert.Equal(left, LogicHelper.GetPossibleCommands(null, false).Count);
        // Asking for everything skips the comparison with drawing, so the move is listed in all
        // three cases.
        Assert.Single(LogicHelper.GetPossibleCommands(null, true));
    }

    /// <summary>
    /// The first layout yields no move in the general list, as moving 5S off an open 7C gains
    /// nothing, but tapping 5S does find it. A face-down card, or one covered in the waste, gets
    /// none.
    /// </summary>
    [Theory]
    [InlineData("T1: 7C 5S | T2: 6H", "5S", 1)]
    [InlineData("T1: 7c 5s | T2: 6H", "5S", 0)]
    [InlineData("W: 5S 4D | T2: 6H", "5S", 0)]
    [InlineData("W: 4D 5S | T2: 6H", "5S", 1)]
    public void A_tapped_card_gets_its_own_moves_only(string layout, string card, int count)
    {
        using var position = new Position(layout);
        var moves = LogicHelper.GetPossibleCommands(position[card], false);
        Assert.Equal(count, moves.Count);
        Assert.All(moves, move => Assert.Equal(position[card], move.From));
    }

    [Fact]
    public void Remote_weights_replace_only_the_kinds_they_name()
    {
        using var game = Game.Blank();
        var remote = Newtonsoft.Json.JsonConvert.DeserializeObject<CardWeightConfig>("""{"weights": {"FlippingDeck": 0}}""")!;
        LogicHelper.HintConfig.Merge(remote);
        Assert.Equal(0, LogicHelper.HintConfig.Weight(CardWeightType.FlippingDeck));
        Assert.Equal(80, LogicHelper.HintConfig.Weight(CardWeightType.MovingInTableauWithOpening));
        // Merging keeps the full set of 13 kinds; replacing the set with the single one received
        // would lose the rest.
        Assert.Equal(13, LogicHelper.HintConfig.Weights.Count);
        // The received config names FlippingDeck alone, yet it also writes out
        // WasteToFoundationCardA with 100, and kinds are written by name.
        Assert.Contains("\"weights\":{\"WasteToFoundationCardA\":100,", Newtonsoft.Json.JsonConvert.SerializeObject(remote));
    }

    /// <summary>
    /// Drawing three from "W: 2H 3H | D: 2c 3c 4c 5c" shows 3H at once, then 4C, then 5C as the
    /// short last draw. After a turn the six cards run 2H 3H 2C 3C 4C 5C, so the third and sixth
    /// come up: 2C is new, and 5C is not listed twice. With single draws all the cards can be
    /// reached.
    /// </summary>
    [Theory]
    [InlineData("D: 2c 3c 4c 5c 6c 7c", false, "4C 7C")]
    [InlineData("W: 2H 3H | D: 2c 3c 4c 5c", false, "3H 4C 5C 2C")]
    [InlineData("W: 2H 3H | D: 2c 3c", true, "2H 3H 3C 2C")]
    [InlineData("", false, "")]
    public void The_deck_can_bring_up_every_third_card_over_two_passes(string layout, bool drawOne, string useful)
    {
        using var position = new Position(layout, drawOne);
        Assert.Equal(useful, string.Join(' ', position.Logic.GetUsefulCardsInDeck().Select(card => Cards.Token(card.Id, true))));
    }

    /// <summary>
    /// With 2c 3c 4c in the stock, 3H can take 2C on single draws, but drawing three brings up 4C
    /// alone, which fits 5H instead. An ace counts while a foundation is free. In the sixth row all
    /// four are taken, and ad is not counted even though 2S is open. The waste's top card counts
    /// like one from the stock.
    /// </summary>
    [Theory]
    [InlineData("D: 2c 3c 4c | T1: 5C", false)]
    [InlineData("D: 2c 3c 4c | T1: 3H", true)]
    [InlineData("D: 2c 3c 4c | T1: 3H", false, false)]
    [InlineData("D: 2c 3c 4c | T1: 5H", true, false)]
    [InlineData("D: 2c 3c ac", true)]
    [InlineData("D: 5c 9c ad | T1: 2S | F1: AS | F2: AH | F3: AC | F4: KH", false)]
    [InlineData("W: 5C | T1: 6H", true)]
    public void The_deck_hides_a_useful_card_when_one_it_brings_up_fits_somewhere(string layout, bool hint, bool drawOne = true)
    {
        using var position = new Position(layout, drawOne);
        Assert.Equal(hint, position.Logic.IsHintInDeck());
    }
}
