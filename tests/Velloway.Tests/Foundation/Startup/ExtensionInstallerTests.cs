/*
 * Checks how ExtensionInstaller starts services: it walks its list again and again, starts a
 * service once its guard has launched, and loads the play scene when the critical ones are up.
 * Entry describes a service, Install puts the entries and the installer into a blank game, and
 * StepUntil runs frames until something has happened. FakeService notes the frame its Init ran in
 * and becomes ready when the test says so. The last two tests boot the whole game and look at its
 * time marks and log.
 */
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Startup;

namespace Velloway.Tests.Foundation.Startup;

public class ExtensionInstallerTests
{
    [Fact]
    public void A_guarded_service_starts_in_the_walk_that_finds_its_guard_ready_when_it_comes_later_in_the_list()
    {
        using var game = Game.Blank();
        var (a, b) = (new FakeService("A"), new FakeService("B"));
        Install(game, Entry(a, ServiceMask.SocialSdk), Entry(b, ServiceMask.AttributionSdk, guard: ServiceMask.SocialSdk));

        StepUntil(game, () => a.StartFrame is not null);
        a.Ready = true;
        StepUntil(game, () => b.StartFrame is not null);
        // The next walk finds A ready and then reaches B further down the same list: if A starts
        // in frame 10, B starts in frame 11.
        Assert.Equal(a.StartFrame + 1, b.StartFrame);
    }

    [Fact]
    public void A_guarded_service_earlier_in_the_list_starts_one_walk_later()
    {
        using var game = Game.Blank();
        var (a, b) = (new FakeService("A"), new FakeService("B"));
        Install(game, Entry(b, ServiceMask.AttributionSdk, guard: ServiceMask.SocialSdk), Entry(a, ServiceMask.SocialSdk));

        StepUntil(game, () => a.StartFrame is not null);
        a.Ready = true;
        StepUntil(game, () => b.StartFrame is not null);
        // B is passed before A is found ready, so it has to wait for another walk: if A starts in
        // frame 10, the walk in 11 launches A and the one in 12 starts B.
        Assert.Equal(a.StartFrame + 2, b.StartFrame);
    }

    [Fact]
    public void A_service_that_never_gets_ready_counts_as_launched_once_its_drop_time_has_passed()
    {
        using var game = Game.Blank();
        var (slow, next) = (new FakeService("Slow"), new FakeService("Next"));
        var installer = Install(game, Entry(slow, ServiceMask.SocialSdk, drop: 5), Entry(next, ServiceMask.PushMessages, guard: ServiceMask.SocialSdk));

        StepUntil(game, () => slow.StartFrame is not null);
        // The two waits bracket the limit of 5 seconds: 4.9 is still too early and 5.1 is past it.
        // The guarded service must also have started by then.
        game.Wait(4.9f);
        Assert.False(installer.Launched.HasFlag(ServiceMask.SocialSdk));
        game.Wait(0.2f);
        Assert.True(installer.Launched.HasFlag(ServiceMask.SocialSdk));
        Assert.NotNull(next.StartFrame);
    }

    [Fact]
    public void A_service_whose_start_fails_is_logged_and_left_out_and_the_rest_start_anyway()
    {
        using var game = Game.Blank();
        // Next is ready from the outset, so the only thing that can hold it back is its guard on
        // the broken service. A failed start must therefore release that guard.
        var (broken, next) = (new FakeService("Broken") { Fails = true }, new FakeService("Next") { Ready = true });
        var installer = Install(game, Entry(broken, ServiceMask.RemoteConfigManager), Entry(next, ServiceMask.AdMediationController, guard: ServiceMask.RemoteConfigManager));

        StepUntil(game, () => installer.Launched.HasFlag(ServiceMask.AdMediationController));
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("[ExtensionInstaller] Broken failed to start and is left out"));
    }

    [Fact]
    public void The_play_scene_loads_once_the_critical_services_launch_and_then_says_so()
    {
        using var game = Game.Blank();
        int loaded = 0, prepared = 0;
        Injector.AddHandler<OnLoadGameSceneSignal>(_ => loaded++);
        var critical = new FakeService("Critical");
        Install(game, [Entry(critical, ServiceMask.DownloadableService)], ServiceMask.DownloadableService, () => prepared++);

        // The critical service has started by now but is not ready, so neither the preparation nor
        // the loading may have happened.
        game.Wait(1);
        Assert.Equal((0, 0), (prepared, loaded));
        critical.Ready = true;
        StepUntil(game, () => loaded > 0);
        // This extra second would bring out a second preparation or a second load.
        game.Wait(1);
        Assert.Equal((1, 1), (prepared, loaded));
        Assert.NotNull(Scene.Find(ExtensionInstaller.StageScene));
    }

    [Fact]
    public void A_boot_marks_its_steps_in_the_order_they_are_reached()
    {
        using var game = Game.Boot();

        string[] steps = ["Modules", "CriticalService", "StageScene", "BOOT"];
        var marks = steps.Select(step => TimeProfiler.Register[step]).ToArray();
        // The marks equal their own sorted copy only if none is smaller than the one before it;
        // equal marks pass.
        Assert.Equal(marks.Order(), marks);
    }

    [Fact]
    public void A_boot_checks_the_asset_catalog_for_updates_and_goes_on_with_the_one_it_has()
    {
        using var game = Game.Boot();

        var messages = game.Logged.Select(entry => entry.Message).ToList();
        Assert.NotNull(Scene.Find<DownloadableUpdater>());
        // Filtering the log to these three texts checks their order and that each came once,
        // whatever else was logged between them. The trailing space in the catalog message is part
        // of the match.
        Assert.Equal(["Checking resources...", "catalog unchanged ", "Loading..."],
            messages.Where(message => message is "Checking resources..." or "catalog unchanged " or "Loading..."));
    }

    static ServiceInstaller Entry(FakeService service, ServiceMask bit, ServiceMask guard = ServiceMask.None, float drop = -1) =>
        new() { Key = service.Name, Service = bit, Guard = guard, Source = service.Node, DropTime = drop };

    /// <summary>
    /// Short form for tests that do not care about the play scene: no critical services and nothing
    /// to prepare.
    /// </summary>
    static ExtensionInstaller Install(Game game, params ServiceInstaller[] entries) => Install(game, entries, ServiceMask.None, null);

    static ExtensionInstaller Install(Game game, ServiceInstaller[] entries, ServiceMask critical, Action? prepare)
    {
        // The services' nodes become children of Boot, and the tree enters the scene as one. Only
        // one frame is run before returning, so tests wait for a StartFrame with StepUntil instead
        // of relying on it.
        var boot = new Node("Boot").With(entries.Select(entry => entry.Source));
        var installer = boot.Add(new ExtensionInstaller { Installers = entries, CriticalServices = critical, PrepareStoredState = prepare });
        Scene.Add(boot);
        game.Step();
        return installer;
    }

    static void StepUntil(Game game, Func<bool> condition) => game.WaitUntil(condition, seconds: 2);

    sealed class FakeService(string name) : Component, IEssentialService
    {
        public bool Ready { get; set; }

        public bool Fails { get; init; }

        /// <summary>
        /// Null until Init has run, which is how tests tell a service still held back from one that
        /// was started.
        /// </summary>
        public long? StartFrame { get; private set; }

        public bool IsInitialized => Ready;

        public int Priority => 0;

        public string Name => name;

        public void Init()
        {
            // The frame is noted before the throw, so a failing service still shows that its start
            // was tried.
            StartFrame = GameTime.Frame;
            if (Fails)
                throw new InvalidOperationException("No backend.");
        }
    }
}
