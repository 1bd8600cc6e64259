using Velloway.Ui.Legacy.Settings;

namespace Velloway.Ui.Settings;

/// <summary>The game, its version and its credits, over the settings window whose last row opens it.</summary>
public sealed class AboutWindow : InformationWindow
{
    public static Node Build() => Create<AboutWindow>("About", window =>
    [
        Text.Heading("Velloway Solitaire"),
        Text.Caption("Version " + Runtime.Version),
        Text.Body(AboutScreen.Summary),
        Text.Caption(AboutScreen.Credits),
        Buttons.Main("Back", window.Close),
    ]);
}
