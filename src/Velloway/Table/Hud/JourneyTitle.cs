/*
 * Follows the mission service's state events and shows the description of the journey task added
 * last. An added task becomes the current one and is listened to for its own changes; its removal
 * clears it and hides the node. Both paths end in UpdateVisibility, which also switches the
 * round's figures off whenever a title is shown. A click on the title opens the journey's info
 * window, if the scene has one.
 */
using Velloway.Engine.Deals;
using Velloway.Goals.Journey.Windows;
using Velloway.Goals.Missions;

namespace Velloway.Table.Hud;

/// <summary>The running journey task's description on the table, standing where the round's figures stand.</summary>
public sealed class JourneyTitle : Component
{
    MissionService service = null!;
    JourneyTask? currentTask;

    public required Label TextField { get; init; }

    public required Button Button { get; init; }

    public JourneyTask? CurrentTask => currentTask;

    protected override void OnCreate()
    {
        service = Injector.Get<MissionService>();
        service.MissionStateEvent += OnMissionState;
        Button.Clicked += ShowInfo;
    }

    /// <summary>
    /// A task may already have been added since OnCreate subscribed, so the node is hidden only
    /// when there is none.
    /// </summary>
    protected override void OnStart() => Node.Active = currentTask is not null;

    protected override void OnDestroy()
    {
        service.MissionStateEvent -= OnMissionState;
        Button.Clicked -= ShowInfo;
        currentTask?.ChangeEvent -= UpdateVisibility;
    }

    // The banner lives beside the HUD, which is built again at each turn of the screen.
    static void ShowInfo() => Scene.Find<JourneyInfoWindow>()?.Show();

    void OnMissionState(MissionEvent change)
    {
        if (change.Mission is not JourneyTask task)
            return;
        switch (change.State)
        {
            case MissionState.Added:
                currentTask = task;
                task.ChangeEvent += UpdateVisibility;
                break;
            case MissionState.Removed:
                task.ChangeEvent -= UpdateVisibility;
                // Removing a task that is no longer current leaves the title alone: with A added,
                // then B, the removal of A keeps B on show.
                if (currentTask == task)
                    currentTask = null;
                break;
            default:
                return;
        }
        UpdateVisibility();
    }

    void UpdateVisibility()
    {
        if (currentTask is null)
        {
            Node.Active = false;
            return;
        }
        Injector.Get<RoundModel>().Off();
        TextField.Text = currentTask.Desc ?? "";
        Node.Active = true;
    }
}
