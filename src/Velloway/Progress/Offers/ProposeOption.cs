using Velloway.Progress.Player;

namespace Velloway.Progress.Offers;

/// <summary>How an offer of one feature reads: its title, what it does, its two buttons and its picture.</summary>
public sealed record ProposeOption(FeatureType Type, string? Title, string Description, string? AgreeButtonText, string? CancelButtonText, Sprite Icon);
