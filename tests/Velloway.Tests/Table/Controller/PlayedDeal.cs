using Newtonsoft.Json.Linq;
using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tools.Deals;

namespace Velloway.Tests.Table.Controller;

/// <summary>
/// A deal on the real table of a booted game, started through its controller, with a shipped deck and the moves that
/// prove it can be won.
/// </summary>
sealed class PlayedDeal
{
    public const string SeedList = "../../../../../assets/configs/seeds/default_OneCard_Classic.json";

    static readonly Lazy<(string Deck, string[] Proof)> FirstSeed = new(() =>
    {
        string deck = (string)JArray.Parse(File.ReadAllText(SeedList))[0]["deck"]!;
        return (deck, Prover.Prove(deck, drawThree: false)!);
    });

    /// <param name="dealNothing">Takes the table as it is, for a deal that the test starts itself.</param>
    public PlayedDeal(Game game, string? deck = null, Action? settings = null, bool dealNothing = false)
    {
        Game = game;
        if (dealNothing)
            return;
        game.WaitUntil(() => StageManager.Instance is not null && ContinueModeGame.Instance?.LoadSuccess == true);
        settings?.Invoke();
        Deal(deck ?? WinnableDeck);
    }

    /// <summary>The first deal of the shipped draw-one list.</summary>
    public static string WinnableDeck => FirstSeed.Value.Deck;

    /// <summary>A winning line of <see cref="WinnableDeck"/>, as the prover writes it.</summary>
    public static string[] Proof => FirstSeed.Value.Proof;

    public Game Game { get; }

    public StageManager Controller => StageManager.Instance!;

    public ManagerLogic Logic => Controller.ManagerLogic;

    public SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    public RoundModel Round => Injector.Get<RoundModel>();

    public CardItem this[string card] => View.GetCardById(Engine.Fixtures.Cards.Id(card))!;

    public static void Scoring(bool vegas = false, bool cumulative = false)
    {
        var record = GameSettings.Instance;
        (record.IsStandardSet, record.IsVegasSet, record.IsCumulativeVegasSet) = (!vegas && !cumulative, vegas, cumulative);
    }

    public static void Set(string setting, bool value) => Injector.Get<SettingsModel>().SetValue(setting, value);

    /// <summary>Deals this deck as a new Classic deal and plays until its cards lie still.</summary>
    public PlayedDeal Deal(string deck)
    {
        Injector.Get<SolitaireCenter>().Play(new SolitaireGame { Mode = SolitaireMode.Classic, IsOneCardSet = true, Deck = deck });
        Controller.OnNewGame();
        return Dealt();
    }

    public PlayedDeal Dealt()
    {
        Game.WaitUntil(() => Controller.Solitaire is not null && !View.IsDealing && !View.SmartOrientation.IsUpdatingLayout);
        Game.Wait(0.3f);
        return this;
    }

    public void Tap(CardItem card) => Game.ClickAt(card.Node.ScreenPosition);

    public void TapDeck() => Game.ClickAt(View.StockStack.Node.ScreenPosition);

    public void Drag(CardItem card, CardItem onto)
    {
        Game.Drag(card.Node.ScreenPosition, onto.Node.ScreenPosition + new Vector2(0, -10));
        Game.Wait(0.4f);
    }

    /// <summary>Plays one move of a proof through the controller, as the player's touch would reach it.</summary>
    public void Play(string move)
    {
        switch (move)
        {
            case "D":
                Controller.OnClickDeck();
                break;
            case "R":
                Controller.OnTurnDeck();
                break;
            default:
                var card = this[move[..2]];
                var target = move[3..] == "F"
                    ? View.FoundationStacks.Select(pile => pile.GetTopCard()).First(top => CardHelper.CanAttach(top, card, false))
                    : View.TableauStacks[move[3] - '1'].GetTopCard();
                Controller.OnMoveCard(card.Id, card.ParentCard!.Id, target.Id, false);
                break;
        }
        Game.Wait(0.25f);
    }
}
