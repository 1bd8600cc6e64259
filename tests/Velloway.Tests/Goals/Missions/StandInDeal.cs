using Velloway.Engine.Deals;
using Velloway.Goals.Missions;

namespace Velloway.Tests.Goals.Missions;

/// <summary>The deal in play, as the game controller would present it.</summary>
sealed class StandInDeal : IDealInPlay
{
    public SolitaireGame Game { get; init; } = new() { Mode = SolitaireMode.Classic };

    public IReadOnlyList<int> StartingCards { get; init; } = [];

    public bool IsAutocompleting { get; set; }

    public int Completions { get; private set; }

    public void CompleteGame() => Completions++;
}
