using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Table.Cards;

namespace Velloway.Table.View;

// Every move of a card onto a new place: the relink, the glide, and what happens when it lands.
public sealed partial class SolitaireStageViewHelperClass
{
    /// <summary>Ids above this are the copies that show a hint; they never report a move.</summary>
    public const int LastRealCardId = 1000;

    const float TurnUpDelay = 0.02f;
    const float SolutionTurnUpDelay = 0.23f;

    readonly HashSet<CardItem> turningUp = [];
    const int ExperienceForFoundation = 2;

    /// <summary>How far the foundation salute's melody has climbed in the present run of foundation moves.</summary>
    public int KeyMelodyIndex { get; private set; } = -1;

    /// <summary>The notes of the salute's melody, one clip each; a long run loops over the last third.</summary>
    public int DestroyClipCount { get; set; } = 9;

    /// <summary>
    /// Relinks the card (with the cards on it, when <paramref name="includeChild"/> is set) onto <paramref name="cardTo"/>
    /// and flies it there; when it lands the move is reported, the table kept for resume and both piles fanned anew.
    /// </summary>
    public void MoveCard(CardItem cardFrom, CardItem cardTo, bool animation, Action? callback, bool includeChild)
    {
        var source = cardFrom.IsRoot ? cardFrom : cardFrom.RootCard;
        var target = cardTo.IsRoot ? cardTo : cardTo.RootCard;
        var formerRoot = cardFrom.RootCard;
        var action = new CardMoveAction
        {
            CardId = cardFrom.Id,
            DestinationCardId = cardTo.Id,
            MoveCount = Control?.MoveCount ?? 0,
            Time = Control?.GameTime ?? 0,
        };
        bool fromFoundation = IsFoundation(source ?? cardFrom);
        bool toFoundation = IsFoundation(target ?? cardTo);
        (action.MoveToBase, action.MoveFromBase) = (!fromFoundation && toFoundation, fromFoundation && !toFoundation);
        if (cardFrom.ParentCard is { } under)
            action.RootCardId = under.Id;
        bool salute = PlanSalute(fromFoundation, toFoundation);
        // Landings can overlap, as in auto-complete: each keeps the note it was given when it set off.
        int note = KeyMelodyIndex;

        Action? delayedRelink = null;
        if (includeChild)
        {
            action.Power = 1 + cardFrom.GetChildCount();
            AttachCard(cardFrom, cardTo);
        }
        else if (cardTo.ChildCard is { } covering)
        {
            cardFrom.Node.SiblingIndex = cardTo.Node.SiblingIndex - 1;
            delayedRelink = () =>
            {
                AttachCard(covering, cardFrom);
                AttachCard(cardFrom, cardTo);
            };
        }
        else
        {
            var oldParent = cardFrom.ParentCard;
            var above = cardFrom.ChildCard;
            AttachCard(cardFrom, cardTo);
            if (oldParent is not null && above is not null)
                AttachCard(above, oldParent);
        }

        if (!animation)
        {
            delayedRelink?.Invoke();
            Report(action);
            Refan(source, target);
            cardFrom.CardMovement?.Teleport(cardTo);
            SaveForContinueMode(cardFrom, cardTo);
            if (source?.IsDeck == true || target?.IsDeck == true)
                DeckContainer.EnableOnlyLast();
            callback?.Invoke();
            return;
        }
        if (delayedRelink is null)
            SetTopLayerFor(cardFrom);
        cardFrom.CardMovement?.Move(cardTo, () =>
        {
            delayedRelink?.Invoke();
            Report(action);
            SaveForContinueMode(cardFrom, cardTo);
            Refan(source, target);
            if (salute)
                Injector.Signal(new FoundationSaluteSignal(cardFrom, note));
            if (formerRoot != target)
            {
                if (formerRoot is not null && IsFoundation(formerRoot))
                    Injector.Signal(new FoundationExperienceSignal(formerRoot, -ExperienceForFoundation));
                if (target is not null && IsFoundation(target))
                    Injector.Signal(new FoundationExperienceSignal(target, ExperienceForFoundation));
            }
            callback?.Invoke();
        });
        foreach (var pile in (ReadOnlySpan<CardItem?>)[target, source])
        {
            if (pile?.IsDeck != true)
                continue;
            pile.ContainerOffsets?.MoveCards(false);
            DeckContainer.EnableOnlyLast();
        }
    }

    /// <summary>Puts a card, with the cards on it, onto another and re-fans and refreshes both piles.</summary>
    public void AttachCard(CardItem card, CardItem cardTo)
    {
        var oldRoot = CardRelink.Attach(card, cardTo) ?? card;
        card.ResetShakeAnimationEffect();
        var newRoot = card.RootCard!;
        foreach (var root in (ReadOnlySpan<CardItem>)[oldRoot, newRoot])
            root.ContainerOffsets?.Rebuild();
        foreach (var root in (ReadOnlySpan<CardItem>)[oldRoot, newRoot])
            root.InteractableController?.Refresh();
    }

    /// <summary>Gives the card's node another parent, keeping its place on the screen; its links stay as they are.</summary>
    public static void AttachCard(CardItem card, Node parent) => card.Node.SetParentInPlace(parent);

    /// <summary>Lifts a card to the top of its own pile: the cards on it drop onto its parent, and it onto them.</summary>
    public void MakeChildest(CardItem card)
    {
        if (card.ParentCard is not { } under || card.ChildCard is not { } above)
            return;
        AttachCard(above, under);
        AttachCard(card, under.GetTopCard());
    }

    /// <summary>Draws the card's pile over the others.</summary>
    public static void SetTopLayerFor(CardItem card) => (card.RootCard ?? card).Node.BringToFront();

    /// <summary>Turns a card; one that comes face up does so a moment later, once its move has begun.</summary>
    public void TurnCard(CardItem card, bool isOpen)
    {
        if (card.RootCard is not { } root || root == StockStack)
            return;
        if (card.IsOpened || !isOpen)
        {
            card.OpenCardWithAnimation(isOpen);
            return;
        }
        float delay = GameSettings.Instance.IsSolutionMode ? SolutionTurnUpDelay : TurnUpDelay;
        turningUp.Add(card);
        Timer.Schedule(this, delay, () =>
        {
            if (!turningUp.Remove(card))
                return;
            card.OpenCardWithAnimation(true);
            // The table is kept again. The move that uncovered the card may have landed already: a card let go right in its
            // place lands at once, and while the solution plays the turn comes late. The cards still in the air then may be
            // only closing up a fan, as those on a king let go in an empty pile do, and their landings keep nothing.
            SaveForContinueMode(card, card);
        });
    }

    /// <summary>A card is about to come face up: until it has, the table shows less than the engine holds.</summary>
    public bool IsTurningUp => turningUp.Count > 0;

    /// <summary>
    /// An orderly quit finishes the move under way, as the player saw it begin: the cards to come face up turn, and the cards
    /// in flight land, which keeps the table for resume.
    /// </summary>
    protected override void OnQuit()
    {
        foreach (var card in turningUp.ToList())
            card.OpenCardWithAnimation(true);
        turningUp.Clear();
        foreach (var card in PlayingCards.ToList())
            card.CardMovement?.Land();
    }

    public static void ShakeCard(CardItem card) => card.Shake();

    public void UnblinkAll()
    {
        if (blinkCards.Contains(null!))
            Log.Error("Detected null reference in blink cards. List forced cleared!");
        blinkCards.Clear();
    }

    static bool IsFoundation(CardItem pile) => pile.IsInFoundationStack;

    static void Report(CardMoveAction action)
    {
        if (action.CardId <= LastRealCardId)
            Injector.Signal(action);
    }

    static void Refan(CardItem? source, CardItem? target)
    {
        source?.ContainerOffsets?.MoveCards(false);
        if (target != source)
            target?.ContainerOffsets?.MoveCards(false);
    }

    bool PlanSalute(bool fromFoundation, bool toFoundation)
    {
        if (fromFoundation || !toFoundation)
        {
            KeyMelodyIndex = -1;
            return false;
        }
        KeyMelodyIndex++;
        if (KeyMelodyIndex >= DestroyClipCount)
            KeyMelodyIndex = 2 * DestroyClipCount / 3;
        return true;
    }
}
