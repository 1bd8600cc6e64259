/*
 * Turns the card ids in the engine's commands into card objects and hands each action to the live
 * SolitaireStageViewHelperClass, or to CardItemsDeck for the deck. It keeps no table state: view,
 * deck and resume service are looked up on every call, so without a view or deck a command does
 * nothing. Init has to register the cards before calls that take ids can find them.
 */
using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Table.Deck;

namespace Velloway.Table.View;

/// <summary>Where the view halves of the engine's commands reach the table view and the deck.</summary>
public class StageView : Component, IViewBaseCommands
{
    static readonly PerRun<StageView?> Live = new();

    /// <summary>The live one, found by its node's name when none is known.</summary>
    public static StageView? Instance => Live.Value is { IsDestroyed: false } live ? live : Live.Value = Scene.Find(NodeName)?.Get<StageView>();

    /// <summary>
    /// Must match the node's name in the scene, or the fallback in Instance finds nothing.
    /// </summary>
    public const string NodeName = "Stage View";

    static SolitaireStageViewHelperClass? View => SolitaireStageViewHelperClass.Instance;

    static ITableResume Resume => Injector.TryGet<ITableResume>(out var resume) ? resume : NoResume.Instance;

    public virtual void Init(int nullCard, int deckStackHolder, int[] foundationStackHolder, int[] tableauStackHolder, List<Card> startingCards,
        string[,] dealContract) => View?.Init(nullCard, deckStackHolder, foundationStackHolder, tableauStackHolder, startingCards, dealContract);

    /// <summary>
    /// With no table view the callback never runs.
    /// </summary>
    public virtual void Restart(List<int> list, Action callback) => View?.Reset(list, callback);

    /// <remarks>No command sets <paramref name="moveBackToParent"/>; the move is the same either way.</remarks>
    public virtual void MoveCard(int id, int destinationID, bool animation, bool moveBackToParent, bool includeChild)
    {
        // GetCardById logs a missing id and the move is skipped. Pile holders are registered
        // beside the cards, so a destination may be an empty pile.
        if (View is { } view && view.GetCardById(id) is { } card && view.GetCardById(destinationID) is { } destination)
            view.MoveCard(card, destination, animation, callback: null, includeChild);
    }

    public virtual void MoveHintCard(float delayBeforeStart, int id, int destinationID)
    {
        // The view ignores a speed of 0 or less, and a hint within 0.1 of the last.
        if (View is { } view && view.GetCardById(id) is { } card && view.GetCardById(destinationID) is { } destination)
            view.MoveHintCard(delayBeforeStart, card, destination, speed: 1);
    }

    public virtual void TurnCard(int id, bool isOpen)
    {
        if (View?.GetCardById(id) is { } card)
            View.TurnCard(card, isOpen);
    }

    public virtual void ShakeCard(int id) => View?.GetCardById(id)?.Shake();

    /// <summary>There is no blink of its own: the card shakes.</summary>
    public virtual void BlinkCard(int id) => View?.GetCardById(id)?.Shake();

    public virtual void UnblinkAll() => View?.UnblinkAll();

    /// <summary>
    /// Returns 0, with the deck untouched, until the resume data has loaded.
    /// </summary>
    public virtual int ShiftDeck(bool forward) => Resume.LoadSuccess && CardItemsDeck.Instance is { } deck ? deck.ShiftDeck(forward) : 0;

    public virtual void TurnDeck(bool forward)
    {
        if (Resume.LoadSuccess)
            CardItemsDeck.Instance?.TurnDeck(forward);
    }

    /// <summary>
    /// The newest instance wins; Instance tests IsDestroyed, so nothing is cleared on destroy.
    /// </summary>
    protected override void OnCreate() => Live.Value = this;
}
