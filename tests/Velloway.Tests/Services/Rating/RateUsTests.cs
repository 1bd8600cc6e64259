/*
 * Checks when the player is asked for a rating, what the answers do, and how the support mail is
 * built. Two requests are covered: RateUsWindow, whose IsDue goes by the number of wins, and the
 * ReviewDialogWindow that RateUsController raises. Links are not followed but collected in the
 * device's OpenedUrls, which is how the tests see a store page or a mail being opened.
 */
using Velloway.Services.Rating;

namespace Velloway.Tests.Services.Rating;

public class RateUsTests
{
    /// <summary>
    /// The due wins are 3, 11, 19 and 27, that is 3 + 8n. The 8 is there to show that the eights
    /// are counted from the third win and not from zero.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(11, true)]
    [InlineData(19, true)]
    [InlineData(27, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(8, false)]
    public void The_rating_is_asked_for_after_the_third_win_and_then_every_eighth(int wins, bool asks) =>
        Assert.Equal(asks, RateUsWindow.IsDue(wins));

    [Theory]
    [InlineData("Rate Velloway", "https://velloway.example/")]
    [InlineData("Not now", null)]
    [InlineData("Close", null)]
    public void Rating_opens_the_store_page_and_any_answer_closes_the_request(string answer, string? opened)
    {
        using var game = Game.Boot();
        var windows = Injector.Get<WindowManagerNext>();
        windows.Show<RateUsWindow>();
        game.Settle();

        game.Click(answer);
        game.Settle();

        Assert.Equal(opened is null ? [] : [opened], game.Device.OpenedUrls.Select(url => url.AbsoluteUri));
        Assert.False(windows.IsShown<RateUsWindow>());
    }

    [Fact]
    public void A_player_who_says_no_thanks_is_never_asked_again()
    {
        using var game = Game.Boot();
        // The boot and two restarts make three launches, and the count has to survive each restart
        // to reach 3.
        game.Restart();
        game.Restart();
        var controller = RateUsController.Instance;
        Assert.Equal(3, controller.Data.gameLaunchTimes);

        controller.CheckRatePopUp();
        game.Settle();
        Assert.True(game.Shows(RateUsController.Title));
        game.Click("No, thanks");
        game.Settle();
        game.Device.Clock.Advance(TimeSpan.FromDays(5));
        controller.CheckRatePopUp();
        game.Settle();

        Assert.False(Injector.Get<WindowManagerNext>().IsShown<ReviewDialogWindow>());
        Assert.Equal(0, Prefs.GetInt(RateUsController.StoredData.UserAccessKey));
        Assert.Empty(game.Device.OpenedUrls);
    }

    /// <summary>
    /// The flag only changes the captions: in both forms the first answer opens the store page.
    /// </summary>
    [Theory]
    [InlineData(true, "Rate Us", "No, thanks")]
    [InlineData(false, "OK", "Close")]
    public void The_plain_review_request_offers_its_two_answers(bool later, string first, string second)
    {
        using var game = Game.Boot();

        RateUsController.Instance.PopUpReviewApp(later);
        game.Settle();
        Assert.True(game.Shows(RateUsController.Title) && game.Shows(second));
        game.Click(first);
        game.Settle();

        Assert.Equal(["https://velloway.example/"], game.Device.OpenedUrls.Select(url => url.AbsoluteUri));
        Assert.False(Injector.Get<WindowManagerNext>().IsShown<ReviewDialogWindow>());
    }

    [Fact]
    public void The_support_mail_escapes_its_subject_and_its_body()
    {
        using var game = Game.Boot();

        SupportManager.SendMail("Contact Us & more?");

        var mail = Assert.Single(game.Device.OpenedUrls);
        Assert.Equal(("mailto", "support@velloway.example"), (mail.Scheme, mail.UserInfo + "@" + mail.Host));
        // The query is taken in its escaped form, because unescaping it first would turn the
        // subject's %26 into a "&" that looks like a separator.
        string query = mail.GetComponents(UriComponents.Query, UriFormat.UriEscaped);
        Assert.StartsWith("subject=Contact%20Us%20%26%20more%3F&body=Please%20Enter%20your%20message%20here%3A%0A%0A%0A%0A%0A---", query, StringComparison.Ordinal);
        // The 6 skips "&body=" itself, leaving the body's text up to the end.
        string body = Uri.UnescapeDataString(query[(query.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.Equal(SupportManager.Body(), body);
        Assert.Contains("\n[version] ", body, StringComparison.Ordinal);
        Assert.Contains("\n[screen size] ", body, StringComparison.Ordinal);
    }
}
