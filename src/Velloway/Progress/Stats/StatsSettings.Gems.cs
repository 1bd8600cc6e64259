using Velloway.Events.Gems;
using Velloway.Events.Gems.Views;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;

namespace Velloway.Progress.Stats;

// The gem event's part of each deal: gems hidden when the cards lie, found as they turn, kept with a card the wand swaps,
// banked when the deal is solved.
public sealed partial class StatsSettings
{
    MergeCollectionEventService gems = null!;

    // Cards turn face up while a deal is laid out or taken back too; only those turned in play find a gem.
    bool isOpeningCounted;

    /// <summary>Reads the gem events and keeps the one still running current.</summary>
    void SetUpGemEvents()
    {
        gems.Load();
        gems.Configure(MergeCollectionConfig.Default());
        gems.SetCurrent(gems.Events.FirstOrDefault(gemEvent => gemEvent is { CurrentPlayed: true, IsNotExpired: true }));
    }

    /// <summary>The running gem event's introduction, once a run, for a player who has the live events.</summary>
    void QueueGemIntro()
    {
        if (gems.CurrentEvent is not { } current)
            return;
        windows.ShowIf<NewMergeCollectionEventWindow>(new WS<MergeCollectionEvent>(current), () =>
            player.IsAvailable(FeatureType.CollectionEvent)
            && gems.CurrentEvent is { IsPresented: false, EventType: MergeCollectionEvent.Type });
    }

    void RegisterGemHandlers()
    {
        gems = Injector.Get<MergeCollectionEventService>();
        On<NewGameAction>(_ => QueueGemIntro());
        On<InitGameAction>(_ => isOpeningCounted = false);
        On<InitRestartGameAction>(_ => isOpeningCounted = false);
        On<RestartGameAction>(_ => isOpeningCounted = true);
        On<FullStartGameAction>(_ =>
        {
            isOpeningCounted = true;
            if (gems.CurrentEvent is not { } current)
                return;
            if (center.CurrentGame is { Restored: true, Moves: > 0 })
                current.RestoreEvent();
            else
                current.StartEvent();
        });
        On<OpenTableauCardAction>(action =>
        {
            if (isOpeningCounted)
                gems.CurrentEvent?.Check(action.CardId);
        });
        On<SwitchCardsAction>(action => gems.CurrentEvent?.ChangeTargetCard(action.CardOldId, action.CardNewId));
        On<CompleteGameAction>(_ => gems.GetRewards());
    }
}
