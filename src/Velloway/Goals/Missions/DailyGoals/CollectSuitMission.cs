using Velloway.Goals.Actions;
using Velloway.Table.Cards;

namespace Velloway.Goals.Missions.DailyGoals;

/// <summary>Cards of one suit sent to the foundations. Each new start draws the suit afresh.</summary>
public sealed class CollectSuitMission : Mission
{
    const int Suits = 4;

    /// <summary>0 diamonds, 1 hearts, 2 clubs, 3 spades.</summary>
    public int TargetSuit { get; set; }

    public override string Title => $"Collect {Target} {CardItem.GetSuitAsSpriteText(TargetSuit)}";

    public override string Desc => "";

    public override void Reset()
    {
        base.Reset();
        TargetSuit = Rng.Range(0, Suits);
    }

    // The card is looked up on the table, and a move of a card that is not there does not count.
    protected override bool Condition(IMissionAction action) =>
        action is CardMoveAction { MoveToBase: true } move
        && Injector.TryGet<ICardTable>(out var table)
        && table.GetCardById(move.CardId) is { } card
        && card.Suit == TargetSuit;
}
