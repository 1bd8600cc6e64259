/*
 * Builds a full-screen tip as a tree of nodes and runs its countdown when it is a rewarded one.
 * Build wires the buttons to Close and returns the component its root node carries; HouseAdOverlay
 * then sets Closed and adds that node to its layer. From OnStart on, OnFrame moves the bar and the
 * number until the time is up, then offers the reward. Either kind leaves through Close, which
 * hands the result to Closed.
 */
using Velloway.Skins.Art.Backgrounds;
using Velloway.Skins.TableBackground;

namespace Velloway.Services.Ads.House;

/// <summary>
/// A tip that fills the screen: an interstitial, which the player closes when they like, or a rewarded video, which
/// counts down its seconds and can be cancelled on the way. Its time is the screen's own, since the game's stands still.
/// </summary>
public sealed class FullScreenAd : Component
{
    public const float VideoSeconds = 5;

    const float EmblemSize = 260;
    const float CountdownSize = 150;
    const float BarHeight = 18;

    Label heading = null!;
    Label countdown = null!;
    Node ring = null!;
    Node bar = null!;
    Node fill = null!;
    Node cancel = null!;
    Node collect = null!;
    double startedAt;
    /// <summary>
    /// Set by OnFrame when a rewarded countdown ends; an interstitial leaves it false.
    /// </summary>
    bool isOver;

    /// <summary>Told once, when the ad leaves: whether the player watched it to the end.</summary>
    public Action<bool>? Closed { get; set; }

    public bool IsRewarded { get; private init; }

    public bool IsCountingDown => IsRewarded && !isOver;

    public static FullScreenAd Build(PlayingTip tip, bool rewarded)
    {
        var ad = new FullScreenAd { IsRewarded = rewarded };
        ad.heading = Text.Caption(rewarded ? "Your reward is on its way" : "A tip from the card room").Named("Kicker");
        ad.countdown = new Label(((int)VideoSeconds).ToString()) { Font = Font.Bold, FontSize = Theme.HeadingSize, Wraps = false }
            .Tinted(Theme.RewardText);
        ad.ring = new Node("Countdown").Sized(CountdownSize)
            .Carrying(new Box(Theme.Reward, Box.Round) { Outline = Theme.Brass, OutlineWidth = 6, Shadow = Theme.ButtonShadow })
            .With(ad.countdown.Fill());
        // Starts with no width, both anchors being at x = 0; OnFrame widens it by moving the
        // right-hand anchor.
        ad.fill = new Node("Watched").Span(Vector2.Zero, new(0, 1)).Carrying(new Box(Theme.Reward, Box.Round));
        ad.bar = new Node("Progress").Tall(BarHeight).Carrying(new Box(Theme.Rule, Box.Round)).With(ad.fill);
        ad.cancel = Buttons.Quiet("Cancel", () => ad.Close(finished: false));
        ad.collect = Buttons.Reward("Collect reward", () => ad.Close(finished: true)).Hidden();
        var emblem = new Node("Emblem").Sized(EmblemSize)
            .Carrying(new Box(Theme.Header, Box.Round) { Outline = Theme.Brass, OutlineWidth = 8, Shadow = Theme.PanelShadow })
            .With(new Picture(tip.Emblem).Fill(Insets.All(EmblemSize * 0.18f)));

        // An interstitial leaves the bar, the ring and these two buttons out of its tree, and
        // OnFrame does not touch them, since IsCountingDown is false for it.
        Node[] rewardedParts = [ad.bar, Row(ad.cancel, ad.collect)];
        Node[] interstitialParts = [Buttons.Main("Back to the game", () => ad.Close(finished: true))];
        var panel = Column([
                ad.heading, Text.Heading(tip.Title).Named("Tip title"), Text.Body(tip.Text).Named("Tip"),
                .. rewarded ? rewardedParts : interstitialParts,
            ])
            .Padded(Theme.PanelPadding).Spaced(Theme.WideGap).Named("Panel").NoWiderThan(Theme.DialogWidth)
            .Carrying(new Box(Theme.Panel, Theme.PanelRadius) { Shadow = Theme.PanelShadow });
        var top = rewarded ? Row(emblem, ad.ring).Spaced(Theme.WideGap) : Row(emblem);
        var content = Column(top, panel).Spaced(Theme.WideGap).Padded(Insets.All(Theme.ScreenMargin)).Named("Content").Fill();
        // The card room's own felt, as the loading window lays it, rather than a flat sheet of its colour.
        var felt = BackgroundPicture.Create();
        BackgroundPicture.Show(felt, Backgrounds.All[0]);
        return new Node(rewarded ? "Rewarded video" : "Interstitial").Fill().Solid()
            .Carrying(ad, new Box(Theme.Felt)).With(felt.Node.Named("Felt").Fill(), content).Get<FullScreenAd>()!;
    }

    protected override void OnStart() => startedAt = GameTime.UnscaledElapsed;

    protected override void OnFrame()
    {
        if (!IsCountingDown)
            return;
        // After 1.5 of the 5 seconds this is 0.3: the bar is 30% full and the number is the
        // ceiling of 3.5, so 4. The clamp keeps a late frame from overfilling the bar.
        float watched = Math.Clamp((float)(GameTime.UnscaledElapsed - startedAt) / VideoSeconds, 0, 1);
        fill.AnchorMax = new(watched, 1);
        countdown.Text = ((int)MathF.Ceiling(VideoSeconds * (1 - watched))).ToString();
        if (watched < 1)
            return;
        // Ends the countdown, so this block runs once. Cancel goes as the collect button comes, so
        // a video watched to its end can only report true.
        isOver = true;
        heading.Text = "Reward earned";
        (ring.Active, cancel.Active, collect.Active) = (false, false, true);
    }

    void Close(bool finished)
    {
        // Closed is emptied before anything else happens, so a second press finds nothing to call
        // and returns.
        if (Closed is not { } closed)
            return;
        Closed = null;
        Node.Destroy();
        closed(finished);
    }
}
