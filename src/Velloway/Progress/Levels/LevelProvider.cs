namespace Velloway.Progress.Levels;

/// <summary>The experience road: which level an experience reaches, and which experience a level spans. It never ends.</summary>
public sealed class LevelProvider
{
    const string Tag = nameof(LevelProvider);

    readonly List<LevelConfig> levels = [];

    /// <summary>Raised after every configuration, so that the player's level follows the new road.</summary>
    public event Action? UpdateEvent;

    public IReadOnlyList<LevelConfig> Levels => levels;

    /// <summary>
    /// Lays the road out from a list of band widths, or of the experience at which each band ends when
    /// <paramref name="sequence"/> is set; a list of widths is rewritten in place. Only a remote road replaces one laid out
    /// already. A road that is empty or has a band of no width is refused in favour of the shipped one.
    /// </summary>
    public void Configure(List<int> roadmap, bool sequence, bool remote)
    {
        if (!remote && levels.Count > 0)
            return;
        levels.Clear();
        if (!sequence)
            ToRunningSums(roadmap);
        if (!IsRising(roadmap))
        {
            Log.Warning($"[{Tag}] :: The road [{string.Join(", ", roadmap)}] has no usable bands; the shipped road is used.");
            roadmap = ExpRoad.Default();
            ToRunningSums(roadmap);
        }
        int from = 0;
        foreach (int to in roadmap)
        {
            levels.Add(new(levels.Count + 1, from, to));
            from = to;
        }
        UpdateEvent?.Invoke();
    }

    /// <summary>
    /// The level of the band that holds the experience; past the road, the level it would have if the road went on. Below the
    /// road's start, and on a road not yet laid out, the first level.
    /// </summary>
    public int GetLevel(int experience)
    {
        if (levels.Count == 0 || experience < levels[0].From)
            return 1;
        return (levels.Find(level => level.Contains(experience)) ?? levels[^1].Continue(experience)).Level;
    }

    /// <summary>The level's band; past the road, the last band carried on to it; with no road, one band that holds everything.</summary>
    public LevelConfig GetLevelConfig(int level)
    {
        if (levels.Count == 0)
            return new(0, 0, int.MaxValue);
        return levels.Find(config => config.Level == level) ?? levels[^1].Scale(level);
    }

    static void ToRunningSums(List<int> widths)
    {
        for (int i = 1; i < widths.Count; i++)
            widths[i] = unchecked(widths[i - 1] + widths[i]);
    }

    // Every band must have some width, or a level could never be reached or never be left; an overflow shows up here too.
    static bool IsRising(List<int> ends)
    {
        for (int i = 0; i < ends.Count; i++)
        {
            if (ends[i] <= (i == 0 ? 0 : ends[i - 1]))
                return false;
        }
        return ends.Count > 0;
    }
}
