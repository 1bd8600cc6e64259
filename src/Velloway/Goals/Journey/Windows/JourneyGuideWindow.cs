/*
 * Shows a two-page guide by sliding a double-width strip of pictures behind a mask while the texts
 * and page dots cross-fade. Build makes the nodes, stores them in the window's fields and connects
 * the buttons; OnCreate reads those fields, so it must run after they are set. ShowRight and
 * ShowLeft record the page, give Turn the target opacities and strip position, and switch the
 * arrows. Arrange sets the heights, at creation and on each change of orientation.
 */
using Velloway.Goals.Journey.Art;

namespace Velloway.Goals.Journey.Windows;

/// <summary>Two pages on how the journey works: the road of levels, and the cards that every fifth level wins.</summary>
public sealed class JourneyGuideWindow : PopUpWindow
{
    public const string PageOneText = "Win journey deals to walk the road. Every win takes you one level further.";
    public const string PageTwoText = "Every fifth level wins a card. Collect all 52 before the time runs out, and the prize is yours.";

    const float PageHeight = 460;
    const float WidePageHeight = 280;
    /// <summary>
    /// Text heights are counted in multiples of Theme.BodySize, so they follow the font when the
    /// theme changes.
    /// </summary>
    const float TextLines = 4;
    const float WideTextLines = 2.5f;

    /// <summary>
    /// Build fills these after the window exists; until then they are null, despite their types.
    /// </summary>
    Node left = null!;
    Node right = null!;
    Node play = null!;
    Node scrollContainer = null!;
    Node pageView = null!;
    Node texts = null!;
    Label textLeft = null!;
    Label textRight = null!;
    Node activeIndicationLeft = null!;
    Node activeIndicationRight = null!;

    /// <summary>
    /// Seconds for one page turn. The fades and the slide share it, so they end together.
    /// </summary>
    public float TimeAnimationOfPage { get; init; } = 0.5f;

    /// <summary>Which page shows: 0 or 1.</summary>
    public int Page { get; private set; }

    public static Node Build()
    {
        // The strip spans 0 to 2 of the view's width, and each picture takes half of that, so one
        // picture fills the view exactly.
        var strip = new Node("Pages").Span(Vector2.Zero, new(2, 1)).With(
            new Node("Road").Span(Vector2.Zero, new(0.5f, 1)).Carrying(new Picture(JourneyArt.RoadPage)),
            new Node("Cards").Span(new(0.5f, 0), Vector2.One).Carrying(new Picture(JourneyArt.CardsPage)));
        var view = new Node("Page view").Tall(PageHeight).Carrying(new Mask()).With(strip);
        // Both texts fill the same box, so opacity alone decides which one is read.
        var (textLeft, textRight) = (Text.Body(PageOneText), Text.Body(PageTwoText));
        // Only a starting height: Arrange sets it again, along with the view's, to suit the
        // orientation.
        var texts = new Node("Texts").Tall(Theme.BodySize * 4).With(textLeft.Node.Fill(), textRight.Node.Fill());
        var (dotLeft, onLeft) = Dot("Page one");
        var (dotRight, onRight) = Dot("Page two");
        var left = Buttons.Icon("Previous", Icons.Previous, null);
        var right = Buttons.Icon("Next", Icons.Next, null);
        var play = Buttons.Main("Play", null);
        // Each arrow sits in a slot of fixed size, so hiding one at either end does not shift the
        // dots.
        var pager = Row(new Node("Previous slot").Sized(Theme.IconButtonSize).With(left.Fill()), Spacer(),
            Row(dotLeft, dotRight).Spaced(Theme.Gap), Spacer(), new Node("Next slot").Sized(Theme.IconButtonSize).With(right.Fill())).Named("Pager");
        var window = Dialog.Create<JourneyGuideWindow>("The Journey", _ => [view, texts, pager, play], window => window.Close());
        (window.left, window.right, window.play, window.scrollContainer, window.pageView, window.texts) = (left, right, play, strip, view, texts);
        (window.textLeft, window.textRight, window.activeIndicationLeft, window.activeIndicationRight) = (textLeft, textRight, onLeft, onRight);
        // Each opening builds its own buttons, so these are their only listeners.
        play.Get<Button>()!.Clicked += window.Close;
        right.Get<Button>()!.Clicked += window.ShowRight;
        left.Get<Button>()!.Clicked += window.ShowLeft;
        return window;
    }

    public override Tween? ShowAnimation() => JourneyWindowMotion.Show(this);

    public override Tween? HideAnimation() => JourneyWindowMotion.Hide(this);

    /// <summary>The second page: the cards.</summary>
    public void ShowRight()
    {
        // Page changes at once, before the motion ends, and so do the arrows; only the fades and
        // the slide take time.
        Page = 1;
        Turn(activeIndicationLeft, 0, activeIndicationRight, 1, textLeft, textRight, -0.5f);
        (left.Active, right.Active) = (true, false);
    }

    /// <summary>The first page: the road.</summary>
    public void ShowLeft()
    {
        Page = 0;
        Turn(activeIndicationLeft, 1, activeIndicationRight, 0, textLeft, textRight, 0);
        (left.Active, right.Active) = (false, true);
    }

    /// <summary>
    /// Puts the window on page one without motion, matching Page's initial 0. The second text and
    /// lit dot are built visible, so without this both texts would show over each other.
    /// </summary>
    protected override void OnCreate()
    {
        (left.Active, right.Active) = (false, true);
        (activeIndicationRight.Opacity, textRight.Node.Opacity) = (0, 0);
        scrollContainer.Offset = scrollContainer.Offset with { X = 0 };
        Arrange();
    }

    public override void OnOrientationChanged(WindowOrientation orientation) => Arrange();

    /// <summary>A wide screen is short: the pictures give up some height so that the text and the buttons keep theirs.</summary>
    void Arrange()
    {
        bool isWide = !Screen.IsPortrait;
        pageView.Tall(isWide ? WidePageHeight : PageHeight);
        texts.Tall(Theme.BodySize * (isWide ? WideTextLines : TextLines));
    }

    /// <summary>
    /// Here one and two are the opacities to reach, each shared by a dot and its text, and shift is
    /// a fraction of the strip's width. With a view 600 wide the strip is 1200, so -0.5 slides it
    /// to -600 and 0 brings it back.
    /// </summary>
    void Turn(Node dotOne, float one, Node dotTwo, float two, Label textOne, Label textTwo, float shift)
    {
        float seconds = TimeAnimationOfPage;
        dotOne.FadeTo(one, seconds);
        dotTwo.FadeTo(two, seconds);
        textOne.Node.FadeTo(one, seconds);
        textTwo.Node.FadeTo(two, seconds);
        // The strip is twice the view and starts at its left edge: at rest it shows page one, and half its width along, page two.
        scrollContainer.SlideToX(shift * scrollContainer.Width, seconds).Eased(Ease.OutQuad);
    }

    /// <summary>
    /// Returns the whole dot for the layout and its lit layer for the fades. The lit layer lies
    /// over the unlit one, so fading it alone changes the dot's colour.
    /// </summary>
    static (Node Dot, Node On) Dot(string name)
    {
        var on = new Node("On").Fill().Carrying(new Box(Theme.Brass, Box.Round));
        return (new Node(name).Sized(Theme.DotSize).With(new Node("Off").Fill().Carrying(new Box(Theme.SwitchOff, Box.Round)), on), on);
    }
}
