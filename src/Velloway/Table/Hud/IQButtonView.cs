using Velloway.Foundation.Config;

namespace Velloway.Table.Hud;

/// <summary>The IQ figure's button, which exists only where the configuration turns the IQ on.</summary>
public sealed class IQButtonView : Component
{
    public const string EnableKey = "is_iq_enable";

    protected override void OnStart()
    {
        if (!RemoteConfigStore.Instance.Get(EnableKey, false))
            Node.Destroy();
    }
}
