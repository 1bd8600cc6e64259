using Velloway.Engine.Deals;

namespace Velloway.Goals.Missions;

/// <summary>
/// The deal on the table, as the missions read it. The game controller registers itself under this interface with the
/// <see cref="Injector"/> while a deal can be played; without one, the missions that need the deal find nothing to read.
/// </summary>
public interface IDealInPlay
{
    /// <summary>The record of the current deal: its mode and its payload.</summary>
    SolitaireGame Game { get; }

    /// <summary>The ids of the deal's cards as dealt: tableau piles 1 to 7 from the bottom, then the deck.</summary>
    IReadOnlyList<int> StartingCards { get; }

    /// <summary>The table is playing the deal out by itself.</summary>
    bool IsAutocompleting { get; }

    /// <summary>Ends the deal as won; the win sequence starts once, a moment later.</summary>
    void CompleteGame();
}
