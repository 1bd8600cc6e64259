/*
 * Builds the node tree of the rank panel and hands its parts to a new handler, which fills them in
 * from then on. The buttons are made before the handler exists, so their callbacks go through a
 * local variable that is assigned later. Tab makes one gender button and returns the two parts
 * that change with the choice.
 */
using Velloway.Ui.Art;

namespace Velloway.Progress.Rank.Legacy;

public sealed partial class LevelHandler
{
    const float BadgeSize = Theme.EmblemSize * 0.8f;

    /// <summary>The panel: the level and its points, the chosen title, and under it the reached ranks to choose from.</summary>
    public static Node Create()
    {
        LevelHandler? handler = null;
        var level = Text.Title("Level 1");
        level.Color = Theme.PanelText;
        var title = Text.Heading("");
        // Level 1 takes 200 points; ShowPoints replaces this text with the stored points at start.
        var points = Text.Caption("0/200");
        var bar = Bars.Progress("Points", Theme.Reward);
        var (maleTab, maleText) = Tab("Male", () => handler?.OnMaleChange());
        var (femaleTab, femaleText) = Tab("Female", () => handler?.OnFemaleChange());
        var announcement = Text.Caption("");
        // The announcement is the first child, and AddItem puts each rank at its own index, which
        // keeps the announcement below them.
        var ranks = Column(announcement.Named("Next rank").Node).Spaced(0).Named("Ranks");
        // Tab returns the highlight, not the button around it, so the row takes the highlight's
        // parent; Tab has already placed it in one.
        var drop = Column(Row(maleTab.Parent!, femaleTab.Parent!).Spaced(Theme.Gap / 2).Tall(Theme.ButtonHeight), ranks)
            .Spaced(Theme.Gap).Named("Drop-down").Hidden();
        level.Align = title.Align = Anchor.Left;
        var badge = new Picture(Emblems.Level).Sized(BadgeSize).Named("Badge");
        var heading = Row(badge, Column(level.Node, title.Node).Spaced(Theme.Gap / 4).Grow()).Spaced(Theme.WideGap / 2)
            .Named("Title").Carrying(new Button(() => handler?.OpenCloseDropDownInfo()));
        // Once this is assigned, the callbacks above reach the handler. PopUpMenu is left null, so
        // no menu fades against the drop-down.
        handler = new LevelHandler
        {
            ContainerOfRanks = ranks,
            TitleText = title,
            LevelText = level,
            PointsProgressText = points,
            LevelProgressFillImage = bar,
            MaleTab = maleTab,
            MaleTabText = maleText,
            FemaleTab = femaleTab,
            FemaleTabText = femaleText,
            DropInfo = drop,
            AnnouncementText = announcement,
        };
        return Column(heading, bar.Node, points.Node, drop).Padded(Insets.All(Theme.PanelPadding)).Spaced(Theme.Gap)
            .Named("Rank panel").NoWiderThan(Theme.DialogWidth)
            .Carrying(new Box(Theme.Panel, Theme.PanelRadius) { Shadow = Theme.PanelShadow }, handler);
    }

    // A tab's highlight is its own node, shown only for the chosen gender; the label lies over it.
    static (Node Highlight, Label Text) Tab(string name, Action onClick)
    {
        var highlight = new Node("Chosen").Fill().Carrying(new Box(Theme.Header, Box.Round));
        var label = new Label(name) { Font = Font.Bold, FontSize = Theme.ButtonTextSize, Wraps = false };
        new Node(name).Grow().Carrying(new Box(Theme.Tray, Box.Round), new Button(onClick)).With(highlight, label.Fill());
        return (highlight, label);
    }
}
