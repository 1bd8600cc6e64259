/*
 * Plays the win celebration and closes itself once. Build assembles the picture and keeps the
 * parts that change later; OnCreate connects the full-screen tap area. OnShow starts the pulses,
 * writes the percentage, registers the caller's close event and starts the timer. Tap and timer
 * both lead to OnCloseHandler, which stops the pulses and closes, while HideAnimation fades the
 * whole node.
 */
using System.Globalization;
using Velloway.Foundation.Sounds;
using Velloway.Ui.Art;

namespace Velloway.Ui.Dialogs;

/// <summary>
/// The moment a deal is won: golden rays turn behind a wreath that holds the share of players beaten. It goes by itself
/// after a moment, or at a tap.
/// </summary>
public sealed class EndGameWindow : WindowExtended<EndGameWindowSettings>
{
    public const float AutoCloseTimer = 2;

    const float RaysDegreesPerSecond = 20;
    const float HideSeconds = 1;
    /// <summary>
    /// Shown as the share beaten when the window opens without settings: 0.1 reads as ten percent.
    /// </summary>
    const float NoSettingsWinRate = 0.1f;
    const float RaysSize = 1900;
    const float WreathSize = 820;
    const float RibbonWidth = 980;
    const float MedalShare = 0.56f;

    // The wreath's leaves meet below its middle, so the medal sits a little above it.
    const float MedalRise = 30;
    const float MedalInset = 36;

    // Where the sparkles twinkle around the wreath, as offsets from its centre, with their sizes.
    static readonly (float X, float Y, float Size)[] Sparkles =
        [(-380, 300, 110), (400, 240, 80), (-430, -180, 70), (360, -320, 120), (40, 470, 60)];

    /// <summary>
    /// Filled on each show and walked again on closing, so the same pulses that were started are
    /// stopped.
    /// </summary>
    readonly List<Pulse> animations = [];
    Node rays = null!;
    Label winPercentage = null!;
    Button closeButtonArea = null!;
    Routine? autoClose;
    /// <summary>
    /// Set by the first close and not cleared again, so one instance closes only once.
    /// </summary>
    bool isClosing;

    public string WinPercentageText => winPercentage.Text;

    public static Node Build()
    {
        var window = new EndGameWindow();
        var percentage = Text.Figure("");
        var rays = new Picture(Glints.Rays).Tinted(Theme.Reward.WithAlpha(0.5f)).Node.Sized(RaysSize).CenterAt(Anchor.Center).Named("Rays");
        var medal = new Node("Medal").Sized(WreathSize * MedalShare)
            .Carrying(new Box(Theme.Header, Box.Round) { Outline = Theme.Brass, OutlineWidth = 8, Shadow = Theme.PanelShadow });
        var wreath = new Node("Wreath").Sized(WreathSize).With(
            rays,
            new Picture(Glints.Glow).Tinted(Theme.Reward.WithAlpha(0.55f)).Node.Fill().Carrying(new Pulse { Swell = 0.08f, Dimmest = 0.7f }),
            new Picture(Emblems.Laurel).Node.Fill(),
            medal.CenterAt(Anchor.Center, y: MedalRise).With(
                Column(Text.OnFelt("You beat"), percentage.Named("Win percentage"), Text.OnFelt("of players"))
                    .Spaced(0).Named("Share").Fill(Insets.All(MedalInset))));
        // Size also sets the rhythm, so the sparkles drift out of step: size 120 gives a period of
        // 0.8 s and a delay of 0.2 s, size 60 gives 0.65 s and 0.1 s.
        foreach (var (x, y, size) in Sparkles)
            wreath.AddChild(new Picture(Glints.Sparkle).Tinted(Theme.Reward.Lighter(0.7f)).Node.Sized(size).CenterAt(Anchor.Center, x, y)
                .Carrying(new Pulse { Period = 0.5f + size / 400, Swell = 0.3f, Dimmest = 0.3f, Delay = size / 600 }));
        var ribbon = new Node("Ribbon").Sized(RibbonWidth, RibbonWidth / 5).With(
            new Picture(Glints.Ribbon).Node.Fill(),
            Text.Title("You Won!").Tinted(Theme.RewardText).Node.Span(new(0.15f, 0.28f), new(0.85f, 1)));
        var area = new Node("Close area").Fill().Solid().Carrying(Dialog.Dimming(), new Button { ShowsFeedback = false });
        var celebration = Column(ribbon, wreath).Spaced(0).Named("Celebration").Fill(Insets.All(Theme.ScreenMargin));
        // The tap area comes first and so lies under the celebration, which must ignore the
        // pointer or it would swallow taps on the wreath and ribbon.
        var root = new Node(nameof(EndGameWindow)).Fill().Carrying(window).With(area, celebration);
        celebration.Node.IgnoresPointer = true;
        (window.rays, window.winPercentage, window.closeButtonArea) = (rays, percentage, area.Get<Button>()!);
        return root;
    }

    public override void OnShow()
    {
        Sound.Instance?.EndGameWindow();
        // HideAnimation leaves the node at opacity 0, so a show has to restore it.
        Node.Opacity = 1;
        animations.Clear();
        animations.AddRange(Node.GetAllBelow<Pulse>(includeInactive: true));
        foreach (var animation in animations)
        {
            animation.Enabled = true;
            animation.Play();
        }
        float winRate = NoSettingsWinRate;
        if (Option is { } settings)
        {
            winRate = settings.WinRate;
            if (settings.CloseEvent is { } closeEvent)
                InitCloseEvent.AddListener(closeEvent);
        }
        // P2 multiplies by 100 and keeps two decimals, so 0.873 becomes 87.30 with the percent
        // sign placed as the player's culture has it.
        winPercentage.Text = winRate.ToString("P2", CultureInfo.CurrentCulture);
        autoClose = RunAfter(AutoCloseTimer, OnCloseHandler);
    }

    public override Tween? HideAnimation() => Node.FadeTo(0, HideSeconds);

    protected override void OnCreate() => closeButtonArea.Clicked += OnCloseHandler;

    /// <summary>
    /// Scaled by the frame's time, so the speed does not depend on the frame rate; the rays turn
    /// about 40 degrees before the timer closes the window.
    /// </summary>
    protected override void OnFrame() => rays.Angle += RaysDegreesPerSecond * GameTime.Delta;

    protected override void OnDestroy() => closeButtonArea.Clicked -= OnCloseHandler;

    // A tap and the timer may both come; the caller's close event must run once.
    void OnCloseHandler()
    {
        autoClose?.Stop();
        if (isClosing)
            return;
        isClosing = true;
        foreach (var animation in animations)
        {
            animation.Stop();
            animation.Rewind();
            animation.Enabled = false;
        }
        Close();
    }
}
