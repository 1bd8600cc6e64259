/*
 * Defines the soak command and turns its result into output and an exit code. Create binds the two
 * options to Run, which builds a Soak from the seed, plays the requested actions and prints
 * progress. A clean run prints the summary and any warnings and returns 0. A SoakFailure sends the
 * evidence to standard error and returns 1, while other exceptions pass through once the soak is
 * disposed.
 */
using System.CommandLine;

namespace Velloway.Tools.Soak;

/// <summary>Plays the real game headless as a restless player, and stops at the first sign that it loses or breaks something.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Chooses every action; the same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = "How many actions to play.", DefaultValueFactory = _ => 10_000 };
        var command = new Command("soak", "Plays the game headless, mixing sensible moves with random input, quits and crashes.") { seed, actions };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(actions)));
        return command;
    }

    static int Run(int seed, int actions)
    {
        var soak = new Soak(seed);
        try
        {
            soak.Play(actions, progress => Console.WriteLine(progress));
            Console.WriteLine(soak.Summary);
            if (soak.Warnings.ToList() is { Count: > 0 } warnings)
                Console.WriteLine("The game's warnings:\n  " + string.Join("\n  ", warnings));
            return 0;
        }
        catch (SoakFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            Console.Error.WriteLine("The last actions:\n  " + string.Join("\n  ", soak.Recent));
            Console.Error.WriteLine("The game's last words:\n  " + string.Join("\n  ", soak.RecentLog));
            // The name depends on the seed alone, so another failure with that seed uses the same
            // path in the working directory.
            string picture = Path.GetFullPath($"soak-{seed}-failure.png");
            soak.SaveScreenshot(picture);
            Console.Error.WriteLine($"The screen at that moment: {picture}");
            // A failure at action 41 prints 42, so the repeated run includes the failing action.
            Console.Error.WriteLine($"To repeat it: soak --seed {seed} --actions {failure.Action + 1}");
            return 1;
        }
        finally
        {
            // Disposal waits until here because the catch block still reads the soak's actions,
            // log and screen.
            soak.Dispose();
        }
    }
}
