/*
 * Checks the boot steps that prepare assets: RuntimeAssetInstaller asks for the active background
 * and card back, LiveDevExtension preloads, and DownloadableUpdater looks for new catalogs. The
 * first two report through IsInitialized, which the boot waits for. Most download tests put a
 * TestDownloads into the Injector before starting the step, finish its operations by hand and step
 * the game so the waiting code can go on.
 */
using Velloway.Foundation.Assets;
using Velloway.Skins.Catalog;
using static Velloway.Tests.Skins.Catalog.Catalogs;

namespace Velloway.Tests.Foundation.Assets;

public sealed class StartupAssetsTests : IDisposable
{
    readonly Game game = Game.Blank();
    /// <summary>
    /// Takes the requests in the order their loads start, so it shows both what was asked for and
    /// how often.
    /// </summary>
    readonly List<string> started = [];

    public StartupAssetsTests() => AssetProcessor.OnStartLoad += started.Add;

    [Fact]
    public void The_table_background_is_loaded_and_the_card_back_on_its_way_before_the_installer_is_ready()
    {
        Live(Of(Item("felt"), Item("plain", SkinGroup.CardBack)));
        var installer = new RuntimeAssetInstaller();

        installer.Init();
        Assert.Equal(["felt.False.False", "plain.False.False"], started);
        Assert.False(installer.IsInitialized);

        game.Step();
        Assert.True(installer.IsInitialized);
    }

    [Fact]
    public void An_animated_background_needs_no_picture_but_the_card_back_is_still_requested()
    {
        var tank = Item("tank");
        tank.IsKinematic = true;
        Live(Of(tank, Item("plain", SkinGroup.CardBack)));
        var installer = new RuntimeAssetInstaller();

        installer.Init();

        // Ready without a single step, though the card back is still loading: only a background
        // picture is waited for.
        Assert.True(installer.IsInitialized);
        Assert.Equal(["plain.False.False"], started);
    }

    [Fact]
    public void A_background_that_will_not_load_is_tried_once_more_with_the_saved_choices_and_the_boot_goes_on()
    {
        // No picture exists under "nowhere", and with nothing chosen the first background, lost,
        // is the active one.
        AssetService.Initialize(Of(Item("lost", origin: "nowhere"), Item("felt")));
        var service = AssetService.I!;
        List<string> announced = [];
        service.OnSkinChanged += announced.Add;
        var installer = new RuntimeAssetInstaller();

        installer.Init();
        game.Step();

        Assert.True(installer.IsInitialized);
        // The one announcement comes from applying the saved choices again. The retry adds no
        // second entry to started, because a failed picture is not loaded again.
        Assert.Equal([SkinGroup.Background], announced);
        Assert.Equal(["lost.False.False"], started);
    }

    [Fact]
    public void Without_a_catalog_the_installer_logs_and_leaves_readiness_to_the_boots_time_out()
    {
        // No AssetService has been initialized in this test, so the installer has no skins to ask
        // for.
        var installer = new RuntimeAssetInstaller();

        installer.Init();
        game.Step();

        Assert.False(installer.IsInitialized);
        Assert.Equal(2, game.TakeErrors().Count(error => error.StartsWith("[RuntimeAssetInstaller] :: ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Preloading_waits_a_frame_then_reports_ready_whether_or_not_the_download_succeeded(bool succeeds)
    {
        var downloads = new TestDownloads();
        Injector.Set<IDownloadableAssets>(downloads);
        var preload = new LiveDevExtension();

        preload.Init();
        // Init by itself requests nothing; the download is asked for in a later frame.
        Assert.Empty(downloads.Calls);
        game.Step(2);
        Assert.Equal(["download preload"], downloads.Calls);
        if (succeeds)
            downloads.Download.Succeed();
        else
            downloads.Download.Fail("offline");
        game.Step();

        Assert.True(preload.IsInitialized);
        // The handle is released after a failure just as after a success.
        Assert.Equal(["download preload", "release download"], downloads.Calls);
    }

    [Fact]
    public void The_shipped_preload_makes_the_starting_skins()
    {
        var preload = new LiveDevExtension();

        preload.Init();
        // No TestDownloads is set here, so the preload runs on what the blank game provides, and
        // this wait is the test's only check.
        game.WaitUntil(() => preload.IsInitialized, seconds: 1);
    }

    /// <summary>
    /// Progress 0.5 is logged as 50%. An empty list means nothing to update, so only the check is
    /// made and released.
    /// </summary>
    [Theory]
    [InlineData(new[] { "main", "faces" }, "Updating resources... 50%",
        new[] { "initialize", "check", "update main faces", "release check", "release update" })]
    [InlineData(new string[0], "catalog unchanged ", new[] { "initialize", "check", "release check" })]
    public void A_catalog_check_applies_the_updates_it_finds(string[] catalogs, string logged, string[] calls)
    {
        var downloads = new TestDownloads();
        Injector.Set<IDownloadableAssets>(downloads);
        Scene.Add(new DownloadableUpdater());
        game.Step();
        downloads.Check.Succeed(catalogs);
        game.Step(2);
        // In the case without catalogs the update was never requested, so this report and the
        // success below reach nobody.
        downloads.Update.Report(0.5f);
        game.Step();
        downloads.Update.Succeed();
        game.Step(2);

        Assert.Equal(calls, downloads.Calls);
        Assert.Contains(logged, Messages());
    }

    [Fact]
    public void A_catalog_check_that_answers_after_six_seconds_has_been_abandoned_at_five()
    {
        var downloads = new TestDownloads();
        Injector.Set<IDownloadableAssets>(downloads);
        Scene.Add(new DownloadableUpdater());
        // 4.9 seconds is just inside the limit of five; the further 1.1 make six and pass it.
        game.Wait(4.9f);
        Assert.DoesNotContain("Connect Timed Out", Messages());

        game.Wait(1.1f);
        // The answer names a catalog, which would normally lead to an "update main" call; its
        // absence shows that the late answer is ignored.
        downloads.Check.Succeed(["main"]);
        game.Step(2);

        Assert.Equal(["initialize", "check"], downloads.Calls);
        Assert.Contains("Connect Timed Out", Messages());
    }

    public void Dispose() => game.Dispose();

    List<string> Messages() => [.. game.Logged.Select(entry => entry.Message)];
}
