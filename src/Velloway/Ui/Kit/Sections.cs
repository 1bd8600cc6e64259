using Velloway.Ui.Widgets;

namespace Velloway.Ui.Kit;

/// <summary>Parts of a long panel that fold away under their heading, and open as the player left them.</summary>
public static class Sections
{
    const float Seconds = 0.3f;
    const float ExpandedGlyphAngle = -90;

    /// <param name="key">The preference key that remembers whether it is folded.</param>
    public static Node Collapsing(string title, string key, params IEnumerable<Node> content)
    {
        var glyph = new Picture(Icons.Next).Tinted(Theme.MainButton).Sized(Theme.GlyphSize);
        var heading = Text.Heading(title).Aligned(Anchor.Left);
        heading.Wraps = false;
        var button = new Button();
        var header = Containers.Row(heading.Node.Grow(), glyph).Tall(Theme.ButtonHeight).Named(title).Carrying(button);
        var body = Column(content).Padded(new Insets(0, 0, 0, Theme.Gap)).Named("Content").Carrying(new Mask());
        var group = new CollapsingGroup
        {
            PlayerPrefsKey = key,
            ContentContainer = body,
            CollapsingCurve = Curve.EaseInOut(0, 0, Seconds, 1),
            ButtonCollapse = button,
            ButtonGlyph = glyph.Node,
            GlyphRotationExpanded = ExpandedGlyphAngle,
        };
        var rule = new Node("Rule").Tall(3).Carrying(new Box(Theme.Rule));
        return Column(rule, header, body).Spaced(0).Named($"{title} section").Carrying(group);
    }
}
