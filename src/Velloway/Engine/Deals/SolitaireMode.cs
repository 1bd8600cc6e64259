namespace Velloway.Engine.Deals;

/// <summary>Which part of the game a deal belongs to. Stored as a number; its names key the play history's counters.</summary>
public enum SolitaireMode
{
    Nan = 0,
    Classic = 1,
    DailyChallenges = 2,
    Journey = 4,
}
