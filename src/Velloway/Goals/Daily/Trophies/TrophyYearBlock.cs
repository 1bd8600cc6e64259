/*
 * Builds one year's shelf in two steps: Create lays out an empty heading and grid, then SetYear
 * fills them from the store. SetYear may run again on the same block, since it removes the old
 * months first. The entries list and the grid's children change together, in calendar order.
 */
using System.Globalization;
using Velloway.Goals.Daily.Results;

namespace Velloway.Goals.Daily.Trophies;

/// <summary>One year of the trophy room: its heading over a shelf of its months, up to the present one.</summary>
public sealed class TrophyYearBlock : Component
{
    const float TrophyHeight = 250;

    readonly List<TrophyStats> entries = [];
    Label yearLabel = null!;
    Node container = null!;

    public int CurrentYear { get; private set; }

    public IReadOnlyList<TrophyStats> Entries => entries;

    /// <param name="view">What shows the shelf: only the months near it are drawn.</param>
    public static TrophyYearBlock Create(int columns, Node view)
    {
        var block = new TrophyYearBlock();
        block.yearLabel = Text.Heading("");
        block.container = new Node("Shelf").Carrying(new Grid
        {
            Columns = columns,
            CellSize = new(0, TrophyHeight + Theme.BodySize * 1.4f + Theme.CaptionSize * 1.4f),
            Spacing = new(0, Theme.WideGap),
            Padding = Insets.Symmetric(0, Theme.Gap),
        });
        block.container.Add(new Culling(view));
        Column(block.yearLabel.Node, block.container).Spaced(Theme.Gap / 2).Named("Year").Carrying(block);
        return block;
    }

    public void SetYear(int year, IOManager store)
    {
        CurrentYear = year;
        yearLabel.Text = year.ToString(CultureInfo.InvariantCulture);
        // The component sits on the picture inside the entry, so the outer Entry node is
        // destroyed, which takes the board and both labels with it.
        foreach (var entry in entries)
            entry.Entry.Destroy();
        entries.Clear();
        for (int month = 1; month <= 12; month++)
        {
            var first = new DateTime(year, month, 1);
            // On 15 March this year, January to March are added and April ends the loop; a later
            // year gets no entries.
            if (first > Clock.Today)
                break;
            var entry = TrophyStats.Create(TrophyHeight);
            container.AddChild(entry.Entry);
            var results = store.CreateTournamentData(month, year);
            entry.Date = first;
            entry.SetTrophy(month, results.Medal, results.PointsPerDay);
            entries.Add(entry);
        }
    }
}
