namespace Velloway.Goals.Daily.Legacy;

/// <summary>A month view that a sliding strip can hold.</summary>
public interface ICalendarMonthView
{
    void UpdateRankingData();

    Node GetTransform();
}
