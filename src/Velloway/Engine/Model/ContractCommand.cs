namespace Velloway.Engine.Model;

/// <summary>One engine action in plain terms, as hints, solutions and the autoplayer speak of it.</summary>
public sealed class ContractCommand(ContractCommand.State action, int idFrom, int idTo)
{
    public const int None = -1;

    public enum State
    {
        Nothing = 0,
        Move = 1,
        TurnCard = 2,
        ShiftDeckOnce = 3,
        ShiftDeckTwice = 4,
        ShiftDeckThird = 5,

        /// <summary>Turns the waste over; as a hint, the card acted on is the top of the face-down deck.</summary>
        ReverseDeck = 6,
    }

    public ContractCommand(State action, int idFrom)
        : this(action, idFrom, None)
    {
    }

    public State Action { get; } = action;

    public int IdFrom { get; } = idFrom;

    public int IdTo { get; } = idTo;

    public override string ToString() => $"{Action} from {IdFrom} to {IdTo}";
}
