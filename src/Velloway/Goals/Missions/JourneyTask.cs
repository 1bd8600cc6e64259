using Velloway.Table.Cards;

namespace Velloway.Goals.Missions;

/// <summary>The task of a journey level. Its reward is offered among the win's reward lines.</summary>
public abstract class JourneyTask : Mission
{
    public override bool OneShot => true;

    public override string Title => "Level Completed";

    public static string GetCardText(int cardId) => CardItem.GetTextId(cardId);

    /// <summary>Ends the deal as won.</summary>
    protected static void StopTheGame()
    {
        if (Injector.TryGet<IDealInPlay>(out var deal))
            deal.CompleteGame();
    }
}
