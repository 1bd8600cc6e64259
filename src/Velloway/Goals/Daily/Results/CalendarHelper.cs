using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;

namespace Velloway.Goals.Daily.Results;

public static class CalendarHelper
{
    /// <summary>
    /// A new deal of a day's challenge, the minimum date standing for today. The deal engine chooses its cards; the
    /// settings record is taken for its callers' sake and not read.
    /// </summary>
    public static SolitaireGame GetCalendarGame(GameSettings settings, DateTime day) => new()
    {
        Mode = SolitaireMode.DailyChallenges,
        IsOneCardSet = Injector.Get<SettingsModel>().GetValue<bool>(Setting.DealOneCard),
        Payload = JsonConvert.SerializeObject(new DailyChallengesPayload
        {
            DateTime = day == DateTime.MinValue ? Clock.Today : day,
            CalendarTryEarnPoints = 1,
        }),
    };
}
