/*
 * Builds the node tree of the settings window: a dimmed backdrop, and a left-docked panel with a
 * fixed header above a scrolling column of foldable groups. The build step creates the window
 * object first, because making the rows also fills its fields and lists (toggles, buttons, skin
 * tiles, design selectors) as a side effect. Most buttons are made here without a handler; the
 * window's OnCreate subscribes to them afterwards, so each field it reads must be set by then.
 * Rows that only store a value need no field, since the toggle and orientation rows write to the
 * settings model themselves.
 */
using Velloway.Foundation.Settings;
using Velloway.Table.Debug;

namespace Velloway.Ui.Settings;

public sealed partial class SettingsWindow
{
    /// <summary>
    /// Used both as the header's height and as the list's top inset, so the list starts exactly
    /// where the header ends.
    /// </summary>
    const float HeaderHeight = 168;
    const float CloseMargin = 26;
    const float RuleHeight = 6;
    const float OpenChevronAngle = -90;
    /// <summary>
    /// An upper limit: OnResize narrows the panel to the window's own width when that is smaller.
    /// </summary>
    const float PanelWidth = Theme.DialogWidth + 2 * Theme.ScreenMargin;

    /// <summary>
    /// Key is what a tap hands to ChangeDesign and what the selection is refreshed by; Name is only
    /// the pill's text and node name.
    /// </summary>
    static readonly (string Key, string Name)[] Designs = [("", "Classic"), ("Larkspin", "Larkspin"), ("Corvane", "Corvane"), ("Dunmarrow", "Dunmarrow")];

    public static Node Build()
    {
        var window = new SettingsWindow();
        var rows = Column(window.Groups()).Spaced(0).Padded(Insets.Symmetric(Theme.PanelPadding, Theme.Gap)).Named("Rows");
        var close = Buttons.Close(null);
        window.closeButton = close.Get<Button>()!;
        // The title is inset on both sides by a button's width plus a gap, which keeps it centred
        // and clear of the cross. The cross is placed by its centre, hence the half button added
        // to the margin.
        var header = new Node("Header").Carrying(new Box(Theme.Header)).With(
            Text.Title("Settings").Named("Title").Fill(Insets.Symmetric(Theme.IconButtonSize + Theme.Gap, 0)),
            close.CenterAt(Anchor.Right, x: -CloseMargin - Theme.IconButtonSize / 2),
            new Node("Rule").DockBottom(RuleHeight).Carrying(new Box(Theme.Brass)));
        window.panel = new Node("Panel").DockLeft(PanelWidth).Carrying(new Box(Theme.Panel) { Shadow = Theme.PanelShadow }).With(
            header.DockTop(HeaderHeight),
            new ScrollView(rows).Node.Named("List").Fill(new Insets(Top: HeaderHeight)));
        // A tap beside the panel takes the same path as the cross, OnClose.
        window.dim = new Node("Dim").Fill().Solid().Carrying(Dialog.Dimming(), new Button(window.OnClose));
        return new Node(nameof(SettingsWindow)).Fill().Carrying(window).With(window.dim, window.panel);
    }

    /// <summary>
    /// A lazy sequence with side effects: the fields are set only as it is enumerated, and a second
    /// pass would build new rows and add the tiles and selectors to their lists again. Enumerate it
    /// once, before OnCreate runs.
    /// </summary>
    IEnumerable<Node> Groups()
    {
        // The key says the opposite of the row. Stored true (one card) shows as off; a tap then
        // stores false, the row turns on, and ShowRuleWarning receives the stored false.
        drawThreeCards = SettingsRows.Toggle(Setting.DealOneCard, "Draw three", "Turn three cards from the deck at a time. A new rule starts a new deal.", inverse: true);
        changeHand = SettingsRows.Toggle(Setting.LeftHandMode, "Left-handed", "Put the deck and the foundations on the left.");
        skinInput = SettingsRows.Input("Design pack", "The name of a pack of designs to load.", "pack name");
        // The action is empty because OnCreate attaches OnInfo through infoButton, which counts
        // the taps.
        var info = SettingsRows.Link("About Velloway", "Version and credits.", () => { });
        infoButton = info.Get<Button>()!;
        yield return Group("Play",
            drawThreeCards.Node,
            SettingsRows.Toggle(Setting.QuickPlay, "Quick play", "Tap a card to send it where it fits best.").Node,
            SettingsRows.Toggle(Setting.QuickPlayGreedyMode, "Eager quick play", "Quick play also moves cards on its own when a move is safe.").Node,
            SettingsRows.Toggle(Setting.AutoTapMove, "Tap to move", "A tapped card moves without being dragged.").Node,
            SettingsRows.Toggle(Setting.AutoComplete, "Auto-complete", "Finish a solved deal for you.").Node);
        yield return Group("Help",
            SettingsRows.Toggle(Setting.AutoHint, "Hints when idle", "Point at a move after a while without one.").Node,
            SettingsRows.Toggle(Setting.Eureka, "Eureka", "Flash a card that has just become useful.").Node);
        yield return Group("Table",
            changeHand.Node,
            SettingsRows.Toggle(Setting.ShowScore, "Score", "Show the score above the table.").Node,
            SettingsRows.Toggle(Setting.ShowTimer, "Timer", "Show the time of the deal.").Node,
            SettingsRows.Toggle(Setting.IqMode, "IQ", "Show how cleverly the deal is played.").Node,
            SettingsRows.Toggle(Setting.ShowCardDance, "Card dance", "Let the cards dance when a deal is won.").Node,
            SettingsRows.Orientation("Screen", "Turn with the window, or keep one shape.").Node);
        yield return Group("Sound and reminders",
            SettingsRows.Toggle(Setting.Sound, "Sound", "Card sounds, chimes and music.").Node,
            SettingsRows.Toggle(Setting.Notifications, "Reminders", "A note when a daily challenge or a reward waits.").Node);
        yield return Group("Design",
            Column(SettingsRows.Heading("Table and cards", "Tap a picture to choose another."), SkinTiles.Row(skins, OpenSkins))
                .Spaced(Theme.Gap).Named("Table and cards"),
            Column(SettingsRows.Heading("Look and rules", "Each look brings its own way of playing."), DesignSelectorGrid())
                .Spaced(Theme.Gap).Named("Look and rules"));
        // The first three links close this window before going on, while the info row leaves it
        // open so that its taps can add up. The pack row is built like the others, then hidden in
        // OnCreate until OnInfo reveals it.
        yield return Group("More",
            SettingsRows.Link("Scoring, statistics and rules", "Vegas scoring, your statistics, how to play and more.", OpenMoreSettings),
            SettingsRows.Link("Contact us", "Write to us; the mail brings what we need to help.", ContactSupport).Named("Contact us"),
            SettingsRows.Link("Privacy", "How the game treats your data.", OpenPrivacyPolicy),
            info,
            skinInput.Node);
        if (Runtime.IsDevelopment)
            yield return Developer();
    }

    Node Developer()
    {
        // One label is both shown in the group and handed to the cheats.
        var adWarning = Text.Caption(Cheats.AdWarningOff);
        var cheats = new Cheats { TextAdWarningEnabled = adWarning };
        var group = Group("Developer",
            Buttons.Quiet("Win the deal", () => WinGame(cheats)).Named("Win game"),
            Buttons.Quiet("Run the autoplayer", () => RunBot(cheats)).Named("Run bot"),
            Buttons.Quiet("Ad warning", cheats.ChangeAdWarning).Named("Ad warning"),
            adWarning.Node);
        group.Add(cheats);
        developmentModeObjects.Add(group);
        return group;
    }

    // Two by two: four pills in one row are wider than the panel, and a strip cut at its edges hides two of the names.
    Node DesignSelectorGrid()
    {
        // Selector also adds to designSelectors, so ToList runs it once per design, in order.
        // Chunk(2) then makes two rows of the four; a fifth design would stand alone in a third.
        var selectors = Designs.Select(Selector).ToList();
        return Column(selectors.Chunk(2).Select(pair => Row(pair).Spaced(Theme.Gap).Node)).Spaced(Theme.Gap).Named("Design selectors").Node;
    }

    Node Selector((string Key, string Name) design)
    {
        var node = Buttons.Pill(design.Name, ButtonLook.Quiet, null).Named(design.Name);
        var label = node.GetBelow<Label>()!;
        designSelectors.Add(node.Carrying(new DesignSelectorButton
        {
            Key = design.Key,
            Button = node.Get<Button>()!,
            Text = label,
            Face = node.Get<Box>(),
        }).Get<DesignSelectorButton>()!);
        return node;
    }

    static Node Group(string title, params IEnumerable<Node> rows)
    {
        // The chevron points down at the open rows; the group turns it half round, to point up, as they fold away.
        var chevron = new Picture(Icons.Next).Tinted(Theme.MainButton);
        // The resting angle sits on the picture, while SettingGroup gets the node around it, so
        // the group's turn adds to this angle instead of replacing it.
        chevron.Node.Fill().Angle = OpenChevronAngle;
        var arrow = new Node("Arrow").Sized(Theme.GlyphSize).With(chevron.Node);
        var heading = Text.Heading(title).Aligned(Anchor.Left);
        heading.Wraps = false;
        var button = new Button();
        var header = Row(heading.Node.Grow(), arrow).Tall(Theme.ButtonHeight).Named(title).Carrying(button);
        // The column below has no spacing, so the gap under the rows is part of the content that
        // folds; the mask clips rows that reach outside it.
        var content = Column(rows).Spaced(Theme.WideGap).Padded(new Insets(0, 0, 0, Theme.WideGap)).Named("Content").Carrying(new Mask());
        var rule = new Node("Rule").Tall(3).Carrying(new Box(Theme.Rule));
        return Column(rule, header, content).Spaced(0).Named($"{title} group")
            .Carrying(new SettingGroup { GroupButton = button, CollapseMaker = arrow, ContentContainer = content });
    }
}
