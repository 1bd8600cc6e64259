namespace Velloway.Ui.Kit;

/// <summary>The text styles of the interface, each a label ready to place.</summary>
public static class Text
{
    /// <summary>A window's title, on a dark header.</summary>
    public static Label Title(string text) => Make(text, Font.Display, Theme.TitleSize, Theme.HeaderText, wraps: false);

    /// <summary>A heading inside a panel.</summary>
    public static Label Heading(string text) => Make(text, Font.Bold, Theme.HeadingSize, Theme.PanelText, wraps: true);

    /// <summary>A word or two that stands out in running text, such as the name of a row.</summary>
    public static Label Strong(string text) => Make(text, Font.Bold, Theme.BodySize, Theme.PanelText, wraps: true);

    /// <summary>Running text inside a panel.</summary>
    public static Label Body(string text) => Make(text, Font.Regular, Theme.BodySize, Theme.PanelText, wraps: true);

    /// <summary>A line that explains, quieter than the body.</summary>
    public static Label Caption(string text) => Make(text, Font.Regular, Theme.CaptionSize, Theme.SecondaryText, wraps: true);

    /// <summary>A number worth celebrating, large and golden on the felt.</summary>
    public static Label Figure(string text)
    {
        var label = Make(text, Font.Display, Theme.FigureSize, Theme.Reward, wraps: false);
        label.Shadow = Theme.TextOnFeltShadow;
        return label;
    }

    /// <summary>Text straight on the felt.</summary>
    public static Label OnFelt(string text, float size = Theme.BodySize)
    {
        var label = Make(text, Font.Bold, size, Theme.FeltText, wraps: true);
        label.Shadow = Theme.TextOnFeltShadow;
        return label;
    }

    static Label Make(string text, Font font, float size, Color color, bool wraps) =>
        new Label(text) { Font = font, FontSize = size, Wraps = wraps }.Tinted(color);
}
