using Velloway.Events.Gems;
using Velloway.Goals.Actions;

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

    void RegisterGemHandlers()
    {
        gems = Injector.Get<MergeCollectionEventService>();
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
