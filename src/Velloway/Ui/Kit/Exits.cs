namespace Velloway.Ui.Kit;

/// <summary>How windows go, each the mirror of an entrance.</summary>
public static class Exits
{
    /// <inheritdoc cref="Entrances.Grow"/>
    public static Tween Shrink(Node group, Node content) => Tween.Value(group, 1, 0, Entrances.Quick, t =>
    {
        content.Scale = new(t);
        group.Opacity = t;
    }).Eased(Ease.OutCubic);

    /// <summary>The dim fades while the panel shrinks away, pulling in first.</summary>
    public static Tween PopOut(Node dim, Node panel) => Tween.Together(
        dim.FadeTo(0, Entrances.Gentle).Eased(Ease.Linear),
        panel.ScaleTo(0, Entrances.Gentle).Eased(Ease.InBack));

    /// <summary>The dim fades while the content goes back up above the screen.</summary>
    public static Tween LiftAway(Node dim, Node content) => Tween.Together(
        dim.FadeTo(0, Entrances.Quick),
        content.SlideToY(Entrances.AboveScreen, Entrances.Quick));

    /// <inheritdoc cref="Entrances.RiseOver"/>
    public static Tween SinkBack(Node dim, Node content) => SinkTo(Entrances.BelowScreen, dim, content);

    /// <inheritdoc cref="Entrances.Surface"/>
    public static Tween Submerge(Node dim, Node content) => SinkTo(Entrances.FarBelow, dim, content);

    static Tween SinkTo(float below, Node dim, Node content) => Tween.Together(
        dim.FadeTo(0, Entrances.Gentle).Eased(Ease.Linear),
        content.SlideToY(below, Entrances.Gentle).Eased(Ease.InBack));

    /// <inheritdoc cref="Entrances.RiseUp"/>
    public static Tween SinkDown(Node dim, Node content) => Tween.Together(
        dim.FadeTo(0, Entrances.Gentle).Eased(Ease.Linear),
        content.SlideToY(Entrances.BelowScreen, Entrances.Gentle).Eased(Ease.InCubic));

    /// <inheritdoc cref="Entrances.DropDown"/>
    public static Tween LiftUp(Node dim, Node content) => Tween.Together(
        dim.FadeTo(0, Entrances.Quick).Eased(Ease.Linear),
        content.SlideToY(Entrances.AboveScreen, Entrances.Quick));

    /// <inheritdoc cref="Entrances.SlideIn"/>
    public static Tween SlideOut(Node window) => window.SlideToX(window.Width, Entrances.Quick).Eased(Ease.OutCubic);

    /// <summary>The dim fades while the panel is lifted back above the screen.</summary>
    public static Tween LiftOut(Node dim, Node panel) => Tween.Together(
        dim.FadeTo(0, Entrances.Gentle).Eased(Ease.Linear),
        panel.SlideToY(Entrances.AboveScreen, Entrances.Gentle).Eased(Ease.InBack));

    /// <inheritdoc cref="Entrances.Descend"/>
    public static Tween Ascend(Node dim, Node panel) => Tween.Together(
        dim.FadeTo(0, Entrances.Quick),
        panel.SlideToY(Entrances.AboveScreen, Entrances.Quick));

    /// <summary>The panel folds back to a line while the dim, a moment later, fades.</summary>
    public static Tween Fold(Node dim, Node panel) => Tween.Together(
        panel.ScaleTo(new Vector2(1, 0), Entrances.Unfolding).Eased(Ease.InCubic),
        dim.FadeTo(0, Entrances.Brisk).Eased(Ease.Linear).Delayed(Entrances.Unfolding - Entrances.Brisk));

    /// <summary>A dialog on the shared frame, popping out.</summary>
    public static Tween DropOut(Window window)
    {
        var frame = Dialog.FrameOf(window);
        return PopOut(frame.Dim, frame.Panel);
    }
}
