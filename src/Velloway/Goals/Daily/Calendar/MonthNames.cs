namespace Velloway.Goals.Daily.Calendar;

/// <summary>The months, by their numbers; the trophy room labels its months with these names.</summary>
public enum MonthNames
{
    NotSet = 0,
    January = 1,
    February = 2,
    March = 3,
    April = 4,
    May = 5,
    June = 6,
    July = 7,
    August = 8,
    September = 9,
    October = 10,
    November = 11,
    December = 12,
}
