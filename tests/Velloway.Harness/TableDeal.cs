using Velloway.Engine;
using Velloway.Engine.Model;
using Velloway.Foundation.Delivery;
using Velloway.Table;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.View;

namespace Velloway.Harness;

/// <summary>
/// The table on a running game, dealt from a seeded deck, with a plain controller behind it: a tap sends a card to the
/// first pile that takes it, a drop tries the piles it was let go near, and a refused card goes back where it lay.
/// </summary>
public sealed class TableDeal : ICardActions, IStageControl
{
    readonly Game game;

    public Game Game => game;

    public TableDeal(Game game, int seed = 7)
    {
        this.game = game;
        if (AssetService.I is null)
            DownloadableServiceInitializer.Setup();
        // The play scene's own table and controller give way to this one.
        if (SolitaireStageViewHelperClass.Instance is { } scenes)
        {
            (scenes.Node.Parent ?? scenes.Node).Destroy();
            Scene.Find(StageManager.NodeName)?.Destroy();
            game.Step();
        }
        Scene.Add(TableTemplate.Build());
        Injector.Set<ICardActions>(this);
        Injector.Set<IStageControl>(this);
        game.Step();
        View = SolitaireStageViewHelperClass.Instance!;
        var deck = Enumerable.Range(1, Data.CardCount).Select(id => new Card(id, (id - 1) % 13 + 1, (id - 1) / 13, false)).ToList();
        new Random(seed).Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(deck));
        Solitaire = new Solitaire(deck, [], () => true);
        var ids = Solitaire.GetStackHolderId();
        View.Init(ids.NullCard, ids.DeckStackHolder, ids.FoundationStackHolder, ids.TableauStackHolder, Solitaire.GetStartingCards(), Pattern);
    }

    /// <summary>Row by pile: each pile gets one card face up under as many face down as its index.</summary>
    public static string[,] Pattern { get; } = MakePattern();

    public SolitaireStageViewHelperClass View { get; }

    public Solitaire Solitaire { get; }

    public List<string> Calls { get; } = [];

    public int MoveCount { get; set; }

    public float GameTime => 0;

    public bool IsAllowAutoComplete { get; set; }

    public bool IsMagicWandWorking => false;

    public bool IsShuffling => false;

    public bool IsDealWon => false;

    public CardItem this[int id] => View.GetCardById(id)!;

    /// <summary>Plays until the deal is over and the cards rest.</summary>
    public TableDeal Dealt()
    {
        game.WaitUntil(() => !View.IsDealing && !View.SmartOrientation.IsUpdatingLayout);
        game.Wait(0.5f);
        return this;
    }

    /// <summary>Puts a card, with the cards on it, onto another at once, turning up the card it leaves, as a move would.</summary>
    public void Put(int card, int onto)
    {
        var under = this[card].ParentCard;
        View.MoveCard(this[card], this[onto], animation: false, callback: null, includeChild: true);
        if (under is { IsRoot: false, IsOpened: false })
            under.OpenCard(true);
    }

    public void OnClickCard(int id, int parentID)
    {
        Calls.Add($"click {id}");
        var card = this[id];
        var target = View.GetChildestCardsInStage().FirstOrDefault(top => top.RootCard != card.RootCard && top != card
            && (card.HasChildCard ? top.RootCard?.IsTableau ?? top.IsTableau : true) && CardHelper.CanAttach(top, card, debug: false));
        if (target is null)
            card.Shake();
        else
            Move(card, target);
    }

    public void OnDropCard(int id, int parentID, List<int> nearestCardsID, CardItem cardItem)
    {
        Calls.Add($"drop {id} near {string.Join(' ', nearestCardsID)}");
        foreach (int near in nearestCardsID)
        {
            if (View.GetCardById(near) is { } target && CardHelper.CanAttach(target, cardItem, debug: false))
            {
                Move(cardItem, target);
                return;
            }
        }
        OnCancelDropCard(id, parentID);
    }

    public void OnCancelDropCard(int id, int parentID) =>
        View.MoveCard(this[id], View.GetCardById(parentID)!, animation: true, callback: null, includeChild: true);

    public void Magic(int id, int parentID, int targetId) => Calls.Add($"magic {id}");

    public void OnClickDeck()
    {
        Calls.Add("deck");
        MoveCount++;
        StageView.Instance!.ShiftDeck(forward: true);
    }

    public void OnTurnDeck()
    {
        Calls.Add("turn");
        MoveCount++;
        StageView.Instance!.TurnDeck(forward: true);
    }

    public void OnClickAnywhere()
    {
    }

    public void ShowHintArrow() => Calls.Add("hint arrow");

    void Move(CardItem card, CardItem target)
    {
        MoveCount++;
        var under = card.ParentCard;
        View.MoveCard(card, target, animation: true, callback: null, includeChild: true);
        if (under is { IsRoot: false, IsOpened: false })
            View.TurnCard(under, true);
    }

    static string[,] MakePattern()
    {
        var pattern = new string[7, 7];
        for (int row = 0; row < 7; row++)
        {
            for (int pile = 0; pile < 7; pile++)
                pattern[row, pile] = row == pile ? "1" : row < pile ? "0" : " ";
        }
        return pattern;
    }
}
