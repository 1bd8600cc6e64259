using Velloway.Table.Cards;
using Velloway.Table.Effects;
using Velloway.Table.View;

namespace Velloway.Table.Assists;

/// <summary>
/// The arrow that points up at the bottom card of a pile when the player has been idle. It bobs for a few seconds and then
/// holds still, so that a table left alone stops drawing; it follows its pile when the layout changes.
/// </summary>
public sealed class AutoHintArrowView : Component
{
    public const string PlayAutoHintArrow = "PlayAutoHintArrow";
    public const string StopHint = "StopHint";

    const float Width = 96;
    const float Height = 136;
    const float Gap = 8;
    const float FadeTime = 0.25f;
    const float Bob = 22;
    const float BobTime = 0.45f;

    /// <summary>Down and up this many times, under three seconds, and then at rest.</summary>
    const int Bobs = 3;

    const float Moved = 0.25f;

    static readonly PerRun<AutoHintArrowView?> First = new();

    Node arrow = null!;
    Sequence? animation;
    Vector2 placedAt;

    public static AutoHintArrowView? Instance => First.Value;

    public bool IsShow { get; private set; }

    /// <summary>The animator's "StopHint": the arrow is put away.</summary>
    public bool IsStopped { get; private set; } = true;

    /// <summary>The pile base, and the point in its space that the arrow's tip touches.</summary>
    public (CardItem? Pile, Vector2 Point) HintProperties { get; private set; }

    public static AutoHintArrowView Build() => new Node("Hint arrow") { IgnoresPointer = true }.Fill().Add(new AutoHintArrowView());

    /// <summary>Points at the lower edge of the highest card lying on <paramref name="card"/>.</summary>
    public void ShowArrow(CardItem card)
    {
        var pile = card.RootCard ?? card;
        var top = card.GetTopCard();
        var edge = top.Node.ToScreen(new Vector2(0, -top.Node.Size.Y / 2));
        HintProperties = (pile, pile.Node.FromScreen(edge));
        Place();
        IsShow = true;
        StartAnimationPlay();
    }

    /// <summary>False forgets the pile and puts the arrow away; true shows it where it was.</summary>
    public void IsActiveGraphic(bool isActive)
    {
        IsShow = isActive;
        if (isActive)
        {
            StartAnimationPlay();
            return;
        }
        HintProperties = (null, Vector2.Zero);
        StartAnimationStop();
    }

    public void StartAnimationPlay()
    {
        IsStopped = false;
        animation?.Stop();
        arrow.Active = true;
        (arrow.Opacity, arrow.Position) = (0, Vector2.Zero);
        var bob = new Sequence(arrow)
            .Then(arrow.MoveToY(-Bob, BobTime).Eased(Ease.InOutSine))
            .Then(arrow.MoveToY(0, BobTime).Eased(Ease.InOutSine));
        animation = new Sequence(arrow)
            .At(0, arrow.FadeTo(1, FadeTime))
            .At(0, bob.Looped(Bobs));
    }

    public void StartAnimationStop()
    {
        IsStopped = true;
        animation?.Stop();
        if (!arrow.Active)
            return;
        animation = new Sequence(arrow).Then(arrow.FadeTo(0, FadeTime));
        animation.OnComplete(() => arrow.Active = false);
    }

    protected override void OnCreate()
    {
        if (First.Value is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }
        First.Value = this;
        var picture = new Picture(EffectArt.HintArrow).Named("Arrow").Fill();
        arrow = new Node("Arrow") { Pivot = new(0.5f, 1), AnchorMin = Anchor.Top, AnchorMax = Anchor.Top }.Sized(Width, Height).With(picture);
        var holder = new Node("Arrow place") { AnchorMin = Anchor.Center, AnchorMax = Anchor.Center, Pivot = new(0.5f, 1) }.Sized(Width, Height);
        Node.AddChild(holder.With(arrow));
        arrow.Active = false;
    }

    protected override void OnFrame()
    {
        if (!IsShow || HintProperties.Pile is not { IsDestroyed: false } pile)
            return;
        bool rebuilding = SolitaireStageViewHelperClass.Instance?.StageRebuildingProcess == true;
        if (rebuilding || Vector2.DistanceSquared(pile.Node.ToScreen(HintProperties.Point), placedAt) > Moved)
            Place();
    }

    protected override void OnDestroy()
    {
        if (First.Value == this)
            First.Value = null;
    }

    /// <summary>The arrow's tip on the anchor, at the pile's scale.</summary>
    void Place()
    {
        if (HintProperties.Pile is not { } pile || arrow.Parent is not { } place)
            return;
        placedAt = pile.Node.ToScreen(HintProperties.Point);
        var parentScale = place.Parent?.ScreenScale ?? Vector2.One;
        place.Scale = parentScale is { X: not 0, Y: not 0 } ? pile.Node.ScreenScale / parentScale : Vector2.One;
        place.ScreenPosition = placedAt - new Vector2(0, Gap * pile.Node.ScreenScale.Y);
    }
}
