/*
 * Builds the sounds command, whose action masters each clip of the score to its own loudness,
 * writes it as a WAV named after the clip and prints the path once the file is written.
 */
using System.CommandLine;

namespace Velloway.Tools.Sounds;

/// <summary>Renders the score to WAV files. The same code always writes the same files.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "Where the clips go.",
            DefaultValueFactory = _ => new("assets/audio"),
        };
        var command = new Command("sounds", "Synthesises the game's sound effects.") { folder };
        command.SetAction(result =>
        {
            var target = result.GetRequiredValue(folder);
            // Makes missing parent folders too and leaves an existing folder alone; WaveFile
            // creates only the file.
            target.Create();
            foreach (var clip in Score.Clips())
            {
                string path = Path.Combine(target.FullName, clip.Name + ".wav");
                WaveFile.Write(Mastering.Master(clip.Mix, clip.Loudness), path);
                Console.WriteLine(path);
            }
        });
        return command;
    }
}
