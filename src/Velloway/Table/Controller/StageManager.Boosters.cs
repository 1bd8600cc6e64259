using Velloway.Engine;
using Velloway.Engine.Boosters;
using Velloway.Engine.Commands;
using Velloway.Engine.Resume;
using Velloway.Table.Cards;

namespace Velloway.Table.Controller;

// The controller's side of the two boosters: the magic wand and the shuffle of the hidden cards.
public sealed partial class StageManager : IBoosterHost
{
    MagicWandBooster? magicWand;
    ShuffleCardDuringGame? shuffleCardDuringGame;
    Routine? boosterTask;

    public MagicWandBooster MagicWand => magicWand ??= new MagicWandBooster(this, new BoosterView());

    public ShuffleCardDuringGame ShuffleCardDuringGame => shuffleCardDuringGame ??= new ShuffleCardDuringGame(this, new BoosterView());

    public bool IsMagicWandWorking => magicWand?.IsWorking == true;

    public bool IsShuffling => shuffleCardDuringGame?.IsWorking == true;

    /// <summary>A booster has lifted cards out of their piles: the table must not be saved until they have landed.</summary>
    public bool IsTableWhole => (magicWand?.IsTableWhole ?? true) && (shuffleCardDuringGame?.IsTableWhole ?? true);

    Solitaire IBoosterHost.Solitaire => Solitaire ?? throw new InvalidOperationException("No deal has started.");

    /// <summary>Uses one wand on up to <paramref name="countCards"/> needed cards; with none found nothing is spent.</summary>
    public void FindCardsByMagicWand(int countCards)
    {
        if (Solitaire is not null)
            MagicWand.FindCardsByMagicWand(countCards);
    }

    /// <summary>Deals the hidden cards anew; the shuffle can be undone until the next booster.</summary>
    public void ShuffleCard()
    {
        if (Solitaire is not null)
            ShuffleCardDuringGame.Shuffle();
    }

    public void ShuffleCards(Dictionary<int, List<int>> idsStack, Action finishedCallback) =>
        boosterTask = Run(ShuffleCardDuringGame.ShuffleCard(idsStack, finishedCallback));

    public void RunMagicWand(List<CardItem> cards, List<CardItem> targets, List<bool> stateIsOpen) =>
        boosterTask = Run(MagicWand.RunMagicWand(cards, targets, stateIsOpen));

    /// <summary>
    /// Ends whatever moves cards by itself (a booster, auto-complete, quick play), for a table about to be dealt or laid
    /// out anew: left running, it would go on moving cards of the old layout among the new.
    /// </summary>
    void StopCardsInFlight()
    {
        autoCompleteTask?.Stop();
        autoCompleteTask = null;
        StopQuickPlay();
        boosterTask?.Stop();
        boosterTask = null;
        magicWand?.Cancel();
        shuffleCardDuringGame?.Cancel();
    }

    void IBoosterHost.AddMoves(int moves)
    {
        for (int i = 0; i < moves; i++)
            ManagerLogic.AddMoves(ManagerLogic.TypeMove.AnotherMove);
    }

    void IBoosterHost.AddMagicUse() => ManagerLogic.MagicUsed++;

    /// <summary>The wand's cards are shown one after another; <paramref name="finished"/> runs when the last has been.</summary>
    void IBoosterHost.PlayMagicWand(List<CardItem> cards, Action finished) => finished();

    void IBoosterHost.AddDataShuffleStep(Dictionary<int, List<int>> shuffleOldState) => Resume?.AddDataShuffleStep(shuffleOldState);

    void IBoosterHost.AddDataMagicCardsStep(List<MagicStep> magicSteps) => Resume?.AddDataMagicCardsStep(magicSteps);

    void IBoosterHost.SaveDataCardInMatch(bool withCounters)
    {
        if (withCounters)
            tableResume?.SaveDataCardInMatch(false, null, null);
        else if (IsTableWhole)
            Resume?.SaveDataCardInMatch(false, null, null);
    }

    ICommand ReplayedShuffle(Dictionary<int, List<int>>? oldState) =>
        new ShuffleCardsCommand(Executor, this, oldState ?? [], null);

    ICommand ReplayedWand(List<MagicStep>? magicSteps) =>
        View is { } view ? MagicWandCommand.FromSteps(this, Executor, magicSteps ?? [], view)
            : new MagicWandCommand(this, Executor, [], [], [], []);
}
