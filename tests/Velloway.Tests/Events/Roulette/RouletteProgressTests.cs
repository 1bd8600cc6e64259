using Velloway.Events.Roulette;

namespace Velloway.Tests.Events.Roulette;

public class RouletteProgressTests
{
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
}
