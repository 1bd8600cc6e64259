namespace Velloway.Ui.Kit;

/// <summary>The interface's buttons: one obvious main action, quieter alternatives, and round icon buttons.</summary>
public static class Buttons
{
    const float DisabledOpacity = 0.5f;

    /// <summary>The one next step of a window.</summary>
    public static Node Main(string text, Action? onClick) =>
        Pill(text, ButtonLook.Main, onClick).Named(text);

    /// <summary>An alternative to the main step.</summary>
    public static Node Quiet(string text, Action? onClick) =>
        Pill(text, ButtonLook.Quiet, onClick).Named(text);

    /// <summary>Claiming something earned.</summary>
    public static Node Reward(string text, Action? onClick) =>
        Pill(text, ButtonLook.Reward, onClick).Named(text);

    /// <summary>A step that cannot be taken back, such as erasing progress.</summary>
    public static Node Danger(string text, Action? onClick) =>
        Pill(text, ButtonLook.Danger, onClick).Named(text);

    /// <summary>A round button that shows only a picture; <paramref name="name"/> says what it does.</summary>
    public static Node Icon(string name, Sprite icon, Action? onClick, Color? disc = null)
    {
        var face = new Box(disc ?? Theme.Header, Box.Round) { Shadow = Theme.ButtonShadow, Outline = Theme.Brass, OutlineWidth = 4 };
        return new Node(name).Sized(Theme.IconButtonSize).Carrying(face, new Button(onClick))
            .With(new Picture(icon).Fill(Insets.All(Theme.IconButtonSize * 0.16f)));
    }

    /// <summary>Lets a button be pressed or not, and shows which: one that cannot be pressed is faded.</summary>
    public static void Enable(Node button, bool enabled)
    {
        button.Get<Button>()!.Interactable = enabled;
        button.Opacity = enabled ? 1 : DisabledOpacity;
    }

    /// <summary>The cross in a window's corner.</summary>
    public static Node Close(Action? onClick) => Icon("Close", Icons.Cross, onClick);

    /// <summary>
    /// A pill in any look, whose owner shows its press itself (by <see cref="ButtonLook.Dress"/>) instead of the usual
    /// swell and shade.
    /// </summary>
    public static Node Pill(string text, ButtonLook look, Action? onClick, bool showsFeedback = true)
    {
        var face = new Box(look.Fill, Theme.ButtonRadius) { Shadow = Theme.ButtonShadow };
        var label = new Label(text) { Font = Font.Bold, FontSize = Theme.ButtonTextSize, Wraps = false };
        look.Dress(face, label, Color.White);
        return new Node().Tall(Theme.ButtonHeight).AtLeast(width: Theme.ButtonMinWidth).Grow()
            .Carrying(face, new Button(onClick) { ShowsFeedback = showsFeedback })
            .With(label.Fill(Insets.Symmetric(Theme.ButtonHeight * 0.4f, Theme.ButtonHeight * 0.18f)));
    }
}
