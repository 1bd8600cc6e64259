using System.Globalization;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Sounds;
using Velloway.Progress.Player;
using Velloway.Skins.Catalog;
using Velloway.Ui.Art;

namespace Velloway.Events.SpecialCards;

/// <summary>
/// One step of an event's roadmap in the reward window: its number, linked to the step before, and its reward on a ticket
/// that is locked, waiting to be collected, or ticked off. It can play the unlocking of a step reached since the last look.
/// </summary>
public sealed partial class RewardCellView : Component
{
    const float FadeSeconds = 0.3f;
    const float LinkSeconds = 0.7f;
    const float SwingSeconds = 0.5f;
    const float SwingDegrees = 15;
    const float Swings = 3;
    const float SwingSwell = 0.1f;
    const float TickSeconds = 0.25f;
    const float TickFrom = 3;
    const float RingSeconds = 0.5f;
    const float RingFrom = 0.5f;
    const float RingTo = 2;

    Tween? tween;

    public required Node CanvasGroup { get; init; }

    public required DoubleImage LevelImage { get; init; }

    public required Label LevelTextField { get; init; }

    public required Color ActiveTextColor { get; init; }

    public required Color DeactiveTextColor { get; init; }

    /// <summary>The link to the step before.</summary>
    public required Node ProgressBar { get; init; }

    public required Meter ProgressLine { get; init; }

    public required Node Outline { get; init; }

    public required Node TicketContainer { get; init; }

    public required DoubleImage TicketImage { get; init; }

    public required Node LockImage { get; init; }

    public required Node CheckMarkImage { get; init; }

    public required Picture RewardImage { get; init; }

    public required Label RewardText { get; init; }

    public required Node TicketHighlight { get; init; }

    public required Node Ring { get; init; }

    /// <summary>The pictures of rewards that are neither card faces nor card backs.</summary>
    public IReadOnlyList<Skin> Template { get; init; } =
    [
        new(FeatureType.MagicWand, Emblems.MagicWand),
        new(FeatureType.Experience, Emblems.Experience),
        new(FeatureType.Roulette, Emblems.RouletteToken),
    ];

    /// <summary>The window's burst, played over this cell; none for a cell without confetti.</summary>
    public Confetti? Confetti { get; set; }

    public SpecialCardEventStep? Model { get; private set; }

    public void SetData(SpecialCardEventStep step)
    {
        Model = step;
        ProgressBar.Active = step.Id > 1;
        LevelTextField.Text = step.Id.ToString(CultureInfo.InvariantCulture);
        // A step reached since the last look is drawn locked, so that its unlocking can be played.
        if (step.HasNeedToView)
            UpdateView(false, false);
        else
            RefreshCellView();
        RewardText.Text = Describe(step.Reward);
        SetRewardPicture(step.Reward);
    }

    public void UpdateView(bool isUnlocked, bool isCollected)
    {
        LevelImage.SetActive(isUnlocked);
        TicketImage.SetActive(isUnlocked);
        LevelTextField.Color = isUnlocked ? ActiveTextColor : DeactiveTextColor;
        ProgressLine.Progress = isUnlocked ? 1 : 0;
        Outline.Active = isUnlocked && !isCollected;
        LockImage.Active = !isUnlocked;
        CheckMarkImage.Active = isCollected;
    }

    public void RefreshCellView()
    {
        if (Model is { } step)
            UpdateView(step.IsUnlocked, step.IsCollected);
    }

    /// <summary>Fades the cell in; the delay is not used.</summary>
    public void FirstAnimation(float delay = 0) => CanvasGroup.FadeTo(1, FadeSeconds).From(0).Eased(Ease.Linear);

    /// <summary>Plays the unlocking of the step, and marks it seen.</summary>
    public IEnumerable<Wait> PassAnimation()
    {
        if (Model is not { } step)
            yield break;
        yield return Wait.Seconds(0.4f);
        if (step.Id > 1)
        {
            tween?.Stop();
            tween = Tween.Value(this, ProgressLine.Progress, 1, LinkSeconds, value => ProgressLine.Progress = value).Eased(Ease.Linear);
            yield return Wait.For(tween);
        }
        LevelImage.SetActive(step.IsUnlocked);
        LevelTextField.Color = step.IsUnlocked ? ActiveTextColor : DeactiveTextColor;
        Outline.Active = step.IsUnlocked && !step.IsCollected;
        LockImage.Active = !step.IsUnlocked;
        yield return Wait.Frame;
        SwitchTicket(step);
        if (Confetti is not null && step.IsUnlocked && !step.IsCollected)
        {
            Sound.Instance?.CollectionRewardStep();
            Confetti.Node.ScreenPosition = TicketContainer.ScreenPosition;
            Confetti.CreateParticles();
        }
        if (step.IsUnlocked && step.IsCollected)
            TickOff(step);
        else
            CheckMarkImage.Active = false;
        Outline.Active = step.IsUnlocked && !step.IsCollected;
        yield return Wait.Frame;
        LockImage.Active = !step.IsUnlocked;
        yield return Wait.Seconds(0.3f);
        step.Viewed = true;
        yield return Wait.Seconds(0.3f);
    }

    protected override void OnDestroy() => tween?.Stop();

    // Three damped swings, while the ticket settles from a little larger and its highlight fades.
    void SwitchTicket(SpecialCardEventStep step)
    {
        TicketImage.SetActive(step.IsUnlocked);
        TicketHighlight.Active = true;
        Tween.Value(this, 0, 1, SwingSeconds, t =>
        {
            TicketContainer.Angle = (1 - t) * SwingDegrees * MathF.Cos(Swings * MathF.Tau * t);
            TicketContainer.Scale = new(1 + SwingSwell - SwingSwell * t);
            TicketHighlight.Opacity = 1 - t;
        }).Eased(Ease.OutCirc).OnComplete(() => TicketHighlight.Active = false);
    }

    void TickOff(SpecialCardEventStep step)
    {
        CheckMarkImage.Active = true;
        Ring.Active = step.IsUnlocked;
        Tween.Together(
            CheckMarkImage.ScaleTo(1, TickSeconds).From(TickFrom).Eased(Ease.OutBack),
            Ring.FadeTo(0, RingSeconds).From(1).Eased(Ease.InCubic),
            Ring.ScaleTo(RingTo, RingSeconds).From(RingFrom).Eased(Ease.OutQuad)).OnComplete(() => Ring.Active = false);
    }

    void SetRewardPicture(Feature reward)
    {
        switch (reward.Type)
        {
            case FeatureType.SkinCardFace or FeatureType.SkinCardBack:
                string group = reward.Type == FeatureType.SkinCardFace ? SkinGroup.CardFace : SkinGroup.CardBack;
                // A key that the catalog does not know leaves the picture as it was.
                if (AssetService.I is not { } assets || reward.Payload is not { } key || assets.GetSkinItem(group, key) is null)
                    return;
                assets.Get(group, key, sprite =>
                {
                    if (sprite is not null)
                        RewardImage.Sprite = sprite;
                    else if (group == SkinGroup.CardBack)
                        assets.GetDefault(group, fallback => RewardImage.Sprite = fallback ?? RewardImage.Sprite);
                });
                break;
            default:
                if (Template.FirstOrDefault(skin => skin.Type == reward.Type) is { } skin)
                    RewardImage.Sprite = skin.Asset;
                else
                    Log.Warning($"{nameof(RewardCellView)} :: Undefined Skin Template for [{FeatureTypeConverter.NameOf(reward.Type)}]");
                break;
        }
    }
}
