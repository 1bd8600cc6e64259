using Velloway.Progress.Rewards;
using Velloway.Progress.Views;
using Velloway.Ui.Art;

namespace Velloway.Goals.Journey.Strip;

/// <summary>
/// The journey line among a won deal's rewards. Drawing it is what records the won level: the campaign advances, and the
/// strip steps on to the next level.
/// </summary>
public sealed class JourneyRewardView : RewardItemView
{
    public JourneyProgress Progress { get; init; } = null!;

    /// <summary>The line: its title over the strip of the group's coins.</summary>
    public static JourneyRewardView Create(Node? shiftContainer = null)
    {
        var title = Text.Body("").Aligned(Anchor.Left);
        var progress = JourneyProgress.Create(shiftContainer);
        var view = new JourneyRewardView { TitleTextfield = title, Progress = progress };
        var head = Row(new Picture(Emblems.Journey).Sized(Theme.IconButtonSize * 0.7f), title.Node.Grow()).Tall(Theme.IconButtonSize * 0.7f);
        var row = Column(head, progress.Node).Spaced(Theme.Gap / 2).Named("Journey line");
        view.AlphaGroup = row;
        row.Carrying(view);
        return view;
    }

    // Whether the strip steps on: a line that records nothing has nothing to show, and must not hold the window back.
    bool isStepping;

    public override bool AnimationIsCompleted() => !isStepping || Progress.IsCompleted;

    /// <summary>The line's one feature carries its campaign and the progress before the win; that level is recorded as won.</summary>
    public override void SetModel(IReward? model)
    {
        base.SetModel(model);
        if (model?.Rewards.FirstOrDefault() is not { } feature)
            return;
        var service = Injector.Get<JourneyService>();
        if (!service.Complete(feature))
            return;
        Progress.CurrentDay = service.CurrentEvent!.CurrentProgress;
        isStepping = true;
        Progress.ShowAnimation();
    }
}
