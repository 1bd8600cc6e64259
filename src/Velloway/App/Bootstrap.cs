using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Engine.Rules;
using Velloway.Engine.Seeds;
using Velloway.Events.Gems;
using Velloway.Events.Roulette;
using Velloway.Events.SpecialCards;
using Velloway.Foundation;
using Velloway.Foundation.Settings;
using Velloway.Foundation.Sounds;
using Velloway.Foundation.Startup;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Journey;
using Velloway.Goals.Missions;
using Velloway.Progress.History;
using Velloway.Progress.Player;
using Velloway.Progress.Rank.Legacy;
using Velloway.Progress.Stats;
using Velloway.Progress.Win;
using Velloway.Services.Ads;
using Velloway.Services.Analytics;
using Velloway.Services.Notifications;
using Velloway.Skins.Catalog;

namespace Velloway.App;

/// <summary>Starts the game in the current <see cref="Runtime"/>.</summary>
public static class Bootstrap
{
    // What the boot and the first deal read from their files, or write to them.
    static readonly Type[] StoredTypes =
    [
        typeof(SkinVersion), typeof(SoundSettings), typeof(PrefMainData), typeof(PlayerRank), typeof(List<SeedData?>),
        typeof(List<CollectionEvent?>), typeof(List<MergeCollectionEvent>), typeof(List<JourneyEvent>), typeof(JourneyConfig),
        typeof(List<RouletteReward?>), typeof(StatusInMatch), typeof(List<DataCardResumeGroup>), typeof(DailyChallengesPayload),
        typeof(CardWeightConfig), typeof(SolitaireGame), typeof(StatsData), typeof(LogHistory), typeof(List<Feature>),
        typeof(KeptWin),
        .. MissionTags.Classes,
    ];

    public static void Start(LaunchOptions options)
    {
        JsonWarmUp.Start(StoredTypes);
        Sprite.WarmUpReader();
        Prepare(options);
        PushNotificationDeactivator.Disable();
        Scene.Add(BootScene.Build());
        // A top-level node of its own, so that the services outlive the boot scene.
        Scene.Add(StartupList.Build());
    }

    /// <summary>Everything that is there before the first scene.</summary>
    public static void Prepare(LaunchOptions options)
    {
        CrashReports.Install();
        Injector.Set(options);
        MainThread.Setup();
        TimeProfiler.Start();
        SkinArtCatalog.Register();
        WindowCatalog.Register();
        StageScene.Register();
        Provide<IPlayedDeal>(new PlayedDeal());
        Provide<IAdReports>(new AdReports());
    }

    // What a test or a tool registered before the boot stands; the game's own view fills only the gaps.
    static void Provide<T>(T service) where T : class
    {
        if (!Injector.TryGet<T>(out _))
            Injector.Set(service);
    }
}
