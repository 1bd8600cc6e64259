namespace Velloway.Ui.Settings;

/// <summary>Word of the maker's other card games.</summary>
public sealed class MoreGamesWindow : InformationWindow
{
    public const string Note = "More card games from the makers of Velloway are on their way. Do come back another day.";

    public static Node Build() => Create<MoreGamesWindow>("More games", window =>
    [
        Text.Body(Note),
        Buttons.Main("Back to the table", window.Close),
    ]);
}
