using System.Globalization;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Skins.Catalog;
using Velloway.Ui.Art;

namespace Velloway.Progress.Offers;

/// <summary>
/// Every tenth deal of a day is a lucky one: accepted, it is dealt in the lucky card back, and the player's own back returns
/// with the next deal.
/// </summary>
public sealed class LuckyDealPopUp : PopUpWindow
{
    public const string PrefsKey = "luckyDealCounter";
    public const string LuckyKey = "cardback_lucky";
    public const string LuckyPrefs = "active_cardback";
    public const string CounterFormat = "Today Lucky Deal: {0}";

    const int DealsPerLuckyDeal = 10;

    Node agreeButton = null!;
    Label dealLuckyTodayText = null!;

    /// <summary>The lucky deals of today so far.</summary>
    public static int DealCounter
    {
        get => Prefs.GetInt(PrefsKey);
        set => Prefs.Set(PrefsKey, value);
    }

    public string ShownText => dealLuckyTodayText.Text;

    public static Node Build()
    {
        var text = Text.Heading("");
        var agree = Buttons.Reward("Deal Me Lucky", null);
        var window = Dialog.Create<LuckyDealPopUp>("Lucky Deal!", window =>
        [
            new Picture(Emblems.Lucky).Sized(Theme.EmblemSize).Named("Icon"),
            text.Named("Counter"),
            Text.Caption("This deal comes in the lucky card back."),
            agree,
        ]);
        (window.agreeButton, window.dealLuckyTodayText) = (agree, text);
        return window;
    }

    /// <summary>Puts back the player's own card back after a lucky deal.</summary>
    public static void RestoreCardBack()
    {
        if (AssetService.I?.GetActiveSkinItem(SkinGroup.CardBack)?.Key == LuckyKey && Prefs.GetString(LuckyPrefs) is { Length: > 0 } own)
            GameSettings.Instance.SkinSelect(SkinGroup.CardBack, own);
    }

    protected override void OnStart()
    {
        // The first lucky deal of a day starts the count again.
        if (Injector.Get<PlayerModel>().LogHistory.TodayGames <= DealsPerLuckyDeal)
            DealCounter = 0;
        DealCounter++;
        dealLuckyTodayText.Text = string.Format(CultureInfo.InvariantCulture, CounterFormat, DealCounter);
        agreeButton.Get<Button>()!.Clicked += Agree;
    }

    protected override void OnDestroy() => agreeButton.Get<Button>()!.Clicked -= Agree;

    public override Tween? ShowAnimation() => OfferLook.DropIn(this);

    public override Tween? HideAnimation() => OfferLook.DropOut(this);

    void Agree()
    {
        if (AssetService.I?.GetActiveSkinItem(SkinGroup.CardBack)?.Key is { } own)
            Prefs.Set(LuckyPrefs, own);
        GameSettings.Instance.SkinSelect(SkinGroup.CardBack, LuckyKey);
        Close();
    }
}
