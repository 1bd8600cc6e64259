/*
 * Builds the statistics dialog and keeps its figures current. Build makes the dialog through Body,
 * which creates one StatsGroup for each slot and lays the groups out in two pages, one for each
 * draw rule. OnCreate then refreshes the win rates and Draw writes the stored figures into the
 * groups. Tabs only switch which page is active, so a draw updates the hidden page as well. A
 * confirmed reset runs the same refresh and draw over the existing labels.
 */
using Velloway.Foundation.Settings;
using Velloway.Ui.Dialogs;

namespace Velloway.Progress.Stats;

/// <summary>
/// The statistics of every game type, a page for each draw rule, and the reset of all progress, which asks first and
/// changes nothing until the player says yes.
/// </summary>
public sealed class StatsWindow : PopUpWindow
{
    public const string ResetTitle = "RESET";
    public const string ResetQuestion = "Would you like to reset game statistics?";
    public const string ResetWarning = "Resetting erases all progress: statistics, level, experience, boosters, goals and journey.";

    static readonly string[] Rules = ["Draw one", "Draw three"];
    static readonly string[] Scorings = ["Standard", "Vegas", "Cumulative"];

    readonly List<StatsGroup> statsGroups = [];
    readonly List<Node> pages = [];

    /// <summary>One group for each game type, in the order of their slots.</summary>
    public IReadOnlyList<StatsGroup> StatsGroups => statsGroups;

    public Node CloseButton { get; private set; } = null!;

    public Node ResetButton { get; private set; } = null!;

    public static Node Build()
    {
        bool isWide = WindowManagerNext.Orientation == WindowOrientation.Landscape;
        var window = Dialog.Create<StatsWindow>("Statistics", window => window.Body(isWide), window => window.Close());
        window.CloseButton = window.Node.Subtree().First(node => node.Name == "Close");
        if (isWide)
            Dialog.FrameOf(window).Panel.NoWiderThan(Theme.TableDialogWidth);
        return window;
    }

    protected override void OnCreate()
    {
        // Win rates are refreshed before Draw so that the rows show current percentages. Both go
        // by the number of groups, so Body must have filled the list by now.
        StatsSettings.Instance.RefreshWinRates(statsGroups.Count);
        Draw();
    }

    public override Tween? ShowAnimation() => Entrances.SlideIn(Node).OnStart(() => Manager.MakeInteractable(true));

    public override Tween? HideAnimation() => Exits.SlideOut(Node).OnStart(() => Manager.MakeInteractable(true));

    /// <summary>Shows every game type's statistics as they stand.</summary>
    public void Draw()
    {
        for (int slot = 0; slot < statsGroups.Count; slot++)
            statsGroups[slot].Show(StatsSettings.Instance, slot);
    }

    /// <summary>
    /// Reset is handed over as the action for yes; declining has no action.
    /// </summary>
    void AskToReset() => Manager.Show<ConfirmableWindow>(new ConfirmableWindowSettings(
        OkYesNoScreen.Modes.YesNo, ResetTitle, ResetQuestion, isShownWarningSign: true, Reset, decline: null));

    /// <summary>
    /// Clears the stored progress first, then derives the win rates from it, then redraws; drawing
    /// earlier would leave old figures on screen.
    /// </summary>
    void Reset()
    {
        StatsSettings.Instance.ResetAllProgress();
        StatsSettings.Instance.RefreshWinRates(statsGroups.Count);
        Draw();
    }

    IEnumerable<Node> Body(bool isWide)
    {
        // The groups must all exist before Table is called, since it picks them from this list by
        // slot.
        for (int slot = 0; slot < StatsSettings.SlotCount; slot++)
            statsGroups.Add(StatsGroup.Create());
        // The page of the draw rule now set opens first: 0 for one card, 1 for three, matching the
        // order of Rules.
        int rule = Injector.Get<SettingsModel>().GetValue<bool>(Setting.DealOneCard) ? 0 : 1;
        pages.AddRange(Rules.Select((_, index) => Table(index).Named(Rules[index]).Hidden()));
        pages[rule].Active = true;
        var tables = Column([Tabs.Create(Rules, rule, Turn), .. pages]).Spaced(Theme.Gap).Named("Tables");
        var warning = Text.Caption(ResetWarning).Named("Reset warning");
        ResetButton = Buttons.Danger("Reset", AskToReset);
        if (isWide)
            return [Row(tables.Grow(), Column(warning.Aligned(Anchor.Left).Node, ResetButton).Wide(Theme.ButtonMinWidth * 1.4f)).Spaced(Theme.WideGap)];
        return [tables, Column(warning.Node, ResetButton).Spaced(Theme.Gap)];
    }

    void Turn(int rule)
    {
        for (int i = 0; i < pages.Count; i++)
            pages[i].Active = i == rule;
    }

    /// <summary>The page of one draw rule: a row for each statistic, a column for each scoring, striped for reading across.</summary>
    Node Table(int rule)
    {
        // Slots alternate between the draw rules within each scoring, so rule 1 takes slots 1, 3
        // and 5 for Standard, Vegas and Cumulative.
        var groups = Enumerable.Range(0, Scorings.Length).Select(scoring => statsGroups[2 * scoring + rule]).ToList();
        var head = Row([Spacer(), .. Scorings.Select(name => Cell(Text.Caption(name)))]).Tall(Theme.TableRowHeight).Named("Scorings");
        // The same index picks the name and the figure, so StatsGroup.Names and InOrder must keep
        // the same order.
        var rows = StatsGroup.Names.Select((name, index) =>
        {
            var label = Text.Caption(name).Aligned(Anchor.Left);
            label.Wraps = false;
            var row = Row([label.Node.Grow(), .. groups.Select(group => Cell(group.InOrder[index]))])
                .Padded(Insets.Symmetric(Theme.Gap / 2, 0)).Tall(Theme.TableRowHeight).Named(name);
            return index % 2 == 0 ? row.Carrying(new Box(Theme.Tray, Theme.ButtonRadius)) : row;
        });
        return Column([head, .. rows]).Spaced(0);
    }

    /// <summary>
    /// One fixed width without wrapping keeps the figures lined up under their scoring heads.
    /// </summary>
    static Node Cell(Label label)
    {
        label.Wraps = false;
        return label.Node.Wide(Theme.TableColumnWidth);
    }
}
