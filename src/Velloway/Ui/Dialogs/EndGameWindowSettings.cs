namespace Velloway.Ui.Dialogs;

/// <summary>What the end of a won deal shows, and what runs when it has gone.</summary>
public sealed class EndGameWindowSettings(float winRate, Action<Window>? closeEvent) : IWindowSettings
{
    /// <summary>The share of players beaten, from 0 to 1.</summary>
    public float WinRate { get; } = winRate;

    public Action<Window>? CloseEvent { get; } = closeEvent;

    public override string ToString() => FormattableString.Invariant($"EndGameWindowParameter WinRate {WinRate}");
}
