using Velloway.Foundation.Settings;
using Velloway.Foundation.Sounds;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;
using Velloway.Skins.Faces;
using Velloway.Table.Cards;

namespace Velloway.Table.View;

// The deal: column by column from the deck, or the saved game laid out instead.
public sealed partial class SolitaireStageViewHelperClass
{
    /// <summary>Between one card leaving the deck and the next.</summary>
    public const float DealStep = 0.017f;

    const int Piles = 7;
    const string FaceDown = "0";
    const string FaceUp = "1";
    const float SettleAfterDeal = 0.1f;
    const float FirstGameHintDelay = 0.5f;
    const int FirstGameEver = 1;

    // Sums of sixtieths fall a hair short of the beats they should reach.
    const double Tolerance = 1e-4;

    // A deal changes every pile in every frame: keeping their images would only cost, so they are drawn live until it ends.
    void KeepPiles(bool kept)
    {
        foreach (var pile in TableauStacks.Concat(FoundationStacks).Concat(ForShuffleStack).Append(StockStack).Append(ContainerStack))
            pile.Node.Get<DrawingCache>()?.Enabled = kept;
    }

    IEnumerable<Wait> DealOrRestoreCards()
    {
        dealings++;
        try
        {
            TryToStopDrag();
            Injector.Signal(new StartDealCardsSignal());
            bool answered = false;
            CardFaceService.I.Get(_ => answered = true);
            yield return Wait.Until(() => answered);
            if (Resume.IsDataInMatch)
                yield return Wait.For(Resume.LoadContinueMatch());
            else
                yield return Wait.For(DealCardsTask(dealContract, 0, null));
            Injector.Signal(new FinishDealCardsSignal());
            Injector.Signal(new FullStartGameAction());
        }
        finally
        {
            dealings--;
        }
    }

    /// <summary>Deals from the top of the deck onto the piles, by the pattern: "0" face down, "1" face up, " " none.</summary>
    IEnumerable<Wait> DealCardsTask(string[,] contract, float waitTime, Action? callback)
    {
        dealings++;
        KeepPiles(false);
        try
        {
            TryToStopDrag();
            Injector.Signal(new StartDealCardsSignal());
            Control?.IsAllowAutoComplete = false;
            GameSettings.Instance.CountDeckTurn = 0;
            MovementManager.SetMovingSpeed(SmoothMovementManager.Speed.Deal);
            Sound.Instance?.StartNew();
            if (waitTime > 0)
                yield return Wait.Seconds(waitTime);
            // Each card leaves on its own beat, however the beats fall across frames.
            double start = GameTime.Elapsed;
            int dealt = 0;
            for (int pile = 0; pile < Piles && pile < contract.GetLength(1); pile++)
            {
                for (int row = 0; row < contract.GetLength(0); row++)
                {
                    string entry = contract[row, pile];
                    if (entry is not (FaceDown or FaceUp))
                        continue;
                    var card = StockStack.GetTopCard();
                    if (!card.IsRoot)
                    {
                        CardRelink.Lift(card, card.Node.Parent ?? StockStack.Node);
                        MoveCard(card, TableauStacks[pile].GetTopCard(), animation: true, callback: null, includeChild: true);
                    }
                    double due = start + ++dealt * DealStep;
                    yield return Wait.Until(() => GameTime.Elapsed >= due - Tolerance);
                    if (entry == FaceUp && !card.IsRoot)
                        card.OpenCardWithAnimation(true);
                }
            }
            callback?.Invoke();
            yield return Wait.Seconds(SettleAfterDeal);
            Injector.Signal(new FinishDealCardsSignal());
            yield return Wait.Frame;
            Control?.IsAllowAutoComplete = true;
        }
        finally
        {
            dealings--;
            KeepPiles(true);
        }
        if (Injector.Get<PlayerModel>()?.LogHistory.Try == FirstGameEver)
        {
            yield return Wait.Seconds(FirstGameHintDelay);
            Control?.ShowHintArrow();
        }
    }
}
