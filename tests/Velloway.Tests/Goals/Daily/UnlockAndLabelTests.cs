/*
 * Checks the window that offers the daily challenge and the label that shows a challenge's date.
 * The window test follows the player's path: the close button is held back, the offer is accepted,
 * and the dealt game must carry a payload for today. The label is tested both through its static
 * Format, which needs no game, and as a node in a running scene.
 */
using System.Globalization;
using Velloway.Engine.Deals;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Results;

namespace Velloway.Tests.Goals.Daily;

public class UnlockAndLabelTests
{
    [Fact]
    public void The_way_out_waits_three_seconds_while_playing_today_s_deal_is_offered_at_once()
    {
        using var game = Game.Boot();
        new IOManager().SaveMonthRanking(3, 2026, [.. Enumerable.Repeat(1, 31)]);
        var windows = Injector.Get<WindowManagerNext>();
        windows.Show<UnlockDailyChallengeFeatureWindow>();
        // One second is shorter than CloseDelay, so the button must still be hidden here; the full
        // delay is waited out below.
        game.Settle(1);
        Assert.True(windows.TryGetWindow<UnlockDailyChallengeFeatureWindow>(out var window));
        Assert.False(window.CloseButton.IsActiveInScene);
        game.Wait(UnlockDailyChallengeFeatureWindow.CloseDelay);
        Assert.True(window.CloseButton.IsActiveInScene);

        game.Click(UnlockDailyChallengeFeatureWindow.AgreeText);
        game.Settle();
        Assert.True(Injector.Get<SolitaireCenter>().TryGetPayload<DailyChallengesPayload>(out var payload));
        Assert.True(payload.IsToday());
        Assert.False(windows.IsShown<UnlockDailyChallengeFeatureWindow>());
    }

    /// <summary>
    /// A plain slash in a .NET date format stands for the culture's own date separator, so German
    /// would give dots unless the slashes are fixed.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("en-GB")]
    [InlineData("ja-JP")]
    public void The_date_label_reads_month_day_and_year_with_slashes_in_any_culture(string culture) =>
        Assert.Equal("03/05/24", DailyChallengeLabel.Format(new DateTime(2024, 3, 5), CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void The_date_label_starts_hidden_and_shows_the_challenge_s_own_day()
    {
        using var game = Game.Boot();
        var label = DailyChallengeLabel.Create();
        Scene.Root.AddChild(label.Node);
        game.Step();
        Assert.False(label.IsShown);

        label.Show(new DateTime(2026, 2, 14));
        // The expected text comes from Format with the current culture, so the test does not
        // depend on the machine's language.
        Assert.Equal((true, DailyChallengeLabel.Format(new DateTime(2026, 2, 14), CultureInfo.CurrentCulture)), (label.IsShown, label.DateText));
        label.Hide();
        Assert.False(label.IsShown);
    }
}
