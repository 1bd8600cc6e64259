using Velloway.Engine.Deals;
using Velloway.Goals.Missions;

namespace Velloway.Table.Hud;

/// <summary>The running journey task's description on the table, standing where the round's figures stand.</summary>
public sealed class JourneyTitle : Component
{
    /// <summary>The journey's panel of information, which the journey brings.</summary>
    public const string JourneyInfoWindowName = "JourneyInfoWindow";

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

    protected override void OnStart() => Node.Active = currentTask is not null;

    protected override void OnDestroy()
    {
        service.MissionStateEvent -= OnMissionState;
        Button.Clicked -= ShowInfo;
        currentTask?.ChangeEvent -= UpdateVisibility;
    }

    static void ShowInfo() => Injector.Get<WindowManagerNext>().Show(JourneyInfoWindowName);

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
