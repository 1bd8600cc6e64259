using System.Globalization;
using System.Text;

namespace Velloway.Tools.Bench;

/// <summary>One row of the report: the game's value beside the bare window's, and the most the game may be, as a ratio.</summary>
sealed record Measure(string Name, string Unit, double Game, double Bare, double Bound)
{
    /// <summary>Not a number when either side went unmeasured, so that it cannot pass for a ratio that holds.</summary>
    public double Ratio => Bare > 0 && double.IsFinite(Game) ? Game / Bare : double.NaN;

    public bool Holds => Ratio <= Bound;

    /// <summary>The rows as a table, and a last line that says how many bounds hold.</summary>
    public static string Table(IReadOnlyList<Measure> measures)
    {
        string[] heading = ["measure", "game", "bare window", "ratio", "bound", ""];
        var rows = measures.Select(measure => (string[])
        [
            measure.Name,
            Amount(measure.Game, measure.Unit),
            Amount(measure.Bare, measure.Unit),
            double.IsNaN(measure.Ratio) ? "-" : Number(measure.Ratio, "0.000"),
            $"<= {Number(measure.Bound, "0.###")}",
            measure.Holds ? "holds" : "MISSED",
        ]).Prepend(heading).ToList();
        var widths = Enumerable.Range(0, heading.Length).Select(column => rows.Max(row => row[column].Length)).ToArray();
        var text = new StringBuilder();
        foreach (var row in rows)
            text.AppendLine(string.Join("  ", row.Select((cell, column) => column == 0 ? cell.PadRight(widths[column]) : cell.PadLeft(widths[column]))).TrimEnd());
        int holding = measures.Count(measure => measure.Holds);
        text.Append(CultureInfo.InvariantCulture, $"{holding} of {measures.Count} bounds hold.");
        return text.ToString();
    }

    static string Amount(double value, string unit) => double.IsFinite(value) ? $"{Number(value, "0.00")} {unit}" : "-";

    static string Number(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
