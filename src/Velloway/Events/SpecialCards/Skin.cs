using Velloway.Progress.Player;

namespace Velloway.Events.SpecialCards;

/// <summary>The picture of a reward cell for a reward that is neither a card face nor a card back.</summary>
public sealed record Skin(FeatureType Type, Sprite Asset);
