/*
 * Builds the help dialog and wires its button. Create gives the button no handler; OnCreate finds
 * it in the tree and subscribes Close, and OnDestroy unsubscribes it.
 */
using Velloway.Ui.Art;
using Velloway.Ui.Legacy;

namespace Velloway.Events.Roulette;

/// <summary>How the lucky wheel works, on the older pop-up system; its one button closes it.</summary>
public sealed class RouletteTutorialScreen : Component
{
    const float WheelSize = 260;

    public Node? OKButton { get; private set; }

    public static Node Create() => Dialog.Frame(nameof(RouletteTutorialScreen), "Lucky Wheel",
    [
        new Node("Wheel").Sized(WheelSize).Carrying(new Picture(Emblems.RouletteWheel)),
        Text.Body("Won deals earn wheel tokens. Collect enough and the wheel opens: spin it for wands or experience."),
        Text.Caption("The first win of each day fills the tokens for a spin."),
        Buttons.Main("OK", null),
    ], dims: false).Carrying(new RouletteTutorialScreen());

    protected override void OnCreate()
    {
        // The first button found is taken as OK, so one placed ahead of it would take over the
        // closing; with none, the screen simply has no handler.
        OKButton = Node.GetAllBelow<Button>().FirstOrDefault()?.Node;
        if (OKButton?.Get<Button>() is { } button)
            button.Clicked += Close;
    }

    protected override void OnDestroy()
    {
        if (OKButton?.Get<Button>() is { } button)
            button.Clicked -= Close;
    }

    static void Close() => PopUpManager.Instance?.Close();
}
