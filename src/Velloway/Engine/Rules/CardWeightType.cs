namespace Velloway.Engine.Rules;

/// <summary>The kind of a candidate move. The names are stored in the remote hint weights, so they stay as they are.</summary>
public enum CardWeightType
{
    /// <summary>Not a legal placement.</summary>
    Nan = 0,

    /// <summary>An ace onto an empty foundation.</summary>
    WasteToFoundationCardA = 1,

    /// <summary>A free card onto the foundation card of its suit one rank lower, from any pile.</summary>
    WasteToFoundationCardNotA = 2,

    /// <summary>A foundation card back to the tableau while the deck and the waste are empty.</summary>
    FoundationToTableauWithEmptyDeck = 3,

    FoundationToTableauWithoutEmptyDeck = 4,

    /// <summary>A foundation card back to the tableau, where a card that lies on a face-down card in another pile could follow it.</summary>
    FoundationToTableauWithNextTableauCollecting = 5,

    /// <summary>A king from outside the tableau onto an empty tableau pile.</summary>
    WasteToTableauKing = 6,

    WasteToTableauNotKing = 7,

    /// <summary>A tableau move that uncovers a face-down card.</summary>
    MovingInTableauWithOpening = 8,

    /// <summary>A tableau move that uncovers a face-up card, or moves a king off an empty pile's base.</summary>
    MovingInTableauWithoutOpening = 9,

    /// <summary>A tableau move that empties its pile.</summary>
    MovingInTableauForEmptyRow = 10,

    /// <summary>A tableau move that uncovers a card which could go to a foundation.</summary>
    MovingInTableauWithUnlockingFoundationCard = 11,

    /// <summary>Not a move: the weight of drawing from the deck.</summary>
    FlippingDeck = 12,

    /// <summary>Never produced.</summary>
    QuickMove = 13,
}
