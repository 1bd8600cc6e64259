/*
 * Offers a wand to a player who has no move left, beside a new deal and a plain close. Build fills
 * the fields that OnCreate subscribes to, so it has to finish first; OnStart then writes the wand
 * count. Each way out reports to analytics and closes the window, and the deal or the wand itself
 * goes through OfferActions.
 */
using System.Globalization;
using Velloway.Progress.Player;
using Velloway.Ui.Art;

namespace Velloway.Progress.Offers;

/// <summary>No move is left, and the player has wands: use one, carry on looking, or deal again.</summary>
public sealed class ProposeMagicWandWindow : PopUpWindow
{
    Node closeButton = null!;
    Node newGameButton = null!;
    Node useButton = null!;
    Label countWand = null!;
    PlayerModel? player;

    public static Node Build()
    {
        var count = OfferLook.Count();
        var (newGame, use) = (Buttons.Quiet("New Game", null), Buttons.Main("Use a Wand", null));
        var window = Dialog.Create<ProposeMagicWandWindow>("No More Moves", window =>
        [
            OfferLook.Prize(new Picture(Emblems.MagicWand), count),
            Text.Body("A magic wand brings the cards you need within reach."),
            Row(newGame, use).Spaced(Theme.Gap),
        ], window => window.OnClose());
        (window.countWand, window.newGameButton, window.useButton) = (count, newGame, use);
        window.closeButton = OfferLook.CloseButton(window);
        return window;
    }

    /// <summary>The wands the offer says the player has.</summary>
    public string ShownCount => countWand.Text;

    protected override void OnCreate()
    {
        player = Injector.Get<PlayerModel>();
        newGameButton.Get<Button>()!.Clicked += OnNewGame;
        useButton.Get<Button>()!.Clicked += OnUse;
    }

    /// <summary>
    /// Read once at the start, so the number stays as it was while the window is open; a player
    /// without the feature sees 0.
    /// </summary>
    protected override void OnStart() =>
        countWand.Text = (player?.GetFeature(FeatureType.MagicWand)?.Quantity ?? 0).ToString(CultureInfo.InvariantCulture);

    protected override void OnDestroy()
    {
        newGameButton.Get<Button>()!.Clicked -= OnNewGame;
        useButton.Get<Button>()!.Clicked -= OnUse;
        player = null;
    }

    public override Tween? ShowAnimation() => OfferLook.DropIn(this);

    public override Tween? HideAnimation() => OfferLook.DropOut(this);

    /// <summary>
    /// Asks for the wand before closing, so the search for OfferActions.WandCards cards starts with
    /// the window still up.
    /// </summary>
    void OnUse()
    {
        OfferActions.Analytics.UseWand();
        OfferActions.UseWand();
        Close();
    }

    void OnClose()
    {
        OfferActions.Analytics.StackClose();
        Close();
    }

    /// <summary>
    /// Closes first, then reports the exit and deals in the mode of the current game.
    /// </summary>
    void OnNewGame()
    {
        Close();
        OfferActions.Analytics.NoMoveExit();
        OfferActions.NewDeal();
    }
}
