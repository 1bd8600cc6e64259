using Velloway.Table.Cards;

namespace Velloway.Table.View;

/// <summary>The table with no saved game behind it: nothing to wait for, nothing to lay out, nothing kept.</summary>
sealed class NoResume : ITableResume
{
    public static readonly NoResume Instance = new();

    public bool LoadSuccess => true;

    public bool IsDataInMatch => false;

    public void SaveDataCardInMatch(bool change, CardItem? from, CardItem? to)
    {
    }

    public IEnumerable<Wait> LoadContinueMatch() => [];
}
