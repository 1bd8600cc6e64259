/*
 * Opens the two-page rules screen through the pop-up manager and turns its pages by clicking the
 * arrows. Open returns the screen that WindowSettings holds, and Pages reads both opacities as a
 * pair, where (1, 0) means the first page. Each click is followed by a wait, since the exact
 * values hold only once the turn has finished.
 */
using Velloway.Ui.Legacy;

namespace Velloway.Tests.Ui.Legacy;

public class GameRulesScreenTests
{
    [Fact]
    public void The_arrows_turn_between_the_two_pages_and_no_further()
    {
        using var table = new LegacyTable();
        var rules = Open(table);

        // Already on the first page, so this click must change nothing.
        table.Game.Click("Previous");
        table.Animate();
        Assert.Equal((1f, 0f), Pages(rules));

        table.Game.Click("Next");
        table.Animate();
        Assert.Equal((0f, 1f), Pages(rules));
        Assert.Equal((0f, 1f), (rules.Dot1.Alpha, rules.Dot2.Alpha));
        Assert.Equal((rules.ArrowActive, rules.ArrowNotActive), (rules.ArrowLeft.Sprite, rules.ArrowRight.Sprite));

        table.Game.Click("Next");
        table.Animate();
        Assert.Equal((0f, 1f), Pages(rules));
    }

    [Fact]
    public void The_rules_open_again_on_their_first_page()
    {
        using var table = new LegacyTable();
        var rules = Open(table);
        table.Game.Click("Next");
        table.Animate();

        table.Game.Click("Close");
        table.Animate();
        Assert.Empty(table.Stacked);
        table.Manager.ShowRule();
        table.Animate();
        // The screen was closed on its second page. The same object is read here, so the pages,
        // dots and arrow must have been reset by the new showing.
        Assert.Equal((1f, 0f), Pages(rules));
        Assert.Equal((1f, 0f), (rules.Dot1.Alpha, rules.Dot2.Alpha));
        Assert.Equal(rules.ArrowActive, rules.ArrowRight.Sprite);
    }

    [Fact]
    public void The_rules_are_one_screen_shown_again_and_again()
    {
        using var table = new LegacyTable();
        var rules = Open(table);
        Assert.Same(WindowSettings.Instance.RulePref, rules.Node);
        Assert.True(table.Game.Shows("Only a king may fill an empty pile."));
    }

    static GameRulesScreen Open(LegacyTable table)
    {
        table.Manager.ShowRule();
        table.Animate();
        return WindowSettings.Instance.RulePref!.Get<GameRulesScreen>()!;
    }

    static (float, float) Pages(GameRulesScreen rules) => (rules.Page1.Opacity, rules.Page2.Opacity);
}
