using System.Globalization;

namespace Velloway.Foundation.Settings;

/// <summary>The day of the last session, kept in a preference key.</summary>
public static class Session
{
    public const string LastSessionKey = "last_session_time";
    public const string GamesWonKey = "number_of_games_won";

    /// <summary>
    /// The minimum date when none is stored or it does not parse. A new date is stored, and the day's wins counted
    /// from 0 again, only over one that is already there: a fresh install never gets the key.
    /// </summary>
    public static DateTime LastSessionTime
    {
        get
        {
            string text = Prefs.GetString(LastSessionKey);
            if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var time) || !Prefs.Has(LastSessionKey))
                return time == default ? DateTime.MinValue : time;
            // The damaged text is kept aside, and the minimum date stands in for it so that the next session still replaces it.
            Prefs.SetAside(LastSessionKey, "It is not a date.");
            Prefs.Set(LastSessionKey, DateTime.MinValue.ToString(CultureInfo.CurrentCulture));
            return DateTime.MinValue;
        }

        set
        {
            string text = value.ToString(CultureInfo.CurrentCulture);
            if (!Prefs.Has(LastSessionKey) || Prefs.GetString(LastSessionKey) == text)
                return;
            Prefs.Set(LastSessionKey, text);
            Prefs.Set(GamesWonKey, 0);
        }
    }
}
