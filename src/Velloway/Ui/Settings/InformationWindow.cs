namespace Velloway.Ui.Settings;

/// <summary>
/// A window that only informs: it is there at once, and shrinks its content away as it closes. The rules and the list of
/// other games are two of them.
/// </summary>
public abstract class InformationWindow : PopUpWindow
{
    Button closeButton = null!;

    protected static T Create<T>(string title, Func<T, IEnumerable<Node>> body) where T : InformationWindow, new()
    {
        var window = Dialog.Create(title, body, window => { });
        window.closeButton = window.Node.Subtree().First(node => node.Name == "Close").Get<Button>()!;
        return window;
    }

    /// <summary>What shrinks as the window closes.</summary>
    public Node ContentContainer => Dialog.FrameOf(this).Panel;

    protected override void OnCreate() => closeButton.Clicked += Close;

    protected override void OnDestroy() => closeButton.Clicked -= Close;


    public override Tween? HideAnimation() =>
        Tween.Value(this, 1, 0, Slide.Seconds, scale => ContentContainer.Scale = new(scale, scale)).Eased(Ease.OutCubic);
}
