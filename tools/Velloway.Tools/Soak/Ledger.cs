using Velloway.Goals.Daily.Results;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;

namespace Velloway.Tools.Soak;

/// <summary>The player's progress as numbers that may only grow, read from the running game.</summary>
readonly record struct Ledger(int Exp, int Level, int Wins, int DayPoints, int Owned)
{
    /// <summary>What the game holds now; the day points of every month that the clock has passed through.</summary>
    public static Ledger Read(IEnumerable<(int Month, int Year)> months)
    {
        var player = Injector.Get<PlayerModel>();
        var results = Injector.Get<IOManager>();
        int points = months.Sum(month => results.LoadMonthRanking(month.Month, month.Year).Sum());
        return new(player.Exp, player.Level, StatsSettings.Instance.CountWonGame, points, player.Inventory.Sum(feature => feature.Quantity));
    }

    /// <summary>The first number that fell, if one did.</summary>
    public string? FellFrom(Ledger before) =>
        Exp < before.Exp ? $"experience fell from {before.Exp} to {Exp}"
        : Level < before.Level ? $"the level fell from {before.Level} to {Level}"
        : Wins < before.Wins ? $"wins fell from {before.Wins} to {Wins}"
        : DayPoints < before.DayPoints ? $"day points fell from {before.DayPoints} to {DayPoints}"
        : null;
}
