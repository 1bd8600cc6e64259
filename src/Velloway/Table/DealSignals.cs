namespace Velloway.Table;

/// <summary>Cards are about to be dealt or laid out. On a fresh deal it comes twice, as the deal's two steps nest.</summary>
public sealed class StartDealCardsSignal : Signal;

/// <summary>The cards have been dealt or laid out.</summary>
public sealed class FinishDealCardsSignal : Signal;
