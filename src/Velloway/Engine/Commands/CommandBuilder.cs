using Velloway.Engine.Model;
using Velloway.Table.Cards;

namespace Velloway.Engine.Commands;

/// <summary>
/// Makes each player action into a pair of commands: an engine half for the controller and a view half for the table view.
/// </summary>
/// <param name="solitaire">The engine of the current deal, the one that <paramref name="manager"/> changes: the parents that
/// the builder reads from it are where the engine halves put a card back on undo.</param>
public sealed class CommandBuilder(Solitaire solitaire, IManagerBaseCommands manager, IViewBaseCommands viewer)
{
    const int DrawsOfThree = 3;
    const int DrawsOfTwo = 2;

    /// <summary>
    /// The player's move of a card with the cards on it, turning up the card it uncovers. <paramref name="idViewParent"/> is
    /// what the card lies on in the view before the move, and <paramref name="isOpen"/> that card's face-up flag then.
    /// </summary>
    public ICommand CreateMoveCardAndTryOpenParentCommand(int idWho, int idWhere, int idViewParent, bool isOpen, int score,
        bool anim)
    {
        ICommand engine = new MoveCardSolitCommand(manager, idWho, idWhere, solitaire.GetParentID(idWho));
        ICommand view = new MoveCardCommand(viewer, idWho, idWhere, idViewParent, anim, includeChild: true);
        int uncovered = solitaire.Logic.ShouldOpenDownCard(idWho);
        if (uncovered != Data.NullCard)
        {
            view = new CommandsPair(view, new TurnCardCommand(viewer, idViewParent, isOpen));
            if (!isOpen)
                engine = new CommandsPair(engine, new TurnCardSolitCommand(manager, uncovered));
        }
        ICommand action = new CommandsPair(engine, view);
        return score == 0 ? action : new CommandsPair(action, new ScoringCommand(manager, score));
    }

    /// <summary>A single card moved without the cards on it, as an older magic step recorded it.</summary>
    /// <param name="childOpen">The face-up flag of <paramref name="idViewParent"/>.</param>
    /// <param name="meOpen">The card's own face-up flag.</param>
    public ICommand CreateMagicCommand(int idWho, int idWhere, int idViewParent, bool childOpen, bool meOpen, bool anim)
    {
        ICommand engine = new MoveCardMagicCommand(manager, idWho, idWhere, solitaire.GetParentID(idWho));
        ICommand view = new MoveCardCommand(viewer, idWho, idWhere, idViewParent, anim, includeChild: false);
        if (!meOpen)
        {
            engine = new CommandsPair(engine, new TurnCardSolitCommand(manager, idWho));
            view = new CommandsPair(view, new TurnCardCommand(viewer, idWho, false));
        }
        if (ViewCard(idWho) is { ParentCard.IsRoot: false, HasChildCard: false } card && !CardHelper.InDeck(card)
            && !CardHelper.InStock(card))
        {
            view = new CommandsPair(view, new TurnCardCommand(viewer, idViewParent, childOpen));
            if (!childOpen)
                engine = new CommandsPair(engine, new TurnCardSolitCommand(manager, idViewParent));
        }
        return new CommandsPair(engine, view);
    }

    public ICommand CreateShiftDeckCommand() =>
        new CommandsPair(new ShiftDeckSolitCommand(manager), new ShiftDeckCommand(viewer, forward: true));

    /// <summary>Two or three draws as one action, which one undo takes back whole; any other count is one draw.</summary>
    public ICommand CreateShiftDeckCommand(int times) => times switch
    {
        DrawsOfTwo => new CommandsPair(CreateShiftDeckCommand(), CreateShiftDeckCommand()),
        DrawsOfThree => new CommandsPair(CreateShiftDeckCommand(), CreateShiftDeckCommand(DrawsOfTwo)),
        _ => CreateShiftDeckCommand(),
    };

    public ICommand CreateTurnDeckCommand() =>
        new CommandsPair(new TurnDeckSolitCommand(manager), new TurnDeckCommand(viewer, forward: true));

    /// <summary>A move with the cards on it, and no card turned up.</summary>
    public ICommand CreateUnitaryMoveCommand(int idWho, int idWhere, int idViewParent, bool anim) => new CommandsPair(
        new MoveCardSolitCommand(manager, idWho, idWhere, solitaire.GetParentID(idWho)),
        new MoveCardCommand(viewer, idWho, idWhere, idViewParent, anim, includeChild: true));

    /// <summary>Turns a face-down card up; undone, it goes face down again in the view as in the engine.</summary>
    public ICommand CreateUnitaryTurnCardCommand(int idWho) =>
        new CommandsPair(new TurnCardSolitCommand(manager, idWho), new TurnCardCommand(viewer, idWho, false));

    /// <summary>
    /// Commands for a list of contract commands, all made before any runs: a move goes back to what its card lies on in
    /// the view now.
    /// </summary>
    public List<ICommand> ConvertContractCommandToICommand(List<ContractCommand> contractCommands, bool isOneCard)
    {
        List<ICommand> commands = [];
        foreach (var contract in contractCommands)
        {
            switch (contract.Action)
            {
                case ContractCommand.State.Move:
                    int parent = ViewCard(contract.IdFrom)?.ParentCard?.Id ?? Data.NullCard;
                    commands.Add(CreateUnitaryMoveCommand(contract.IdFrom, contract.IdTo, parent, anim: true));
                    break;
                case ContractCommand.State.TurnCard:
                    commands.Add(CreateUnitaryTurnCardCommand(contract.IdFrom));
                    break;
                case ContractCommand.State.ShiftDeckOnce:
                    commands.Add(CreateShiftDeckCommand());
                    break;
                case ContractCommand.State.ShiftDeckTwice or ContractCommand.State.ShiftDeckThird:
                    int times = contract.Action == ContractCommand.State.ShiftDeckTwice ? DrawsOfTwo : DrawsOfThree;
                    if (isOneCard)
                        commands.AddRange(Enumerable.Range(0, times).Select(_ => CreateShiftDeckCommand()));
                    else
                        commands.Add(CreateShiftDeckCommand(times));
                    break;
                case ContractCommand.State.ReverseDeck:
                    commands.Add(CreateTurnDeckCommand());
                    break;
            }
        }
        return commands;
    }

    static CardItem? ViewCard(int id) => Injector.TryGet<ICardTable>(out var table) ? table.GetCardById(id) : null;
}
