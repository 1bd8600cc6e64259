/*
 * Checks what RoundModelView shows for the round: the text of each figure, whether its plate is
 * visible, and how fast an animated count runs. The first three tests deal a table in a booted
 * game and find the plates by node name through Plate, while the last two hang one hand-made view
 * in a blank game. A view takes a change of the models up as frames run, so the tests step or wait
 * before they read it.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Table.Hud;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Table.Hud;

public class HudValuesTests
{
    [Fact]
    public void The_figures_follow_the_round()
    {
        using var game = Game.Boot();
        new PlayedDeal(game);
        var round = Injector.Get<RoundModel>();

        (round.Move, round.Time) = (12, 187);
        // The score is counted up on its plate, so half a second later it must stand strictly
        // between 0 and 100, and after 1.1 seconds in all it must have arrived. The moves and the
        // time are read without such a range: 187 seconds is 3 * 60 + 7, hence 03:07.
        round.Score = 100;
        game.Wait(0.5f);
        int halfway = int.Parse(Figure("Score"));

        Assert.Equal(("12", "03:07"), (Figure("Moves"), Figure("Time")));
        Assert.InRange(halfway, 1, 99);
        game.Wait(0.6f);
        Assert.Equal("100", Figure("Score"));
    }

    [Theory]
    [InlineData(Setting.ShowTimer, "Time")]
    [InlineData(Setting.ShowScore, "Score")]
    [InlineData(Setting.IqMode, "IQ")]
    public void A_setting_shows_or_hides_its_figure_at_once(string setting, string plate)
    {
        using var game = Game.Boot(new() { Config = """{"is_iq_enable": true}""" });
        new PlayedDeal(game);
        var settings = Injector.Get<SettingsModel>();

        settings.SetValue(setting, false);
        game.Step();
        Assert.False(IsShown(plate));
        // The plate of the moves is the control: hiding one figure must not take the others with
        // it.
        Assert.True(IsShown("Moves"));

        settings.SetValue(setting, true);
        game.Step();
        Assert.True(IsShown(plate));
    }

    [Fact]
    public void Without_the_configuration_s_say_the_IQ_has_no_place_on_the_table()
    {
        using var game = Game.Boot();
        new PlayedDeal(game);
        Injector.Get<SettingsModel>().SetValue(Setting.IqMode, true);
        game.Step();

        // Plate searches inactive nodes too, so null means that there is no such view at all, not
        // that it is hidden.
        Assert.Null(Plate("IQ"));
        Assert.True(IsShown("Time"));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 2)]
    public void A_count_runs_ten_a_second_unless_capped(float max, float seconds)
    {
        using var game = Game.Blank();
        var text = new Label();
        Scene.Add(new Node("Figure").Carrying(text, new RoundModelView { Target = RoundModel.Property.Score, Textfield = text, Animated = true, Max = max }));
        game.Step();

        Injector.Get<RoundModel>().Score = 100;
        // From 0 to 100 at ten a second takes 10 seconds, and a Max of 2 shortens that to 2, while
        // 0 sets no cap. The text is read 0.1 seconds before and after that moment.
        game.Wait(seconds - 0.1f);
        Assert.NotEqual("100", text.Text);
        game.Wait(0.2f);
        Assert.Equal("100", text.Text);
    }

    [Fact]
    public void A_view_of_no_value_of_the_round_stops_with_an_argument_error()
    {
        using var game = Game.Blank();
        var text = new Label();
        Scene.Add(new Node("Figure").Carrying(text, new RoundModelView { Target = RoundModel.Property.AutoComplete, Textfield = text }));
        game.Step();

        // The exception does not come out of Step; it is collected by the game and has to be taken
        // from there.
        Assert.Contains(game.TakeErrors(), error => error.Contains(nameof(ArgumentOutOfRangeException)));
    }

    static bool IsShown(string plate) => Plate(plate) is { Node.IsVisible: true };

    static string Figure(string plate) => Plate(plate)!.Textfield.Text;

    static RoundModelView? Plate(string name) => Scene.FindAll<RoundModelView>(includeInactive: true).FirstOrDefault(view => view.Node.Name == name);
}
