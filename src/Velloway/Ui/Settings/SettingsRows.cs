using Velloway.Foundation.Settings;

namespace Velloway.Ui.Settings;

/// <summary>The rows of the settings window: a name and a line that explains it on the left, the control on the right.</summary>
static class SettingsRows
{
    public static SettingsItemToggle Toggle(string key, string name, string line, bool inverse = false)
    {
        var (control, look) = Toggles.SwitchLook(name, isOn: false);
        var button = new Button();
        var row = new SettingsItemToggle { Key = key, SwitchComponent = look, Button = button, InverseValue = inverse };
        Described(name, line, control).Carrying(button, row);
        return row;
    }

    public static SettingsItemOrientation Orientation(string name, string line)
    {
        (string Text, GameSettings.OrientationType Type)[] choices =
        [
            ("Auto", GameSettings.OrientationType.Auto),
            ("Portrait", GameSettings.OrientationType.Portrait),
            ("Landscape", GameSettings.OrientationType.Landscape),
        ];
        List<OrientationVariant> variants = [];
        foreach (var (text, type) in choices)
        {
            var choice = Buttons.Quiet(text, null).Named(text);
            // The three choices are of one width, so sized for the longest they read alike.
            SizedForLongest.On(choice.GetBelow<Label>(includeInactive: true)!, [.. choices.Select(other => other.Text)]);
            variants.Add(new OrientationVariant(choice, choice.Get<Button>()!, type));
        }
        var row = new SettingsItemOrientation { Key = Setting.Orientation, OrientationVariants = variants };
        Column(Heading(name, line), Row(variants.Select(variant => variant.Image)).Spaced(Theme.Gap))
            .Spaced(Theme.Gap).Named(name).Carrying(row);
        return row;
    }

    public static SettingsItemInput Input(string name, string line, string placeholder)
    {
        var text = new Label("") { Font = Font.Regular, FontSize = Theme.BodySize, Wraps = false }.Tinted(Theme.PanelText);
        var field = new TextField(text) { Placeholder = placeholder };
        var box = new Node("Field").Tall(Theme.ButtonHeight).Carrying(new Box(Theme.Tray, Theme.PanelRadius / 2), field)
            .With(text.Fill(Insets.Symmetric(Theme.Gap, 0)));
        var row = new SettingsItemInput { Key = "", InputField = field };
        Column(Heading(name, line), box).Spaced(Theme.Gap).Named(name).Carrying(row);
        return row;
    }

    /// <summary>A row whose whole width is one button, such as a way to another screen.</summary>
    public static Node Link(string name, string line, Action onClick) =>
        Described(name, line, new Picture(Icons.Next).Tinted(Theme.MainButton).Sized(Theme.GlyphSize).Node).Carrying(new Button(onClick));

    static Node Described(string name, string line, Node control) =>
        Row(Heading(name, line).Grow(), control).Spaced(Theme.Gap).Named(name);

    /// <summary>A row's name with the line that explains it, for rows that put their control below.</summary>
    public static Node Heading(string name, string line)
    {
        var title = Text.Strong(name).Aligned(Anchor.Left);
        var explanation = Text.Caption(line).Aligned(Anchor.Left);
        return Column(title.Node, explanation.Node).Spaced(Theme.Gap / 4).Named("Words");
    }
}
