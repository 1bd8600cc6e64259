using Velloway.Goals.Missions;
using Velloway.Ui.Art;

namespace Velloway.Goals.Journey.Windows;

/// <summary>
/// A banner on the table with the task of the journey level being played. It fades in whenever the task arrives, starts
/// again or moves on, rests for a few seconds, and fades away.
/// </summary>
public sealed class JourneyInfoWindow : Component
{
    public const float FadeInSeconds = 0.3f;
    public const float Stays = 3;
    public const float FadeOutSeconds = 0.4f;

    const float Height = 120;
    const float MinWidth = 720;
    const float MaxWidth = 900;

    MissionService service = null!;
    Tween? running;

    public Label Label { get; init; } = null!;

    /// <summary>The journey task shown, if any.</summary>
    public JourneyTask? CurrentTask { get; private set; }

    public static JourneyInfoWindow Build()
    {
        var label = new Label("") { Font = Font.Bold, FontSize = Theme.CaptionSize, Wraps = true }.Tinted(Theme.HeaderText);
        var banner = new JourneyInfoWindow { Label = label };
        var node = Row(new Picture(Emblems.Journey).Sized(Theme.GlyphSize * 1.4f), label.Node.Grow()).Padded(Insets.Symmetric(Theme.WideGap, Theme.Gap / 2)).AtLeast(MinWidth, Height).NoWiderThan(MaxWidth)
            .Named("Journey task").Carrying(new Box(Theme.Header.WithAlpha(0.92f), Theme.BadgeRadius) { Outline = Theme.Brass, OutlineWidth = 3, Shadow = Theme.ButtonShadow }, banner);
        node.Node.Opacity = 0;
        node.Node.IgnoresPointer = true;
        return banner;
    }

    /// <summary>Shows the task for a while, or fades the banner away when there is none.</summary>
    public void Show()
    {
        running?.Stop();
        if (CurrentTask is null)
        {
            running = Node.FadeTo(0, FadeInSeconds);
            return;
        }
        Label.Text = CurrentTask.Desc ?? CurrentTask.Title;
        running = new Sequence(Node)
            .Then(Node.FadeTo(1, FadeInSeconds).From(0))
            .Then(Node.FadeTo(0, FadeOutSeconds).Delayed(Stays));
    }

    protected override void OnCreate()
    {
        service = Injector.Get<MissionService>();
        service.MissionStateEvent += OnMissionEvent;
    }

    protected override void OnDestroy()
    {
        service.MissionStateEvent -= OnMissionEvent;
        if (CurrentTask is not null)
            CurrentTask.ChangeEvent -= Show;
    }

    /// <summary>Follows the mission list: only journey tasks matter to the banner.</summary>
    public void OnMissionEvent(MissionEvent change)
    {
        if (change.Mission is not JourneyTask task)
            return;
        switch (change.State)
        {
            case MissionState.Added:
                if (CurrentTask is not null)
                    CurrentTask.ChangeEvent -= Show;
                CurrentTask = task;
                task.ChangeEvent += Show;
                Show();
                break;
            case MissionState.Removed:
                task.ChangeEvent -= Show;
                if (task != CurrentTask)
                    return;
                CurrentTask = null;
                Show();
                break;
            case MissionState.Restarted:
                Show();
                break;
        }
    }
}
