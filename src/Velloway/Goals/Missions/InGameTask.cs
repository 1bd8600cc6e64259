using Velloway.Goals.Actions;
using Velloway.Table.Cards;

namespace Velloway.Goals.Missions;

/// <summary>
/// The challenge of one deal, shown on the table. It is claimed the moment it is met, or fails for good; either way it never
/// reports a step of its own, since the claim is the completion.
/// </summary>
public abstract class InGameTask : Mission
{
    public override bool OneShot => true;

    /// <summary>How a title names a card: its rank and its suit drawn inline.</summary>
    public static string GetCardText(int cardId) => CardItem.GetTextId(cardId);

    protected sealed override bool Condition(IMissionAction action)
    {
        if (Fail)
            return false;
        // The move that spends the budget fails the task even when it would also have met it.
        if (FailsOn(action))
        {
            Fail = true;
            RaiseChange();
            return false;
        }
        if (action is CardMoveAction move && Watches(move))
            Current = Math.Max(Current, Measure(move));
        if (HasReward())
        {
            Claim();
            RaiseChange();
        }
        return false;
    }

    protected abstract bool FailsOn(IMissionAction action);

    protected abstract bool Watches(CardMoveAction move);

    /// <summary>The progress that the table shows after the move.</summary>
    protected abstract int Measure(CardMoveAction move);

    /// <summary>The rule of the tasks that must be met before the waste is turned back.</summary>
    protected static bool IsLoop(IMissionAction action) => action is TurnDeckAction;

    /// <summary>The rule of the tasks that must be met within <see cref="Mission.SubTarget"/> moves.</summary>
    protected bool SpendsBudget(IMissionAction action) => action is IMoveCountAction { MoveCount: var moves } && moves >= SubTarget;

    protected static int CardsOnFoundations() =>
        Injector.TryGet<ICardTable>(out var table) ? table.FoundationStacks.Sum(holder => holder.ChildCounts()) : 0;

    protected static int EmptyColumns() =>
        Injector.TryGet<ICardTable>(out var table) ? table.TableauStacks.Count(holder => !holder.HasChildCard) : 0;
}
