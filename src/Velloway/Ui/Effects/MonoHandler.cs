namespace Velloway.Ui.Effects;

/// <summary>A component with a hook for the tools that inspect it; the running game never calls the hook.</summary>
public abstract class MonoHandler : Component
{
    public virtual void GUIEditor() { }
}
