namespace Velloway.Events.Roulette;

/// <summary>The prizes of one opening of the wheel. Row i is sector i.</summary>
public sealed class RouletteWheelWindowSettings : IWindowSettings
{
    public List<RouletteReward> Rewards { get; } = [];

    public void Add(RouletteReward reward) => Rewards.Add(reward);
}
