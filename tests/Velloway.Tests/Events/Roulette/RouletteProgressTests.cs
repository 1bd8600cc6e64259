/*
 * Tests the token progress bar, first fed directly through SetData, then inside a
 * RouletteRewardView that takes its numbers from a reward line and the player's inventory. Both
 * paths end in the same RouletteProgress, whose counts and message are compared.
 */
using Velloway.Events.Roulette;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Tests.Events.Roulette;

public class RouletteProgressTests
{
    /// <summary>
    /// The count of wins is clamped to the range from 0 to the price, but the message subtracts the
    /// raw holding: 5 held at a price of 3 shows 3 of 3 and "-2" left, and -4 held gives 0 of 3 and
    /// "7". A price of zero leaves the bar empty.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2, 3, "1", 2 / 3f)]
    [InlineData(5, 3, 3, 3, "-2", 1f)]
    [InlineData(1, 0, 0, 0, "-1", 0f)]
    [InlineData(-4, 3, 0, 3, "7", 0f)]
    public void The_bar_fills_with_the_tokens_held_and_the_message_counts_the_deals_left(
        int held, int price, int wins, int need, string left, float fill)
    {
        using var game = Game.Boot();
        var progress = RouletteProgress.Create();
        Scene.Add(new Layer().With(progress.Node));
        progress.SetData(held, price);
        game.Wait(1.2f);

        Assert.Equal((wins, need), (progress.WinsCount, progress.NeedWinsCount));
        Assert.Equal($"Win {left} more deals\nfor next chance!", progress.Message.Text);
        Assert.Equal(fill, progress.ProgressBar.Progress, 3);
    }

    [Fact]
    public void A_token_line_counts_the_tokens_held_before_its_claim_and_follows_the_claim()
    {
        using var game = Game.Boot();
        var view = RouletteRewardView.Create();
        Scene.Add(new Layer().With(view.Node));
        game.Step();
        var line = new TokenLine(3);

        view.SetModel(line);
        // No token has been added to the inventory yet, and the view shows the line's own three.
        Assert.Equal((3, 3), (view.RouletteProgress.WinsCount, view.RouletteProgress.NeedWinsCount));

        Injector.Get<PlayerModel>().AddToInventory(new Feature { Type = FeatureType.Roulette, Quantity = 1 });
        view.SetModel(line);
        Assert.Equal(1, view.RouletteProgress.WinsCount);
        line.Claim();
        // The view follows the claim without another SetModel: 1 + 3 makes 4 tokens, capped at 3
        // on the bar, while the message shows 3 - 4 = -1.
        Assert.Equal(3, view.RouletteProgress.WinsCount);
        Assert.Equal("Win -1 more deals\nfor next chance!", view.RouletteProgress.Message.Text);
    }

    sealed class TokenLine(int tokens) : IReward
    {
        public string Title => "Tokens";

        public List<Feature> Rewards { get; } = [new() { Type = FeatureType.Roulette, Quantity = tokens }];

        public bool HasReward() => true;

        /// <summary>
        /// Taken without animation, so the inventory has changed by the time the test reads the
        /// view on the next statement.
        /// </summary>
        public void Claim() => RewardService.Take(new Feature { Type = FeatureType.Roulette, Quantity = tokens }, withAnimation: false);
    }
}
