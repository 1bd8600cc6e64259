/*
 * Puts one slot's statistics on screen as nine labels. Create makes the labels empty, and Show
 * fills them from StatsSettings; it can be called again on the same labels, as the older screen
 * does after a reset. InOrder and Names are parallel lists matched by position, so a change to the
 * order of one must be made in the other.
 */
using System.Globalization;

namespace Velloway.Progress.Stats;

/// <summary>The texts that show one game type's statistics.</summary>
public sealed class StatsGroup
{
    const string None = "—";

    public required Label HighScores { get; init; }

    /// <summary>Fewest moves of a win.</summary>
    public required Label Moves { get; init; }

    public required Label GamesPlayed { get; init; }

    public required Label GamesWon { get; init; }

    public required Label WinRate { get; init; }

    public required Label ShortestTime { get; init; }

    public required Label CurrentWinning { get; init; }

    public required Label CurrentLosingStreak { get; init; }

    public required Label MaxWinningStreak { get; init; }

    /// <summary>Writes the statistics of a game type.</summary>
    public void Show(StatsSettings stats, int slot)
    {
        // Reads the slot without a range check, so it must be 0 to 5; the invariant culture keeps
        // the digits free of regional formatting.
        string Number(StatsType type) => stats.Get(type, slot).ToString(CultureInfo.InvariantCulture);
        HighScores.Text = Number(StatsType.TopScore);
        // Both 0 and the 9999 that fills unwon slots mean there is no best yet, so a dash appears
        // instead of a number.
        Moves.Text = stats.Get(StatsType.Moves, slot) is 0 or StatsSettings.NoMoves ? None : Number(StatsType.Moves);
        GamesPlayed.Text = Number(StatsType.GamesPlayed);
        GamesWon.Text = Number(StatsType.GamesWon);
        // The rate is stored as a whole percentage and not worked out here, so RefreshWinRates has
        // to run first: 3 wins of 4 are stored as 75 and shown as "75%".
        WinRate.Text = Number(StatsType.WinRate) + "%";
        ShortestTime.Text = StringsConvert.ConvertToMinutesSeconds(stats.Get(StatsType.ShortestTime, slot));
        CurrentWinning.Text = Number(StatsType.CurrentWinningStreak);
        CurrentLosingStreak.Text = Number(StatsType.CurrentLosingStreak);
        MaxWinningStreak.Text = Number(StatsType.MaxWinningStreak);
    }

    /// <summary>The texts in the order of the statistics' names.</summary>
    public IReadOnlyList<Label> InOrder =>
        [HighScores, Moves, GamesPlayed, GamesWon, WinRate, ShortestTime, CurrentWinning, CurrentLosingStreak, MaxWinningStreak];

    /// <summary>The names of the statistics, as <see cref="InOrder"/> lists their texts.</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["Best score", "Fewest moves", "Games played", "Games won", "Win rate", "Fastest win", "Winning streak", "Losing streak", "Best streak"];

    public static StatsGroup Create()
    {
        // A function and not a shared label, because each statistic needs an instance of its own
        // to hold its text.
        Label Value() => new Label("") { Font = Font.Bold, FontSize = Theme.BodySize, Wraps = false }.Tinted(Theme.PanelText);
        return new StatsGroup
        {
            HighScores = Value(),
            Moves = Value(),
            GamesPlayed = Value(),
            GamesWon = Value(),
            WinRate = Value(),
            ShortestTime = Value(),
            CurrentWinning = Value(),
            CurrentLosingStreak = Value(),
            MaxWinningStreak = Value(),
        };
    }
}
