using Velloway.Foundation.Config;

namespace Velloway.Progress.Levels;

/// <summary>The widths of the road's bands, level by level, as shipped.</summary>
public static class ExpRoad
{
    /// <summary>The remote setting that replaces the road.</summary>
    public const string Key = "exp_road";

    static readonly int[] Widths =
    [
        100, 110,
        220, 220, 220, 220, 330,
        450, 450, 450, 450,
        600, 600, 600, 600,
        750, 750, 750, 750,
        900, 900, 900, 900,
        1050, 1050, 1100, 1100,
        1250, 1250, 1300, 1300, 1350, 1350, 1400, 1400, 1450, 1450, 1500, 1500, 1550, 1550,
        1600, 1600, 1650, 1650, 1700, 1700, 1750, 1750, 1800, 1800, 1850, 1850, 1900, 1900,
    ];

    /// <summary>A fresh copy, since configuring a road rewrites its list.</summary>
    public static List<int> Default() => [.. Widths];

    /// <summary>The widths that remote configuration gives, else the shipped ones. The road itself refuses widths it cannot use.</summary>
    public static List<int> Remote() => RemoteConfigStore.Instance.Get<List<int>?>(Key, null) ?? Default();
}
