/*
 * Checks the two pop-ups about unlocking skins: the window for a newly won skin and the two-page
 * introduction. PopUpManager opens them, and the tests settle the game before reading the window's
 * tiles, page and dots. Wins must be recorded before the unlock window is asked for, since they
 * decide what it shows.
 */
using Velloway.Skins.Unlocks;
using Velloway.Ui.Legacy;
using static Velloway.Tests.Skins.SkinScreens;

namespace Velloway.Tests.Skins.Unlocks;

public class SkinPopUpTests
{
    /// <summary>
    /// Skins unlock at 8 and at 10 wins; 9 lies between them and shows nothing, although the skin
    /// for 8 is already unlocked.
    /// </summary>
    [Theory]
    [InlineData(8, "background_4")]
    [InlineData(10, "cardback_4")]
    [InlineData(9, null)]
    public void The_unlock_window_shows_the_first_skin_that_exactly_this_many_wins_unlock_or_closes_itself(int wins, string? shown)
    {
        using var game = Game.Boot();
        Win(wins);
        var manager = PopUps(game);

        manager.ShowNewSkinItem();
        game.Settle();

        // With no skin to show the window is closed but still in the scene, so the search has to
        // include inactive nodes.
        var window = Scene.FindAll<UnlockSkinItemWindow>(includeInactive: true).Single();
        Assert.Equal(shown is not null, window.Node.IsVisible);
        if (shown is null)
            return;
        Assert.Equal(shown, window.SkinListItem.SkinItem!.Key);
        Assert.True(window.SkinListItem.IsSelected);
        Assert.False(window.SkinListItem.HasDeleteButton);
    }

    [Fact]
    public void The_introduction_shows_the_table_in_use_and_then_the_first_that_needs_wins()
    {
        using var game = Game.Boot();
        var manager = PopUps(game);
        manager.ShowSkinIntroductionWindow();
        game.Settle();
        var window = Scene.Find<SkinIntroductionWindow>()!;

        Assert.Equal(("background_1", true), (window.CurrentSkin.SkinItem!.Key, window.CurrentSkin.IsSelected));
        Assert.Equal("background_4", window.LockedSkin!.SkinItem!.Key);
        Assert.False(game.Shows("8 Wins"));
        game.Click("Next");
        // The second click must stay on the last page, so ActivePage is still 1 afterwards.
        game.Click("Next");
        game.Settle();
        Assert.True(game.Shows("8 Wins"));
        Assert.Equal((1, true), (window.ActivePage, window.IsNextSlide));
        Assert.Equal((1f, 0f), (window.Dot2.Alpha, window.Dot1.Alpha), new AlphaComparer());
        game.Click("Previous");
        game.Settle();
        Assert.Equal((0, false), (window.ActivePage, window.IsNextSlide));
    }

    [Fact]
    public void A_dot_fade_interrupted_by_the_other_arrow_starts_again_from_nothing()
    {
        using var game = Game.Boot();
        PopUps(game).ShowSkinIntroductionWindow();
        game.Settle();
        var window = Scene.Find<SkinIntroductionWindow>()!;

        window.OnClickNext();
        game.Step(10);
        window.OnClickPrevious();
        game.Step();
        // Ten steps of fading precede the other arrow. One step after it the first dot must be
        // barely visible, which shows that its fade began again from zero and not from where it
        // stood.
        Assert.InRange(window.Dot1.Alpha, 0.01f, 0.1f);
    }

    static PopUpManager PopUps(Game game) => Scene.Find<PopUpManager>()!;

    sealed class AlphaComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) < 0.05f && MathF.Abs(x.Item2 - y.Item2) < 0.05f;

        /// <summary>
        /// Values that count as equal must share a hash code, which a tolerance rules out for
        /// anything but a constant.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
