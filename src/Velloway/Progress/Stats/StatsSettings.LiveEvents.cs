using Velloway.Engine.Deals;
using Velloway.Events.Rotation;
using Velloway.Events.Roulette;
using Velloway.Events.SpecialCards;
using Velloway.Foundation.Config;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;
using Velloway.Table.Controller;

namespace Velloway.Progress.Stats;

// The live events: the rotation at every new-deal request, each deal's special cards, and the wheel that tokens bring up.
public sealed partial class StatsSettings
{
    SpecialEventsServiceManager rotation = null!;
    SpecialCardEventService specialCards = null!;

    // Cards turned face up count only in a deal that has been dealt, until the next one begins.
    bool isDealOpen;

    void ConfigureLiveEvents(RemoteConfigStore store)
    {
        (rotation, specialCards) = (Injector.Get<SpecialEventsServiceManager>(), Injector.Get<SpecialCardEventService>());
        rotation.Configure(store);
        Subscribe(() => center.InitNewGameEvent += StepRotation, () => center.InitNewGameEvent -= StepRotation);
        Subscribe(() =>
        {
            player.AddInventoryEvent -= OfferSpin;
            player.AddInventoryEvent += OfferSpin;
        }, () => player.AddInventoryEvent -= OfferSpin);
    }

    void RegisterLiveEventHandlers()
    {
        isDealOpen = false;
        On<InitGameAction>(_ => isDealOpen = false);
        On<InitRestartGameAction>(_ => isDealOpen = false);
        On<FullStartGameAction>(_ => isDealOpen = true);
        On<RestartGameAction>(_ => isDealOpen = true);
        On<OpenTableauCardAction>(action =>
        {
            if (isDealOpen && player.IsAvailable(FeatureType.CollectionEvent))
                specialCards.Check(action.CardId);
        });
    }

    void StepRotation(SolitaireGame? _) => rotation.SetupCurrentEvent();

    /// <summary>
    /// A new deal introduces the running live event once, whichever kind it is, then draws the deal's special cards; the
    /// introductions queue ahead of anything else the deal presents.
    /// </summary>
    void StartLiveEventsOfDeal()
    {
        var shown = specialCards.CurrentEvent is { } current ? new WS<CollectionEvent>(current) : null;
        windows.ShowIf<NewCollectionEventWindow>(shown, () => IsIntroDue(CollectionEvent.TYPE));
        QueueGemIntro();
        specialCards.Start();
    }

    bool IsIntroDue(string eventType) =>
        player.IsAvailable(FeatureType.CollectionEvent) && rotation.CurrentEvent is { IsPresented: false } current && current.EventType == eventType;

    // Only while a window that pays tokens is open does the wheel come up; other tokens wait for such a moment.
    void OfferSpin(Feature added)
    {
        if (added.Type == FeatureType.Roulette && player.GetFeature(FeatureType.Roulette)?.Quantity >= Injector.Get<RouletteService>().Necessary)
            StageManager.Instance?.PopUpRoulette();
    }
}
