namespace Velloway.Tools.Deals;

/// <summary>How much the simulated player likes each kind of move.</summary>
static class Appeal
{
    public const int SafeToFoundation = 200;
    public const int Uncovering = 100;
    public const int PerFaceDownCard = 4;
    public const int ClearingPileForKing = 90;
    public const int WasteToTableau = 75;
    public const int Drawing = 50;
    public const int RiskyToFoundation = 45;
    public const int SplittingRun = 35;

    /// <summary>The most that a whim adds or takes away. It is why two tries at one deal go differently.</summary>
    public const int Whim = 30;
}
