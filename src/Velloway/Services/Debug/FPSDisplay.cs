using System.Globalization;

namespace Velloway.Services.Debug;

/// <summary>The smoothed time of a frame, and the rate it makes, across the top of the screen.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;
    const int HeightPercent = 2;

    // The label's box is taller than its letters, or it would shrink them to fit.
    const float LineHeight = 1.4f;
    static readonly Color Ink = new(0, 0, 0.5f, 1);

    readonly Label label = new Label("") { Font = Font.Bold, Align = Anchor.TopLeft, Wraps = false }.Tinted(Ink);
    double lastFrame;

    /// <summary>Seconds, smoothed over the last frames.</summary>
    public float DeltaTime { get; private set; }

    public string Text => label.Text;

    protected override void OnCreate()
    {
        Node.AddChild(label.Named("Frame time"));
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
        label.Node.Pin(Anchor.TopLeft, screen.X / 2, 0).Sized(screen.X / 2, height * LineHeight);
        label.FontSize = height;
        string text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", DeltaTime * 1000, 1 / DeltaTime);
        if (label.Text != text)
            label.Text = text;
    }
}
