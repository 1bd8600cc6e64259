/*
 * Plays a one-shot flash with a sound. Build nests a centred picture in a centred node, and Show
 * then moves and scales the picture while it fades the node around it. The end of the sequence
 * destroys that node, so each flash needs a new Build.
 */
using Velloway.Foundation.Sounds;

namespace Velloway.Table.Effects;

/// <summary>A flash of light that rises over a card that has just become useful, and then takes itself away.</summary>
public sealed class Eureka : Component
{
    const float Size = 240;
    static readonly Vector2 From = new(0, 50);
    static readonly Vector2 To = new(0, 180);

    Sequence? eurekaAnimation;

    public Picture? Image { get; set; }

    /// <summary>The whole flash fades through this.</summary>
    public Node CanvasGroup => Node;

    public static Eureka Build()
    {
        var image = new Picture(EffectArt.EurekaFlash).Named("Flash").Sized(Size);
        image.Node.AnchorMin = image.Node.AnchorMax = Anchor.Center;
        var node = new Node("Eureka") { IgnoresPointer = true, AnchorMin = Anchor.Center, AnchorMax = Anchor.Center }.Sized(Size).With(image);
        return node.Add(new Eureka { Image = image });
    }

    public void Show()
    {
        if (Image is not { } image)
            return;
        CanvasGroup.Opacity = 0;
        Sound.Instance?.EurekaCard();
        var picture = image.Node;
        (picture.Position, picture.Scale) = (From, Vector2.Zero);
        // The rise lasts from 0.1 s to 0.1 + 0.4 = 0.5 s, the very moment when the shrink and the
        // fade-out begin; both end at 0.6 s.
        eurekaAnimation = new Sequence(Node)
            .At(0.1f, image.MoveTo(To, 0.4f).From(From).Eased(Ease.OutCubic))
            .At(0.1f, image.ScaleTo(1, 0.15f).Eased(Ease.OutCubic))
            .At(0.1f, CanvasGroup.FadeTo(1, 0.1f).Eased(Ease.OutCubic))
            .At(0.5f, image.ScaleTo(0, 0.1f).Eased(Ease.OutCubic))
            .At(0.5f, CanvasGroup.FadeTo(0, 0.1f).Eased(Ease.OutCubic));
        eurekaAnimation.OnComplete(() =>
        {
            Node.Active = false;
            Node.Destroy();
        });
    }

    /// <summary>
    /// Ends the sequence if the node is destroyed in mid-flash.
    /// </summary>
    protected override void OnDestroy() => eurekaAnimation?.Stop();
}
