namespace Velloway.Ui.Effects;

/// <summary>
/// Marks the node that dispatches the interface's input. When a second one arrives, as another scene brings its own,
/// the newcomer switches itself off, so that no touch is handled twice.
/// </summary>
public sealed class EventsSystemAutoDisable : Component
{
    protected override void OnCreate()
    {
        if (Scene.FindAll<EventsSystemAutoDisable>().Count > 1)
            Node.Active = false;
    }
}
