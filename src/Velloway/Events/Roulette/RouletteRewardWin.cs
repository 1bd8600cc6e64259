/*
 * Opens the prize panel and later plays the prize's flight, without touching the inventory. Show
 * fills in the prize and returns the opening tween. ShowRewardAcceptAnimationTask is a routine
 * that launches copies of the prize picture and ends when they have landed. The two sides meet in
 * flyingRewardsCount, which the routine sets and Landed lowers.
 */
using Velloway.Foundation.Sounds;
using Velloway.Progress.Player;
using Velloway.Progress.Views;

namespace Velloway.Events.Roulette;

/// <summary>The won prize under a glow, and its flight home: wands to the wand button, experience into the bar.</summary>
public sealed class RouletteRewardWin : Component
{
    const float CopyDelay = 0.3f;
    const float BarFrom = -150;
    const float BarTo = -400;
    const float BarSeconds = 0.5f;
    const float BarPause = 0.25f;
    const float FlightRadius = 400;
    const float FlightSeconds = 1;
    const float FlightStagger = 0.2f;
    const float ChimeDelay = 0.4f;

    int flyingRewardsCount;

    public required Node Fade { get; init; }

    public required Node Light { get; init; }

    public required RouletteRewardComponent Reward { get; init; }

    public PlayerExperienceView? ExperienceProgressBar { get; init; }

    public int FlyingRewardsCount => flyingRewardsCount;

    public Tween Show(RouletteReward? reward)
    {
        Reward.Init(reward);
        return ShowTweenAnimation();
    }

    public void Init(RouletteReward? reward) => Reward.Init(reward);

    public Tween ShowTweenAnimation()
    {
        // The present opacity and scales become the end values, so this must start with the panel
        // at rest; halfway through an earlier run it would settle on half-grown sizes.
        var fadeTo = Fade.Opacity;
        var (light, prize) = (Light.Scale, Reward.Node.Scale);
        return Tween.Together(
            Fade.FadeTo(fadeTo, 0.5f).From(0),
            Light.ScaleTo(light, 0.5f).From(Vector2.Zero).Eased(Ease.OutBack),
            Reward.Node.ScaleTo(prize, 1).From(Vector2.Zero).Eased(Ease.OutCirc));
    }

    public IEnumerable<Wait> ShowRewardAcceptAnimationTask(RouletteReward reward)
    {
        Reward.Init(reward);
        yield return Wait.Seconds(CopyDelay);
        if (FeatureCollectView.Find(reward.Type, includeInactive: true) is not { } marker)
            yield break;

        var target = marker.Node;
        // Three wands fly as three copies, 300 experience as one; other kinds launch nothing, and
        // the last wait ends at once.
        int flights = reward.Type switch
        {
            FeatureType.MagicWand => reward.Quantity,
            FeatureType.Experience => 1,
            _ => 0,
        };
        // The pause is half the slide, so the copy sets off toward the icon while the bar is still
        // moving.
        if (reward.Type == FeatureType.Experience && ExperienceProgressBar is { } bar)
        {
            Sound.Instance?.LevelUp();
            bar.Node.Active = true;
            bar.Node.Offset = bar.Node.Offset with { Y = BarFrom };
            bar.SlideToY(BarTo, BarSeconds).Eased(Ease.OutCirc);
            yield return Wait.Seconds(BarPause);
            target = bar.Icon;
        }

        flyingRewardsCount = flights;
        for (int i = 0; i < flights; i++)
        {
            var copy = Copy(Reward.IconImage!.Node);
            // Copies leave together but land in turn, after 1, 1.2 and 1.4 seconds.
            new FlyBezierSequence().Fly(copy, target, FlightRadius, FlightSeconds + FlightStagger * i, Landed);
            RunAfter(ChimeDelay + FlightStagger * i, () => Sound.Instance?.GoldCollect());
        }
        yield return Wait.While(() => flyingRewardsCount > 0);
    }

    void Landed(Node copy)
    {
        flyingRewardsCount--;
        copy.Destroy();
    }

    static Node Copy(Node picture)
    {
        var copy = new Node(picture.Name + " flying").Sized(picture.Size).Carrying(new Picture(picture.Get<Picture>()!.Sprite));
        copy.Floating();
        // The parent comes first, because the screen position and scale below are worked out
        // against it.
        picture.Parent!.AddChild(copy);
        copy.ScreenPosition = picture.ScreenPosition;
        // Dividing by the parent's scale cancels it out; a parent scaled to zero would make the
        // division useless, so one stands in.
        copy.Scale = picture.ScreenScale / (picture.Parent.ScreenScale.X == 0 ? Vector2.One : picture.Parent.ScreenScale);
        return copy;
    }
}
