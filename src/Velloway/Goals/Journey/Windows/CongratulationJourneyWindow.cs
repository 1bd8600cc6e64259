using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Goals.Journey.Art;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Skins.Catalog;

namespace Velloway.Goals.Journey.Windows;

/// <summary>The campaign is complete. Its card skin can be put on the table at once, or later from the skins.</summary>
public sealed class CongratulationJourneyWindow : PopUpWindow
{
    public const string Message = "You collected every card of this journey. Its prize is yours.";

    const float PictureSize = 380;

    JourneyService? service;

    public static Node Build()
    {
        var picture = new Picture(JourneyArt.PrizePicture).Sized(PictureSize).Named("Prize");
        var later = Buttons.Quiet("Later", null);
        var tryNow = Buttons.Main("Try Now", null);
        var window = Dialog.Create<CongratulationJourneyWindow>("Journey Complete", _ =>
        [
            picture, Text.Body(Message), Row(later.Named("ButtonLater"), tryNow.Named("ButtonTryNow")),
        ]);
        later.Get<Button>()!.Clicked += window.Close;
        tryNow.Get<Button>()!.Clicked += window.TryNow;
        return window;
    }

    public override Tween? ShowAnimation() => JourneyWindowMotion.Show(this);

    public override Tween? HideAnimation() => JourneyWindowMotion.Hide(this);

    protected override void OnCreate() => service = Injector.Get<JourneyService>();

    protected override void OnDestroy() => service = null;

    /// <summary>
    /// Puts a won card skin on the table and keeps the choice, as the skin screens do. The skin is unlocked first, so that it
    /// is the player's to use now; a payload that the catalog does not have leaves the player's own choice alone.
    /// </summary>
    void TryNow()
    {
        if (service?.CurrentEvent?.Reward is { Type: FeatureType.SkinCardFace or FeatureType.SkinCardBack, Payload: { } key } reward)
        {
            string group = reward.Type == FeatureType.SkinCardFace ? SkinGroup.CardFace : SkinGroup.CardBack;
            if (AssetService.I?.GetSkinItem(group, key) is not null)
            {
                RewardService.Take(reward, withAnimation: false);
                GameSettings.Instance.SkinSelect(group, key);
                PlayerPrefAPI.Set();
            }
        }
        Close();
    }
}
