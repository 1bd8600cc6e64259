/*
 * Checks the debugging aids laid over the game: the console panel with its text and toggle, the
 * two frame rate readouts and the removal of the cheat panel. The tests boot a game, add the piece
 * to the scene where the boot does not supply it, and let frames pass before they look.
 */
using Velloway.Services.Debug;

namespace Velloway.Tests.Services.Debug;

public class OverlayTests
{
    /// <summary>
    /// Cohorts follow the hint line and are joined by a comma, a space and a line break, so the
    /// last one has no comma after it.
    /// </summary>
    [Theory]
    [InlineData(null, "\nundo use = 0\nhint use = 0")]
    [InlineData("""{"experiment_group_2": "x"}""", "\nhint use = 0\nexperiment_group_2 - x")]
    [InlineData("""{"experiment_group_2": "x", "experiment_group_7": "y"}""", "\nexperiment_group_2 - x, \nexperiment_group_7 - y")]
    public void The_console_lists_the_deal_the_player_and_then_each_cohort_on_its_own_line(string? config, string ending)
    {
        using var game = Game.Boot(new() { Config = config });
        var panel = ShowConsole(game);

        Assert.StartsWith("Mode = Classic\none card set\nglobal_id = 1\ngame_local_id = 0\nlevel = 1\nsession = 1\n", panel.TextInfo.Text, StringComparison.Ordinal);
        Assert.EndsWith(ending, panel.TextInfo.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_console_shows_and_hides_on_each_toggle()
    {
        using var game = Game.Boot();
        var panel = ShowConsole(game);

        panel.ToggleShow();
        Assert.False(panel.Node.Active);
        panel.ToggleShow();
        Assert.True(panel.Node.Active);
    }

    [Fact]
    public void A_steady_sixty_frames_a_second_settles_the_frame_time_readout_of_a_developer_s_build()
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        game.Wait(2);

        // One frame at sixty a second lasts 1000 / 60 = 16.67 ms, shown as 16.7. The second boot,
        // without the development option, must have no readout.
        Assert.Equal("16.7 ms (60 fps)", Scene.Find<FPSDisplay>()!.Text);
        using var plain = Game.Boot();
        Assert.Null(Scene.Find<FPSDisplay>());
    }

    [Fact]
    public void The_frame_rate_counter_writes_the_rate_every_half_second()
    {
        using var game = Game.Boot();
        var text = new Label("");
        Scene.Add(new Layer().With(new Node("Rate").Carrying(text, new FPSCounter { Text = text })));

        // Just over half a second is enough for the first write; the label is empty until then.
        game.Wait(0.6f);

        Assert.Equal("60.0", text.Text);
    }

    [Fact]
    public void A_cheat_panel_never_stays_in_the_scene()
    {
        using var game = Game.Boot();
        Scene.Add(new Layer().With(new Node("Cheats").Carrying(new CheatPanelActivator())));

        game.Step(2);

        // Inactive nodes are searched too, so a panel that was only hidden would fail the test.
        Assert.Null(Scene.Find<CheatPanelActivator>(includeInactive: true));
    }

    static ConsolePanelView ShowConsole(Game game)
    {
        Scene.Add(new Layer().Named("DebugCanvas").With(ConsolePanelView.Build()));
        game.Step(2);
        return Scene.Find<ConsolePanelView>()!;
    }
}
