using Velloway.Engine.Deals;
using Velloway.Services.Analytics;
using Velloway.Table.Controller;

namespace Velloway.Progress.Offers;

/// <summary>What the no-moves offers do on the table; each offer closes itself first.</summary>
static class OfferActions
{
    /// <summary>The wand's reach when no move is left: two needed cards.</summary>
    public const int WandCards = 2;

    public static void NewDeal()
    {
        var center = Injector.Get<SolitaireCenter>();
        DealHelper.Play(center, center.CurrentGame.Mode);
    }

    public static void Replay() => Injector.Get<SolitaireCenter>().Restart();

    public static void UseWand() => StageManager.Instance?.FindCardsByMagicWand(WandCards);

    public static AnalyticService Analytics => Injector.Get<AnalyticService>();
}
