using System.Globalization;
using Velloway.Foundation.Sounds;
using Velloway.Progress.Player;
using Velloway.Progress.Views;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Ui.Art;

namespace Velloway.Progress.Offers;

/// <summary>
/// The wand button on the table, with the wands owned on its badge. It shows once the wand is the player's, even at none;
/// a press with none left offers more for a video.
/// </summary>
public sealed class MagicWandFeatureView : Component
{
    public const int OfferedWands = 2;

    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.15f;
    const float BadgeShare = 0.46f;
    const float BadgeInset = 0.3f;

    PlayerModel? player;

    public required Label TextView { get; init; }

    public required Node CounterContainer { get; init; }

    public required Button Button { get; init; }

    public static Node Create()
    {
        var count = new Label("") { Font = Font.Bold, FontSize = Theme.HudCaptionSize, Wraps = false }.Tinted(Theme.RewardText);
        // Drawn in from the corner, so that the badge stays on screen where the button stands against the window's edge.
        float inset = Theme.HudButtonSize * BadgeShare * BadgeInset;
        var badge = Row(count.Node).Named("Count").Floating().CenterAt(Anchor.TopRight, x: -inset, y: -inset)
            .Sized(Theme.HudButtonSize * BadgeShare)
            .Carrying(new Box(Theme.Reward, Box.Round) { Shadow = Theme.ButtonShadow });
        var button = Buttons.Icon("Magic wand", Emblems.MagicWand, null).Sized(Theme.HudButtonSize);
        button.AddChild(badge.Node);
        return button.Carrying(
            new FeatureCollectView { Target = FeatureType.MagicWand },
            new MagicWandFeatureView { TextView = count, CounterContainer = badge.Node, Button = button.Get<Button>()! });
    }

    /// <summary>The table is busy: a card moves, the deal is over, or an assist or the dance is playing.</summary>
    public static bool IsTableBusy
    {
        get
        {
            var controller = StageManager.Instance;
            var view = SolitaireStageViewHelperClass.Instance;
            return controller is null || controller.IsAnyCardMoves || view?.Cards.Any(card => card.IsMoving) == true
                || controller.GameCompleted || controller.IsMagicWandWorking
                || controller.Solitaire?.IsGameComplete() == true || view?.IsAutocompletingGame == true
                || InterstitialDancing();
        }
    }

    protected override void OnCreate()
    {
        player = Injector.Get<PlayerModel>();
        player.ChangeInventoryEvent += Refresh;
        Button.Clicked += OnClick;
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroy()
    {
        player?.ChangeInventoryEvent -= Refresh;
        Button.Clicked -= OnClick;
        player = null;
    }

    void Refresh()
    {
        if (player?.GetFeature(FeatureType.MagicWand) is { } wands)
        {
            Node.Active = true;
            TextView.Text = wands.Quantity.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            Node.Active = false;
        }
        CounterContainer.ScaleTo(PulseScale, PulseSeconds).OnComplete(() => CounterContainer.ScaleTo(1, PulseSeconds));
    }

    void OnClick()
    {
        if (IsTableBusy)
            return;
        Sound.Instance?.MagicWandClick();
        if (player?.GetFeature(FeatureType.MagicWand) is { Quantity: > 0 })
            StageManager.Instance?.FindCardsByMagicWand(OfferedWands);
        else
            Injector.Get<WindowManagerNext>().Show<ProposeByRewardWindow>(new ProposeByRewardSettings(FeatureType.MagicWand, OfferedWands));
    }

    static bool InterstitialDancing() => Services.Ads.InterstitialDuringGameController.Instance.IsDancing();
}
