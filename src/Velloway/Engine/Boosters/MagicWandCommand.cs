using Velloway.Engine.Commands;
using Velloway.Engine.Resume;
using Velloway.Table.Cards;

namespace Velloway.Engine.Boosters;

/// <summary>
/// One use of the magic wand: its cards go onto their targets, and undone, back onto what they lay on with the sides they
/// showed. Every list is copied, so the caller may reuse its own.
/// </summary>
public sealed class MagicWandCommand(IManagerBaseCommands manager, CommandExecutor executor, IEnumerable<CardItem> cardsToWho,
    IEnumerable<bool> stateIsOpenedCard, IEnumerable<CardItem> cardsToTarget, IEnumerable<CardItem> cardsBackTarget) : ICommand
{
    public CommandExecutor Executor { get; } = executor;

    public List<CardItem> CardsToWho { get; } = [.. cardsToWho];

    /// <summary>Whether each card was face up before the wand.</summary>
    public List<bool> StateIsOpenedCard { get; } = [.. stateIsOpenedCard];

    /// <summary>Empty in a command rebuilt from the resume log, which then does nothing when executed.</summary>
    public List<CardItem> CardsToTarget { get; } = [.. cardsToTarget];

    /// <summary>What each card lay on before the wand.</summary>
    public List<CardItem> CardsBackTarget { get; } = [.. cardsBackTarget];

    /// <summary>
    /// The wand step of a saved game. Cards or places that the table no longer knows are left out, each card with its place.
    /// </summary>
    public static MagicWandCommand FromSteps(IManagerBaseCommands manager, CommandExecutor executor, IEnumerable<MagicStep> steps,
        ICardTable table)
    {
        List<(CardItem Who, CardItem Where, bool IsOpened)> known = [];
        foreach (var step in steps)
        {
            if (table.GetCardById(step.CardWho) is { } who && table.GetCardById(step.CardWhere) is { } where)
                known.Add((who, where, step.IsWhoOpened));
        }
        return new MagicWandCommand(manager, executor, known.Select(step => step.Who), known.Select(step => step.IsOpened), [],
            known.Select(step => step.Where));
    }

    /// <summary>Moves the cards onto their targets; without targets, nothing.</summary>
    public void Execute()
    {
        if (CardsToTarget.Count > 0)
            manager.RunMagicWand(CardsToWho, CardsToTarget, []);
    }

    public void Unexecute() => manager.RunMagicWand(CardsToWho, CardsBackTarget, StateIsOpenedCard);
}
