using System.Globalization;

namespace Velloway.Tools.Bench;

/// <summary>How the benchmark runs: the window's size, how long the table is left alone, and where the programs are.</summary>
/// <param name="Work">Where the data folders, frame logs and art of the run are kept.</param>
/// <param name="ToolProgram">This tool, which also opens the bare window; <see cref="Self"/> goes before its arguments.</param>
sealed record BenchSettings(Vector2 Size, TimeSpan Idle, DirectoryInfo Work, string GameProgram, string ToolProgram, IReadOnlyList<string> Self)
{
    public string SizeText => string.Create(CultureInfo.InvariantCulture, $"{Size.X}x{Size.Y}");

    /// <summary>This tool as it was started: its own program, or the runtime with the tool's assembly.</summary>
    public static (string Program, IReadOnlyList<string> Self) CurrentTool()
    {
        string program = Environment.ProcessPath ?? throw new InvalidOperationException("The tool cannot find itself.");
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? (program, [typeof(BenchSettings).Assembly.Location])
            : (program, []);
    }
}
