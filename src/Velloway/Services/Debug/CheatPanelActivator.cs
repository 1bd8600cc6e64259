namespace Velloway.Services.Debug;

/// <summary>Removes the panel it sits on as soon as it starts, so that a cheat panel never stays in a scene.</summary>
public sealed class CheatPanelActivator : Component
{
    protected override void OnStart() => Node.Destroy();
}
