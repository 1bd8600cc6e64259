/*
 * Assembles the experience bar's node tree and attaches the PlayerExperienceView that drives it.
 * The view receives the same labels, meter and nodes that stand in the tree, so its later changes
 * appear directly.
 */
using Velloway.Ui.Art;

namespace Velloway.Progress.Views;

/// <summary>The look of the experience bar: the experience star, the level and the count above the bar, and the level-up badge.</summary>
public static class ExperienceBar
{
    public static PlayerExperienceView Create()
    {
        // Both labels start empty; the view writes them on its first draw.
        var level = new Label("") { Font = Font.Bold, FontSize = Theme.HeadingSize, Wraps = false }.Aligned(Anchor.Left).Tinted(Theme.HeaderText);
        var experience = new Label("") { Font = Font.Bold, FontSize = Theme.CaptionSize, Wraps = false }.Aligned(Anchor.Right).Tinted(Theme.HeaderText);
        var bar = Bars.Progress("Experience bar", Theme.Reward, Theme.BarTrackOnHeader);
        var icon = new Node("Experience").Sized(Theme.IconButtonSize).Carrying(new Picture(Emblems.Experience));
        // The badge floats over the centre of the star, its parent. The view hides it on start and
        // activates it for a level up.
        var badge = new Node("Level up").Sized(Theme.IconButtonSize).Floating().CenterAt(Anchor.Center).Carrying(new Picture(Emblems.Level));
        var readings = Row(level.Node.Grow(), experience.Node.Grow()).Tall(Theme.HeadingSize * 1.3f);
        var root = Row(icon.With(badge), Column(readings, bar.Node).Spaced(Theme.Gap / 3).Grow())
            .Padded(Insets.Symmetric(Theme.Gap, Theme.Gap / 2)).Tall(Theme.ButtonHeight * 1.3f).Named("Experience bar view")
            .Carrying(new Box(Theme.Header, Theme.PanelRadius) { Shadow = Theme.ButtonShadow, Outline = Theme.Brass, OutlineWidth = 4 });
        // Attaches the view to the root and returns the component; callers reach the tree through
        // its Node.
        return root.Node.Carrying(new PlayerExperienceView
        {
            LevelTextfield = level,
            ExperienceTextfield = experience,
            ProgressBar = bar,
            Icon = icon,
            LevelUp = badge,
        }).Get<PlayerExperienceView>()!;
    }
}
