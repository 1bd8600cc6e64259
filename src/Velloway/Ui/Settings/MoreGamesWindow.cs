using Velloway.Services.MoreGames;

namespace Velloway.Ui.Settings;

/// <summary>The maker's other card games, as the older settings screen offers them.</summary>
public sealed class MoreGamesWindow : InformationWindow
{
    public static Node Build() => Create<MoreGamesWindow>("More games", window =>
    [
        Text.Caption("Other card games from the makers of Velloway."),
        OtherGamesList.Build(window.Close),
    ]);
}
