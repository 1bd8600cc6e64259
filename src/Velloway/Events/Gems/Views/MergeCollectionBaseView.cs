/*
 * Keeps a view attached to the current gem event: on start, on a change of event and on
 * destruction it calls OnAddCollection and OnRemoveCollection, where subclasses subscribe and
 * unsubscribe in matching pairs.
 */
namespace Velloway.Events.Gems.Views;

/// <summary>A view of the play screen that follows the current gem event, whichever it is.</summary>
public abstract class MergeCollectionBaseView : Component
{
    protected MergeCollectionEventService Service { get; private set; } = null!;

    protected override void OnStart()
    {
        Service = Injector.Get<MergeCollectionEventService>();
        Service.CurrentEventChanged += CurrentEventChangedHandler;
        // An event already current is taken on as a change from none. Overrides run here, before
        // the rest of a subclass's OnStart.
        CurrentEventChangedHandler(null, Service.CurrentEvent);
    }

    protected override void OnDestroy()
    {
        // Still null when OnStart never ran, and then nothing was subscribed.
        if (Service is null)
            return;
        if (Service.CurrentEvent is { } current)
            OnRemoveCollection(current);
        Service.CurrentEventChanged -= CurrentEventChangedHandler;
    }

    protected virtual void CurrentEventChangedHandler(MergeCollectionEvent? obsoleteEvent, MergeCollectionEvent? newEvent)
    {
        if (obsoleteEvent is not null)
            OnRemoveCollection(obsoleteEvent);
        if (newEvent is not null)
            OnAddCollection(newEvent);
    }

    protected virtual void OnAddCollection(MergeCollectionEvent collection) { }

    protected virtual void OnRemoveCollection(MergeCollectionEvent collection) { }
}
