using System.Globalization;

namespace Velloway.Tools.WinScript;

/// <summary>
/// One move of the winning play, as the solver names it, its gesture in window pixels, how long the table took to come to rest
/// after it, and what the game kept of the table once it had: the snapshot of every pile and the number of steps in its log.
/// </summary>
sealed record ScriptedMove(string Move, Point From, Point To, float Pause, string Table, int Steps)
{
    public bool IsTap => From == To;

    /// <summary>The line of the win script: <c>tap X Y PAUSE</c> or <c>drag X Y X Y PAUSE</c>.</summary>
    public string Line => IsTap ? $"tap {From} {Format(Pause)}" : $"drag {From} {To} {Format(Pause)}";

    static string Format(float seconds) => seconds.ToString("0.00", CultureInfo.InvariantCulture);
}
