namespace Velloway.Table.Hud.Legacy;

/// <summary>The older status bar of moves, time and score. It hides its parts when it starts, and nothing shows them again.</summary>
public sealed class StatusBar : Component
{
    public const int MaxMoves = 999;

    public Node? ContainerIndication { get; init; }

    public Node? IndicationWinning { get; init; }

    public Node? IndicationWinningTemporary { get; init; }

    public Node? IndicationDaily { get; init; }

    public Node? MoveTextContainer { get; init; }

    public Node? TimeTextContainer { get; init; }

    public Node? ScoreTextContainer { get; init; }

    public Label? MoveText { get; init; }

    public Label? TimeText { get; init; }

    public Label? ScoreText { get; init; }

    public Button? ButtonIndication { get; init; }

    public int Move { get; private set; }

    public int Time { get; private set; }

    public int Score { get; private set; }

    protected override void OnStart()
    {
        foreach (var part in (ReadOnlySpan<Node?>)[ContainerIndication, MoveTextContainer, TimeTextContainer, ScoreTextContainer])
            part?.Active = false;
    }
}
