using Newtonsoft.Json;
using Velloway.Goals.Actions;

namespace Velloway.Goals.Missions.DailyGoals;

/// <summary>Minutes of play: the game timer's seconds are counted, and each full minute is a step.</summary>
public sealed class PlayTimeMission : Mission
{
    const int SecondsPerMinute = 60;

    [JsonProperty("seconds")]
    int seconds;

    public override string Title => $"Play {Target} minutes";

    public override string Desc => "";

    public override void Reset()
    {
        base.Reset();
        seconds = 0;
    }

    protected override bool Condition(IMissionAction action)
    {
        if (action is not TimerTickAction)
            return false;
        int minutes = seconds / SecondsPerMinute;
        seconds++;
        return seconds / SecondsPerMinute != minutes;
    }
}
