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
    public Node Entry => Node.Parent?.Parent ?? Node;

    static readonly string[] MonthTexts = [.. Enumerable.Range(1, 12).Select(month => ((MonthNames)month).ToString())];

    const float ShelfHeight = 18;
    const float BrassEdge = 4;

    /// <summary>An entry as wide as its place on the shelf.</summary>
    public static TrophyStats Create(float trophyHeight)
    {
        var picture = new Node("Trophy").Fill(new Insets(Bottom: ShelfHeight));
        var stats = On<TrophyStats>(picture);
        // Side by side, the boards of the entries make one shelf along the row.
        var shelf = new Node("Shelf").Tall(trophyHeight).With(
            new Node("Board").DockBottom(ShelfHeight).Carrying(new Box(Theme.Header) { Sheen = 0.3f }).With(
                new Node("Edge").DockTop(BrassEdge).Carrying(new Box(Theme.Brass))),
            picture);
        // Every month is set at the size that the longest name needs, so that a shelf's names read alike.
        stats.monthLabel = SizedForLongest.On(Text.Strong(""), MonthTexts);
        stats.pointsLabel = Text.Caption("");
        stats.monthLabel.Wraps = stats.pointsLabel.Wraps = false;
        // Kept as one picture, which moves with the shelves as they scroll.
        Column(shelf, stats.monthLabel.Node, stats.pointsLabel.Node).Spaced(0).Named("Month").Carrying(new DrawingCache());
        return stats;
    }

    public void SetTrophy(int month, MedalType level, int[] pointsPerDay)
    {
        SetTrophy(month, level);
        monthLabel.Text = ((MonthNames)month).ToString();
        pointsLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{pointsPerDay.Sum()}/{pointsPerDay.Length}");
    }
}
