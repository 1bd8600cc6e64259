namespace Velloway.Tools.Deals;

/// <summary>One thing a player does. The game counts each as one move, draws and waste turns included.</summary>
readonly record struct Move(Move.Kinds Kind, PlayingCard Card = default, int From = 0, int To = 0)
{
    /// <summary>Stands for the waste where a tableau pile's index is expected.</summary>
    public const int Waste = -1;

    public enum Kinds
    {
        Draw,
        TurnWaste,
        ToTableau,
        ToFoundation,
    }

    public static Move Draw => new(Kinds.Draw);

    public static Move TurnWaste => new(Kinds.TurnWaste);

    public static Move ToTableau(PlayingCard card, int from, int to) => new(Kinds.ToTableau, card, from, to);

    public static Move ToFoundation(PlayingCard card, int from) => new(Kinds.ToFoundation, card, from);

    /// <summary>The move as a proof writes it: <c>D</c>, <c>R</c>, <c>7H&gt;3</c> or <c>AS&gt;F</c>.</summary>
    public override string ToString() => Kind switch
    {
        Kinds.Draw => "D",
        Kinds.TurnWaste => "R",
        Kinds.ToTableau => $"{Card}>{To + 1}",
        _ => $"{Card}>F",
    };
}
