using Velloway.Ui.Art;

namespace Velloway.Services.MoreGames;

/// <summary>
/// The maker's other games as a list that loads itself when shown, with a kind word and a way back when there are none:
/// the body of every window that offers them.
/// </summary>
public static class OtherGamesList
{
    public const string EmptyText = "There are no other games to show just now. Do come back another day.";

    public static Node Build(Action close)
    {
        var container = Column().Spaced(Theme.Gap).Named("Games");
        var loading = Text.Caption("Looking for games…").Named("Loading");
        var crest = new Picture(Emblems.Aces).Sized(Theme.EmblemSize).Named("Crest");
        var empty = Column(crest, Text.Body(EmptyText), Buttons.Main("Back to the table", close)).Spaced(Theme.WideGap).Named("No games");
        var loaded = Column(container, empty).Spaced(Theme.Gap).Named("Loaded").Hidden();
        return Column(loading, loaded).Spaced(Theme.Gap).Named("Other games").Carrying(new OtherGamesLoaderView
        {
            ItemsContainer = container,
            StateLoading = loading,
            StateLoaded = loaded,
            EmptyNote = empty,
        });
    }
}
