using Velloway.Foundation.Settings;
using Velloway.Harness;

namespace Velloway.Tools.Gallery;

/// <summary>
/// A screen of the running game: <paramref name="Arrange"/> gets a booted game and leaves it at the moment to show.
/// The gallery finds every public static property of this type, or of a sequence of it.
/// </summary>
sealed record Shot(string Name, Action<Game> Arrange)
{
    public GameOptions Options { get; init; } = new();

    /// <summary>For a picture of the middle of an animation, where things are rightly small or half off the screen.</summary>
    public bool IsInMotion { get; init; }

    /// <summary>Sets the screen up, hands it to <paramref name="look"/>, and gives what is wrong with its layout.</summary>
    public IReadOnlyList<string> Take(Vector2 size, Action<Game> look)
    {
        // A landscape picture is of a player who lets the window's shape decide.
        var orientation = size.X > size.Y ? Options.Orientation ?? GameSettings.OrientationType.Auto : Options.Orientation;
        using var game = Game.Boot(Options with { Size = size, Orientation = orientation });
        Arrange(game);
        if (!IsInMotion)
            game.Settle(seconds: 1.5f);
        look(game);
        return IsInMotion ? [] : [.. LayoutAudit.Findings()];
    }
}
