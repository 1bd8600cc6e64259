using Velloway.Goals.Missions;

namespace Velloway.Goals.Actions;

/// <summary>A goal or task's rewards have been granted. Unlike the other actions, a goal raises it, not the table.</summary>
public sealed class ClaimRewardAction : IMissionAction
{
    /// <summary>The goal or task whose reward was claimed.</summary>
    public Mission? Mission { get; set; }

    public int Power { get; set; }
}
