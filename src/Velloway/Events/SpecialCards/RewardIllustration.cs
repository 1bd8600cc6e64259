using Velloway.Events.SpecialCards.Art;

namespace Velloway.Events.SpecialCards;

/// <summary>The scene of the event whose last step awards a card back, drawn only for the event on show.</summary>
public sealed class RewardIllustration : Component
{
    public required Picture Image { get; init; }

    /// <summary>The scenes by card-back key; each is drawn only when shown.</summary>
    public Func<string, Sprite?> Library { get; init; } = EventArt.Illustration;

    public void ShowIllustration(string? key)
    {
        var sprite = key is null ? null : Library(key);
        Image.Sprite = sprite;
        Image.Node.Active = sprite is not null;
    }
}
