/*
 * Runs the prover over each deal of the named files and prints one line a deal: the seed and the
 * winning moves, or the seed alone when no win was found.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace Velloway.Tools.Deals;

/// <summary>Prints a winning game for every deal of some seed lists.</summary>
static class ProveCommand
{
    /// <summary>
    /// Ordered by severity, because the highest result over the files becomes the exit code: one
    /// bad file outweighs unproven deals.
    /// </summary>
    const int AllProven = 0;
    const int SomeUnproven = 1;
    const int BadFile = 2;

    public static Command Create()
    {
        var files = new Argument<FileInfo[]>("FILE")
        {
            Description = $"Seed lists, each with {SeedList.OneCard} or {SeedList.ThreeCards} in its name.",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command("prove", "Prints each deal's seed id and a game that wins it.") { files };
        command.SetAction(result => result.GetRequiredValue(files).Max(Prove));
        return command;
    }

    static int Prove(FileInfo file)
    {
        try
        {
            // The draw rule comes from the file's name; the rule stored with each deal is not
            // consulted.
            bool drawThree = SeedFile.IsDrawThree(file.Name);
            bool allProven = true;
            foreach (var deal in SeedFile.Parse(File.ReadAllText(file.FullName)))
            {
                // A malformed deck throws here and ends the file, after the lines of earlier deals
                // are already printed.
                string[]? proof = Prover.Prove(deal.Deck, drawThree);
                Console.WriteLine(string.Join(' ', [$"{deal.Seed}", .. proof ?? []]));
                allProven &= proof is not null;
            }
            return allProven ? AllProven : SomeUnproven;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or JsonException)
        {
            Console.Error.WriteLine($"{file}: {error.Message}");
            return BadFile;
        }
    }
}
