/*
 * Shows the month's trophy and plays the change to a new medal. SetTrophyData swaps the picture at
 * once, while ChangeTrophyWithAnimation runs a sequence that calls it midway. Owners check
 * IsChanging before setting the trophy themselves, so that they do not cut into the sequence.
 */
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>The month's trophy in the calendar. A new medal lifts it into a glow, swaps it at the top, and sets it down.</summary>
public sealed class CurrentTrophyView : Component
{
    const float Lift = 1.5f;
    // Rising, holding at the top, and settling take a second each.
    const float StepSeconds = 1;
    const float BacklightShare = 1.3f;

    /// <summary>
    /// Fifth-power easing, symmetric about the middle: 0.25 gives about 0.016 and 0.75 about 0.984,
    /// so the trophy starts and stops gently.
    /// </summary>
    static readonly Easing InOutQuint = t => t < 0.5f ? 16 * t * t * t * t * t : 1 - MathF.Pow(-2 * t + 2, 5) / 2;

    Trophy trophy = null!;
    /// <summary>
    /// Scaled in place of the view's own node, so the glow behind keeps its size.
    /// </summary>
    Node container = null!;
    Node backlight = null!;
    Tween? change;

    public Trophy Trophy => trophy;

    public bool IsChanging => change?.IsPlaying == true;

    public static CurrentTrophyView Create(float width, float height)
    {
        var view = new CurrentTrophyView();
        view.backlight = new Node("Backlight").Sized(width * BacklightShare).CenterAt(Anchor.Center)
            .Carrying(new Box(Theme.Reward.WithAlpha(0.45f), Box.Round) { Shadow = new(Theme.Reward, Blur: 40) }).Hidden();
        var picture = new Node("Trophy").Fill();
        view.trophy = Trophy.On<Trophy>(picture);
        view.container = new Node("Lift").Fill().With(picture);
        new Node("Current trophy").Sized(width, height).Carrying(view).With(view.backlight, view.container);
        return view;
    }

    public void SetTrophyData(int currentMonth, MedalType trophyLevel) => trophy.SetTrophy(currentMonth, trophyLevel);

    public void ChangeTrophyWithAnimation(int currentMonth, MedalType trophyLevel, Action? completeAction)
    {
        change?.Stop();
        // With one-second steps, the trophy grows until 1, changes medal there, holds until 2 and
        // is back at rest by 3, when completeAction runs.
        change = new Sequence(this)
            .At(0, () => (backlight.Active, backlight.Opacity) = (true, 0))
            .At(0, backlight.FadeTo(1, StepSeconds))
            .At(0, container.ScaleTo(Lift, StepSeconds).Eased(InOutQuint))
            .At(StepSeconds, () => SetTrophyData(currentMonth, trophyLevel))
            .At(2 * StepSeconds, container.ScaleTo(1, StepSeconds).Eased(InOutQuint))
            .At(2 * StepSeconds, backlight.FadeTo(0, StepSeconds))
            .At(3 * StepSeconds, () => backlight.Active = false)
            .OnComplete(() => completeAction?.Invoke());
    }

    protected override void OnDisable()
    {
        // A change cut off by hiding must not leave the trophy enlarged or the glow lit when the
        // view is shown again.
        change?.Stop();
        change = null;
        (container.Scale, backlight.Active) = (Vector2.One, false);
    }
}
