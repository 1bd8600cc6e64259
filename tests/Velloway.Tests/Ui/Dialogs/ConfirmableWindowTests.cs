/*
 * Checks the confirmation dialog in a fully booted game: which buttons each mode offers, and when
 * the chosen action runs. Open boots the game, shows the dialog through the injected window
 * manager and lets it settle, so clicks meet a dialog at rest.
 */
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Ui.Dialogs;

public class ConfirmableWindowTests
{
    [Theory]
    [InlineData(OkYesNoScreen.Modes.Ok, "OK")]
    [InlineData(OkYesNoScreen.Modes.YesNo, "No Yes")]
    [InlineData((OkYesNoScreen.Modes)7, "")]
    public void The_mode_decides_which_answers_are_offered(OkYesNoScreen.Modes mode, string buttons)
    {
        using var game = Open(new(mode, "Restart?", "The deal starts over.", false, null, null));

        // Hidden buttons are dropped before the names are joined in scene order. A mode outside
        // the enum, such as 7, must therefore give an empty string.
        var shown = Scene.FindAll<Button>().Where(button => button.Node.IsVisible && button.Node.Name is "OK" or "Yes" or "No");
        Assert.Equal(buttons, string.Join(' ', shown.Select(button => button.Node.Name)));
        Assert.True(game.Shows("Restart?") && game.Shows("The deal starts over."));
    }

    [Theory]
    [InlineData("Yes", "confirmed")]
    [InlineData("No", "declined")]
    public void An_answer_runs_its_action_before_the_dialog_goes(string answer, string expected)
    {
        List<string> journal = [];
        // IsOpen is asked inside the callbacks, so the journal records whether the dialog was
        // still shown at the moment the action ran.
        using var game = Open(new(OkYesNoScreen.Modes.YesNo, "Reset?", "All progress is erased.", true,
            () => journal.Add($"confirmed while open: {IsOpen()}"), () => journal.Add($"declined while open: {IsOpen()}")));

        game.Click(answer);
        game.Settle();
        Assert.Equal([$"{expected} while open: True"], journal);
        Assert.False(IsOpen());
    }

    static bool IsOpen() => Injector.Get<WindowManagerNext>().IsShown<ConfirmableWindow>();

    static Game Open(ConfirmableWindowSettings settings)
    {
        var game = Game.Boot();
        Injector.Get<WindowManagerNext>().Show<ConfirmableWindow>(settings);
        game.Settle();
        return game;
    }
}
