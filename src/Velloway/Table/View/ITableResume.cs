using Velloway.Table.Cards;

namespace Velloway.Table.View;

/// <summary>
/// The game in progress kept for the next start, as the table view sees it. With none registered there is nothing to
/// restore and nothing is kept.
/// </summary>
public interface ITableResume
{
    /// <summary>Whether the saved game has been read (or found missing); until then the view's moves do nothing.</summary>
    bool LoadSuccess { get; }

    /// <summary>A saved game waits to be laid out instead of a deal.</summary>
    bool IsDataInMatch { get; }

    /// <summary>Keeps the table as it is now, and the controller's counters with it.</summary>
    void SaveDataCardInMatch(bool change, CardItem? from, CardItem? to);

    /// <summary>Lays the saved game out on the table's cards.</summary>
    IEnumerable<Wait> LoadContinueMatch();
}
