using Velloway.Engine.Deals;
using Velloway.Engine.Rules;
using Velloway.Events.Roulette;
using Velloway.Foundation.Config;
using Velloway.Foundation.Settings;
using Velloway.Goals.Journey;
using Velloway.Goals.Missions;
using Velloway.Progress.Levels;
using Velloway.Progress.Player;
using Velloway.Progress.Win;
using Velloway.Services.Ads;
using Velloway.Services.Analytics;

namespace Velloway.Progress.Stats;

// The start of play: the remote settings, the statistics and the player, then the handlers that route the game's signals.
public sealed partial class StatsSettings
{
    const string HintWeightKey = "hint_weight";
    const int HintsAtStart = 5;
    const int UndosAtStart = 10;

    readonly List<Action> releases = [];
    PlayerModel player = null!;
    SolitaireCenter center = null!;
    WindowManagerNext windows = null!;
    JourneyService journey = null!;
    MissionService missions = null!;
    WinFlow winFlow = null!;

    /// <summary>This one is the play scene's hub, and not a store of statistics alone.</summary>
    public bool RoutesPlay { get; init; }

    protected override void OnStart()
    {
        if (RoutesPlay)
            LoadPlay();
    }

    protected override void OnDestroy()
    {
        // Another play scene of the same run registers its own; two sets would count every win twice.
        foreach (var release in releases)
            release();
        releases.Clear();
        pendingSave?.Stop();
    }

    /// <summary>Everything the play scene needs before the first deal, in the order the services depend on each other.</summary>
    public void LoadPlay()
    {
        player = Injector.Get<PlayerModel>();
        ConfigureRemoteConfigs();
        if (Load() == StatsLoad.FirstLaunch)
        {
            StartFirstLaunch();
            PlayerHelper.Load(player);
        }
        else
        {
            PlayerHelper.Load(player);
            missions.Load();
            var roulette = Injector.Get<RouletteService>();
            roulette.Load();
            if (player.LogHistory.WinGameToday == 0)
                roulette.Reset();
        }
        rotation.SetupCurrentEvent();
        journey.SetupCurrentEvent();
        Injector.Get<AnalyticService>().Active();
        if (IsLimitedHelpersForGame && !player.IsAvailable(FeatureType.Hint))
        {
            player.AddToInventory(FeatureCaster.ToFeature(HintsAtStart, FeatureType.Hint));
            player.AddToInventory(FeatureCaster.ToFeature(UndosAtStart, FeatureType.Undo));
        }
        var settings = Injector.Get<SettingsModel>();
        var round = Injector.Get<RoundModel>();
        round.Set(RoundModel.Property.IQ, settings.GetValue<bool>(Setting.IqMode));
        round.Set(RoundModel.Property.Score, settings.GetValue<bool>(Setting.ShowScore));
        round.Set(RoundModel.Property.Time, settings.GetValue<bool>(Setting.ShowTimer));
        if (KeptWin.Load() is { } kept)
            winFlow.Resume(kept);
    }

    /// <summary>
    /// What a reset does to progress, on a data folder that has none yet. The full reset would also wipe what this very
    /// launch has written before the play scene: the launch count of the rating request, the retention days and the
    /// calendar's first day.
    /// </summary>
    void StartFirstLaunch()
    {
        Injector.Get<RouletteService>().Reset();
        missions.Reset();
        journey.Reset();
        DealHelper.Reset(center);
        Save();
        missions.Save();
    }

    /// <summary>Reads the remote settings the hub applies, and registers its handlers; once per play scene.</summary>
    public void ConfigureRemoteConfigs()
    {
        var store = RemoteConfigStore.Instance;
        LogicHelper.HintConfig.Merge(store.Get<CardWeightConfig?>(HintWeightKey, null) ?? new CardWeightConfig());
        (center, windows) = (Injector.Get<SolitaireCenter>(), Injector.Get<WindowManagerNext>());
        (journey, missions) = (Injector.Get<JourneyService>(), Injector.Get<MissionService>());
        player ??= Injector.Get<PlayerModel>();
        winFlow = new WinFlow();

        journey.Configure(JourneyConfig.Current());
        Subscribe(() => journey.UpdateEvent += OnJourneyUpdated, () => journey.UpdateEvent -= OnJourneyUpdated);
        Subscribe(() => center.InitNewGameEvent += OnNewDealRequested, () => center.InitNewGameEvent -= OnNewDealRequested);
        ConfigureLiveEvents(store);
        player.LevelProvider.Configure(ExpRoad.Remote(), false, false);
        // Never twice on the one player, which outlives the scene.
        Subscribe(() =>
        {
            player.ChangeEvent -= SaveLater;
            player.ChangeEvent += SaveLater;
        }, () => player.ChangeEvent -= SaveLater);
        Injector.Get<AdvertisingService>().MinStartedGames =
            store.Get(AdvertisingService.MinStartedGamesKey, AdvertisingService.DefaultMinStartedGames);
        RegisterHandlers();
    }

    void Subscribe(Action subscribe, Action unsubscribe)
    {
        subscribe();
        releases.Add(unsubscribe);
    }

    void On<T>(Action<T> handler)
    {
        Injector.AddHandler(handler);
        releases.Add(() => Injector.RemoveHandler(handler));
    }
}
