/*
 * Builds a masked strip of pages over a row of two arrows and the dots, and hands strip and dots
 * to one Carousel on the root node. The arrows move nothing themselves: they only set that
 * carousel's Page.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Ui.Kit;

/// <summary>Pages shown one at a time, with a dot for each and arrows either side.</summary>
public static class Pager
{
    const float Speed = 2.5f;

    public static Node Create(float height, params IReadOnlyList<Node> pages)
    {
        var strip = new Node("Strip").Fill().With(pages.Select(page => page.Fill()));
        var view = new Node("Pages").Tall(height).Carrying(new Mask()).With(strip);
        var dots = Containers.Row(pages.Select(Dot)).Spaced(Theme.Gap).Named("Dots").Grow();
        var carousel = new Carousel
        {
            DebugName = "pager",
            ContainerDots = dots,
            ContainerContent = strip,
            Speed = Speed,
            Curve = Curve.EaseInOut(0, 0, 1, 1),
        };
        // Page can lie between two pages, so it is rounded before the step: 1.8 becomes 2, then 1.
        // The lower bound keeps a press on page 0 at 0.
        var previous = Buttons.Icon("Previous", Icons.Previous, () => carousel.Page = MathF.Max(0, MathF.Round(carousel.Page) - 1));
        // The last index is PageCount - 1, so with three pages a press on page 2 stays at 2.
        var next = Buttons.Icon("Next", Icons.Next, () => carousel.Page = MathF.Min(carousel.PageCount - 1, MathF.Round(carousel.Page) + 1));
        return Column(view, Containers.Row(previous, dots, next).Tall(Theme.IconButtonSize)).Named("Pager").Carrying(carousel);
    }

    static Node Dot(Node page, int index) => new Node($"Dot {index}").Sized(Theme.DotSize).With(
        new Node("Off").Fill().Carrying(new Box(Theme.SwitchOff, Box.Round)),
        new Node("On").Fill().Carrying(new Box(Theme.Brass, Box.Round)));
}
