/*
 * Passes the boosters' moves and swaps to the table view, looked up afresh on each call, while
 * turns go straight to the card and need no view.
 */
using Velloway.Engine.Boosters;
using Velloway.Table.Cards;
using Velloway.Table.View;

namespace Velloway.Table.Controller;

/// <summary>The table view as the boosters move its cards.</summary>
sealed class BoosterView : IBoosterView
{
    static SolitaireStageViewHelperClass? View => SolitaireStageViewHelperClass.Instance;

    public void MoveCard(CardItem cardFrom, CardItem cardTo, bool animation, Action? callback, bool includeChild)
    {
        // With no view the callback runs at once, before this returns, so a caller waiting for it
        // still goes on.
        if (View is { } view)
            view.MoveCard(cardFrom, cardTo, animation, callback, includeChild);
        else
            callback?.Invoke();
    }

    public void TurnCard(CardItem card, bool isOpen, bool animation)
    {
        if (animation)
            card.OpenCardWithAnimation(isOpen);
        else
            card.OpenCard(isOpen);
    }

    public void SwitchCards(CardItem a, CardItem b) => View?.SwitchCards(a, b);

    public IDisposable UseShuffleSpeed()
    {
        // The restore holds on to this manager, even if the view changes meanwhile. Nested uses
        // must end innermost first: the inner one has saved Shuffle, and would leave it set if
        // disposed last.
        var movement = View?.MovementManager;
        var before = movement?.CurrentSpeedType ?? SmoothMovementManager.Speed.Move;
        movement?.SetMovingSpeed(SmoothMovementManager.Speed.Shuffle);
        return new SpeedRestore(() => movement?.SetMovingSpeed(before));
    }

    sealed class SpeedRestore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
