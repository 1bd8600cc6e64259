namespace Velloway.Foundation.Signals;

/// <summary>Registers a group of handlers when it is installed with <see cref="Injector.Install{T}"/>.</summary>
public interface ISignalBinder
{
    void Bind();
}

/// <summary>Hints reach the table through the HUD, so there is nothing for this to register.</summary>
public sealed class HintBinder : ISignalBinder
{
    public void Bind() { }
}
