/*
 * Plays a timed greeting that needs no press. Build places every part at its resting position and
 * gathers them in one Parts record, which the animation and the greeting share. OnStart runs
 * Greet, which plays the sound, chooses between day number and crown, waits for ShowTime and
 * closes. ShowAnimation brings the parts in from zero size, the centre or a lower offset, and ends
 * each at the place Build gave it.
 */
using System.Globalization;
using Velloway.Foundation.Sounds;
using Velloway.Progress.Player;
using Velloway.Ui.Art;

namespace Velloway.Progress.Offers;

/// <summary>
/// Greets a returning player at the first start of a day with the days played so far, or a crown past the days it can
/// count, then goes by itself.
/// </summary>
public sealed class WelcomeBackWindow : PopUpWindow
{
    /// <summary>The day counts that have a picture of their own: 0 to 30.</summary>
    public const int DayPictures = 31;

    const float BackgroundDepth = 0.8f;
    const float BackgroundSeconds = 0.7f;
    const float BacklightTurn = 270;
    const float BacklightDim = 0.5f;
    const float TextSeconds = 1.4f;
    /// <summary>
    /// How far below its place the greeting starts: with GreetingY at 370, it rises from 70 to 370.
    /// </summary>
    const float TextRise = 300;
    const float InfoSeconds = 0.7f;
    const float CapSeconds = 1.05f;
    const float CoinSeconds = 1.5f;
    const float CoinTurn = 180;
    const float ContainerSeconds = 0.7f;
    const float ExitSeconds = 0.3f;
    const float RaysSize = 1500;
    const float CoinSize = 130;
    const float LaurelSize = 560;
    const float GreetingWidth = 1000;
    const float GreetingY = 370;
    const float DayWordY = -330;

    /// <summary>
    /// Offsets from the centre where the coins come to rest. Left decides which way a coin spins on
    /// its way out, and the order is the order of Parts.Coins.
    /// </summary>
    static readonly (string Name, float X, float Y, bool Left)[] CoinPlaces =
        [("Left top coin", -380, 260, true), ("Left bottom coin", -420, -220, true), ("Right top coin", 400, 230, false), ("Right bottom coin", 360, -260, false)];

    /// <summary>
    /// Set at the end of Build; the animation, the greeting and the two properties above all read
    /// it, so none of them works before then.
    /// </summary>
    Parts parts = null!;

    /// <summary>Seconds on screen before it goes.</summary>
    public float ShowTime { get; set; } = 3;

    public bool IsCrownShown => parts.Crown.Active;

    public string ShownDay => parts.DayNumber.Text;

    public static Node Build()
    {
        var window = new WelcomeBackWindow();
        // The dimming colour has full alpha, so the node's fade alone sets the depth, ending at
        // BackgroundDepth.
        var background = new Node("Background").Fill().Solid().Carrying(Dialog.Dimming(Theme.Dim.WithAlpha(1)));
        var backlight = new Picture(Glints.Rays).Tinted(Theme.Reward.WithAlpha(0.45f)).Node.Sized(RaysSize).CenterAt(Anchor.Center).Named("Backlight");
        var backlightBack = new Picture(Glints.Rays).Tinted(Theme.Reward.WithAlpha(0.25f)).Node.Sized(RaysSize).CenterAt(Anchor.Center).Named("Backlight back");
        var backlightImage = new Picture(Glints.Glow).Tinted(Theme.Reward.WithAlpha(0.6f)).Node.Sized(RaysSize * 0.6f).CenterAt(Anchor.Center).Named("Backlight image");
        // Each part lies by its anchors, not in a layout, since the entrance moves them about their places.
        var welcome = Text.Figure("Welcome back!").Node.Named("Welcome back text").Sized(GreetingWidth, Theme.FigureSize * 1.3f)
            .CenterAt(Anchor.Center, y: GreetingY);
        var dayNumber = Text.Figure("");
        dayNumber.FontSize = Theme.FigureSize * 1.4f;
        dayNumber.Tinted(Theme.FeltText);
        dayNumber.Node.Named("Day number").Sized(LaurelSize, Theme.FigureSize * 1.6f).CenterAt(Anchor.Center, y: Theme.Gap);
        var dayWord = Text.OnFelt("days in the game", Theme.HeadingSize).Node.Named("Day word")
            .Sized(GreetingWidth, Theme.HeadingSize * 1.4f).CenterAt(Anchor.Center, y: DayWordY);
        var crown = new Picture(Emblems.Crown).Node.Sized(Theme.EmblemSize).Named("Crown").CenterAt(Anchor.Center, y: Theme.Gap);
        // Number, word and crown share one parent, so a single scale brings in whichever of them
        // is shown.
        var info = new Node("Info container").Fill().With(dayNumber.Node, dayWord, crown);
        var cap = new Picture(Emblems.Laurel).Node.Sized(LaurelSize).Named("Cap").CenterAt(Anchor.Center);
        // Keeps the order of CoinPlaces, which ShowAnimation relies on when it looks up a coin's
        // side by index.
        var coins = CoinPlaces.Select(place => new Picture(Emblems.Coin).Node.Sized(CoinSize).CenterAt(Anchor.Center, place.X, place.Y).Named(place.Name)).ToArray();
        var container = new Node("Container").Fill().With(backlightBack, backlight, backlightImage).With(coins).With(cap, info, welcome);
        var root = new Node(nameof(WelcomeBackWindow)).Fill().Carrying(window).With(background, container);
        window.parts = new Parts(background, backlight, backlightImage, backlightBack, container, info, cap, welcome, dayNumber, dayWord, crown, coins);
        return root;
    }

    protected override void OnStart() => Run(Greet());

    /// <summary>
    /// The tweens are handed over together and differ in length, so the info is full size at 0.7
    /// seconds, the laurel at 1.05, the greeting at 1.4 and the coins at 1.5. The rays turn for the
    /// whole ShowTime, one each way.
    /// </summary>
    public override Tween? ShowAnimation()
    {
        var p = parts;
        List<Tween> all =
        [
            p.Background.FadeTo(BackgroundDepth, BackgroundSeconds).From(0),
            p.Backlight.TurnTo(BacklightTurn, ShowTime).From(0).Eased(Ease.Linear),
            p.BacklightBack.TurnTo(-BacklightTurn, ShowTime).From(0).Eased(Ease.Linear),
            p.BacklightImage.FadeTo(BacklightDim, ShowTime).From(1).Eased(Ease.Linear),
            p.WelcomeText.ScaleTo(1, TextSeconds).From(0),
            p.WelcomeText.SlideToY(p.WelcomeText.Offset.Y, TextSeconds).From(p.WelcomeText.Offset.Y - TextRise),
            p.Info.ScaleTo(1, InfoSeconds).From(0),
            p.Cap.ScaleTo(1, CapSeconds).From(0),
        ];
        for (int i = 0; i < p.Coins.Length; i++)
        {
            var coin = p.Coins[i];
            // A left coin starts 180 degrees below its resting angle and a right one 180 above, so
            // the two sides spin in opposite directions as they fly out from the centre.
            float turn = CoinPlaces[i].Left ? -CoinTurn : CoinTurn;
            all.Add(coin.SlideTo(coin.Offset, CoinSeconds).From(Vector2.Zero).Eased(Ease.OutQuart));
            all.Add(coin.TurnTo(coin.Angle, CoinSeconds).From(coin.Angle + turn).Eased(Ease.OutQuart));
        }
        // Scales everything but the background, on top of the parts' own scaling.
        all.Add(p.Container.ScaleTo(1, ContainerSeconds).From(0).Eased(Ease.OutBack));
        return Tween.Together([.. all]);
    }

    public override Tween? HideAnimation() => Node.FadeTo(0, ExitSeconds);

    IEnumerable<Wait> Greet()
    {
        Sound.Instance?.WelcomeBack();
        int days = Injector.Get<PlayerModel>().LogHistory.DaysInGame;
        // Days 0 to 30 show the number and its word; 31 or more, or a negative count, shows the
        // crown alone.
        bool counted = days is >= 0 and < DayPictures;
        parts.DayNumber.Text = counted ? days.ToString(CultureInfo.InvariantCulture) : "";
        (parts.DayNumber.Node.Active, parts.DayWord.Active, parts.Crown.Active) = (counted, counted, !counted);
        // The same ShowTime times the rays and the fading glow, so changing it after the entrance
        // has begun would put the close out of step with them.
        yield return Wait.Seconds(ShowTime);
        Close();
    }

    sealed record Parts(
        Node Background, Node Backlight, Node BacklightImage, Node BacklightBack, Node Container, Node Info, Node Cap,
        Node WelcomeText, Label DayNumber, Node DayWord, Node Crown, Node[] Coins);
}
