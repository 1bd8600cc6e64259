/*
 * Checks that an exception caught by Log.Guard is written to the crash file as one JSON line,
 * while an error logged as plain text is not.
 */
using Newtonsoft.Json.Linq;
using Velloway.Services.Analytics;

namespace Velloway.Tests.Services.Analytics;

public class CrashReportTests
{
    [Fact]
    public void A_failure_with_its_stack_becomes_one_report_and_plain_errors_do_not()
    {
        using var game = Game.Blank();

        Log.Error("A plain error");
        // The exception is really thrown because one that is only constructed has no stack trace
        // to report.
        Log.Guard(() => throw new InvalidOperationException("The deck ran out"));

        Disk.Files.Drain();
        var reports = File.ReadAllLines(Disk.Files.PathOf(CrashReports.FilePath)).Select(JObject.Parse).ToList();
        var report = Assert.Single(reports);
        Assert.Equal("System.InvalidOperationException: The deck ran out", (string)report["error"]!);
        Assert.StartsWith("   at ", (string)report["stack"]!, StringComparison.Ordinal);
        // Both still count as logged errors.
        Assert.Equal(2, game.TakeErrors().Count);
    }
}
