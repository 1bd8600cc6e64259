namespace Velloway.Events.SpecialCards;

/// <summary>A special card's item icon on its way from the card to the counter.</summary>
public sealed class SpecialCardFlyAnimator : Component
{
    const float FadeSeconds = 1;

    public required Picture Image { get; init; }

    /// <summary>The flight's running sequence.</summary>
    public Tween? Animation { get; set; }

    public void SetIcon(Sprite? sprite)
    {
        Image.Sprite = sprite;
        Image.Node.ScreenPosition = Node.ScreenPosition;
    }

    /// <summary>Makes the icon invisible at once, and takes it away a second later.</summary>
    public void Disable()
    {
        Node.Opacity = 0;
        Tween.Call(this, FadeSeconds, Node.Destroy);
    }
}
