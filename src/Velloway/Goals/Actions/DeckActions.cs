namespace Velloway.Goals.Actions;

/// <summary>A card went from the deck to the waste, or back when a draw is undone; before that card's own move.</summary>
public sealed class ShiftDeckAction : IMissionAction, IMoveCountAction
{
    public int Power { get; set; }

    public int MoveCount { get; set; }
}

/// <summary>The waste was turned back into the deck, or such a turn was undone; once, before the cards' moves.</summary>
public sealed class TurnDeckAction : IMissionAction, IMoveCountAction
{
    public int Power { get; set; }

    public int MoveCount { get; set; }
}
