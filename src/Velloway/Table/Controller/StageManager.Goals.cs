using Velloway.Engine.Deals;
using Velloway.Goals.Missions;

namespace Velloway.Table.Controller;

// What the goals read of the deal on the table: its record and its cards as dealt, whether it is playing itself out, and
// the way a journey task ends it as won.
public sealed partial class StageManager : IDealInPlay
{
    SolitaireGame IDealInPlay.Game => Injector.Get<SolitaireCenter>().CurrentGame;

    IReadOnlyList<int> IDealInPlay.StartingCards => Solitaire?.GetStartingCardsId() ?? [];

    bool IDealInPlay.IsAutocompleting => View?.IsAutocompletingGame == true;
}
