using System.Globalization;
using Velloway.Progress.Player;
using Velloway.Ui.Art;
using Velloway.Ui.Dialogs;

namespace Velloway.Goals.Missions;

/// <summary>
/// The day's three goals, each with its bar and its reward, and the bonus that claiming all three brings. A goal that is met
/// is claimed with its own button; the bonus pays by itself once its bar is full.
/// </summary>
public sealed class MissionsWindow : Window
{
    public const string InfoTitle = "Daily Goals Info";

    public const string InfoText = "1.Daily goals are 3 goals that can get rewards after completion.\n\n"
        + "2.Complete all 3 goals to get extra rewards.\n\n3.The daily goals will be refreshed at 00:00 every day.";

    const float WideDialogShare = 1.7f;
    const float WideHeadWidth = 480;
    const float RowPause = 0.02f;
    const float ClaimPause = 0.3f;
    const float ChestSize = 168;

    ProgressBar headBar = null!;
    Node rowContainer = null!;
    Stack head = null!;
    Stack content = null!;
    Stack footer = null!;
    Picture chest = null!;
    Label headCount = null!;
    readonly List<Label> bonusTexts = [];
    Mission? mainMission;

    public static Node Build()
    {
        var headBar = ProgressBar.Create("Bonus bar");
        var count = new Label("") { Font = Font.Bold, FontSize = Theme.CaptionSize, Wraps = false }.Aligned(Anchor.Right).Tinted(Theme.SecondaryText);
        var bonus = new Label("") { Font = Font.Bold, FontSize = Theme.HeadingSize, Wraps = false }.Aligned(Anchor.Left).Tinted(Theme.RewardText);
        var chest = new Picture(Emblems.ChestClosed);
        var caption = Text.Body("Complete all 3 goals").Aligned(Anchor.Left);
        caption.Font = Font.Bold;
        var head = Row(
                chest.Sized(ChestSize).Named("Chest"),
                Column(caption.Node, Row(headBar.Node.Grow(), count.Node.Wide(MissionView.CountWidth)).Tall(Theme.HeadingSize)).Spaced(Theme.Gap / 2).Grow(),
                MissionView.RewardTag(bonus).Named("Bonus reward"))
            .Spaced(Theme.Gap).Padded(Insets.Symmetric(Theme.Gap, Theme.Gap / 2)).Named("Bonus")
            .Carrying(new Box(Theme.Tray, Theme.PanelRadius / 2));
        var rows = Column().Spaced(Theme.Gap).Named("Goals");
        var content = Column(head, rows).Spaced(Theme.WideGap).Named("Content");
        var footer = Row().Named("Footer");
        var window = Dialog.Create<MissionsWindow>("Daily Goals", window =>
        [
            content, footer.With(Buttons.Quiet("How it works", window.ShowInfo), Buttons.Main("Continue", window.Close)),
        ], window => window.Close());
        var frame = Dialog.FrameOf(window);
        frame.Dim.Carrying(new Button(window.Close));
        (window.headBar, window.rowContainer, window.head, window.content) = (headBar, rows, head, content);
        (window.chest, window.headCount, window.footer) = (chest, count, footer);
        window.bonusTexts.Add(bonus);
        window.Arrange();
        return window;
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.Unfold(frame.Dim, frame.Panel));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.Fold(frame.Dim, frame.Panel));
    }

    public override void OnShow()
    {
        base.OnShow();
        var service = Injector.Get<MissionService>();
        var goals = DailyGoals(service);
        // A game left open over midnight still holds yesterday's goals; the window is where the player meets the new day.
        if (goals.Count == 0 || goals.Exists(goal => goal.Lifetime < Clock.Now))
        {
            service.Validate();
            goals = DailyGoals(service);
        }
        foreach (var row in rowContainer.Children.ToList())
            row.Destroy();
        StopListening();
        mainMission = goals.Find(goal => goal.Difficulty == 0);
        if (mainMission is not null)
        {
            goals.Remove(mainMission);
            mainMission.ChangeEvent += MainHandler;
            float speed = headBar.Speed;
            headBar.Speed = 0;
            MainHandler();
            headBar.Speed = speed;
        }
        else
        {
            headBar.SetProgress(0);
        }
        Run(ShowRows(goals));
    }

    public override void OnOrientationChanged(WindowOrientation orientation) => Arrange();

    /// <summary>Plays the entrance again, and then brings the goals in once more.</summary>
    public void AnimateAgain() => Run(Again());

    protected override void OnDestroy() => StopListening();

    static List<Mission> DailyGoals(MissionService service) => service.Missions().FindAll(mission => !mission.OneShot);

    IEnumerable<Wait> Again()
    {
        yield return Wait.For(ShowAnimation()!);
        yield return Wait.For(ShowRows(DailyGoals(Injector.Get<MissionService>()).FindAll(goal => goal.Difficulty > 0)));
    }

    // The rows come in, then each goal met is claimed in turn; every claim moves the bonus on.
    IEnumerable<Wait> ShowRows(List<Mission> goals)
    {
        foreach (var goal in goals)
        {
            var row = MissionView.Build();
            rowContainer.AddChild(row.Node);
            row.SetModel(goal);
            yield return Wait.Seconds(RowPause);
        }
        foreach (var goal in goals)
        {
            if (!goal.HasReward())
                continue;
            yield return Wait.Seconds(ClaimPause);
            // Its button may have been quicker.
            if (!goal.HasReward())
                continue;
            // Each claim is stored as it is made: a stop between two claims then neither loses one nor pays it again.
            Injector.Get<MissionService>().Claim(goal);
        }
    }

    /// <summary>The bonus follows the claims: its bar moves on, and once it is full the bonus pays.</summary>
    void MainHandler()
    {
        if (mainMission is not { } main)
            return;
        headBar.TweenTo(main.Progress, () =>
        {
            if (!main.HasReward())
                return;
            Injector.Get<MissionService>().Claim(main);
            DrawHead(main);
        });
        DrawHead(main);
        string quantity = main.Rewards.Find(reward => reward.Type == FeatureType.Experience)?.Quantity.ToString(CultureInfo.InvariantCulture) ?? "0";
        foreach (var text in bonusTexts)
            text.Text = quantity;
    }

    /// <summary>
    /// A tall screen stacks the bonus over the goals and the buttons under both; a wide one stands the bonus and the buttons
    /// up beside the goals.
    /// </summary>
    void Arrange()
    {
        bool isWide = !Screen.IsPortrait;
        (content.Axis, head.Axis, footer.Axis) = isWide ? (Axis.Horizontal, Axis.Vertical, Axis.Vertical) : (Axis.Vertical, Axis.Horizontal, Axis.Horizontal);
        footer.Node.SetParent(isWide ? head.Node : content.Node.Parent!);
        head.Node.Sizing = head.Node.Sizing with { Width = isWide ? WideHeadWidth : null };
        rowContainer.Sizing = rowContainer.Sizing with { Grow = isWide ? 1 : 0 };
        Dialog.FrameOf(this).Panel.NoWiderThan(isWide ? Theme.DialogWidth * WideDialogShare : Theme.DialogWidth);
    }

    void DrawHead(Mission main)
    {
        headCount.Text = $"{main.Current}/{main.Target}";
        chest.Sprite = main.Collected ? Emblems.ChestOpen : Emblems.ChestClosed;
    }

    void ShowInfo() => Manager.Show<DialogPopUpWindow>(new WS<(string, string)>((InfoTitle, InfoText)));

    void StopListening()
    {
        if (mainMission is not null)
            mainMission.ChangeEvent -= MainHandler;
    }
}
