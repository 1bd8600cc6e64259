/*
 * Checks how a save is judged after the program was killed in the middle of play. The judging
 * tests give KillVerdict.Judge the script, the moves sent, the moves still pending and a save
 * built by Kept, then compare how far the table and the deal lag and which faults are named. The
 * last test works from the other end: it writes a data folder and reads it back with
 * SavedGame.Read. Script and Start are shared and never altered; variations are made with
 * arguments or with expressions.
 */
using Velloway.Tools.KillTest;
using Velloway.Tools.WinScript;

namespace Velloway.Tests.Tools;

public class KillTestTests
{
    // Four moves, each leaving a table of its own and one more step for undo.
    static readonly ScriptedMove[] Script =
        [.. Enumerable.Range(1, 4).Select(move => new ScriptedMove($"m{move}", new(move, 0), new(move, 9), 0.3f, $"table {move}", move))];

    /// <summary>
    /// Kept copies this into its saves, so progress differs from the start only where a test
    /// changes it.
    /// </summary>
    static readonly PlayerProgress Start = new(Experience: 40, Level: 2, Wins: 0, GamesPlayed: 1);

    /// <summary>
    /// Without a table argument the text matches what the scripted move of that number leaves, or
    /// is empty for no moves. Passing one makes text and count disagree. Steps equals tableMoves
    /// because move n of the script leaves n steps for undo.
    /// </summary>
    static SavedGame Kept(int tableMoves, int dealMoves, string? table = null) => new()
    {
        TableMoves = tableMoves,
        DealMoves = dealMoves,
        Table = table ?? (tableMoves > 0 ? $"table {tableMoves}" : ""),
        Steps = tableMoves,
        Progress = Start,
    };

    // The table may lack the last move; the deal's file the last two, or those of its pending write when more were let go meanwhile.
    [Theory]
    [InlineData(3, 0, 3, 2, 0, 1, "")]
    [InlineData(4, 0, 3, 2, 1, 2, "")]
    [InlineData(1, 0, 0, 0, 1, 1, "")]
    [InlineData(4, 3, 4, 1, 0, 3, "")]
    [InlineData(4, 2, 4, 1, 0, 3, "4 moves were played, 2 of them in the last moments, but the deal counts 1")]
    [InlineData(4, 4, 2, 4, 2, 0, "4 moves were played, but the table keeps 2")]
    [InlineData(2, 0, 3, 3, 0, 0, "the table is saved after 3 moves, but only 2 were played")]
    public void A_kill_may_take_back_the_last_move_from_the_table(int sent, int pending, int table, int deal, int behind, int dealBehind, string fault)
    {
        // With 4 sent and the deal at 1, the lag of 3 is accepted when 3 moves were pending but is
        // a fault when 2 were. Pending moves do not excuse the table: at 2 after 4 sent it is a
        // fault even with 4 pending. A save ahead of the moves played counts as a lag of 0, not a
        // negative one.
        var (measured, dealMeasured, faults) = KillVerdict.Judge(Script, sent, pending, Kept(table, deal), Start, winsBeforeDeal: 0);

        Assert.Equal((behind, dealBehind), (measured, dealMeasured));
        if (fault.Length == 0)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void A_table_that_the_moves_do_not_leave_or_that_lost_steps_is_a_fault()
    {
        // The counts agree here, so only the text can give the save away. "table 2" belongs to an
        // earlier move and is named as such, while "table 9" matches none of the four.
        var (_, _, older) = KillVerdict.Judge(Script, 3, 0, Kept(3, 3, table: "table 2"), Start, winsBeforeDeal: 0);
        var (_, _, strange) = KillVerdict.Judge(Script, 3, 0, Kept(3, 3, table: "table 9"), Start, winsBeforeDeal: 0);
        var (_, _, fewerSteps) = KillVerdict.Judge(Script, 3, 0, Kept(3, 3) with { Steps = 2 }, Start, winsBeforeDeal: 0);

        Assert.Equal(["the saved table is not the one after its 3 moves, but the one after 2 moves"], older);
        Assert.Equal(["the saved table is not the one after its 3 moves, but none that the moves leave"], strange);
        Assert.Equal(["the table after 3 moves keeps 2 steps for undo instead of 3"], fewerSteps);
    }

    [Fact]
    public void A_win_that_reached_the_disk_keeps_the_whole_deal_but_no_progress_may_fall()
    {
        var won = Kept(0, 0) with { IsDealWon = true, Progress = Start with { Wins = 1, Experience = 35 } };
        // Killed as the table was cleared, after the win was counted but before the deal's file said so.
        var counted = Kept(0, 0) with { Progress = Start with { Wins = 1 } };

        // The table holds 0 of 4 moves, yet the lag is 0 because the deal is won. The one fault
        // left is the experience that fell.
        var (behind, _, faults) = KillVerdict.Judge(Script, Script.Length, 0, won, Start, winsBeforeDeal: 0);
        // IsDealWon is unset, but 1 win against 0 before the deal shows that the win was counted,
        // so the empty table is accepted.
        var (_, _, none) = KillVerdict.Judge(Script, Script.Length, 0, counted, counted.Progress, winsBeforeDeal: 0);
        // Neither sign of a win is present, so the same empty table is now a fault.
        var (_, _, unwon) = KillVerdict.Judge(Script, Script.Length, 0, Kept(0, 0), Start, winsBeforeDeal: 0);

        Assert.Equal(0, behind);
        Assert.Equal(["experience fell from 40 to 35"], faults);
        Assert.Empty(none);
        Assert.Contains("4 moves were played, but the table keeps 0", unwon);
    }

    [Fact]
    public void The_data_folder_is_read_as_the_next_start_finds_it()
    {
        var folder = Directory.CreateTempSubdirectory("kill-test-");
        try
        {
            string Put(string path, string text)
            {
                string full = Path.Combine(folder.FullName, path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                File.WriteAllText(full, text);
                return full;
            }
            Put("current_game.json", """{"State":4,"Mode":1,"_desk":"KS","Moves":7}""");
            // StatsGame holds JSON inside a string, and its two members hold JSON inside strings
            // again, hence the doubled escapes.
            Put("prefs/preferences.json", """
                {
                  "P.Exp": 120,
                  "P.Level": 3,
                  "StatsGame": "{\"gamesWonData\":\"{\\\"private_ad\\\":[1,0,2]}\",\"gamesPlayedData\":\"{\\\"private_ad\\\":[4,1,0]}\"}",
                  "StatusInMatch": "{\"score\":5,\"move\":6}",
                  "ClickCard": "{\"id\":0,\"dataCardResumes\":[{\"id\":1},{\"id\":2}]}",
                  "DataInMatch": "[{\"id\":-100}]"
                }
                """);
            Put("damaged/current_game.json", "{");
            Put("logs/velloway.log", "10:00 [Info] started\n10:01 [Error] the table broke\n");

            var saved = SavedGame.Read(folder.FullName);

            Assert.Equal((7, true, 6, 2, """[{"id":-100}]"""), (saved.DealMoves, saved.IsDealWon, saved.TableMoves, saved.Steps, saved.Table));
            // Wins and games played are sums over the arrays: 1 + 0 + 2 gives 3, and 4 + 1 + 0
            // gives 5.
            Assert.Equal(new PlayerProgress(120, 3, 3, 5), saved.Progress);
            // The broken copy under damaged is listed by name only and does not disturb the
            // readable one in the root.
            Assert.Equal(["current_game.json"], saved.SetAside);
            Assert.Equal(["10:01 [Error] the table broke"], saved.LoggedErrors);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
