/*
 * Checks the hint banner on a blank game by sending ShowHintSignal and reading the view's opacity,
 * text and active state. The waits are built from HintView's own fade and hold times, so they
 * follow when those change.
 */
using Velloway.Table.Controller;
using Velloway.Table.Hud;

namespace Velloway.Tests.Table.Hud;

public class HintBannerTests
{
    [Fact]
    public void A_hint_fades_in_holds_and_goes_and_a_second_takes_over_from_where_the_first_had_got()
    {
        using var game = Game.Blank();
        var banner = Banner();

        Injector.Signal(new ShowHintSignal { Text = "MOVE 1 OF 2" });
        game.Wait(HintView.FadeSeconds / 2);
        float midway = banner.Group.Opacity;
        Injector.Signal(new ShowHintSignal { Text = "MOVE 2 OF 2" });
        game.Step();

        Assert.InRange(midway, 0.2f, 0.8f);
        // The second hint carries on from the opacity already reached; a restart from zero would
        // make the banner blink.
        Assert.True(banner.Group.Opacity >= midway);
        Assert.Equal("MOVE 2 OF 2", banner.TextField.Text);
        // Fade-in and hold are over here but the fade-out is not, so the banner is still active
        // until one more fade has passed.
        game.Wait(HintView.FadeSeconds + HintView.HoldSeconds);
        Assert.True(banner.Node.Active);
        game.Wait(HintView.FadeSeconds + 0.1f);
        Assert.False(banner.Node.Active);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("TAKE", true)]
    public void A_hint_without_text_or_one_turned_off_hides_the_banner(string text, bool off)
    {
        using var game = Game.Blank();
        var banner = Banner();
        Injector.Signal(new ShowHintSignal { Text = "MOVE 1 OF 1" });
        game.Step();

        Injector.Signal(new ShowHintSignal { Text = text, Off = off });

        // Both rows expect false: the first for its empty text, the second because Off wins over
        // the text.
        Assert.Equal(!off && text.Length > 0, banner.Node.Active);
    }

    static HintView Banner()
    {
        var text = new Label();
        var node = new Node("Banner").Sized(400, 80).Carrying(text);
        // The same node is group and carrier, so its opacity fades the whole banner. Both
        // references are set before the view enters the scene.
        var view = new HintView { Group = node, TextField = text };
        Scene.Add(new Layer().With(node.Carrying(view)));
        return view;
    }
}
