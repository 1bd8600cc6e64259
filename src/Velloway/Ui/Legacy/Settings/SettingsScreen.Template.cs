using Velloway.Foundation.Settings;

namespace Velloway.Ui.Legacy.Settings;

public sealed partial class SettingsScreen
{
    const float ListHeight = 1250;
    const float KnobInset = 9;

    static readonly (string Key, string Name)[] Switches =
    [
        (Setting.DealOneCard, "Draw three"),
        (Setting.Sound, "Sound"),
        (Setting.LeftHandMode, "Left-handed"),
        (Setting.ShowTimer, "Timer"),
        (Setting.IqMode, "IQ"),
        (Setting.QuickPlay, "Quick play"),
        (Setting.AutoTapMove, "Tap to move"),
        (Setting.AutoHint, "Hints when idle"),
        (Setting.Eureka, "Eureka"),
        (Setting.Notifications, "Reminders"),
    ];

    static readonly string[] Scorings = ["Standard", "Vegas", "Cumulative Vegas"];

    /// <summary>The screen's object: a legacy pop-up on the shared frame, so that it looks like every other window.</summary>
    public static Node Create()
    {
        var screen = new SettingsScreen();
        var rows = Column(
            [
                Text.Heading("Scoring").Aligned(Anchor.Left).Node,
                .. Scorings.Select((name, index) => Choice(screen, name, index)),
                Link("Reset cumulative score", screen.OnScoringReset),
                Text.Heading("Play").Aligned(Anchor.Left).Node,
                .. Switches.Select(entry => SwitchRow(screen, entry.Key, entry.Name)),
                Text.Heading("More").Aligned(Anchor.Left).Node,
                Link("Statistics", screen.ShowStats),
                Link("How to play", screen.OnShowGameRulesWindow),
                Link("Design", screen.OnVisualCardFacesSet),
                Link("More games", screen.OnShowMoreGamesScreen),
            ]).Spaced(Theme.Gap).Named("Rows");
        var list = new ScrollView(rows).Node.Named("List").Tall(ListHeight);
        var root = Dialog.Frame(nameof(SettingsScreen), "More settings", [list, Buttons.Main("Back", screen.OnBack)], screen.OnBack, dims: false);
        return root.Carrying(screen, new SimplePopUpScreen { UsesBackgroundDim = true });
    }

    static Node Choice(SettingsScreen screen, string name, int value)
    {
        var mark = new Picture(Icons.Check).Tinted(Theme.MainButton).Sized(Theme.GlyphSize);
        screen.scoringMarks.Add(mark.Node);
        var label = Text.Body(name).Aligned(Anchor.Left);
        label.Wraps = false;
        return Row(label.Node.Grow(), new Node("Mark").Sized(Theme.GlyphSize).With(mark.Node.Fill()))
            .Tall(Theme.ButtonHeight).Named(name).Carrying(new Button(() => screen.OnScoring(value)));
    }

    static Node Link(string name, Action onClick)
    {
        var label = Text.Body(name).Aligned(Anchor.Left);
        label.Wraps = false;
        return Row(label.Node.Grow(), new Picture(Icons.Next).Tinted(Theme.MainButton).Sized(Theme.GlyphSize))
            .Tall(Theme.ButtonHeight).Named(name).Carrying(new Button(onClick));
    }

    static Node SwitchRow(SettingsScreen screen, string key, string name)
    {
        float knob = Theme.SwitchHeight - 2 * KnobInset, travel = (Theme.SwitchWidth - Theme.SwitchHeight) / 2;
        var track = new Box(Theme.SwitchOff, Box.Round);
        var bullet = new Box(Theme.Card, Box.Round) { Shadow = Theme.ButtonShadow }.Sized(knob).CenterAt(Anchor.Center, -travel);
        var button = new Button();
        var toggle = new SwitchScript
        {
            Bullet = bullet.Node,
            Button = button,
            SliderBase = track,
            BulletLeftPosition = -travel,
            BulletRightPosition = travel,
            ColorActive = Theme.MainButton,
            ColorNonActive = Theme.SwitchOff,
        };
        screen.switches[key] = toggle;
        var label = Text.Body(name).Aligned(Anchor.Left);
        label.Wraps = false;
        var control = new Node($"{name} switch").Sized(Theme.SwitchWidth, Theme.SwitchHeight).Carrying(track, button, toggle).With(bullet);
        return Row(label.Node.Grow(), control).Tall(Theme.ButtonHeight).Named(name);
    }
}
