using Velloway.Engine;
using Velloway.Engine.Boosters;
using Velloway.Engine.Commands;
using Velloway.Engine.Resume;
using Velloway.Table.Cards;
using Velloway.Table.Effects;
using Velloway.Table.Hud;

namespace Velloway.Table.Controller;

// The controller's side of the two boosters: the magic wand and the shuffle of the hidden cards.
public sealed partial class StageManager : IBoosterHost
{
    MagicWandBooster? magicWand;
    Assists.MagicWand? wandSwing;
    HUDView? wandSwingHud;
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
        if (Solitaire is null)
            return;
        FollowTable();
        MagicWand.FindCardsByMagicWand(countCards);
    }

    /// <summary>
    /// Deals the hidden cards anew; the shuffle can be undone until the next booster. Refused while cards are in other hands or
    /// the table is laid out for a new shape: the shuffle would gather cards that the wand or auto-complete has lifted, and
    /// neither would ever see them land, or wait for cards that the layout has already put in place.
    /// </summary>
    public void ShuffleCard()
    {
        if (Solitaire is null || IsMagicWandWorking || IsAnyCardMoves || IsAutoCompleting || IsTableBusy)
            return;
        FollowTable();
        ShuffleCardDuringGame.Shuffle();
    }

    /// <summary>
    /// The boosters work on the rules' record of the table as well as on the view. The commands of a resumed game move only
    /// the view, so before a booster the record is made to hold what the view shows.
    /// </summary>
    void FollowTable()
    {
        if (IsTableWhole)
            TakeUpTable();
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
        wandSwing?.Stop();
        TableEffects.Instance?.DropMagicCards();
    }

    void IBoosterHost.AddMoves(int moves)
    {
        for (int i = 0; i < moves; i++)
            ManagerLogic.AddMoves(ManagerLogic.TypeMove.AnotherMove);
    }

    void IBoosterHost.AddMagicUse() => ManagerLogic.MagicUsed++;

    /// <summary>
    /// The wand swings over the cards one after another and lifts each; <paramref name="finished"/> runs when the last is up.
    /// Without the HUD to swing over, or the table's effects to lift them, the cards go straight on.
    /// </summary>
    void IBoosterHost.PlayMagicWand(List<CardItem> cards, Action finished)
    {
        if (cards.Count > 0 && TableEffects.Instance is not null && WandSwing() is { } swing)
            swing.SaluteByMagicWand(0, cards, finished);
        else
            finished();
    }

    /// <summary>The swinging wand, made once on the canvas of the HUD that is there now.</summary>
    Assists.MagicWand? WandSwing()
    {
        var hud = Scene.Find<HUDView>();
        if (hud != wandSwingHud)
            (wandSwing, wandSwingHud) = (hud is null ? null : new Assists.MagicWand(hud.Canvas, View), hud);
        return wandSwing;
    }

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
