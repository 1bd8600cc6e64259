/*
 * Provides the setting for the window manager tests: a blank game, a manager, and small windows
 * that record what happens to them. A test registers templates with Add, shows windows through
 * Manager, and calls Settle to play loads and animations to their end. Each recording window owns
 * a WindowLife, which reaches the fixture's shared Journal through its Fixture property. That
 * property must be set before the window animates or is shown, and the short form of Add does so
 * as it builds the window.
 */
namespace Velloway.Tests.Ui.Windows;

/// <summary>A blank game with a window manager and a few windows whose templates it can load.</summary>
sealed class WindowFixture : IDisposable
{
    /// <summary>
    /// Shared by the tweens and by Settle, which allows two of them in a row, a hide followed by a
    /// show, plus four spare frames for loading.
    /// </summary>
    public const float AnimationSeconds = 0.4f;

    /// <summary>
    /// The game must exist before the manager joins its scene, and the step lets the manager start
    /// before a test uses it. No templates are registered here. The downloadable flag decides the
    /// form of address the manager looks for: "Multiscreen_Name" or "Portrait_Name" when set, plain
    /// "Name" or "Portrait/Name" when not.
    /// </summary>
    public WindowFixture(bool downloadable = true, bool animated = false)
    {
        Game = Game.Blank();
        Animated = animated;
        Manager = Scene.Add(new WindowManagerNext { DownloadableMode = downloadable });
        Game.Step();
    }

    public Game Game { get; }

    public WindowManagerNext Manager { get; }

    public bool Animated { get; }

    public List<string> Journal { get; } = [];

    /// <summary>Registers a template under an address, as the catalog does.</summary>
    public void Add<T>(string address, Func<WindowFixture, T> make) where T : Window =>
        Assets.AddTemplate(address, () => new Node().Carrying(make(this)));

    /// <summary>
    /// For windows that have a WindowLife. Each call of the delegate makes a new instance, so a
    /// rebuilt window can be told from the one it replaces.
    /// </summary>
    public void Add<T>(string address) where T : Window, ITestWindow, new() => Add(address, fixture =>
    {
        var window = new T();
        window.Life.Fixture = fixture;
        return window;
    });

    /// <summary>Plays until loads are done and animations are over.</summary>
    public void Settle() => Game.Step(frames: (int)(2 * AnimationSeconds * GameTime.StepsPerSecond) + 4);

    /// <summary>
    /// Class names of the registered windows, which include those still animating away.
    /// </summary>
    public IEnumerable<string> Open => Manager.Windows.Select(window => window.GetType().Name);

    public void Dispose() => Game.Dispose();
}

/// <summary>What the test windows share: they write their life into the fixture's journal, and can animate.</summary>
sealed class WindowLife(Window window)
{
    public WindowFixture Fixture { get; set; } = null!;

    public int ShownCount { get; private set; }

    public List<WindowOrientation> OrientationCalls { get; } = [];

    string Name => window.GetType().Name;

    /// <summary>
    /// Returns null in a fixture without animation. The journal entry is written when the tween
    /// starts, not when it is created, so the journal shows the order in which animations really
    /// play.
    /// </summary>
    public Tween? Animate(float from, float to, string what) => Fixture.Animated
        ? Tween.Value(window, from, to, WindowFixture.AnimationSeconds, value => window.Node.Opacity = value)
            .OnStart(() => Fixture.Journal.Add($"{Name} {what}"))
        : null;

    public void Shown()
    {
        ShownCount++;
        Fixture.Journal.Add($"{Name} shown");
    }
}

/// <summary>
/// The test windows have different base classes, so this interface is what lets Add reach the Life
/// of each.
/// </summary>
interface ITestWindow
{
    WindowLife Life { get; }
}

class TestWindow : Window, ITestWindow
{
    public TestWindow() => Life = new(this);

    public WindowLife Life { get; }

    public override Tween? ShowAnimation() => Life.Animate(0, 1, "show");

    public override Tween? HideAnimation() => Life.Animate(1, 0, "hide");

    public override void OnShow() => Life.Shown();

    public override void OnOrientationChanged(WindowOrientation orientation) => Life.OrientationCalls.Add(orientation);
}

class TestPopUp : PopUpWindow, ITestWindow
{
    public TestPopUp() => Life = new(this);

    public WindowLife Life { get; }

    public override Tween? ShowAnimation() => Life.Animate(0, 1, "show");

    public override Tween? HideAnimation() => Life.Animate(1, 0, "hide");

    public override void OnShow() => Life.Shown();

    public override void OnOrientationChanged(WindowOrientation orientation) => Life.OrientationCalls.Add(orientation);
}

/// <summary>
/// The manager looks templates up by class name, so renaming one of these classes means changing
/// the addresses the tests register.
/// </summary>
sealed class ClassicWindow : TestWindow;

sealed class FirstPopUp : TestPopUp;

sealed class SecondPopUp : TestPopUp;

sealed class Note(string text) : IWindowSettings
{
    public string Text { get; } = text;
}

/// <summary>A pop-up with settings, which counts its set-ups.</summary>
sealed class NotePopUp : PopUpWindowExtended<Note>, ITestWindow
{
    public NotePopUp() => Life = new(this);

    public WindowLife Life { get; }

    public int SetupCount { get; private set; }

    public string? SetupText { get; private set; }

    public override void OnShow() => Life.Shown();

    public override void OnOrientationChanged(WindowOrientation orientation) => Life.OrientationCalls.Add(orientation);

    /// <summary>
    /// Also counts a call with null settings, which leaves the text null, so a test can tell "never
    /// set up" from "set up with nothing".
    /// </summary>
    protected override void OnSetup(Note? settings) => (SetupCount, SetupText) = (SetupCount + 1, settings?.Text);
}

/// <summary>A pop-up whose set-up fails, as one given settings it cannot read would.</summary>
sealed class FaultyPopUp : PopUpWindowExtended<Note>
{
    /// <summary>
    /// This class has no WindowLife, so it must be registered with the Add overload that takes a
    /// factory.
    /// </summary>
    protected override void OnSetup(Note? settings) => throw new InvalidOperationException($"cannot read {settings?.Text}");
}
