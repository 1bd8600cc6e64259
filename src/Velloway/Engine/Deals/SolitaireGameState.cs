namespace Velloway.Engine.Deals;

public enum SolitaireGameState
{
    Nan = 0,
    New = 1,
    Restarted = 2,
    // Nothing sets it: a deal goes from New or Restarted straight to Completed.
    Playing = 3,
    Completed = 4,
}
