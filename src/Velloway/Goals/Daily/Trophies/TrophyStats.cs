using System.Globalization;
using Velloway.Goals.Daily.Calendar;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Goals.Daily.Trophies;

/// <summary>One month on the trophy room's shelf: its trophy, its name and the days won of its days.</summary>
public sealed class TrophyStats : Trophy
{
    Label monthLabel = null!;
    Label pointsLabel = null!;

    /// <summary>The first day of its month.</summary>
    public DateTime Date { get; set; }

    public string MonthText => monthLabel.Text;

    public string PointsText => pointsLabel.Text;

    /// <summary>The entry as the shelf holds it: the trophy over its two lines.</summary>
    public Node Entry => Node.Parent ?? Node;

    public static TrophyStats Create(float width, float trophyHeight)
    {
        var picture = new Node("Trophy").Tall(trophyHeight);
        var stats = On<TrophyStats>(picture);
        stats.monthLabel = Text.Strong("");
        stats.pointsLabel = Text.Caption("");
        stats.monthLabel.Wraps = stats.pointsLabel.Wraps = false;
        Column(picture, stats.monthLabel.Node, stats.pointsLabel.Node).Spaced(0).Named("Month").Wide(width);
        return stats;
    }

    public void SetTrophy(int month, MedalType level, int[] pointsPerDay)
    {
        SetTrophy(month, level);
        monthLabel.Text = ((MonthNames)month).ToString();
        pointsLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{pointsPerDay.Sum()}/{pointsPerDay.Length}");
    }
}
