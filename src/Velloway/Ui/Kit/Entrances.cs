namespace Velloway.Ui.Kit;

/// <summary>How windows come in. Each is written once, and a window names the one it uses.</summary>
public static class Entrances
{
    public const float Quick = 0.4f;
    public const float Gentle = 0.5f;

    /// <summary>For a fade that accompanies a larger motion.</summary>
    public const float Brisk = 0.2f;

    public const float Unfolding = 0.3f;

    /// <summary>Below the screen, where a rising window starts and a sinking one ends.</summary>
    public const float BelowScreen = -4000;

    /// <summary>Above the screen, where a falling window starts and a lifted one ends.</summary>
    public const float AboveScreen = 4000;

    /// <summary>The whole window fades in while its content grows from nothing, easing out.</summary>
    public static Tween Grow(Node group, Node content) => Tween.Value(group, 0, 1, Quick, t =>
    {
        content.Scale = new(t);
        group.Opacity = t;
    }).Eased(Ease.OutCubic);

    /// <summary>The dim settles in while the panel pops up from nothing and overshoots a little.</summary>
    public static Tween PopIn(Node dim, Node panel, float dimOpacity = 0.7f) => Tween.Together(
        dim.FadeTo(dimOpacity, Gentle).From(0).Eased(Ease.Linear),
        panel.ScaleTo(1, Gentle).From(0).Eased(Ease.OutBack));

    /// <summary>
    /// The dim fades in while the content drops from above the screen and settles. The content must lie by its anchors:
    /// a layout would put it back in its place.
    /// </summary>
    public static Tween DropOver(Node dim, Node content) => Tween.Together(
        dim.FadeTo(1, Quick).From(0),
        content.SlideToY(0, Quick).From(AboveScreen).Eased(Ease.OutBack));

    /// <summary>
    /// The dim settles in while the content rises from below the screen and comes to rest without overshooting, for a
    /// window that fills the screen. The content must lie by its anchors.
    /// </summary>
    public static Tween RiseUp(Node dim, Node content, float dimOpacity = 0.7f) => Tween.Together(
        dim.FadeTo(dimOpacity, Gentle).From(0).Eased(Ease.Linear),
        content.SlideToY(0, Gentle).From(BelowScreen).Eased(Ease.OutCubic));

    /// <summary>The dim comes in quickly while the content drops from above the screen and settles. The content must lie by its anchors.</summary>
    public static Tween DropDown(Node dim, Node content, float dimOpacity = 0.8f) => Tween.Together(
        dim.FadeTo(dimOpacity, Quick).From(0).Eased(Ease.Linear),
        content.SlideToY(0, Quick).From(AboveScreen).Eased(Ease.OutBack));

    /// <summary>
    /// The dim settles in while the content rises from three screens below and overshoots a little, for the live events'
    /// windows. The content must lie by its anchors.
    /// </summary>
    public static Tween Surface(Node dim, Node content, float dimOpacity, float dimSeconds, float riseSeconds) =>
        RiseFrom(FarBelow, dim, content, dimOpacity, dimSeconds, riseSeconds);

    /// <summary>Three screens below, where a surfacing window starts and a sinking one ends.</summary>
    public static float FarBelow => -3 * Screen.Height;

    /// <summary>The whole window slides in from its own width to the right.</summary>
    public static Tween SlideIn(Node window) => window.SlideToX(0, Quick).From(window.Width).Eased(Ease.OutCubic);

    /// <summary>The dim settles in while the panel falls from above the screen and settles.</summary>
    public static Tween FallIn(Node dim, Node panel, float dimOpacity = 0.7f) => Tween.Together(
        dim.FadeTo(dimOpacity, Gentle).From(0).Eased(Ease.Linear),
        panel.SlideToY(panel.Offset.Y, Gentle).From(AboveScreen).Eased(Ease.OutBack));

    /// <summary>The dim settles from nearly dark to its own depth while the panel comes down from above the screen, quickly.</summary>
    public static Tween Descend(Node dim, Node panel, float dimFrom = 0.8f) => Tween.Together(
        dim.FadeTo(dim.Opacity, Quick).From(dimFrom),
        panel.SlideToY(panel.Offset.Y, Quick).From(AboveScreen));

    /// <summary>The dim comes in quickly while the panel unfolds from a line to its full height.</summary>
    public static Tween Unfold(Node dim, Node panel) => Tween.Together(
        dim.FadeTo(1, Brisk).From(0).Eased(Ease.Linear),
        panel.ScaleTo(Vector2.One, Unfolding).From(new Vector2(1, 0)).Eased(Ease.OutCubic));

    /// <summary>
    /// The dim fades in while the content rises from below the screen and overshoots a little as it settles; the dim may
    /// take less time than the rise. The content must lie by its anchors.
    /// </summary>
    public static Tween RiseOver(Node dim, Node content, float dimOpacity, float dimSeconds = Gentle, float riseSeconds = Gentle) =>
        RiseFrom(BelowScreen, dim, content, dimOpacity, dimSeconds, riseSeconds);

    static Tween RiseFrom(float below, Node dim, Node content, float dimOpacity, float dimSeconds, float riseSeconds) => Tween.Together(
        dim.FadeTo(dimOpacity, dimSeconds).From(0).Eased(Ease.Linear),
        content.SlideToY(0, riseSeconds).From(below).Eased(Ease.OutBack));

    /// <summary>A dialog on the shared frame, popping in.</summary>
    public static Tween DropIn(Window window)
    {
        var frame = Dialog.FrameOf(window);
        return PopIn(frame.Dim, frame.Panel, dimOpacity: 1);
    }
}
