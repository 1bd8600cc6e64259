namespace Velloway.Events.Roulette;

/// <summary>The turning wheel: its six prize sectors, in order, and the spinner that turns them.</summary>
public sealed class RouletteWheelVC : Component
{
    IReadOnlyList<RouletteRewardComponent> sectors = [];

    public IReadOnlyList<RouletteRewardComponent> Sectors => sectors;

    public RouletteSpinner Spinner => Node.Get<RouletteSpinner>()!;

    public bool IsSpinning => Spinner.IsSpinning;

    protected override void OnCreate() => sectors = [.. Node.GetAllBelow<RouletteRewardComponent>(includeInactive: true)];

    /// <summary>A table of other than one row per sector leaves the sectors as they are.</summary>
    public void Init(IReadOnlyList<RouletteReward>? rewards)
    {
        if (rewards is null || rewards.Count == 0 || rewards.Count != sectors.Count)
            return;
        for (int i = 0; i < sectors.Count; i++)
            sectors[i].Init(rewards[i]);
    }

    public void StartSpin() => Spinner.Spin();

    public void StopSpin(int sectorIndex)
    {
        Spinner.TargetSector = sectorIndex;
        Spinner.Stop();
    }
}
