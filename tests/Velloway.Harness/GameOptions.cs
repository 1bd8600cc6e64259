using Velloway.Foundation.Settings;

namespace Velloway.Harness;

/// <summary>How the harness starts the game. The default is a new player's first launch.</summary>
public sealed record GameOptions
{
    public Vector2 Size { get; init; } = new(540, 960);

    public bool IsDevelopment { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A JSON object that overlays the shipped configuration, or a web address that serves one.</summary>
    public string? Config { get; init; }

    public string? Link { get; init; }

    /// <summary>
    /// The screen orientation the player has chosen before this boot; none is a new player's, who plays in portrait. A
    /// landscape window needs <c>Auto</c> or <c>Landscape</c>, or the game turns it upright.
    /// </summary>
    public GameSettings.OrientationType? Orientation { get; init; }

    /// <summary>The files of the first boot, such as a fixture that fails; a restart or a crash comes back on the machine's own.</summary>
    public IFileSystem? FileSystem { get; init; }

    /// <summary>Runs once, before the first boot: the place to write stored files and preference keys, or to set the clock.</summary>
    public Action<Game>? BeforeBoot { get; init; }
}
