/*
 * Builds the two pages of the rules screen as node trees, with the wording written into the code.
 * First and Second are the ways in; both hand their parts to Page, which stacks them under the
 * page's name. Part makes an illustrated block, and Mode one line of the scoring list. Nothing is
 * kept between calls, so each call makes new nodes.
 */
namespace Velloway.Ui.Legacy;

/// <summary>What the rules screen says, page by page: each page has two parts, a heading over a picture and a few lines.</summary>
static class RulesPages
{
    /// <summary>
    /// Part gives its picture this height whatever its shape, and the Contain fit keeps the whole
    /// picture in view instead of cropping it.
    /// </summary>
    const float PictureHeight = 260;
    /// <summary>
    /// The mode names share one width, so that the descriptions beside them start at the same
    /// distance from the left. A longer name may need a larger value.
    /// </summary>
    const float ModeNameWidth = 300;

    public static Node First() => Page("Rules page 1",
        Part("Build down, in turn", RulesArt.Building,
            "Seven piles are dealt with their top cards face up. Build down in alternating colours, such as a red ten "
            + "onto a black jack, moving any cards on it too. Only a king may fill an empty pile."),
        Part("Up by suit, from the ace", RulesArt.Foundations,
            "Put each ace on a foundation as it turns up, then build on it in its own suit up to the king. "
            + "Fill all four foundations to win the deal."));

    public static Node Second() => Page("Rules page 2",
        Part("Draw one or draw three", RulesArt.Drawing,
            "Tap the deck to turn cards onto the waste, one or three at a time; only the top one can be played. "
            + "When the deck is empty, tap its place to turn the waste over."),
        Column(
            Text.Heading("Scoring"),
            Mode("Standard", "A card to a foundation scores 10; one from the waste, or one turned face up, scores 5. "
                + "Every 10 seconds cost 2, and a quick win earns a bonus."),
            Mode("Vegas", "Each deal starts at 0, and each of those moves scores 5. The deck turns over twice at most."),
            Mode("Cumulative Vegas", "As Vegas, but your total goes on from deal to deal, and the deck never turns over."))
            .Spaced(Theme.Gap).Grow().Named("Scoring"));

    static Node Page(string name, params Node[] parts) =>
        Column(parts).Spaced(Theme.WideGap).Aligned(Anchor.Top).Named(name);

    static Node Part(string heading, Sprite picture, string text) => Column(
        Text.Heading(heading),
        new Picture(picture) { Fit = PictureFit.Contain }.Node.Tall(PictureHeight),
        Text.Body(text).Aligned(Anchor.Left))
        .Spaced(Theme.Gap).Grow().Named(heading);

    static Node Mode(string name, string text) => Row(
        Text.Strong(name).Aligned(Anchor.TopLeft).Node.Wide(ModeNameWidth),
        Text.Caption(text).Aligned(Anchor.TopLeft))
        .Spaced(Theme.Gap).Aligned(Anchor.TopLeft).Named(name);
}
