namespace Velloway.Ui.Legacy;

/// <summary>How to play, on two pages that the arrows turn, with a dot for each page.</summary>
public sealed class GameRulesScreen : Component
{
    const float PageFade = 0.5f;
    Routine? dotRoutine;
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

    /// <summary>Exactly full, so that a page half way through its fade does not count.</summary>
    public bool IsFirstPageOpen => Page1.Opacity == 1;

    /// <summary>The rules pop-up, on the shared frame and dimming the table.</summary>
    public static Node Create()
    {
        GameRulesScreen? screen = null;
        var page1 = RulesPages.First();
        var page2 = RulesPages.Second();
        page2.Opacity = 0;
        var previous = Buttons.Icon("Previous", Faded(Icons.Next), () => screen?.OnClickPrevious());
        var next = Buttons.Icon("Next", Icons.Next, () => screen?.OnClickNext());
        var (dot1, dot2) = (Dot("First page"), Dot("Second page"));
        dot2.Alpha = 0;
        var root = Dialog.Frame(nameof(GameRulesScreen), "How to Play",
        [
            new Node("Pages").Carrying(new Overlap()).With(page1, page2),
            Row(previous, Row(dot1.Node.Parent!, dot2.Node.Parent!).Spaced(Theme.Gap), next).Spaced(Theme.WideGap).Named("Turn"),
        ], () => screen?.OnClose(), dims: false);
        var leftArrow = previous.GetBelow<Picture>()!;
        leftArrow.Node.Scale = new(-1, 1);
        screen = new GameRulesScreen
        {
            Page1 = page1,
            Page2 = page2,
            ArrowLeft = leftArrow,
            ArrowRight = next.GetBelow<Picture>()!,
            Dot1 = dot1,
            Dot2 = dot2,
        };
        return root.Carrying(screen, new SimplePopUpScreen { UsesBackgroundDim = true });
    }

    public void OnClickPrevious()
    {
        if (IsFirstPageOpen)
            return;
        (ArrowRight.Sprite, ArrowLeft.Sprite) = (ArrowActive, ArrowNotActive);
        TurnPages(on: Page1, off: Page2);
        MoveDot(toSecondPage: false);
    }

    public void OnClickNext()
    {
        if (!IsFirstPageOpen)
            return;
        TurnPages(on: Page2, off: Page1);
        (ArrowLeft.Sprite, ArrowRight.Sprite) = (ArrowActive, ArrowNotActive);
        MoveDot(toSecondPage: true);
    }

    public void OnClose() => PopUpManager.Instance?.Close();

    protected override void OnEnable()
    {
        FitScreen();
        OnClickPrevious();
    }

    protected override void OnDisable()
    {
        dotRoutine?.Stop();
        pageTween?.Stop();
    }

    protected override void OnResize() => FitScreen();

    void TurnPages(Node on, Node off) =>
        pageTween = Tween.Together(on.FadeTo(1, PageFade).From(0), off.FadeTo(0, PageFade));

    void MoveDot(bool toSecondPage)
    {
        dotRoutine?.Stop();
        var (target, source) = toSecondPage ? (Dot2, Dot1) : (Dot1, Dot2);
        dotRoutine = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (float t = 0; t < 1;)
            {
                t += GameTime.Delta * SpeedChangeDot;
                yield return Wait.Frame;
                target.SetAlpha(t);
                source.SetAlpha(1 - t);
            }
        }
    }

    // A landscape screen has the room to set each page's two parts side by side.
    void FitScreen()
    {
        bool isWide = !Screen.IsPortrait;
        foreach (var page in (ReadOnlySpan<Node>)[Page1, Page2])
            page.Get<Stack>()!.Axis = isWide ? Axis.Horizontal : Axis.Vertical;
        var panel = Dialog.FrameOf(Node).Panel;
        panel.Sizing = panel.Sizing with { MaxWidth = isWide ? Theme.WideDialogWidth : Theme.DialogWidth };
    }

    // A page's dot lies over a quiet one that stays, so that the place of the other page shows.
    static Box Dot(string name)
    {
        var dot = new Box(Theme.Brass, Box.Round);
        new Node(name).Sized(Theme.DotSize).Carrying(new Box(Theme.SwitchOff, Box.Round)).With(dot.Node.Named("Dot").Fill());
        return dot;
    }

    static Sprite Faded(Sprite arrow) => Sprite.Paint(arrow.Name + "-faded", arrow.Size.X, arrow.Size.Y, canvas =>
    {
        using var faded = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White.WithAlpha(90) };
        canvas.SaveLayer(faded);
        arrow.Draw(canvas, SkiaSharp.SKRect.Create(arrow.Size.X, arrow.Size.Y));
        canvas.Restore();
    });
}
