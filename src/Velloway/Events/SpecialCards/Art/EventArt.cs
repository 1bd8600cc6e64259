namespace Velloway.Events.SpecialCards.Art;

/// <summary>The pictures of the special-card events.</summary>
public static class EventArt
{
    /// <summary>The square icon of a collected item ("paws"), or null for a name that no event collects.</summary>
    public static Sprite? Icon(string collection) => EventScene.All.FirstOrDefault(scene => scene.Icon.Name == collection)?.Icon;

    /// <summary>The scene of the event that awards a card back ("cardback_17"), or null when no event awards it.</summary>
    public static Sprite? Illustration(string cardBack) =>
        EventScene.All.FirstOrDefault(scene => scene.CardBack == cardBack)?.Illustration;
}
