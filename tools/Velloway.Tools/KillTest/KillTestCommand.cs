/*
 * Defines the kill-test command and turns the outcome of a run into an exit code. Create declares
 * the arguments and passes their parsed values to Run, which checks the size, records the winning
 * play for it and lets KillRun play, kill and restart the program. Faults found in the saved data
 * are gathered and printed at the end, whereas a KillTestFailure ends the run at once.
 */
using System.CommandLine;
using Velloway.Tools.WinScript;

namespace Velloway.Tools.KillTest;

/// <summary>
/// Kills the real program at random moments of a new player's first deal and starts it again each time, checking that the next
/// start is clean, offers the unfinished deal, keeps its table to within a move, and never takes back any progress.
/// </summary>
static class KillTestCommand
{
    const int Passed = 0;
    const int Failed = 1;

    public static Command Create()
    {
        // The first word is the executable and the rest its arguments; RealWindow adds the data
        // folder and size after them.
        var program = new Argument<string[]>("PROGRAM") { Description = "How to start the program, such as dotnet velloway.dll.", Arity = ArgumentArity.OneOrMore };
        var kills = new Option<int>("--kills") { Description = "How many times to kill it.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Chooses every burst and moment; the same seed kills at the same points.", DefaultValueFactory = _ => 1 };
        var size = new Option<string>("--size") { Description = "The window's size.", DefaultValueFactory = _ => "540x960" };
        var work = new Option<string?>("--work") { Description = "Where to keep the players' data folders; a new temporary folder by default." };
        var command = new Command("kill-test", "Kills the real program at random moments of play, on the display that DISPLAY names, and checks what each next start finds.")
        {
            program, kills, seed, size, work,
        };
        command.SetAction(result => Run(result.GetRequiredValue(program), result.GetValue(kills), result.GetValue(seed),
            result.GetRequiredValue(size), result.GetValue(work)));
        return command;
    }

    static int Run(string[] program, int kills, int seed, string size, string? work)
    {
        if (!WinScriptCommand.TryParseSize(size, out var window))
        {
            Console.Error.WriteLine("The size is a width and a height, such as 540x960.");
            return Failed;
        }
        // KillRun names a folder in here for each new player, player-1, player-2 and so on, and
        // they are left in place afterwards.
        work ??= Directory.CreateTempSubdirectory("kill-test-").FullName;
        try
        {
            // The size goes in twice, parsed for the recorded play and as text for the program,
            // because the recorded mouse positions must fit the real window.
            var run = new KillRun(TwinTable.Record(window), program, size, work, seed);
            // Each kill is reported as it happens; faults wait in Failures until the loop is over.
            run.Run(kills, Console.WriteLine);
            foreach (string failure in run.Failures)
                Console.Error.WriteLine(failure);
            Console.WriteLine(run.Summary);
            // A single fault fails the command, however many kills went well.
            return run.Failures.Count == 0 ? Passed : Failed;
        }
        catch (KillTestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
    }
}
