/*
 * Checks both ways of logging an event, by name with a map and as a built AnalyticEvent, along
 * with the retention call, against the game's trace and the analytics file.
 */
using Velloway.Services.Analytics;

namespace Velloway.Tests.Services.Analytics;

public class GameEventsLoggerTests
{
    [Fact]
    public void An_event_with_a_map_is_traced_as_compact_json_and_written_as_one_line()
    {
        using var game = Game.Blank();

        GameEventsLogger.LogEvent("ab_experiment", new Dictionary<string, string> { ["cohort"] = "b" });
        GameEventsLogger.LogEvent(new AnalyticEvent("use_undo").Add("undo", 2).Add(AnalyticParams.New("card_1", true)));
        GameEventsLogger.LogRetention("d0_retention");

        Assert.Contains(game.Logged, entry => entry.Message == """[GameEventsLogger] LogEvent :: ab_experiment = {"cohort":"b"}""");
        // The built event reaches the file but leaves no trace message.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("use_undo", StringComparison.Ordinal));
        var lines = AnalyticsLog.Read();
        Assert.Equal(["ab_experiment", "use_undo", "d0_retention"], lines.Select(line => line.Name));
        // Values are stored as text, so true becomes "True".
        Assert.Equal(new Dictionary<string, string> { ["undo"] = "2", ["card_1"] = "True" }, lines[1].Params);
    }
}
