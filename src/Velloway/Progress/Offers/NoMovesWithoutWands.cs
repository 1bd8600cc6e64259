/*
 * Gives a player stuck without wands two ways on, and sets the first wands aside as the window is
 * created. Build lays out the dialog and hands both buttons to the window's fields; OnCreate reads
 * those fields, so they must be filled before it runs. Each button closes the window and then
 * calls OfferActions, while the dialog's own close callback only closes it.
 */
using Velloway.Progress.Player;
using Velloway.Ui.Art;

namespace Velloway.Progress.Offers;

/// <summary>
/// No move is left, and the player has never had a wand: replay the deal or deal a new one. Five wands are set aside,
/// presented at the next new deal.
/// </summary>
public sealed class NoMovesWithoutWands : PopUpWindow
{
    public const int FirstWands = 5;

    Node replayButton = null!;
    Node newGameButton = null!;

    public static Node Build()
    {
        var (replay, newGame) = (Buttons.Quiet("Replay", null), Buttons.Main("New Game", null));
        var window = Dialog.Create<NoMovesWithoutWands>("No More Moves", window =>
        [
            new Picture(Emblems.NoMoves).Sized(Theme.EmblemSize).Named("Icon"),
            Text.Body("This deal has nowhere left to go."),
            Row(replay, newGame).Spaced(Theme.Gap),
        ], window => window.Close());
        (window.replayButton, window.newGameButton) = (replay, newGame);
        return window;
    }

    protected override void OnCreate()
    {
        replayButton.Get<Button>()!.Clicked += OnReplay;
        newGameButton.Get<Button>()!.Clicked += OnNewGame;
        var player = Injector.Get<PlayerModel>();
        // Runs on creation, so the grant doesn't depend on which button is pressed. A player for
        // whom the wand feature is already available gets none.
        if (!player.IsAvailable(FeatureType.MagicWand))
            player.AddToRewards(FeatureCaster.ToFeature(FirstWands, FeatureType.MagicWand));
    }

    protected override void OnDestroy()
    {
        replayButton.Get<Button>()!.Clicked -= OnReplay;
        newGameButton.Get<Button>()!.Clicked -= OnNewGame;
    }

    public override Tween? ShowAnimation() => OfferLook.DropIn(this);

    public override Tween? HideAnimation() => OfferLook.DropOut(this);

    void OnReplay()
    {
        Close();
        OfferActions.Replay();
    }

    void OnNewGame()
    {
        Close();
        OfferActions.NewDeal();
    }
}
