/*
 * Draws the in-game task's state as an animated banner, fed by two events. The service's
 * MissionStateEvent decides which task is followed, and that task's ChangeEvent calls Show again
 * whenever it is met or fails. Show rereads the whole state each time, then opens the banner or
 * schedules its exit. The running tween and isShown carry over between calls, so a new animation
 * stops the old one first. OnCreate must run before any of this, since it finds the service and
 * records the full width.
 */
using Velloway.Ui.Art;
using Velloway.Ui.Layout;

namespace Velloway.Goals.Missions;

/// <summary>
/// The banner on the table that shows the deal's in-game task, and whether it was met or failed. It follows the mission
/// service, shows at most one task, and steps aside once the task is settled.
/// </summary>
public sealed class GameTaskView : Component
{
    /// <summary>How narrow the banner gets before it goes.</summary>
    public const float MinWidth = 175;

    const float Height = 132;
    const float FullWidth = 900;
    const float IconSize = 104;
    const float FadeSeconds = 0.2f;
    const float GrowSeconds = 0.6f;
    const float SettledStays = 4;
    /// <summary>
    /// The exit narrows from 4.0 to 4.6 seconds and fades from 4.4 to 4.6, so both end together.
    /// </summary>
    const float SettledFadeAt = 4.4f;
    const float WideScale = 1.2f;

    float fullWidth = FullWidth;
    MissionService service = null!;
    Tween? running;
    bool isShown;

    public required Picture Icon { get; init; }

    public required Sprite TaskIcon { get; init; }

    public required Sprite MetIcon { get; init; }

    public required Sprite FailedIcon { get; init; }

    public required Label TitleText { get; init; }

    /// <summary>The task tracked now, if any.</summary>
    public InGameTask? Task { get; private set; }

    public bool IsShown => isShown;

    public static GameTaskView Build()
    {
        var icon = new Picture(Emblems.Task);
        var title = Text.OnFelt("", Theme.BodySize).Aligned(Anchor.Left);
        title.Wraps = false;
        var banner = Row(icon.Sized(IconSize).Named("Icon"), title.Node.Grow())
            .Spaced(Theme.Gap).Padded(Insets.Symmetric(Theme.Gap, 0)).Sized(FullWidth, Height).Named("In-game task")
            .Carrying(new Box(Theme.Header, Box.Round) { Shadow = Theme.ButtonShadow, Outline = Theme.Brass, OutlineWidth = 4 }, new Mask { Radius = Height / 2 });
        return banner.Node.Carrying(new GameTaskView
        {
            Icon = icon,
            TaskIcon = Emblems.Task,
            MetIcon = Emblems.Laurel,
            FailedIcon = Emblems.Warning,
            TitleText = title,
        }).Get<GameTaskView>()!;
    }

    protected override void OnCreate()
    {
        Node.Opacity = 0;
        service = Injector.Get<MissionService>();
        service.MissionStateEvent += OnMissionState;
        // The built width has to be read before the next line narrows the node, or the banner
        // would have no full size to grow back to.
        fullWidth = Node.Sizing.Width ?? FullWidth;
        Node.Wide(MinWidth);
        TakesPart(false);
    }

    protected override void OnStart() => ScreenOrientationTracker.ChangeScreenOrientation += OnOrientation;

    protected override void OnDestroy()
    {
        running?.Stop();
        Untrack();
        service.MissionStateEvent -= OnMissionState;
        ScreenOrientationTracker.ChangeScreenOrientation -= OnOrientation;
    }

    void OnMissionState(MissionEvent change)
    {
        if (change.Mission is not InGameTask task)
            return;
        if (change.State is MissionState.Added or MissionState.Restarted)
        {
            // Dropping the old subscription first keeps a restart of the same task from attaching
            // Show twice.
            Untrack();
            Task = task;
            task.ChangeEvent += Show;
            Show();
        }
        else if (change.State == MissionState.Removed && task == Task)
        {
            // Clearing Task before Show sends it down the branch that fades the banner out.
            // Removal of a task that is not tracked is ignored.
            Untrack();
            Show();
        }
    }

    void Show()
    {
        if (Task is not { } task)
        {
            running?.Stop();
            running = Node.FadeTo(0, FadeSeconds);
            isShown = false;
            TakesPart(false);
            return;
        }
        TakesPart(true);
        TitleText.Text = task.Title;
        // With no deal registered this is false, and a failed task keeps its warning icon.
        bool isAutocompleting = Injector.TryGet<IDealInPlay>(out var deal) && deal.IsAutocompleting;
        // A deal that plays itself out meets everything, so a failure then is not worth showing.
        Icon.Sprite = task.IsCompleted() || (task.Fail && isAutocompleting) ? MetIcon : task.Fail ? FailedIcon : TaskIcon;
        if (!isShown)
        {
            running?.Stop();
            // The callback reads isShown when the tween ends, not here, where it is still false.
            running = Tween.Together(Node.FadeTo(1, FadeSeconds), Resize(fullWidth, GrowSeconds)).OnComplete(() => TakesPart(isShown));
            isShown = true;
        }
        if (task.IsCompleted() || task.Fail)
        {
            running?.Stop();
            running = new Sequence(this)
                .At(SettledStays, Resize(MinWidth, GrowSeconds))
                .At(SettledFadeAt, Node.FadeTo(0, FadeSeconds))
                .OnComplete(() => TakesPart(false));
            // Cleared while the banner is still visible, so that a restart during the four-second
            // rest stops the exit and opens the banner again.
            isShown = false;
        }
    }

    Tween Resize(float width, float seconds) => Node.Animate(() => Node.Width, value => Node.Wide(value), width, seconds);

    /// <summary>A banner that is not shown leaves its room in the table's layout to the rest.</summary>
    void TakesPart(bool takesPart) => Node.Sizing = Node.Sizing with { Floats = !takesPart };

    void Untrack()
    {
        if (Task is not null)
            Task.ChangeEvent -= Show;
        Task = null;
    }

    /// <summary>
    /// Only a screen wider than it is tall enlarges the banner; a square one keeps scale 1.
    /// </summary>
    void OnOrientation() => Node.Scale = new(Screen.Size.X > Screen.Size.Y ? WideScale : 1);
}
