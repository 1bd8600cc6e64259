namespace Velloway.Table.Effects;

/// <summary>An effect that is either on or off: it shows its node, or hides it.</summary>
public abstract class SimpleEffectAbstract : Component
{
    public virtual void Start() => Node.Active = true;

    public virtual void Stop() => Node.Active = false;
}
