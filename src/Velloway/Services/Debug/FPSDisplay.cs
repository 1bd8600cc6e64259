using System.Globalization;

namespace Velloway.Services.Debug;

/// <summary>
/// The smoothed time of a frame, and the rate it makes. It sits in the HUD's strip just before the HUD's figures, where no
/// card and no control goes in either orientation; without a HUD, in the top left corner.
/// </summary>
public sealed class FPSDisplay : Component
{
    /// <summary>The name of the HUD's row of figures (time, score, moves).</summary>
    public const string FiguresName = "Values";

    const float Smoothing = 0.1f;
    const int HeightPercent = 2;
    const float Gap = 12;
    const int FramesBetweenLookups = 60;
    const float MovedSquared = 0.01f;

    // The label's box is taller than its letters, or it would shrink them to fit.
    const float LineHeight = 1.4f;
    static readonly Color Ink = new(0, 0, 0.5f, 1);

    readonly Label label = new Label("") { Font = Font.Bold, Align = Anchor.TopLeft, Wraps = false }.Tinted(Ink);
    double lastFrame;
    Node? figures;
    long lastMiss = long.MinValue / 2;

    /// <summary>Seconds, smoothed over the last frames.</summary>
    public float DeltaTime { get; private set; }

    public string Text => label.Text;

    protected override void OnCreate()
    {
        Node.AddChild(label.Named("Frame time").Pin(Anchor.TopLeft).Node);
        lastFrame = GameTime.UnscaledElapsed;
    }

    protected override void OnFrame()
    {
        double now = GameTime.UnscaledElapsed;
        DeltaTime += ((float)(now - lastFrame) - DeltaTime) * Smoothing;
        lastFrame = now;

        // The node fills the screen, so its size is the screen's in layout units; the text never goes below a readable size.
        var screen = Node.Size;
        float height = Math.Max(screen.Y * HeightPercent / 100, Theme.CaptionSize);
        label.FontSize = height;
        Place(screen, height * LineHeight);
        string text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", DeltaTime * 1000, 1 / DeltaTime);
        if (label.Text != text)
            label.Text = text;
    }

    void Place(Vector2 screen, float boxHeight)
    {
        // A HUD built anew (a turn, the other hand) is found at once; a scene without one is looked through only now and then.
        if ((figures is null || figures.IsDestroyed) && GameTime.Frame - lastMiss >= FramesBetweenLookups)
        {
            figures = Scene.Find(FiguresName);
            if (figures is null)
                lastMiss = GameTime.Frame;
        }
        if (figures is not { IsVisible: true } shown)
        {
            Show(new(screen.X / 2, boxHeight), Anchor.TopLeft, at: null);
            return;
        }
        // The row keeps room for the figures that the settings hide; only the shown ones count. Their layer's units may differ
        // from this one's.
        var place = shown.ScreenRect;
        bool found = false;
        foreach (var figure in shown.Children)
        {
            if (figure.IsVisible && (!found || figure.ScreenRect.Left < place.Left))
                (place, found) = (figure.ScreenRect, true);
        }
        float scale = Node.ScreenScale.X;
        float width = Math.Min(label.MeasureWidth(), Math.Max(0, place.Left / scale - Gap));
        Show(new(width, boxHeight), Anchor.TopRight, at: new(place.Left - (Gap + width) * scale, place.Center.Y + boxHeight * scale / 2));
    }

    // Only a real change moves the label, so that a table left alone stops drawing.
    void Show(Vector2 size, Vector2 align, Vector2? at)
    {
        label.Node.Sized(size.X, size.Y);
        label.Align = align;
        if (at is not { } corner)
            label.Node.Offset = Vector2.Zero;
        else if (Vector2.DistanceSquared(label.Node.ScreenPosition, corner) > MovedSquared)
            label.Node.ScreenPosition = corner;
    }
}
