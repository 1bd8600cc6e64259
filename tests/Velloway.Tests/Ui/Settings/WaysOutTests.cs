/*
 * Checks that each way out of the screens around the settings leaves a table that can be played.
 * One theory runs through a table of passages, each with a way in, a way out and a test for being
 * up. It opens the screen, leaves it, closes what lies beneath, and then taps the deck to see
 * whether a card turns. Two systems hold these screens, the window manager and the older pop-up
 * stack, so the helpers ask both.
 */
using Velloway.Progress.Stats;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Ui.Legacy;
using Velloway.Ui.Legacy.Settings;
using Velloway.Ui.Settings;

namespace Velloway.Tests.Ui.Settings;

/// <summary>Every screen around the settings, opened as a player opens it and left by its own way out, gives the table back.</summary>
public class WaysOutTests
{
    // How the player gets to a screen, how the player leaves it, and how to tell that it is up.
    sealed record Passage(Action<Game> Open, Action<Game> Leave, Func<bool> IsUp);

    /// <summary>
    /// The key is both the name of the case and its description: the text before " by " names the
    /// screen and is used in the failure message, so a new key needs that word.
    /// </summary>
    static readonly Dictionary<string, Passage> Passages = new()
    {
        ["settings window by its close button"] = new(OpenSettings, Click("Close"), IsShown<SettingsWindow>),
        ["rule-change warning by keeping the rule"] = new(game =>
        {
            // The warning comes up only through the settings window, by switching the draw rule,
            // so both steps are needed to reach it.
            OpenSettings(game);
            ClickAndSettle(game, "Draw three switch");
        }, Click("Keep playing"), IsShown<ChangeRuleWarningWindow>),
        ["rule-change warning by a new deal"] = new(game =>
        {
            OpenSettings(game);
            ClickAndSettle(game, "Draw three switch");
        }, Click("New deal"), IsShown<ChangeRuleWarningWindow>),
        ["design chooser by its done button"] = new(game =>
        {
            OpenSettings(game);
            ClickAndSettle(game, "Card backs");
        }, Click("Done"), IsShown<SettingsSkinWindow>),
        ["design chooser by its close button"] = new(game =>
        {
            OpenSettings(game);
            ClickAndSettle(game, "Card backs");
        }, Click("Close"), IsShown<SettingsSkinWindow>),
        ["theme pop-up by its close button"] = new(Open("Theme"), Click("Close"), IsShown<ThemePopupWindow>),
        ["theme pop-up by a tap on the table"] = new(Open("Theme"),
            game => game.ClickAt(new(Screen.Width / 2, Screen.Height * 3 / 4)), IsShown<ThemePopupWindow>),
        ["older screen by its back button"] = new(OpenOlder, Click("Back"), IsStacked<SettingsScreen>),
        ["older screen by its close button"] = new(OpenOlder, Click("Close"), IsStacked<SettingsScreen>),
        ["older screen by the back key"] = new(OpenOlder, Escape, IsStacked<SettingsScreen>),
        ["about screen by its back button"] = new(OpenFromOlder("About"), Click("Back"), IsAboutUp),
        ["about screen by the back key"] = new(OpenFromOlder("About"), Escape, IsAboutUp),
        ["older rules by their close button"] = new(OpenFromOlder("How to play"), Click("Close"), IsStacked<GameRulesScreen>),
        ["older rules by the back key"] = new(OpenFromOlder("How to play"), Escape, IsStacked<GameRulesScreen>),
        ["other games by their close button"] = new(OpenFromOlder("More games"), Click("Close"), IsShown<MoreGamesWindow>),
        ["statistics by their close button"] = new(OpenFromOlder("Statistics"), Click("Close"), IsShown<StatsWindow>),
        ["rules window by its button"] = new(OpenFromOlder("All the rules"), Click("Got it"), IsShown<GameRulesWindow>),
        ["rules window by its close button"] = new(OpenFromOlder("All the rules"), Click("Close"), IsShown<GameRulesWindow>),
    };

    /// <summary>
    /// Only the names go to the theory, and the test looks up the delegates by name. A new entry in
    /// Passages becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Ways => [.. Passages.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_screen_left_by_its_own_way_out_gives_the_table_back(string way)
    {
        var screen = Passages[way];
        using var game = Game.Boot();
        AtTheTable(game);
        screen.Open(game);
        game.Settle();
        // Without this check a screen that never opened would also count as left, because IsUp is
        // false in both cases.
        Assert.True(screen.IsUp(), $"The {way.Split(" by ")[0]} did not open.");

        screen.Leave(game);
        game.Settle();
        Assert.False(screen.IsUp());

        LeaveWhatIsBeneath(game);
        AtTheTable(game);
        // Counted once the deal has settled and just before the tap, so cards turned by dealing
        // are not taken for its effect.
        int open = OpenCards();
        game.ClickAt(View.StockStack.Node.ScreenPosition);
        game.Settle();
        // The count has to rise, not rise by exactly one: the passage that takes a new deal has
        // switched to drawing three. A screen still lying over the table would swallow the tap and
        // leave the count as it was.
        Assert.True(OpenCards() > open, "A tap on the deck turned no card.");
    }

    /// <summary>
    /// Returns the click for later and does not settle; the test does that after Leave.
    /// </summary>
    static Action<Game> Click(string control) => game => game.Click(control);

    static void ClickAndSettle(Game game, string control)
    {
        game.Click(control);
        game.Settle();
    }

    static Action<Game> Open(string hudControl) => game => ClickAndSettle(game, hudControl);

    static void OpenSettings(Game game) => ClickAndSettle(game, "Settings");

    static void OpenOlder(Game game)
    {
        OpenSettings(game);
        ClickAndSettle(game, "Scoring, statistics and rules");
    }

    static Action<Game> OpenFromOlder(string row) => game =>
    {
        OpenOlder(game);
        ClickAndSettle(game, row);
    };

    static void Escape(Game game) => game.PressKey(Key.Escape);

    static bool IsShown<T>() where T : Window => Injector.Get<WindowManagerNext>().IsShown<T>();

    /// <summary>
    /// Looks through the whole stack, not only its top, so a screen counts as up even when another
    /// covers it.
    /// </summary>
    static bool IsStacked<T>() where T : Component =>
        PopUpManager.Instance!.Animator.StackedPopups.Any(entry => entry.PopUp.Get<T>() is not null);

    /// <summary>
    /// This pop-up is recognised by its name, unlike the others, which are found by the component
    /// they carry.
    /// </summary>
    static bool IsAboutUp() => PopUpManager.Instance!.Animator.StackedPopups.Any(entry => entry.PopUp.Name == nameof(AboutScreen));

    // A screen opened from another gives back the one beneath it; that one is left the same way a player would leave it.
    static void LeaveWhatIsBeneath(Game game)
    {
        // Bounds the loop, so a screen that refuses to close fails the check after it instead of
        // hanging the test.
        const int MostScreens = 3;
        for (int screen = 0; screen < MostScreens && IsAnyScreenOpen(); screen++)
        {
            // Stacked pop-ups go first, by the back key. Only when the stack is empty is the
            // window manager's window closed by its button.
            if (PopUpManager.Instance!.Animator.StackedPopupsCount > 0)
                Escape(game);
            else
                game.Click("Close");
            game.Settle();
        }
        Assert.False(IsAnyScreenOpen());
    }

    static bool IsAnyScreenOpen() =>
        Injector.Get<WindowManagerNext>().IsAnyWindowOpen || PopUpManager.Instance!.Animator.StackedPopupsCount > 0;

    /// <summary>
    /// Read anew on each use, so a view that has been replaced is not held on to.
    /// </summary>
    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    /// <summary>
    /// Roots are card items too, so they are left out of the count.
    /// </summary>
    static int OpenCards() => Scene.FindAll<CardItem>().Count(card => !card.IsRoot && card.IsOpened);

    static void AtTheTable(Game game)
    {
        // The pattern is false for a missing view as well, so the wait covers the time before the
        // view exists, the deal and any layout change.
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && View is { IsDealing: false, SmartOrientation.IsUpdatingLayout: false });
        game.Settle();
    }
}
