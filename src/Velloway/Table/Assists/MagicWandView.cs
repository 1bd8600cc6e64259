using Velloway.Ui.Art;

namespace Velloway.Table.Assists;

/// <summary>The wand as it is drawn: a picture turned about its handle, faded as a whole.</summary>
public sealed class MagicWandView : Component
{
    const float Size = 170;

    /// <summary>Fading this fades the wand.</summary>
    public Node CanvasGroup => Node;

    public static MagicWandView Build()
    {
        var picture = new Picture(Emblems.MagicWand).Named("Wand picture").Fill();
        // The handle is at the lower left of the picture, so that the star swings through the air.
        var node = new Node(MagicWand.Path) { IgnoresPointer = true, Pivot = new(0.22f, 0.22f), AnchorMin = Anchor.Center, AnchorMax = Anchor.Center }
            .Sized(Size).With(picture);
        return node.Add(new MagicWandView());
    }
}
