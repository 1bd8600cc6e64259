/*
 * Builds the pop-up that announces daily challenges and offers today's deal. Build lays out the
 * pictures, the text and the main button, then looks up the dialog's own close button. OnStart
 * hides that button, and OnShow brings it back after CloseDelay. Agree closes the window and
 * starts the deal; the close button only closes it.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Results;
using Velloway.Ui.Art;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>Daily challenges are open: the player can play today's at once, or close the window after a moment.</summary>
public sealed class UnlockDailyChallengeFeatureWindow : PopUpWindow
{
    public const string Title = "Daily Challenges";
    public const string Description = "A new deal every day. Win them to fill the month and earn its trophy.";
    public const string AgreeText = "Play Today's Deal";

    /// <summary>The way out waits this long, so that the offer is seen first.</summary>
    public const float CloseDelay = 3;

    const float DimOpacity = 0.7f;
    /// <summary>
    /// The trophy's size also places the star in Build: 270 * 0.55 = 148.5 and 360 * -0.22 = -79.2
    /// from the centre.
    /// </summary>
    const float TrophyWidth = 270;
    const float TrophyHeight = 360;

    Node closeButton = null!;
    Node agreeButton = null!;

    public Node CloseButton => closeButton;

    public static Node Build()
    {
        var trophy = new Node("Trophy").Sized(TrophyWidth, TrophyHeight);
        Trophy.On<Trophy>(trophy).Picture.Sprite = Art.TrophyArt.Of(Clock.Today.Month, Art.Metal.Gold);
        var window = Dialog.Create<UnlockDailyChallengeFeatureWindow>(Title, window =>
        [
            Group("Pictures", trophy.CenterAt(Anchor.Center), new Picture(Emblems.DailyStar).Sized(Theme.EmblemSize * 0.7f)
                .CenterAt(Anchor.Center, x: TrophyWidth * 0.55f, y: -TrophyHeight * 0.22f)).Tall(TrophyHeight),
            Text.Body(Description).Named("Description"),
            window.agreeButton = Buttons.Main(AgreeText, window.Agree),
        ], window => window.Close());
        // Dialog.Create makes the close button, so it is found by its node name once the tree
        // exists; First throws if no node is called "Close".
        window.closeButton = window.Node.Subtree().First(node => node.Name == "Close");
        return window;
    }

    protected override void OnStart() => Show(closeButton, false);

    /// <summary>
    /// A window destroyed within the delay must not have its close button shown afterwards.
    /// </summary>
    protected override void OnDestroy() => StopRoutines();

    public override void OnShow() => RunAfter(CloseDelay, () => Show(closeButton, true));

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.FallIn(frame.Dim, frame.Content, DimOpacity));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.LiftOut(frame.Dim, frame.Content));
    }

    void Agree()
    {
        Close();
        // The deal's payload carries today's date and one point, which DailyChallengeWins stores
        // when the deal is won.
        Injector.Get<SolitaireCenter>().Play(CalendarHelper.GetCalendarGame(GameSettings.Instance, Clock.Today));
    }

    static void Show(Node button, bool shown)
    {
        button.Active = shown;
        button.Get<Button>()!.Interactable = shown;
    }
}
