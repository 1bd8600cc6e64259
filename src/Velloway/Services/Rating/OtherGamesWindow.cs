/*
 * Builds a dialog that opens on a loading caption, with the games column and the empty note
 * together in a second column that starts hidden. Build hands all four nodes to an
 * OtherGamesLoaderView placed on the window's own node, and does no loading itself.
 */
namespace Velloway.Services.Rating;

/// <summary>The maker's other games, each opening its page; a kind word when there are none to show.</summary>
public sealed class OtherGamesWindow : PopUpWindow
{
    public const string EmptyText = "There are no other games to show just now. Do come back another day.";

    public static Node Build()
    {
        var container = Column().Spaced(Theme.Gap).Named("Games");
        var loading = Text.Caption("Looking for games…").Named("Loading");
        var empty = Column(Text.Body(EmptyText)).Spaced(Theme.WideGap).Named("No games");
        var loaded = Column(container, empty).Spaced(Theme.Gap).Named("Loaded").Hidden();
        var window = Dialog.Create<OtherGamesWindow>("More games", window =>
        [
            Text.Caption("Other card games from the makers of Velloway."),
            loading,
            loaded,
        ], window => window.Close());
        // The note is made before the window exists, so its button is added here, once there is a
        // window to close.
        empty.Node.AddChild(Buttons.Main("Back to the table", window.Close));
        window.Node.Add(new OtherGamesLoaderView
        {
            ItemsContainer = container,
            StateLoading = loading,
            StateLoaded = loaded,
            EmptyNote = empty,
        });
        return window;
    }

    public override Tween? ShowAnimation() => Entrances.DropIn(this);

    public override Tween? HideAnimation() => Exits.DropOut(this);
}
