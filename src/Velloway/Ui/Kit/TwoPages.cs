using SkiaSharp;

namespace Velloway.Ui.Kit;

/// <summary>A window of two pages, which it turns through its <see cref="TwoPages"/>; their parts are its own.</summary>
public abstract class TwoPageWindow : Component
{
    public required TwoPages Pages { get; init; }

    public Node Page1 => Pages.Page1;

    public Node Page2 => Pages.Page2;

    public Sprite ArrowActive => Pages.ArrowActive;

    public Sprite ArrowNotActive => Pages.ArrowNotActive;

    public Picture ArrowLeft => Pages.ArrowLeft;

    public Picture ArrowRight => Pages.ArrowRight;

    public Graphic Dot1 => Pages.Dot1;

    public Graphic Dot2 => Pages.Dot2;

    public float SpeedChangeDot => Pages.SpeedChangeDot;
}

/// <summary>
/// Two pages laid over each other that arrows either side turn with a cross-fade; under them a dot for each page, the lit
/// one over a quiet one that stays, so that the place of the other page shows. The window that owns it decides when a
/// page may turn.
/// </summary>
public sealed class TwoPages : Component
{
    const float PageFade = 0.5f;

    Routine? dotFade;
    Tween? pageTween;

    public required Node Page1 { get; init; }

    public required Node Page2 { get; init; }

    public Sprite ArrowActive { get; init; } = Icons.Next;

    public Sprite ArrowNotActive { get; init; } = Faded(Icons.Next);

    public required Picture ArrowLeft { get; init; }

    public required Picture ArrowRight { get; init; }

    public required Graphic Dot1 { get; init; }

    public required Graphic Dot2 { get; init; }

    public float SpeedChangeDot { get; init; } = 2;

    /// <summary>Whether a dot's last step may overshoot 1 and 0 by what the frame's time gives, or stops at them.</summary>
    public bool ClampsDots { get; init; }

    /// <summary>The pages over each other and, below, the arrows and dots; <paramref name="page2"/> starts hidden.</summary>
    public static (IReadOnlyList<Node> Content, TwoPages Pages) Build(Node page1, Node page2, Action previous, Action next, bool clampsDots)
    {
        page2.Opacity = 0;
        var arrowNotActive = Faded(Icons.Next);
        var back = Buttons.Icon("Previous", arrowNotActive, previous);
        var forward = Buttons.Icon("Next", Icons.Next, next);
        var (dot1, dot2) = (Dot("First page"), Dot("Second page"));
        dot2.Alpha = 0;
        var leftArrow = back.GetBelow<Picture>()!;
        leftArrow.Node.Scale = new(-1, 1);
        Node[] content =
        [
            new Node("Pages").Carrying(new Overlap()).With(page1, page2),
            Row(back, Row(dot1.Node.Parent!, dot2.Node.Parent!).Spaced(Theme.Gap), forward).Spaced(Theme.WideGap).Named("Turn"),
        ];
        return (content, new TwoPages
        {
            Page1 = page1,
            Page2 = page2,
            ArrowNotActive = arrowNotActive,
            ArrowLeft = leftArrow,
            ArrowRight = forward.GetBelow<Picture>()!,
            Dot1 = dot1,
            Dot2 = dot2,
            ClampsDots = clampsDots,
        });
    }

    /// <summary>Cross-fades to a page, sets the arrows for it and moves its dot.</summary>
    public void Turn(bool toSecondPage)
    {
        var (on, off) = toSecondPage ? (Page2, Page1) : (Page1, Page2);
        pageTween = Tween.Together(on.FadeTo(1, PageFade).From(0), off.FadeTo(0, PageFade));
        (ArrowLeft.Sprite, ArrowRight.Sprite) = toSecondPage ? (ArrowActive, ArrowNotActive) : (ArrowNotActive, ArrowActive);
        ChangeDot(toSecondPage);
    }

    /// <summary>Stops a running fade and fades towards the page's dot from the start.</summary>
    public void ChangeDot(bool isNext)
    {
        dotFade?.Stop();
        var (target, other) = isNext ? (Dot2, Dot1) : (Dot1, Dot2);
        dotFade = Run(Fade());

        IEnumerable<Wait> Fade()
        {
            for (float t = 0; t < 1;)
            {
                t += GameTime.Delta * SpeedChangeDot;
                yield return Wait.Frame;
                if (ClampsDots)
                {
                    target.SetAlpha(t);
                    other.SetAlpha(1 - t);
                }
                else
                {
                    target.Alpha = t;
                    other.Alpha = 1 - t;
                }
            }
        }
    }

    protected override void OnDisable()
    {
        dotFade?.Stop();
        pageTween?.Stop();
    }

    static Box Dot(string name)
    {
        var dot = new Box(Theme.Brass, Box.Round);
        new Node(name).Sized(Theme.DotSize).Carrying(new Box(Theme.SwitchOff, Box.Round)).With(dot.Node.Named("Dot").Fill());
        return dot;
    }

    static Sprite Faded(Sprite arrow) => Sprite.Paint(arrow.Name + "-faded", arrow.Size.X, arrow.Size.Y, canvas =>
    {
        using var faded = new SKPaint { Color = SKColors.White.WithAlpha(90) };
        canvas.SaveLayer(faded);
        arrow.Draw(canvas, SKRect.Create(arrow.Size.X, arrow.Size.Y));
        canvas.Restore();
    });
}
