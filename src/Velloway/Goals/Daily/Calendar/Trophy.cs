using Velloway.Goals.Daily.Art;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>A month's trophy at a medal. A month without a medal shows the grey ghost of its trophy.</summary>
public class Trophy : Component
{
    static readonly TrophyData[] Pictures =
    [
        .. from month in Enumerable.Range(1, 12)
           from level in (MedalType[])[MedalType.Bronze, MedalType.Silver, MedalType.Gold]
           select new TrophyData((MonthNames)month, level, TrophyArt.Of(month, ToMetal(level))),
    ];

    Picture picture = null!;

    /// <summary>One picture for each month and medal.</summary>
    public IReadOnlyList<TrophyData> Library => Pictures;

    public Picture Picture => picture;

    public MedalType Level { get; private set; }

    public int Month { get; private set; }

    /// <summary>Puts a trophy on a node of the given size.</summary>
    public static T On<T>(Node node) where T : Trophy, new()
    {
        var trophy = new T { picture = new Picture() };
        trophy.picture.Fit = PictureFit.Contain;
        node.Carrying(trophy.picture, trophy);
        return trophy;
    }

    public void SetTrophy(int month, MedalType level)
    {
        (Month, Level) = (month, level);
        if (month is < 1 or > 12)
        {
            picture.Sprite = null;
            return;
        }
        // No medal looks the bronze trophy up, and shows it unwon.
        var entry = Library.FirstOrDefault(data => (int)data.Month == month && data.Level == (level == MedalType.None ? MedalType.Bronze : level));
        picture.Sprite = level == MedalType.None ? TrophyArt.Silhouette(month) : entry?.Sprite;
        picture.Color = Color.White;
    }

    static Metal ToMetal(MedalType level) => level switch
    {
        MedalType.Gold => Metal.Gold,
        MedalType.Silver => Metal.Silver,
        _ => Metal.Bronze,
    };
}
