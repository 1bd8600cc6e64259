using Velloway.Engine.Deals;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Ui.Dialogs;

public class ContinueGameWindowTests
{
    [Theory]
    [InlineData(SolitaireMode.DailyChallenges, "You have unfinished progress in the DC, do you want to continue?")]
    [InlineData(SolitaireMode.Journey, "You have unfinished progress in the Journey, do you want to continue?")]
    [InlineData(SolitaireMode.Classic, "You have unfinished progress, do you want to continue?")]
    [InlineData(SolitaireMode.Nan, "You have unfinished progress, do you want to continue?")]
    public void The_offer_names_the_part_of_the_game_that_the_deal_belongs_to(SolitaireMode mode, string text)
    {
        using var game = Open(out var manager);
        manager.TryGetWindow<ContinueGameWindow>(out var window);

        window!.Description.Describe(new SolitaireGame { Mode = mode });
        Assert.True(game.Shows(text));
    }

    [Fact]
    public void Without_a_deal_the_offer_speaks_of_progress_in_general()
    {
        using var game = Open(out var manager);
        manager.TryGetWindow<ContinueGameWindow>(out var window);

        window!.Description.Describe(null);
        Assert.Contains("You have unfinished progress, do you want to continue?", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.Contains(" in the "));
    }

    [Fact]
    public void Declining_closes_only_the_offer_and_continuing_closes_every_window()
    {
        using var game = Open(out var manager);
        game.Click("No");
        game.Settle();
        Assert.Equal(["ConfirmableWindow"], manager.Windows.Select(window => window.GetType().Name));

        manager.Show<ContinueGameWindow>();
        game.Settle();
        game.Click("Continue");
        game.Settle();
        Assert.Empty(manager.Windows);
    }

    // The offer over another pop-up, as start-up queues it.
    static Game Open(out WindowManagerNext manager)
    {
        var game = Game.Blank();
        manager = new WindowManagerNext();
        Scene.Add(new Layer().With(manager.Node));
        game.Step();
        manager.Show<ConfirmableWindow>(new ConfirmableWindowSettings(OkYesNoScreen.Modes.Ok, "Welcome back", "", false, null, null));
        game.Settle();
        manager.Show<ContinueGameWindow>();
        game.Settle();
        return game;
    }
}
