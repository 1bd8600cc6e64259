using Velloway.Events.Gems;
using Velloway.Events.Gems.Views;
using Velloway.Goals.Actions;

namespace Velloway.Progress.Stats;

// The gem event's part of each deal: gems hidden when the cards lie, found as they turn, kept with a card the wand swaps,
// banked when the deal is solved.
public sealed partial class StatsSettings
{
    MergeCollectionEventService gems = null!;

    /// <summary>The running gem event's introduction, once a run, for a player who has the live events.</summary>
    void QueueGemIntro()
    {
        if (gems.CurrentEvent is not { } current)
            return;
        windows.ShowIf<NewMergeCollectionEventWindow>(new WS<MergeCollectionEvent>(current), () => IsIntroDue(MergeCollectionEvent.Type));
    }

    void RegisterGemHandlers()
    {
        gems = Injector.Get<MergeCollectionEventService>();
        On<FullStartGameAction>(_ =>
        {
            if (gems.CurrentEvent is not { } current)
                return;
            if (center.CurrentGame is { Restored: true, Moves: > 0 })
                current.RestoreEvent();
            else
                current.StartEvent();
        });
        On<OpenTableauCardAction>(action =>
        {
            if (isDealOpen)
                gems.CurrentEvent?.Check(action.CardId);
        });
        On<SwitchCardsAction>(action => gems.CurrentEvent?.ChangeTargetCard(action.CardOldId, action.CardNewId));
        On<CompleteGameAction>(_ => gems.GetRewards());
    }
}
