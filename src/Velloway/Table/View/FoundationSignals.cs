using Velloway.Table.Cards;

namespace Velloway.Table.View;

/// <summary>
/// A card has landed on a foundation from another pile: its salute plays the <see cref="MelodyIndex"/>-th note of the
/// rising run.
/// </summary>
public sealed record FoundationSaluteSignal(CardItem Card, int MelodyIndex);

/// <summary>A foundation gained or lost a card: the experience that floats up from it.</summary>
public sealed record FoundationExperienceSignal(CardItem Foundation, int Value);
