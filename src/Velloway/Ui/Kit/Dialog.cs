using Velloway.Foundation.Sounds;

namespace Velloway.Ui.Kit;

/// <summary>Where a dialog's dim and panel are, so that its entrance and exit can move them.</summary>
public sealed class DialogFrame(Node dim, Node content, Node panel, Label title) : Component
{
    public Node Dim => dim;

    /// <summary>What holds the panel. It lies by its anchors, so a motion may move it while the panel is laid out inside.</summary>
    public Node Content => content;

    public Node Panel => panel;

    /// <summary>The title in the header.</summary>
    public Label Title => title;
}

/// <summary>
/// The shared frame of every dialog: a dim over the table, and a centred ivory panel with a dark header that holds the
/// title and a way out. A window's template is a few lines over it.
/// </summary>
public static class Dialog
{
    public const float HeaderHeight = 168;
    const float CloseMargin = 26;
    // A long title shrinks before it reaches the close button, and stays a wide gap from it, so that the two do not read
    // as one in a narrow window.
    const float TitleMargin = CloseMargin + Theme.IconButtonSize + Theme.WideGap;
    const float RuleHeight = 6;

    /// <summary>
    /// The shade over the table behind a window. It covers the whole window, the felt beside a table kept in one shape
    /// as well, so that nothing at the sides stays lit while a window asks for attention.
    /// </summary>
    public static Box Dimming(Color? color = null) => new(color ?? Theme.Dim) { FillsWindow = true };

    /// <summary>Builds a dialog whose root carries the window; <paramref name="body"/> fills the panel below the header.</summary>
    /// <param name="onClose">The cross in the header, or none for a dialog that must be answered.</param>
    public static T Create<T>(string title, Func<T, IEnumerable<Node>> body, Action<T>? onClose = null) where T : Window, new()
    {
        var window = new T();
        var root = Frame(typeof(T).Name, title, body(window), onClose is null ? null : () => onClose(window));
        return root.Carrying(window).Get<T>()!;
    }

    /// <summary>
    /// The same frame on a node of its own, for a screen that is not a window. One whose dim is shared with others
    /// passes <paramref name="dims"/> false; its frame then keeps a dim that never shows.
    /// </summary>
    public static Node Frame(string name, string title, IEnumerable<Node> body, Action? onClose = null, bool dims = true)
    {
        // What the dim covers, and the panel with its shadow, are kept as one picture while the dialog rests or scrolls.
        var dim = new Node("Dim").Fill().Solid().Carrying(Dimming(), new BackdropCache());
        dim.Active = dims;
        var titleLabel = Text.Title(title);
        var header = new Node("Header").Tall(HeaderHeight).Carrying(new Box(Theme.Header), new DrawingCache()).With(
            titleLabel.Named("Title").Fill(Insets.Symmetric(TitleMargin, 0)),
            new Node("Rule").DockBottom(RuleHeight).Carrying(new Box(Theme.Brass)));
        if (onClose is not null)
            header.AddChild(Buttons.Close(onClose).CenterAt(Anchor.Right, x: -CloseMargin - Theme.IconButtonSize / 2));
        var panel = Column(header, Column(body).Padded(Theme.PanelPadding).Spaced(Theme.WideGap).Named("Body"))
            .Spaced(0).Named("Panel").NoWiderThan(Theme.DialogWidth)
            .Carrying(new Box(Theme.Panel, Theme.PanelRadius) { Shadow = Theme.PanelShadow }, new Mask { Radius = Theme.PanelRadius },
                new BackdropCache { HoldsChildren = false });
        var frame = Column(panel).Padded(Insets.All(Theme.ScreenMargin)).Named("Frame").Fill();
        var root = new Node(name).Fill().Carrying(new DialogFrame(dim, frame, panel, titleLabel)).With(dim, frame);

        // Without a dim of its own, the dialog itself keeps touches from the table beneath.
        root.CatchesPointer = !dims;
        return root;
    }

    public static DialogFrame FrameOf(Window window) => FrameOf(window.Node);

    /// <summary>A pop-up's entrance: the opening sound, and the motion it names over its frame.</summary>
    public static Tween Enter(Window window, Func<DialogFrame, Tween> motion)
    {
        Sound.Instance?.Popup();
        return motion(FrameOf(window));
    }

    /// <summary>A pop-up's exit: the closing sound, and the motion it names over its frame.</summary>
    public static Tween Leave(Window window, Func<DialogFrame, Tween> motion)
    {
        Sound.Instance?.Dropdown();
        return motion(FrameOf(window));
    }

    public static DialogFrame FrameOf(Node root) =>
        root.Get<DialogFrame>() ?? throw new InvalidOperationException($"{root.Name} is not built on the dialog frame.");
}
