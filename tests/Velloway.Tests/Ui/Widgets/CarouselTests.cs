/*
 * Checks how a carousel turns a page number, which may be a fraction, into a position for its
 * content and a brightness for its dots. Make builds three pages of 400 units with their dots and
 * steps one frame so the carousel is set up. The tests then set the page, either directly or by
 * gliding, and read the content's position.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Tests.Ui.Widgets;

public class CarouselTests
{
    const float PageWidth = 400;

    /// <summary>
    /// Page 1.5 lies half way between the second and third pages, so each of their dots is at 0.5
    /// and the content is at -1.5 × 400 = -600. The pages run from 0 to 2, and one page beyond
    /// either end is allowed: -9 becomes -1 and 9 becomes 3, where no dot is lit.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f, new[] { 0f, 0.5f, 0.5f })]
    [InlineData(2f, 2f, new[] { 0f, 0f, 1f })]
    [InlineData(-9f, -1f, new[] { 0f, 0f, 0f })]
    [InlineData(9f, 3f, new[] { 0f, 0f, 0f })]
    public void A_page_shows_the_pages_and_dots_around_it_and_is_kept_within_one_page_of_the_ends(
        float asked, float page, float[] dotAlphas)
    {
        using var game = Game.Blank();
        var carousel = Make(speed: 1);

        carousel.SetPageWithoutAnimation(asked);

        Assert.Equal(page, carousel.Page);
        Assert.Equal(dotAlphas, carousel.Dots.Select(dot => dot.ImageOn.Alpha));
        Assert.Equal(-page * PageWidth, carousel.ContainerContent.Position.X);
    }

    [Fact]
    public void Only_children_with_an_off_and_an_on_picture_become_dots()
    {
        using var game = Game.Blank();
        var carousel = Make(speed: 1, strays: true);

        Assert.Equal(3, carousel.PageCount);
        // PageIndex is the child's place among all children, so the stray at place 1 leaves a gap:
        // 0, 2, 3.
        Assert.Equal([0, 2, 3], carousel.Dots.Select(dot => dot.PageIndex));
    }

    [Fact]
    public void A_new_page_is_reached_by_gliding_and_the_pages_stand_side_by_side()
    {
        using var game = Game.Blank();
        var carousel = Make(speed: 2);

        carousel.Page = 2;
        game.Step();
        float early = carousel.ContainerContent.Position.X;
        game.Wait(0.6f);

        // After one frame the content has left 0 but is still short of -800, which tells a glide
        // from a jump.
        Assert.InRange(early, -2 * PageWidth + 1, -1);
        Assert.Equal(-2 * PageWidth, carousel.ContainerContent.Position.X, 2);
        Assert.Equal([0, PageWidth, 2 * PageWidth], carousel.ContainerContent.Children.Select(page => page.Position.X));
    }

    [Fact]
    public void Without_speed_a_new_page_is_shown_at_once()
    {
        using var game = Game.Blank();
        var carousel = Make(speed: 0);

        carousel.Page = 1;
        game.Step();

        Assert.Equal(-PageWidth, carousel.ContainerContent.Position.X);
        Assert.Equal(1, carousel.Dots[1].ImageOn.Alpha);
    }

    [Fact]
    public void A_carousel_without_dots_still_places_its_content()
    {
        using var game = Game.Blank();
        var content = new Node("Pages").Sized(PageWidth, 300);
        var carousel = new Carousel { ContainerDots = new Node("Dots"), ContainerContent = content };
        Scene.Add(new Node("Carousel").Carrying(carousel).With(content));
        game.Step();

        carousel.SetPageWithoutAnimation(5);

        // The page count comes from the dots. With none there are no pages, and asking for page 5
        // leaves the content at 0.
        Assert.Equal((0, 0f), (carousel.PageCount, content.Position.X));
    }

    static Carousel Make(float speed, bool strays = false)
    {
        var content = new Node("Pages").Sized(PageWidth, 300).With(Enumerable.Range(0, 3).Select(i => new Node($"Page {i}")));
        var dots = new Node("Dots");
        foreach (int i in Enumerable.Range(0, 3))
        {
            // The stray has one picture where a dot has two, and it goes in before the second dot
            // so that it shifts the places after it.
            if (strays && i == 1)
                dots.AddChild(new Node("Stray").With(new Node("Only").Carrying(new Box(Color.White))));
            dots.AddChild(new Node($"Dot {i}").With(new Node("Off").Carrying(new Box(Color.White)), new Node("On").Carrying(new Box(Color.White))));
        }
        var carousel = new Carousel { DebugName = "test", ContainerDots = dots, ContainerContent = content, Speed = speed };
        Scene.Add(new Node("Carousel").Carrying(carousel).With(content, dots));
        Runtime.Current.Step();
        return carousel;
    }
}
