namespace Velloway.Events.SpecialCards;

/// <summary>A tableau card that has just become special.</summary>
/// <param name="CardId">Its id: rank + 13 × suit.</param>
public sealed record SpecialCardAnimationData(int CardId);
