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
    const float PreviewWidth = 300;
    const float PreviewHeight = 400;
    const float PreviewFrame = 10;
    const float PreviewRadius = 22;
    const float MedalSize = 150;

    JourneyService? service;

    /// <summary>The won skin's own preview, shown in place of the medal once it is in.</summary>
    Picture Preview { get; set; } = null!;

    Node Medal { get; set; } = null!;

    /// <summary>Whether the window shows the won skin rather than the medal alone.</summary>
    internal bool ShowsWonSkin => Framed.IsVisible && Preview.Sprite is not null;

    Node Framed { get; set; } = null!;

    public static Node Build()
    {
        var medal = new Picture(JourneyArt.PrizePicture).Sized(PictureSize).Named("Prize");
        var preview = new Picture { Fit = PictureFit.Cover };
        var framed = new Node("Won skin").Sized(new Vector2(PreviewWidth, PreviewHeight))
            .Carrying(new Box(Theme.Card, PreviewRadius) { Shadow = Theme.ButtonShadow, Outline = Theme.Brass, OutlineWidth = 4 })
            .With(
                new Node("Picture").Fill(Insets.All(PreviewFrame)).Carrying(new Mask { Radius = PreviewRadius - PreviewFrame / 2 })
                    .With(preview.Fill()),
                new Picture(JourneyArt.PrizePicture).Sized(MedalSize).CenterAt(Anchor.BottomRight, x: -MedalSize / 4, y: MedalSize / 4))
            .Hidden();
        var picture = new Node("Prize picture").Sized(new Vector2(PictureSize, PreviewHeight)).With(medal.CenterAt(Anchor.Center), framed.CenterAt(Anchor.Center));
        var later = Buttons.Quiet("Later", null);
        var tryNow = Buttons.Main("Try Now", null);
        var window = Dialog.Create<CongratulationJourneyWindow>("Journey Complete", _ =>
        [
            picture, Text.Body(Message), Row(later.Named("ButtonLater"), tryNow.Named("ButtonTryNow")),
        ]);
        (window.Preview, window.Medal, window.Framed) = (preview, medal, framed);
        later.Get<Button>()!.Clicked += window.Close;
        tryNow.Get<Button>()!.Clicked += window.TryNow;
        return window;
    }

    public override Tween? ShowAnimation() => JourneyWindowMotion.Show(this);

    public override Tween? HideAnimation() => JourneyWindowMotion.Hide(this);

    protected override void OnCreate()
    {
        service = Injector.Get<JourneyService>();
        if (WonSkin() is { Skin: var skin })
            AssetService.I?.Get(skin, ShowPreview, preview: true);
    }

    /// <summary>The campaign's prize when it is a card face or back that the catalog has, with that skin.</summary>
    (Feature Reward, SkinItem Skin)? WonSkin() =>
        service?.CurrentEvent?.Reward is { Type: FeatureType.SkinCardFace or FeatureType.SkinCardBack, Payload: { } key } reward
        && AssetService.I?.GetSkinItem(reward.Type == FeatureType.SkinCardFace ? SkinGroup.CardFace : SkinGroup.CardBack, key) is { } skin
            ? (reward, skin)
            : null;

    void ShowPreview(Sprite? sprite)
    {
        if (sprite is null || IsDestroyed || Node.IsDoomed)
            return;
        Preview.Sprite = sprite;
        Medal.Active = false;
        Framed.Active = true;
    }

    protected override void OnDestroy() => service = null;

    /// <summary>
    /// Puts a won card skin on the table and keeps the choice, as the skin screens do. The skin is unlocked first, so that it
    /// is the player's to use now; a payload that the catalog does not have leaves the player's own choice alone.
    /// </summary>
    void TryNow()
    {
        if (WonSkin() is var (reward, skin))
        {
            RewardService.Take(reward, withAnimation: false);
            GameSettings.Instance.SkinSelect(skin.Group, skin.Key);
            PlayerPrefAPI.Set();
        }
        Close();
    }
}
