using Velloway.Engine.Commands;
using Velloway.Engine.Resume;

namespace Velloway.Table.Controller;

// Rebuilding the undo list of a saved game, step by step, and giving its counters back.
public sealed partial class StageManager
{
    /// <summary>Builds the command of one saved step and executes it, kept for undo, while the saved game is laid out again.</summary>
    public void CreateCommand(int id, int nearId, int parentId, int commandCase, bool isOpen, bool isParentOpen,
        Dictionary<int, List<int>>? oldState, List<MagicStep>? magicSteps)
    {
        if (Viewer is not { } viewer)
            return;
        ICommand command = commandCase switch
        {
            1 => CommandBuilder.CreateShiftDeckCommand(parentId),
            2 => CommandBuilder.CreateTurnDeckCommand(),
            3 => MagicMove(id, nearId, parentId, isParentOpen),
            4 => ReplayedShuffle(oldState),
            5 => ReplayedWand(magicSteps),
            _ => new CommandsPair(new MoveCardCommand(viewer, id, nearId, parentId, animation: true, includeChild: true),
                new TurnCardCommand(viewer, parentId, isOpen)),
        };
        Executor.Execute(command, true);
    }

    /// <summary>Gives a restored game its counters back; the score goes through the floor of standard scoring.</summary>
    public void AddStatusGame(int score, int timer, int move, int iq, int undoUsed, int hintUsed, int autoHintUsed, int magicUsed)
    {
        var logic = ManagerLogic;
        logic.SetBeginMove(move);
        logic.SetBeginTimer(timer);
        (logic.UndoUsed, logic.HintUsed, logic.AutoHintUsed, logic.MagicUsed) = (undoUsed, hintUsed, autoHintUsed, magicUsed);
        logic.AddScore(score);
        logic.IQ = iq;
    }

    ICommand MagicMove(int id, int nearId, int parentId, bool isParentOpen)
    {
        var card = View?.GetCardById(id);
        var parent = View?.GetCardById(parentId);
        var move = CommandBuilder.CreateMagicCommand(id, nearId, parentId, parent?.IsOpened ?? false, card?.IsOpened ?? false, anim: true);
        return isParentOpen ? move : new CommandsPair(new TurnCardCommand(Viewer!, parentId, false).DisableOpen(), move);
    }
}
