using System.Globalization;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>The star at the bar's left end, with the month's points so far: 12/31.</summary>
public sealed class ProgressMarkerCoin : ProgressMarker
{
    public override void SetValues(int earned, int total)
    {
        SetProgressPlace(0);
        SetText(string.Create(CultureInfo.InvariantCulture, $"{earned}/{total}"));
    }
}
