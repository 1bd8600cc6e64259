/*
 * Stages the journey at chosen points of progress. Start is the common ground: it gives the player
 * the feature, sets up the demo campaign and completes a level; Map, Win and Line build on it and
 * then open the map, win a deal or show the reward line alone. The service counts levels from zero
 * and the won argument from one, so won 13 means Start with 12. Shots in motion are timed by their
 * own waits, the others are settled by Shot.Take.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Loading;
using Velloway.Goals.Actions;
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Map;
using Velloway.Goals.Journey.Strip;
using Velloway.Goals.Journey.Windows;
using Velloway.Goals.Missions;
using Velloway.Harness;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Win;

namespace Velloway.Tools.Gallery.Shots;

/// <summary>
/// The journey as a player finds it: the map fresh and far along, its guide, a won level and the last one, the way in
/// from the loading window, its end, and the task on the table.
/// </summary>
static class JourneyShots
{
    public static IEnumerable<Shot> All =>
    [
        new("journey-map-fresh", game => Map(game, progress: 0)),
        new("journey-map-first", game =>
        {
            // A first opening: the finger points at the way to play, and rests once its few seconds are over.
            Start(game, 0);
            // Unlike Map, this shot does not set the visited and last shown keys, so the window
            // opens as on a first visit.
            Injector.Get<WindowManagerNext>().Show<JourneyWindow>();
            game.Wait(seconds: 5);
        }),
        new("journey-map-advanced", game => Map(game, progress: 137)),
        new("journey-map-walking", game => Map(game, progress: 10, lastSeen: 9)) { IsInMotion = true },
        new("journey-guide", game =>
        {
            Start(game, 0);
            Injector.Get<WindowManagerNext>().Show<JourneyGuideWindow>();
        }),
        new("journey-guide-cards", game =>
        {
            Start(game, 0);
            Injector.Get<WindowManagerNext>().Show<JourneyGuideWindow>();
            game.Settle(seconds: 1);
            game.Click("Next");
        }),
        new("journey-complete", game =>
        {
            // Start with 259 completes index 258; the next call completes index 259, the 260th and
            // last level.
            Start(game, 259);
            Injector.Get<JourneyService>().Complete(259);
            Injector.Get<WindowManagerNext>().Show<CongratulationJourneyWindow>();
        }),
        new("journey-win", game => Win(game, won: 13)),
        new("journey-win-last", game => Win(game, won: 260)),
        new("journey-loading", game => game.WaitUntil(() => Scene.Find<LoadingScene>()?.JourneyButtonPortrait.Node.IsVisible == true
            || Scene.Find<LoadingScene>()?.JourneyButtonLandscape.Node.IsVisible == true))
        {
            Options = new()
            {
                BeforeBoot = game =>
                {
                    var player = Injector.Get<PlayerModel>();
                    player.LogHistory.Session = 2;
                    Start(game, 42);
                    player.Level = 1;
                    // Saving comes last so that it takes in the session, the journey progress and
                    // the level set above.
                    PlayerHelper.Save(player);
                },
            },
        },
        new("journey-line", game => Line(game, won: 7)),
        new("journey-line-card", game => Line(game, won: 10)) { IsInMotion = true },
        new("journey-task", game =>
        {
            Start(game, 12);
            var felt = new Node("Felt").Fill().Carrying(new Box(Theme.Felt) { FillsWindow = true });
            var banner = JourneyInfoWindow.Build();
            Scene.Add(new Layer().With(felt, Column(banner.Node).Padded(Insets.All(Theme.ScreenMargin)).Aligned(Anchor.Top).Fill()));
            // The banner has to be in the running scene before the task is added, so that the
            // picture catches its arrival.
            game.Step();
            Injector.Get<MissionService>().AddJourneyTask();
            game.Wait(seconds: 1);
        }) { IsInMotion = true },
        new("journey-table", game =>
        {
            Map(game, 12);
            Injector.Get<JourneyService>().CurrentEvent!.IsPresented = true;
            game.Settle(1);
            // The caption follows from the 12 levels won, so this number has to change with the
            // one given to Map.
            game.Click("Start Level 13");
            game.Settle(4);
        }),
    ];

    /// <summary>A player who owns the journey, on its first campaign, with that many levels won.</summary>
    public static JourneyService Start(Game game, int progress)
    {
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
        var service = Injector.Get<JourneyService>();
        // The campaign must be configured before the current event is set up from it, and that
        // event must exist before a level can be completed in it.
        service.Configure(JourneyHelper.Demo(new JourneyConfig()));
        service.SetupCurrentEvent();
        // Complete takes a zero-based index: 137 levels won means index 136. With none won the
        // index would be -1, so the call is left out.
        if (progress > 0)
            service.Complete(progress - 1);
        return service;
    }

    /// <summary>The congratulation window after winning that level of the journey, with every line arrived.</summary>
    static void Win(Game game, int won)
    {
        Start(game, won - 1);
        var windows = Injector.Get<WindowManagerNext>();
        windows.CloseAll();
        game.Settle(1);
        // The mode is set before the signal so that the win is taken as one of the journey.
        Injector.Get<SolitaireCenter>().CurrentGame.Mode = SolitaireMode.Journey;
        Injector.Signal(new WinGameAction { MoveCount = 118, Time = 263.8f });
        game.WaitUntil(() => windows.TryGetWindow<CongratulationWindow>(out var shown) && shown.IsDone);
        game.Settle(2);
    }

    /// <summary>The journey line of a won deal, in a panel as the congratulation window shows it, after winning that level.</summary>
    static void Line(Game game, int won)
    {
        Start(game, won - 1);
        var felt = new Node("Felt").Fill().Carrying(new Box(Theme.Felt) { FillsWindow = true });
        var view = JourneyRewardView.Create();
        var panel = Column(view.Node).Padded(Insets.All(Theme.PanelPadding)).NoWiderThan(Theme.DialogWidth)
            .Carrying(new Box(Theme.Panel, Theme.PanelRadius) { Shadow = Theme.PanelShadow });
        Scene.Add(new Layer().With(felt, Column(panel).Padded(Insets.All(Theme.ScreenMargin)).Fill()));
        game.Step();
        view.SetModel(new JourneyLine(won - 1));
        // A multiple of five gets the shorter wait, so level 10 is caught in motion at 2.2 seconds
        // while level 7 is shown after 3.5.
        game.Wait(seconds: won % 5 == 0 ? 2.2f : 3.5f);
    }

    /// <summary>
    /// A reward with nothing to pay out: it only carries the level's zero-based index to the view,
    /// and Claim does nothing.
    /// </summary>
    sealed class JourneyLine(int progress) : IReward
    {
        public string Title => "Journey";

        public List<Feature> Rewards { get; } = [FeatureCaster.ToFeature(progress, FeatureType.Journey)];

        public bool HasReward() => true;

        public void Claim() { }
    }

    static void Map(Game game, int progress, int? lastSeen = null)
    {
        Start(game, progress);
        Prefs.Set(JourneyWindow.VisitedKey, "True");
        // The key holds a one-based number. Without lastSeen it matches the present level, so
        // there is no way to walk; progress 10 with lastSeen 9 stores 10 while the player stands
        // at 11, and the map walks that one step.
        Prefs.Set(JourneyWindow.LastShownKey, (lastSeen ?? progress) + 1);
        Injector.Get<WindowManagerNext>().Show<JourneyWindow>();
        if (lastSeen is not null)
            game.Wait(seconds: 1.6f);
    }
}
