namespace Velloway.Ui.Legacy.Settings;

/// <summary>The about screen of the older settings: the game, its version, and who made its type and icons.</summary>
public static class AboutScreen
{
    public const string Summary = "Klondike in draw one or draw three, with standard, Vegas and cumulative Vegas scoring.";

    public const string Credits = "Set in Nunito and Playfair Display. Icons from Phosphor. Every card, table and sound is the game's own.";

    public static Node Create()
    {
        var root = Dialog.Frame(nameof(AboutScreen), "About",
        [
            Text.Heading("Velloway Solitaire"),
            Text.Caption("Version " + Runtime.Version),
            Text.Body(Summary),
            Text.Caption(Credits),
            Buttons.Main("Back", Close),
        ], Close, dims: false);
        return root.Carrying(new SimplePopUpScreen { UsesBackgroundDim = true });
    }

    static void Close() => PopUpManager.Instance?.Close();
}
