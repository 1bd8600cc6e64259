/*
 * Builds the older settings screen as a tree of nodes and ties each row to a handler of
 * SettingsScreen. Create makes the component first, because the row helpers fill its fields and
 * lists with the toggles, marks, pictures and text fields they make. The component goes onto the
 * root last, when all of these are in place for its start and enable steps to read. The tables at
 * the top set the rows and their order, and for the scoring and orientation marks that order is
 * also how the other half of the class finds them.
 */
using Velloway.Foundation.Settings;
using Velloway.Ui.Settings;

namespace Velloway.Ui.Legacy.Settings;

public sealed partial class SettingsScreen
{
    /// <summary>
    /// The tallest the list may be; OnResize shortens it when the screen is lower. A screen 1600
    /// high leaves 1600 - 700 = 900 for the list, while from 1950 upwards it stays at 1250.
    /// </summary>
    const float ListHeight = 1250;

    // What the frame needs besides the list: its header, the back button, the paddings and the screen's margins.
    const float FrameAroundList = 700;
    /// <summary>
    /// The gap between knob and track, taken off the switch's height twice to give the knob's size.
    /// </summary>
    const float KnobInset = 9;
    const float PreviewHeight = 260;
    /// <summary>
    /// The mask cuts the picture this far inside its box, so that the tray's colour stays visible
    /// as a border.
    /// </summary>
    const float PreviewInset = 10;

    /// <summary>
    /// Keys must differ, because SwitchRow files each toggle under its key. The first row is worded
    /// the other way round from its setting, which Shown and Changed allow for. A new key that
    /// holds a plain bool needs no code of its own there.
    /// </summary>
    static readonly (string Key, string Name)[] Switches =
    [
        (Setting.DealOneCard, "Draw three"),
        (Setting.Sound, "Sound"),
        (Setting.LeftHandMode, "Left-handed"),
        (Setting.ShowTimer, "Timer"),
        (Setting.IqMode, "IQ"),
        (Setting.QuickPlay, "Quick play"),
        (Setting.AutoTapMove, "Tap to move"),
        (Setting.AutoComplete, "Auto-complete"),
        (Setting.AutoHint, "Hints when idle"),
        (Setting.Eureka, "Eureka"),
        (Setting.Notifications, "Reminders"),
    ];

    /// <summary>
    /// The position is the value passed to OnScoring, and ShowScoring lights the marks in the same
    /// order. Moving a name here without changing both would choose or mark the wrong mode.
    /// </summary>
    static readonly string[] Scorings = ["Standard", "Vegas", "Cumulative Vegas"];

    // In the order of the orientation marks: portrait, landscape, automatic; each with the value its button passes.
    static readonly (string Name, int Value)[] Orientations = [("Portrait", 1), ("Landscape", 2), ("Turn with the window", 0)];

    /// <summary>
    /// The key goes to DesignLinks.Change when the button is clicked, and the name is what the
    /// player reads.
    /// </summary>
    static readonly (string Key, string Name)[] Designs = [("", "Classic"), ("Larkspin", "Larkspin"), ("Corvane", "Corvane"), ("Dunmarrow", "Dunmarrow")];

    /// <summary>
    /// The group serves twice: LoadPreviews asks the asset service for its picture, and Preview
    /// picks from it the tab to open.
    /// </summary>
    static readonly (string Group, string Name)[] Previews =
    [
        (SettingsItemSkin.Backgrounds, "Table"),
        (SettingsItemSkin.CardFaces, "Card faces"),
        (SettingsItemSkin.CardBacks, "Card backs"),
    ];

    /// <summary>The screen's object: a legacy pop-up on the shared frame, so that it looks like every other window.</summary>
    public static Node Create()
    {
        // Made before the rows, since their handlers are bound to this very instance.
        var screen = new SettingsScreen();
        // The spreads run the row helpers here and now, so the fields those helpers fill are set
        // before Create goes on.
        var rows = Column(
            [
                Text.Heading("Scoring").Aligned(Anchor.Left).Node,
                .. Scorings.Select((name, index) => Choice(screen, name, index)),
                Link("Reset cumulative score", screen.OnScoringReset),
                Text.Heading("Play").Aligned(Anchor.Left).Node,
                .. Switches.Select(entry => SwitchRow(screen, entry.Key, entry.Name)),
                Text.Heading("Screen").Aligned(Anchor.Left).Node,
                .. Orientations.Select(entry => Mark(screen.orientationObj, entry.Name, () => screen.OnOrientation(entry.Value))),
                Text.Heading("Design").Aligned(Anchor.Left).Node,
                Row(Previews.Select(entry => Preview(screen, entry.Group, entry.Name))).Spaced(Theme.Gap).Named("Previews"),
                // Two by two: four in a row are wider than the screen's list.
                Column(Designs.Select(design => Selector(screen, design.Key, design.Name)).Chunk(2).Select(pair => Row(pair).Spaced(Theme.Gap).Node))
                    .Spaced(Theme.Gap).Named("Designs").Node,
                Text.Heading("More").Aligned(Anchor.Left).Node,
                Link("Statistics", screen.ShowStats),
                Link("How to play", screen.OnHowToPlay),
                Link("All the rules", screen.OnShowGameRulesWindow),
                Link("More games", screen.OnShowMoreGamesScreen),
                Link("Contact us", screen.OnShowSupportScreen),
                Link("Privacy", screen.OnShowPrivacyPolicyScreen),
                Link("About", screen.OnShowAboutScreen),
                Version(screen),
                .. Hidden(screen),
                Developer(screen),
            ]).Spaced(Theme.Gap).Padded(new Insets(Right: Theme.Gap)).Named("Rows");
        // Kept so that a turn of the screen can change the side padding.
        screen.containerSettingItems = rows;
        // The rows keep clear of the scroll bar on their right.
        var list = new ScrollView(rows).Node.Named("List").Tall(ListHeight);
        // Kept so that OnResize can fit the list to the screen's height.
        screen.list = list;
        // The back button and the frame's own way out share OnBack, so both refresh the table
        // before the screen closes.
        var root = Dialog.Frame(nameof(SettingsScreen), "More settings", [list, Buttons.Main("Back", screen.OnBack)], screen.OnBack, dims: false);
        return root.Carrying(screen, new SimplePopUpScreen { UsesBackgroundDim = true });
    }

    /// <summary>
    /// Looks like a plain caption, but carries the button whose taps OnInfo counts.
    /// </summary>
    static Node Version(SettingsScreen screen)
    {
        var label = Text.Caption("Version " + Runtime.Version).Aligned(Anchor.Left);
        return label.Node.Named("Version").Tall(Theme.ButtonHeight / 2).Carrying(new Button(screen.OnInfo));
    }

    /// <summary>
    /// The out arguments fill the screen's fields while the rows are made, and the rows are handed
    /// over hidden until OnInfo shows them.
    /// </summary>
    static IEnumerable<Node> Hidden(SettingsScreen screen)
    {
        // This overload leaves the toggle out of the switches map, so Shown and Changed don't deal
        // with it; InitControls ties it straight to GameSettings.
        var undo = SwitchRow(screen, "", "Unlimited undo", out screen.infinityUndoSwitch);
        var hint = SwitchRow(screen, "", "Unlimited hints", out screen.infinityHintSwitch);
        var skin = Field("Design pack", out screen.skinInputField);
        // OnInfo looks at the first of these rows to tell whether they are shown, so they must be
        // shown and hidden together.
        screen.hiddenRows.AddRange([skin, undo, hint]);
        return screen.hiddenRows.Select(row => row.Hidden());
    }

    /// <summary>
    /// The rows are built in any build; OnStart leaves them active only in a development one.
    /// </summary>
    static Node Developer(SettingsScreen screen)
    {
        var speed = Field("Autoplayer speed", out screen.autobotSpeed);
        var reminder = Link("Test reminder", screen.SendNotification);
        screen.developmentModeObjects.AddRange([speed, reminder]);
        return Column(speed, reminder).Spaced(Theme.Gap).Named("Developer");
    }

    /// <summary>
    /// The same label is given to the text field and laid inside the box, so the text being edited
    /// appears there. It doesn't wrap, which keeps the row one button high.
    /// </summary>
    static Node Field(string name, out TextField field)
    {
        var text = new Label("") { Font = Font.Regular, FontSize = Theme.BodySize, Wraps = false }.Tinted(Theme.PanelText);
        field = new TextField(text);
        var box = new Node("Field").Tall(Theme.ButtonHeight).Carrying(new Box(Theme.Tray, Theme.PanelRadius / 2), field)
            .With(text.Fill(Insets.Symmetric(Theme.Gap, 0)));
        var label = Text.Body(name).Aligned(Anchor.Left);
        label.Wraps = false;
        return Row(label.Node.Grow(), box.Grow()).Spaced(Theme.Gap).Tall(Theme.ButtonHeight).Named(name);
    }

    static Node Preview(SettingsScreen screen, string group, string name)
    {
        // Starts without a sprite; LoadPreviews finds the picture through the list and fills it.
        var picture = new Picture { Fit = PictureFit.Cover };
        screen.previews.Add((group, picture));
        // A group without a case of its own opens the table backgrounds.
        Action open = group switch
        {
            SettingsItemSkin.CardBacks => screen.OnVisualCardBacksSet,
            SettingsItemSkin.CardFaces => screen.OnVisualCardFacesSet,
            _ => screen.OnVisualPlayBackground,
        };
        var frame = new Node("Preview").Tall(PreviewHeight).Carrying(new Box(Theme.Tray, Theme.PanelRadius / 2),
            new Mask { Insets = PreviewInset, Radius = Theme.PanelRadius / 2 }).With(picture.Fill());
        var caption = Text.Caption(name);
        caption.Wraps = false;
        return Column(frame, caption.Node).Spaced(Theme.Gap / 2).Named(name).Grow().Carrying(new Button(open));
    }

    /// <summary>
    /// The pill gets no action here, because InitControls adds the click once the screen starts.
    /// The selector gathers the pill's own parts, so the pill must have a button on its node and a
    /// label below it.
    /// </summary>
    static Node Selector(SettingsScreen screen, string key, string name)
    {
        var node = Buttons.Pill(name, ButtonLook.Quiet, null).Named(name);
        var label = node.GetBelow<Label>()!;
        var selector = new DesignSelectorButton { Key = key, Button = node.Get<Button>()!, Text = label, Face = node.Get<Box>() };
        screen.designSelectors.Add(selector);
        return node.Carrying(selector);
    }

    /// <summary>
    /// Adds the tick to the given list in the order of the calls, which is the order the marks are
    /// later looked up in. The tick sits inside a holder of fixed size, so hiding it doesn't shift
    /// the label.
    /// </summary>
    static Node Mark(List<Node> marks, string name, Action onClick)
    {
        var mark = new Picture(Icons.Check).Tinted(Theme.MainButton).Sized(Theme.GlyphSize);
        marks.Add(mark.Node);
        var label = Text.Body(name).Aligned(Anchor.Left);
        label.Wraps = false;
        return Row(label.Node.Grow(), new Node("Mark").Sized(Theme.GlyphSize).With(mark.Node.Fill()))
            .Tall(Theme.ButtonHeight).Named(name).Carrying(new Button(onClick));
    }

    static Node Choice(SettingsScreen screen, string name, int value) => Mark(screen.scoringMarks, name, () => screen.OnScoring(value));

    static Node Link(string name, Action onClick)
    {
        var label = Text.Body(name).Aligned(Anchor.Left);
        label.Wraps = false;
        return Row(label.Node.Grow(), new Picture(Icons.Next).Tinted(Theme.MainButton).Sized(Theme.GlyphSize))
            .Tall(Theme.ButtonHeight).Named(name).Carrying(new Button(onClick));
    }

    /// <summary>
    /// Files the toggle under its key for InitControls and OnEnable. The IQ row is also kept,
    /// because OnStart may hide it; the field has no other source, so that key must stay in
    /// Switches.
    /// </summary>
    static Node SwitchRow(SettingsScreen screen, string key, string name)
    {
        var row = SwitchRow(screen, key, name, out var toggle);
        screen.switches[key] = toggle;
        if (key == Setting.IqMode)
            screen.iqRow = row;
        return row;
    }

    static Node SwitchRow(SettingsScreen screen, string key, string name, out SwitchScript toggle)
    {
        // The knob moves by half the difference between width and height. In a switch 100 by 60 it
        // would be 60 - 2 * 9 = 42 across and sit 20 left or right of the centre, which leaves 9
        // around it at either end.
        float knob = Theme.SwitchHeight - 2 * KnobInset, travel = (Theme.SwitchWidth - Theme.SwitchHeight) / 2;
        var track = new Box(Theme.SwitchOff, Box.Round);
        var bullet = new Box(Theme.Card, Box.Round) { Shadow = Theme.ButtonShadow }.Sized(knob).CenterAt(Anchor.Center, -travel);
        var button = new Button();
        // Built in its off state, bullet left and track in the off colour; the stored value is put
        // in later.
        toggle = new SwitchScript
        {
            Bullet = bullet.Node,
            Button = button,
            SliderBase = track,
            BulletLeftPosition = -travel,
            BulletRightPosition = travel,
            ColorActive = Theme.MainButton,
            ColorNonActive = Theme.SwitchOff,
        };
        var label = Text.Body(name).Aligned(Anchor.Left);
        label.Wraps = false;
        var control = new Node($"{name} switch").Sized(Theme.SwitchWidth, Theme.SwitchHeight).Carrying(track, button, toggle).With(bullet);
        return Row(label.Node.Grow(), control).Tall(Theme.ButtonHeight).Named(name);
    }
}
