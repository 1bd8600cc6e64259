using System.Globalization;
using Velloway.Ui.Art;

namespace Velloway.Goals.Missions;

/// <summary>
/// One daily goal in the missions window: its difficulty, what it asks, a bar of how far it got, and on the right either
/// the reward it offers, a button that claims it, or the mark of a goal done.
/// </summary>
public sealed class MissionView : Component
{
    /// <summary>The room for a count such as 30/60 beside a bar.</summary>
    public const float CountWidth = 120;

    const float RowHeight = 236;
    const float HeaderSize = 120;
    const float StateWidth = 264;
    const float DoneSize = 104;
    const float BarSeconds = 0.5f;
    const float BarDelay = 0.3f;
    const float GrowSeconds = 0.49f;
    const float ClaimDelay = 0.49f;
    const float ClaimFade = 0.35f;
    const float BadgeSeconds = 0.42f;
    const float BadgeStart = 2;

    float fullHeight = RowHeight;

    public required Picture Header { get; init; }

    /// <summary>One picture a difficulty, the easiest first.</summary>
    public required IReadOnlyList<Sprite> HeaderPictures { get; init; }

    public required Label TitleText { get; init; }

    public required Label ProgressText { get; init; }

    public required Label RewardText { get; init; }

    public required ProgressBar Bar { get; init; }

    /// <summary>Shown while the goal is under way or waits to be claimed; it is also the fade group of that state.</summary>
    public required Node InProgress { get; init; }

    public required Node ClaimButton { get; init; }

    /// <summary>The reward on its tag, while the goal is under way.</summary>
    public required Node Offer { get; init; }

    /// <summary>Shown once the goal is done.</summary>
    public required Node Completed { get; init; }

    public Mission? Model { get; private set; }

    public static MissionView Build()
    {
        var header = new Picture(Emblems.Task);
        var title = Text.Body("").Aligned(Anchor.Left);
        title.Font = Font.Bold;
        var progress = new Label("") { Font = Font.Bold, FontSize = Theme.CaptionSize, Wraps = false }.Aligned(Anchor.Right).Tinted(Theme.SecondaryText);
        var bar = ProgressBar.Create("Goal bar");
        var reward = new Label("") { Font = Font.Bold, FontSize = Theme.HeadingSize, Wraps = false }.Aligned(Anchor.Left).Tinted(Theme.RewardText);
        var offer = RewardTag(reward).Named("Reward");
        var claim = Buttons.Reward("Claim", null).Hidden();
        var inProgress = Group("In progress", offer, claim);
        var done = Row(new Node("Done").Sized(DoneSize).Carrying(new Box(Theme.MainButton, Box.Round) { Shadow = Theme.ButtonShadow })
                .With(new Picture(Icons.Check).Fill(Insets.All(DoneSize * 0.2f))),
            Text.Caption("Done").Node).Named("Completed").Hidden();
        var row = Row(
                header.Sized(HeaderSize).Named("Difficulty"),
                Column(title.Node, Row(bar.Node.Grow(), progress.Node.Wide(CountWidth)).Tall(Theme.HeadingSize)).Spaced(Theme.Gap / 2).Grow(),
                Group("State", inProgress.Fill(), done.Fill()).Wide(StateWidth))
            .Spaced(Theme.Gap).Padded(Insets.Symmetric(Theme.Gap, Theme.Gap / 2)).Tall(RowHeight).Named("Goal")
            .Carrying(new Box(Theme.Card, Theme.PanelRadius / 2) { Outline = Theme.Rule, OutlineWidth = 3 }, new Mask { Radius = Theme.PanelRadius / 2 });
        var view = row.Node.Carrying(new MissionView
        {
            Header = header,
            HeaderPictures = [Emblems.Task, Emblems.Events, Emblems.Crown],
            TitleText = title,
            ProgressText = progress,
            RewardText = reward,
            Bar = bar,
            InProgress = inProgress,
            ClaimButton = claim,
            Offer = offer,
            Completed = done,
        }).Get<MissionView>()!;
        claim.Get<Button>()!.Clicked += view.ClaimGoal;
        return view;
    }

    /// <summary>Experience on a brass tag, as a goal offers it.</summary>
    public static Stack RewardTag(Label quantity) =>
        Row(new Picture(Emblems.Experience).Sized(Theme.IconButtonSize * 0.7f), quantity.Node.Grow()).Spaced(Theme.Gap / 3)
            .Padded(Insets.Symmetric(Theme.Gap, 0)).Wide(StateWidth).Tall(Theme.IconButtonSize * 0.8f)
            .Carrying(new Box(Theme.Reward, Theme.BadgeRadius) { Sheen = 0.12f });

    /// <summary>Shows a goal, and redraws it when it is claimed.</summary>
    public void SetModel(Mission mission)
    {
        if (Model is not null)
            Model.ClaimEvent -= DrawClaimed;
        Model = mission;
        mission.ClaimEvent += DrawClaimed;
        Draw(claimRewardMode: false);
    }

    /// <param name="claimRewardMode">The goal was just claimed: its offer gives way to the mark of a goal done.</param>
    public void Draw(bool claimRewardMode)
    {
        if (Model is not { } mission)
            return;
        Header.Sprite = HeaderPicture(mission.Difficulty);
        TitleText.Text = mission.Title;
        ProgressText.Text = $"{mission.Current}/{mission.Target}";
        RewardText.Text = $"+{mission.Rewards.Sum(reward => reward.Quantity).ToString(CultureInfo.InvariantCulture)}";
        // A goal to claim shows the button in place of its reward, so that the next step is plain.
        ClaimButton.Active = mission.HasReward();
        Offer.Active = !ClaimButton.Active;
        if (claimRewardMode)
        {
            Bar.SetProgress(mission.Progress);
            (InProgress.Active, Completed.Active) = (true, true);
            InProgress.FadeTo(0, ClaimFade).From(1).Delayed(ClaimDelay).OnComplete(() => InProgress.Active = false);
            Completed.ScaleTo(Vector2.One, BadgeSeconds).From(new Vector2(BadgeStart)).Eased(Ease.OutBounce).Delayed(ClaimDelay);
            Completed.FadeTo(1, ClaimFade).From(0).Delayed(ClaimDelay);
            return;
        }
        Bar.SetProgress(0);
        Bar.Speed = BarSeconds;
        RunAfter(BarDelay, () => Bar.TweenTo(mission.Progress));
        Node.Animate(() => Node.Sizing.Height ?? 0, height => Node.Tall(height), fullHeight, GrowSeconds).From(0).Eased(Ease.OutCirc);
        bool isDone = mission.IsCompleted() && !mission.HasReward();
        (Completed.Active, InProgress.Active) = (isDone, !isDone);
    }

    // A row opens when its goal is drawn, so it starts closed.
    protected override void OnCreate()
    {
        fullHeight = Node.Sizing.Height ?? RowHeight;
        Node.Tall(0);
    }

    protected override void OnDestroy()
    {
        if (Model is not null)
            Model.ClaimEvent -= DrawClaimed;
    }

    Sprite HeaderPicture(int difficulty)
    {
        if (difficulty >= 1 && difficulty <= HeaderPictures.Count)
            return HeaderPictures[difficulty - 1];
        Log.Warning($"{Node} {new ArgumentOutOfRangeException(nameof(difficulty), difficulty, "no picture for this difficulty").Message}");
        return HeaderPictures[0];
    }

    void DrawClaimed() => Draw(claimRewardMode: true);

    void ClaimGoal()
    {
        if (Model is { } goal)
            Injector.Get<MissionService>().Claim(goal);
    }
}
