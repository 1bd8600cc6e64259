/*
 * Builds the command that generates each seed list in turn, overwrites that list's file in the
 * chosen folder and prints a summary of its deals.
 */
using System.CommandLine;

namespace Velloway.Tools.Deals;

/// <summary>Writes every seed list. The same code always writes the same files.</summary>
static class DealsCommand
{
    public static Command Create()
    {
        // A relative path, the default included, is resolved against the working directory.
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "Where the lists go.",
            DefaultValueFactory = _ => new("assets/configs/seeds"),
        };
        var command = new Command("deals", "Makes the lists of winnable deals.") { folder, ProveCommand.Create() };
        command.SetAction(result =>
        {
            var target = result.GetRequiredValue(folder);
            // Must come before the writes, which fail if the folder is missing; an existing folder
            // keeps its other files.
            target.Create();
            foreach (var list in SeedList.All)
                Write(list, target);
        });
        return command;
    }

    static void Write(SeedList list, DirectoryInfo folder)
    {
        var deals = DealGenerator.Generate(list);
        File.WriteAllText(Path.Combine(folder.FullName, list.FileName), SeedFile.Format(list, deals));

        // The average is a double, so the division keeps its fraction: 7.5 wins per deal out of 10
        // tries would print as 75%.
        double share = deals.Average(deal => deal.WinningMoveCounts.Length) / RatedDeal.Tries;
        double moves = deals.Average(deal => deal.Difficulty.MedianMoves);
        Console.WriteLine($"{list.FileName}: {deals.Length} deals, won in {share:0%} of tries, in about {moves:0} moves");
    }
}
