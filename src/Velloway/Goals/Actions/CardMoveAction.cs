using Newtonsoft.Json;

namespace Velloway.Goals.Actions;

/// <summary>A card move of the table has landed. Never raised for a card id above 1000, which is no card of the deck.</summary>
public sealed class CardMoveAction : IMissionAction, IMoveCountAction
{
    /// <summary>A card went onto a foundation from a pile that is not one.</summary>
    public bool MoveToBase { get; set; }

    /// <summary>A card left a foundation for a pile that is not one. A move between foundations sets neither flag.</summary>
    public bool MoveFromBase { get; set; }

    /// <summary>The moved card: the bottom card of a run.</summary>
    public int CardId { get; set; }

    /// <summary>The card or pile holder it lay on before the move; 0 when nothing.</summary>
    public int RootCardId { get; set; }

    /// <summary>The card or pile holder it was put on.</summary>
    public int DestinationCardId { get; set; }

    /// <summary>How many cards moved together.</summary>
    public int Power { get; set; } = 1;

    public int MoveCount { get; set; }

    /// <summary>The game's timer, in seconds, when the move started.</summary>
    public float Time { get; set; }

    public override string ToString() => $"{GetType().Name} {JsonConvert.SerializeObject(this)}";
}
