/*
 * Checks WindowManagerNext from request to destruction: loading, queued requests, follow-ups,
 * animation, closing, rebuilding on a turn, and failures. Most tests take a fixture with four
 * registered templates from Fixture(); those about addresses or missing templates build a bare
 * WindowFixture and register their own. Requests take effect over later frames, so a test calls
 * Settle before it looks at the open windows, or steps a few frames to catch an animation in
 * progress. The results are read from the registered windows, the journal and the game's log.
 */
namespace Velloway.Tests.Ui.Windows;

public class WindowManagerTests
{
    [Fact]
    public void A_show_while_another_window_loads_is_dropped_with_a_warning()
    {
        using var fixture = Fixture();
        // Both requests come before any frame is played, so the first window is still loading when
        // the second is asked for. The second is dropped rather than queued, since it has not
        // appeared after Settle.
        fixture.Manager.Show<FirstPopUp>().Show<SecondPopUp>();
        fixture.Settle();

        Assert.Equal(["FirstPopUp"], fixture.Open);
        // The expected message is the bare tag with its trailing space, so the match is exact.
        Assert.Contains(fixture.Game.Logged, entry => entry is { Level: LogLevel.Warning, Message: "[WindowManger] " });
    }

    [Fact]
    public void A_queued_pop_up_shows_at_once_but_a_queued_classic_window_waits_for_a_destruction()
    {
        using var fixture = Fixture();
        // A null rule sets no condition. The pop-up therefore opens without any window having to
        // close first.
        fixture.Manager.ShowIf<FirstPopUp>(rule: null);
        fixture.Settle();
        Assert.Equal(["FirstPopUp"], fixture.Open);

        fixture.Manager.ShowIf<ClassicWindow>(rule: null);
        fixture.Settle();
        Assert.Equal(["FirstPopUp"], fixture.Open);

        // Destroying the open pop-up is what gives the waiting classic window its turn.
        fixture.Manager.Windows[0].Close();
        fixture.Settle();
        Assert.Equal(["ClassicWindow"], fixture.Open);
    }

    [Fact]
    public void A_refused_request_is_dropped_and_the_next_one_gets_its_turn()
    {
        using var fixture = Fixture();
        fixture.Manager.Show<FirstPopUp>();
        fixture.Settle();
        // The first request's rule answers false when its turn comes. It must leave the queue
        // then, or it would hold up the one behind it.
        fixture.Manager.ShowIf<ClassicWindow>(() => false).ShowIf<NotePopUp>(rule: null);

        Close<FirstPopUp>(fixture);
        Assert.Equal(["NotePopUp"], fixture.Open);
    }

    [Fact]
    public void A_follow_up_goes_before_the_queued_requests()
    {
        using var fixture = Fixture();
        fixture.Manager.Show<FirstPopUp>();
        fixture.Settle();
        // The follow-up belongs to the window it is set on, while ShowIf adds to the manager's
        // queue. Closing the first pop-up opens the follow-up, and only closing that one lets the
        // queued window in.
        fixture.Manager.Windows[0].Then<SecondPopUp>();
        fixture.Manager.ShowIf<ClassicWindow>(rule: null);

        Close<FirstPopUp>(fixture);
        Assert.Equal(["SecondPopUp"], fixture.Open);
        Close<SecondPopUp>(fixture);
        Assert.Equal(["ClassicWindow"], fixture.Open);
    }

    [Fact]
    public void A_classic_window_replaces_the_pop_ups_which_stay_registered_while_they_animate_away()
    {
        using var fixture = Fixture(animated: true);
        fixture.Manager.Show<FirstPopUp>();
        fixture.Settle();
        fixture.Manager.Show<SecondPopUp>();
        fixture.Settle();

        fixture.Manager.Show<ClassicWindow>();
        // Three frames are enough to load the classic window but not to finish the hide
        // animations, so all three windows are registered at once.
        fixture.Game.Step(3);
        Assert.Equal(["FirstPopUp", "SecondPopUp", "ClassicWindow"], fixture.Open);
        fixture.Settle();

        Assert.Equal(["ClassicWindow"], fixture.Open);
        // Both pop-ups start to hide before the classic window starts to show, and each "shown"
        // comes after that window's own "show".
        Assert.Equal(
            ["FirstPopUp show", "FirstPopUp shown", "SecondPopUp show", "SecondPopUp shown", "FirstPopUp hide", "SecondPopUp hide",
                "ClassicWindow show", "ClassicWindow shown"],
            fixture.Journal);
    }

    [Fact]
    public void Touches_are_blocked_while_a_window_animates()
    {
        using var fixture = Fixture(animated: true);
        int clicks = 0;
        // The button fills the screen behind the windows and counts the clicks that get through.
        Scene.Root.AddChild(new Node("Under").Fill().Carrying(new Button(() => clicks++))).SendToBack();
        fixture.Manager.Show<FirstPopUp>();
        fixture.Game.Step(3);

        fixture.Game.ClickAt(Screen.Center);
        Assert.Equal(0, clicks);
        // The same click counts once the animation is over, which proves that the button can be
        // reached and that the earlier zero came from the block.
        fixture.Settle();
        fixture.Game.ClickAt(Screen.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_window_with_settings_reads_them_once_and_one_shown_without_them_never()
    {
        using var fixture = Fixture();
        fixture.Manager.Show<NotePopUp>();
        fixture.Settle();
        // Without settings OnSetup is not called at all, not even with null, so the count stays at
        // 0.
        Assert.Equal(0, Single<NotePopUp>(fixture).SetupCount);
        Close<NotePopUp>(fixture);

        fixture.Manager.Show<NotePopUp>(new Note("hello"));
        fixture.Settle();
        Assert.Equal((1, "hello"), (Single<NotePopUp>(fixture).SetupCount, Single<NotePopUp>(fixture).SetupText));
    }

    [Fact]
    public void Single_show_shows_nothing_while_a_window_of_that_class_is_still_closing()
    {
        using var fixture = Fixture(animated: true);
        fixture.Manager.Show<FirstPopUp>();
        fixture.Settle();
        // The window stays registered while its hide animation plays, so SingleShow still finds
        // one of its class. The request is dropped, not postponed: nothing is open after the old
        // window has gone.
        fixture.Manager.Windows[0].Close();
        fixture.Game.Step(3);

        fixture.Manager.SingleShow<FirstPopUp>();
        fixture.Settle();
        Assert.Empty(fixture.Open);
    }

    [Fact]
    public void Closing_all_with_nothing_registered_clears_whatever_the_container_holds()
    {
        using var fixture = Fixture();
        // The manager's first child holds the windows. The stray node is put there directly, so
        // the manager has no window registered for it.
        var container = fixture.Manager.Node.Children[0];
        container.AddChild(new Node("Stray"));
        fixture.Game.Step();

        fixture.Manager.CloseAll();
        fixture.Game.Step();
        Assert.Empty(container.Children);
    }

    /// <summary>
    /// NotePopUp has a template for each orientation and is rebuilt; FirstPopUp has one for all
    /// orientations, so its instance is kept and only told of the turn.
    /// </summary>
    [Fact]
    public void Turning_the_screen_rebuilds_a_window_for_the_other_orientation_with_its_settings_depth_and_follow_up()
    {
        using var fixture = new WindowFixture();
        fixture.Add<NotePopUp>("Portrait_NotePopUp");
        fixture.Add<NotePopUp>("Landscape_NotePopUp");
        fixture.Add<FirstPopUp>("Multiscreen_FirstPopUp");
        fixture.Add<SecondPopUp>("Multiscreen_SecondPopUp");
        fixture.Manager.Show<NotePopUp>(new Note("kept"));
        fixture.Settle();
        fixture.Manager.Show<FirstPopUp>();
        fixture.Settle();
        var before = Single<NotePopUp>(fixture);
        var unchanged = Single<FirstPopUp>(fixture);
        // Set on the old instance, but expected to work from its replacement, which is the one
        // closed at the end.
        before.Then<SecondPopUp>();

        fixture.Game.Device.WindowSize = new(960, 540);
        fixture.Settle();

        var after = Single<NotePopUp>(fixture);
        Assert.NotSame(before, after);
        Assert.True(before.IsDestroyed);
        // NotePopUp was opened first and so lies below FirstPopUp. The rebuilt one must return to
        // index 0 and not land on top.
        Assert.Equal((WindowOrientation.Landscape, "kept", 0), (after.Orientation, after.SetupText, after.Node.SiblingIndex));
        Assert.Same(unchanged, Single<FirstPopUp>(fixture));
        // One call for the orientation it opened in and one for the turn.
        Assert.Equal([WindowOrientation.Portrait, WindowOrientation.Landscape], unchanged.Life.OrientationCalls);

        Close<NotePopUp>(fixture);
        Assert.Contains("SecondPopUp", fixture.Open);
    }

    /// <summary>
    /// The first load uses the given name, "Portrait_Welcome", but the rebuild asks for
    /// "Landscape_FirstPopUp". No "Landscape_Welcome" is registered, so keeping the given name
    /// would find no template.
    /// </summary>
    [Fact]
    public void A_window_opened_under_another_name_is_rebuilt_under_its_class_name()
    {
        using var fixture = new WindowFixture();
        fixture.Add<FirstPopUp>("Portrait_Welcome");
        fixture.Add<FirstPopUp>("Landscape_FirstPopUp");
        fixture.Manager.Show<FirstPopUp>("Welcome", null);
        fixture.Settle();
        var before = Single<FirstPopUp>(fixture);

        fixture.Game.Device.WindowSize = new(960, 540);
        fixture.Settle();
        Assert.NotSame(before, Single<FirstPopUp>(fixture));
        Assert.Equal("Landscape_FirstPopUp", Single<FirstPopUp>(fixture).Node.Name);
    }

    [Fact]
    public void A_template_that_failed_once_fails_at_once_from_then_on()
    {
        // Nothing is registered, so each load must fail.
        using var fixture = new WindowFixture();
        fixture.Manager.Show<FirstPopUp>();
        fixture.Settle();
        Assert.Equal(["[WindowManger] Can't load Velloway.Tests.Ui.Windows.FirstPopUp"], fixture.Game.TakeErrors());

        // No frame is played after this call: the error must be there as soon as Show returns.
        // TakeErrors empties its list, so the single error here is a new one, while Logged keeps
        // the entries of both attempts.
        fixture.Manager.Show<FirstPopUp>();
        Assert.Equal(["[WindowManger] Can't load Velloway.Tests.Ui.Windows.FirstPopUp"], fixture.Game.TakeErrors());
        Assert.Equal(2, fixture.Game.Logged.Count(entry => entry.Message == "error loading window FirstPopUp"));
    }

    [Fact]
    public void A_template_that_fails_to_build_counts_as_missing_and_the_next_window_still_shows()
    {
        using var fixture = Fixture();
        Assets.AddTemplate("Multiscreen_BrokenPopUp", () => throw new InvalidOperationException("no art"));
        // The address is made from the given name, whereas the manager's error names the requested
        // class, TestPopUp. Two errors are expected: one for the failed build and one for the
        // failed load.
        fixture.Manager.Show<TestPopUp>("BrokenPopUp", null);
        fixture.Settle();
        var errors = fixture.Game.TakeErrors();
        Assert.Contains(errors, error => error.Contains("BrokenPopUp cannot be built", StringComparison.Ordinal));
        Assert.Contains("[WindowManger] Can't load Velloway.Tests.Ui.Windows.TestPopUp", errors);

        fixture.Manager.Show<FirstPopUp>();
        fixture.Settle();
        Assert.Equal(["FirstPopUp"], fixture.Open);
    }

    [Fact]
    public void A_window_that_fails_as_it_opens_is_given_up_and_the_next_window_still_shows()
    {
        using var fixture = Fixture();
        fixture.Add("Multiscreen_FaultyPopUp", _ => new FaultyPopUp());
        // The template builds, but OnSetup throws on these settings. The window must not stay
        // registered or block the manager, as the show after it proves.
        fixture.Manager.Show<FaultyPopUp>(new Note("bad"));
        fixture.Settle();
        Assert.Contains(fixture.Game.TakeErrors(), error => error.StartsWith("[WindowManger] Velloway.Tests.Ui.Windows.FaultyPopUp failed to open", StringComparison.Ordinal));

        fixture.Manager.Show<FirstPopUp>();
        fixture.Settle();
        Assert.Equal(["FirstPopUp"], fixture.Open);
    }

    /// <summary>
    /// With built-in templates the orientation is a folder, not a prefix. A template found at the
    /// root is stamped Multiscreen, one in the folder Portrait.
    /// </summary>
    [Theory]
    [InlineData("FirstPopUp", WindowOrientation.Multiscreen)]
    [InlineData("Portrait/FirstPopUp", WindowOrientation.Portrait)]
    public void Built_in_templates_are_found_under_the_root_or_the_orientation_s_folder(string path, WindowOrientation stamped)
    {
        using var fixture = new WindowFixture(downloadable: false);
        fixture.Add<FirstPopUp>(path);
        fixture.Manager.Show<FirstPopUp>();
        fixture.Settle();
        Assert.Equal(stamped, Single<FirstPopUp>(fixture).Orientation);
    }

    [Theory]
    [InlineData("Velloway.Table.Hud.UseUndoSignal", 1)]
    [InlineData("Velloway.Foundation.Signals.NoSuchSignal", 0)]
    [InlineData("", 0)]
    public void Scene_buttons_open_a_window_by_its_name_and_raise_a_signal_named_by_its_class(string signature, int raised)
    {
        using var fixture = Fixture();
        int heard = 0;
        // Kept in a variable because the same delegate must be passed to RemoveHandler. The
        // Injector is reached statically, so a handler left behind could outlive this test.
        Action<Velloway.Table.Hud.UseUndoSignal> count = _ => heard++;
        Injector.AddHandler(count);
        var (open, signal) = (new Node("Open").Sized(200), new Node("Signal").Sized(200));
        // The buttons lie at opposite sides, so a click on one cannot hit the other.
        Scene.Add(new Layer().With(
            open.CenterAt(Anchor.Left, x: 150).Solid().Carrying(new Button(), new OpenWindowButton { WindowName = "FirstPopUp" }),
            signal.CenterAt(Anchor.Right, x: -150).Solid().Carrying(new Button(), new DispatchSignalButton { Signature = signature })));
        fixture.Game.Step();

        fixture.Game.Click(open);
        fixture.Settle();
        fixture.Game.Click(signal);
        fixture.Game.Step();
        Injector.RemoveHandler(count);

        // The window opens in all rows; only a signature that is the full name of a signal class
        // reaches the handler.
        Assert.Equal(["FirstPopUp"], fixture.Open);
        Assert.Equal(raised, heard);
    }

    /// <summary>
    /// Registers each window once for all orientations. The caller owns the fixture and must
    /// dispose of it.
    /// </summary>
    static WindowFixture Fixture(bool animated = false)
    {
        var fixture = new WindowFixture(animated: animated);
        fixture.Add<FirstPopUp>("Multiscreen_FirstPopUp");
        fixture.Add<SecondPopUp>("Multiscreen_SecondPopUp");
        fixture.Add<NotePopUp>("Multiscreen_NotePopUp");
        fixture.Add<ClassicWindow>("Multiscreen_ClassicWindow");
        return fixture;
    }

    /// <summary>
    /// Fails unless exactly one registered window is a T, counting subclasses of T as well.
    /// </summary>
    static T Single<T>(WindowFixture fixture) where T : Window => Assert.Single(fixture.Manager.Windows.OfType<T>());

    /// <summary>
    /// Settles after closing, so a follow-up or queued window has opened by the time it returns.
    /// </summary>
    static void Close<T>(WindowFixture fixture) where T : Window
    {
        Single<T>(fixture).Close();
        fixture.Settle();
    }
}
