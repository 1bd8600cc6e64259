/*
 * Checks how reward lines and the experience bar present their values. The line tests create a
 * view through RewardRows.Create and hand it a Line, while the bar tests load a player, set Exp
 * and then call Show, which puts the bar on a layer and steps two frames. Exp set before Show is
 * the bar's starting point, and a later change is what it animates. Time moves only as far as
 * game.Step and game.Wait push it, so the length of a wait decides which phase of an animation an
 * assertion sees.
 */
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Views;
using Velloway.Ui.Art;

namespace Velloway.Tests.Progress;

public class RewardViewTests
{
    sealed record Line(string Title, List<Feature> Rewards) : IReward
    {
        public bool HasReward() => true;

        public void Claim() { }
    }

    /// <summary>
    /// Times are counted in seconds: 75 becomes 01:15, and 3725 is one hour, two minutes and five
    /// seconds, so it gains an hours part. Two quantities such as 5 and 7 show that the last one
    /// wins.
    /// </summary>
    public static TheoryData<string, int[], string> Quantities => new()
    {
        { "plain", [5, 7], "7" },
        { "experience", [5, 7], "+7" },
        { "time", [75], "01:15" },
        { "time", [3725], "01:02:05" },
        { "plain", [], "as built" },
    };

    [Theory]
    [MemberData(nameof(Quantities))]
    public void Each_kind_of_line_writes_its_last_quantity_its_own_way(string kind, int[] quantities, string shown)
    {
        using var game = Game.Blank();
        RewardItemView view = kind switch
        {
            "experience" => RewardRows.Create<ExperienceRewardItemView>(Emblems.Experience, kind),
            "time" => RewardRows.Create<TimeRewardItemView>(Emblems.Clock, kind),
            _ => RewardRows.Create<RewardItemView>(Emblems.Moves, kind),
        };
        // Written before the model arrives, so that the empty list can prove it leaves the text
        // alone.
        view.QuantityTextfield!.Text = "as built";

        view.SetModel(new Line("MOVES", [.. quantities.Select(quantity => FeatureCaster.ToFeature(quantity, FeatureType.Moves))]));

        Assert.Equal(("MOVES", shown), (view.TitleTextfield!.Text, view.QuantityTextfield.Text));
    }

    [Fact]
    public void A_missing_line_hides_its_view_and_a_missing_text_changes_nothing()
    {
        using var game = Game.Blank();
        var view = RewardRows.Create<RewardItemView>(Emblems.Moves, "row");
        view.SetModel(new Line("TIME", []));

        view.SetTitle(null);
        view.SetQuantity(null);
        view.SetModel(null);

        Assert.Equal("TIME", view.TitleTextfield!.Text);
        Assert.False(view.Node.Active);
    }

    [Fact]
    public void A_line_stretches_and_fades_in_and_settles_at_its_own_size()
    {
        using var game = Game.Blank();
        var view = RewardRows.Create<RewardItemView>(Emblems.Moves, "row");
        Scene.Add(new Layer().With(Column(view.Node).Fill()));
        game.Step();
        // Read only after a step has laid the column out, since this is the size the animation
        // must return to.
        var size = view.Node.Size;

        view.ShowAnimation();
        game.Step();
        Assert.True(view.Node.Width > size.X * 1.5f && view.Node.Opacity < 0.2f);
        game.Wait(0.8f);

        Assert.Equal((size, 1f), (view.Node.Size, view.Node.Opacity));
    }

    [Fact]
    public void The_bar_shows_the_level_at_once_and_then_counts_a_gain_up()
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();
        player.Exp = 20;
        var bar = Show(game);
        Assert.Equal(("Lv 1", "20/100"), (bar.LevelTextfield.Text, bar.ExperienceTextfield.Text));

        player.Exp = 60;
        game.Wait(0.15f);
        Assert.InRange(bar.ShownExperience, 21, 59);
        game.Wait(0.25f);

        Assert.Equal("60/100", bar.ExperienceTextfield.Text);
        Assert.Equal(0.6f, bar.ProgressBar.Progress, 3);
    }

    [Fact]
    public void A_level_up_fills_the_old_level_turns_the_level_and_rises_again_undisturbed()
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();
        player.Exp = 80;
        var bar = Show(game);

        // Level 1 spans 100 points and level 2 spans 110, so 150 stands 50 into level 2 and the
        // later 160 stands 60 into it. The second gain arrives while the first is still being
        // shown and must not restart the climb.
        player.Exp = 150;
        game.Wait(0.2f);
        player.Exp = 160;
        game.Wait(0.2f);
        Assert.Equal(("Lv 2", "100/100"), (bar.LevelTextfield.Text, bar.ExperienceTextfield.Text));
        Assert.True(bar.LevelUp!.Active);
        game.Wait(0.35f);
        Assert.InRange(bar.ShownExperience, 0, 59);
        game.Wait(0.5f);

        Assert.Equal("60/110", bar.ExperienceTextfield.Text);
    }

    [Theory]
    [InlineData(540, 960, -330)]
    [InlineData(1280, 720, -150)]
    public void The_bar_sits_lower_in_portrait(int width, int height, float y)
    {
        using var game = Game.Boot(new() { Size = new(width, height), Orientation = GameSettings.OrientationType.Auto });
        PlayerFixture.Loaded();

        Assert.Equal(y, Show(game).Node.Offset.Y);
    }

    static PlayerExperienceView Show(Game game)
    {
        var bar = ExperienceBar.Create();
        Scene.Add(new Layer().With(bar.Node.Pin(Anchor.Top)));
        game.Step(2);
        return bar;
    }
}
