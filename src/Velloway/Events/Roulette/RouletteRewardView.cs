using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Views;

namespace Velloway.Events.Roulette;

/// <summary>A won deal's token line: instead of a number, how far the player is toward the next spin.</summary>
public sealed class RouletteRewardView : RewardItemView
{
    PlayerModel? player;
    RouletteService? service;

    public required RouletteProgress RouletteProgress { get; init; }

    public static RouletteRewardView Create()
    {
        var progress = RouletteProgress.Create();
        return new Node("Roulette reward").Tall(Theme.ButtonHeight * 1.5f).With(progress.Node.CenterAt(Anchor.Center))
            .Carrying(new RouletteRewardView { RouletteProgress = progress }).Get<RouletteRewardView>()!;
    }

    protected override void OnCreate()
    {
        (player, service) = (Injector.Get<PlayerModel>(), Injector.Get<RouletteService>());
        player.ChangeInventoryEvent += OnInventoryChanged;
    }

    protected override void OnDestroy()
    {
        if (player is not null)
            player.ChangeInventoryEvent -= OnInventoryChanged;
    }

    /// <summary>The tokens held before the line is claimed; a player without any yet is shown the line's own.</summary>
    public override void SetModel(IReward? model)
    {
        int tokens = Player.GetFeature(FeatureType.Roulette)?.Quantity ?? model?.Rewards.FirstOrDefault()?.Quantity ?? 0;
        RouletteProgress.SetData(tokens, Service.Necessary);
    }

    public override void ShowAnimation() => RouletteProgress.Show();

    void OnInventoryChanged() => RouletteProgress.SetData(Player.GetFeature(FeatureType.Roulette)?.Quantity ?? 0, Service.Necessary);

    PlayerModel Player => player ??= Injector.Get<PlayerModel>();

    RouletteService Service => service ??= Injector.Get<RouletteService>();
}
