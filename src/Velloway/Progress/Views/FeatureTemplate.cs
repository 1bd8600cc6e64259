using Velloway.Progress.Player;

namespace Velloway.Progress.Views;

/// <summary>
/// Which view draws the lines of a feature type. An inactive view is a template that a host copies for each line; an
/// active one is a fixed slot that the host fills where it stands.
/// </summary>
public sealed record FeatureTemplate(FeatureType Type, RewardItemView View);
