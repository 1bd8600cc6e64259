using SkiaSharp;
using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;
using Velloway.Skins.Design;
using Velloway.Ui.Legacy;

namespace Velloway.Skins.Unlocks;

/// <summary>
/// Explains, on two pages, that tables unlock with wins: the first shows the player's table, the second the first table
/// that waits for wins.
/// </summary>
public sealed class SkinIntroductionWindow : Component
{
    public const string FirstPageText = "Your table is yours to choose. Every deal you win brings new ones closer.";
    public const string SecondPageText = "This one opens after a few more wins. Keep playing to claim it.";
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

    /// <summary>The page shown: 0 or 1.</summary>
    public int ActivePage { get; private set; }

    /// <summary>The page machine's only switch: false shows page 1, true page 2.</summary>
    public bool IsNextSlide { get; private set; }

    public required SkinListItem CurrentSkin { get; init; }

    /// <summary>Null when no table needs wins.</summary>
    public SkinListItem? LockedSkin { get; init; }

    /// <summary>The pop-up with its two tiles filled from the catalog now, hidden, for the legacy pop-up manager.</summary>
    public static Node Create()
    {
        SkinIntroductionWindow? window = null;
        var catalog = AssetService.I;
        var current = SkinTile.Of(catalog?.GetActiveSkinItem(SkinGroup.Background), isSelected: true);
        var lockedItem = catalog?.GetSkinItems(SkinGroup.Background).FirstOrDefault(item => item.Power > 0);
        var locked = lockedItem is null ? null : SkinTile.Of(lockedItem, isSelected: false);
        var page1 = Column(Showcase.Of(current.Node, SkinTiles.Size), Text.Body(FirstPageText).Node).Spaced(Theme.WideGap).Aligned(Anchor.Center).Named("Page 1");
        var page2 = Column(locked?.Node ?? SkinTile.Empty("No locked table"), Text.Body(SecondPageText).Node)
            .Spaced(Theme.WideGap).Aligned(Anchor.Center).Named("Page 2");
        page2.Node.Opacity = 0;
        var previous = Buttons.Icon("Previous", Faded(Icons.Next), () => window?.OnClickPrevious());
        var next = Buttons.Icon("Next", Icons.Next, () => window?.OnClickNext());
        var (dot1, dot2) = (Dot("First page"), Dot("Second page"));
        dot2.Alpha = 0;
        var root = Dialog.Frame(nameof(SkinIntroductionWindow), "New Tables",
        [
            new Node("Pages").Carrying(new Overlap()).With(page1, page2),
            Row(previous, Row(dot1.Node.Parent!, dot2.Node.Parent!).Spaced(Theme.Gap), next).Spaced(Theme.WideGap).Named("Turn"),
        ], () => window?.OnClose(), dims: false);
        var leftArrow = previous.GetBelow<Picture>()!;
        leftArrow.Node.Scale = new(-1, 1);
        window = new SkinIntroductionWindow
        {
            Page1 = page1,
            Page2 = page2,
            ArrowLeft = leftArrow,
            ArrowRight = next.GetBelow<Picture>()!,
            Dot1 = dot1,
            Dot2 = dot2,
            CurrentSkin = current,
            LockedSkin = locked,
        };
        return root.Carrying(window, new SimplePopUpScreen { UsesBackgroundDim = true }).Hidden();
    }

    public void OnClickNext()
    {
        if (ActivePage == 1)
            return;
        IsNextSlide = true;
        TurnPages(on: Page2, off: Page1);
        (ArrowLeft.Sprite, ArrowRight.Sprite) = (ArrowActive, ArrowNotActive);
        ChangeDot(isNext: true);
        ActivePage = 1;
    }

    public void OnClickPrevious()
    {
        if (ActivePage == 0)
            return;
        IsNextSlide = false;
        TurnPages(on: Page1, off: Page2);
        (ArrowRight.Sprite, ArrowLeft.Sprite) = (ArrowActive, ArrowNotActive);
        ChangeDot(isNext: false);
        ActivePage = 0;
    }

    public void OnClose() => (Node.GetAbove<PopUpManager>() ?? Scene.Find<PopUpManager>())?.Close();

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
                target.Alpha = t;
                other.Alpha = 1 - t;
            }
        }
    }

    protected override void OnDisable()
    {
        dotFade?.Stop();
        pageTween?.Stop();
    }

    void TurnPages(Node on, Node off) =>
        pageTween = Tween.Together(on.FadeTo(1, PageFade).From(0), off.FadeTo(0, PageFade));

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
