namespace Velloway.Table.Effects;

/// <summary>A steady highlight: its node shown or hidden, nothing more.</summary>
public sealed class HighlightEffect : SimpleEffectAbstract;
