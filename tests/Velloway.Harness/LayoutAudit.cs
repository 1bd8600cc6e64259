namespace Velloway.Harness;

/// <summary>Finds what a careful eye would: text that is cut off or tiny, and controls that are too small or off the screen.</summary>
public static class LayoutAudit
{
    // In a 540 x 960 window; other sizes are judged in proportion.
    const float MinTextPixels = 12;
    const float MinControlPixels = 32;
    const float Tolerance = 0.97f;

    /// <summary>The window sizes that every screen must hold at, upright and turned.</summary>
    /// <remarks>
    /// The layout is made in units that follow the window's shape, so a turned size whose shape is already here (such as
    /// 720 x 405 beside 1280 x 720) would lay out the same; the two turned shapes of their own are the shortest and the
    /// squarest landscape windows.
    /// </remarks>
    public static IReadOnlyList<Vector2> Sizes { get; } =
        [new(405, 720), new(540, 960), new(540, 1170), new(768, 1024), new(1280, 720), new(2560, 1440), new(1170, 540), new(1024, 768)];

    public static IEnumerable<string> Findings()
    {
        float zoom = MathF.Min(MathF.Min(Screen.Size.X, Screen.Size.Y) / 540, MathF.Max(Screen.Size.X, Screen.Size.Y) / 960) * Tolerance;
        foreach (var label in Scene.FindAll<Label>().Where(label => IsShown(label) && label.Text.Length > 0))
        {
            if (label.Overflows)
                yield return $"\"{label.Text}\" does not fit in {label.Node}";
            if (label.FittedSize * MathF.Abs(label.Node.ScreenScale.Y) < MinTextPixels * zoom)
                yield return $"\"{label.Text}\" is too small in {label.Node}";
            if (IsCutOff(label))
                yield return $"\"{label.Text}\" is partly off the screen in {label.Node}";
        }
        foreach (var button in Scene.FindAll<Button>().Where(button => IsShown(button) && button.ShowsFeedback))
        {
            if (MathF.Min(button.Node.ScreenRect.Width, button.Node.ScreenRect.Height) < MinControlPixels * zoom)
                yield return $"{button.Node} is too small to hit";
            if (IsCutOff(button))
                yield return $"{button.Node} is partly off the screen";
        }
    }

    static bool IsShown(Node node) => node.IsVisible && node.ScreenScale.X != 0 && node.ScreenRect.Overlaps(Scene.Root.ScreenRect);

    static bool IsCutOff(Node node) =>
        node.GetAbove<Mask>() is null && Scene.Root.ScreenRect.Grow(1) is var screen
        && !(screen.Contains(node.ScreenRect.Min) && screen.Contains(node.ScreenRect.Max));
}
