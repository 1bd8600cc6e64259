using System.Globalization;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>The date of the daily challenge on the table, in the player's own order of day and month.</summary>
public sealed class DailyChallengeLabel : Component
{
    Label text = null!;

    public string DateText => text.Text;

    // The label hides its text, not itself, so that the table can still find it to show it.
    public bool IsShown => text.Node.Active;

    public static DailyChallengeLabel Create()
    {
        var label = new DailyChallengeLabel { text = Text.OnFelt("", Theme.CaptionSize) };
        label.text.Wraps = false;
        new Node("Daily challenge date").Carrying(label).With(label.text.Node.Fill());
        return label;
    }

    protected override void OnCreate() => Hide();

    public void Show(DateTime date)
    {
        text.Text = Format(date, CultureInfo.CurrentCulture);
        text.Node.Active = true;
    }

    public void Hide() => text.Node.Active = false;

    /// <summary>Month, day and two-digit year, with slashes even where the culture writes dots.</summary>
    public static string Format(DateTime date, CultureInfo culture) => date.ToString("MM/dd/yy", culture).Replace('.', '/');
}
