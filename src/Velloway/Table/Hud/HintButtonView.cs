/*
 * Listens to its node's button from start until destruction and turns a click into two signals,
 * the second handled by HUDController.
 */
using Velloway.Foundation.Sounds;

namespace Velloway.Table.Hud;

/// <summary>The hint button: its sound, then the request for a hint.</summary>
public sealed class HintButtonView : Component
{
    Button button = null!;

    protected override void OnStart()
    {
        button = Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} has no button.");
        button.Clicked += OnClick;
    }

    /// <summary>
    /// The field is still null if OnStart never ran or found no button.
    /// </summary>
    protected override void OnDestroy() => button?.Clicked -= OnClick;

    static void OnClick()
    {
        Injector.Signal(new PlaySoundSignal { Type = SoundType.Hint });
        Injector.Signal<UseHintSignal>();
    }
}
