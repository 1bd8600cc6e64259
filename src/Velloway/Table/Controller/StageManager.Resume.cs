using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Table.Cards;

namespace Velloway.Table.Controller;

// Rebuilding the undo list of a saved game, step by step, and giving its counters back.
public sealed partial class StageManager
{
    const int WandStep = 5;

    protected override void AfterFrame() => tableResume?.SaveTakenSteps();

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
            WandStep => ReplayedWand(magicSteps),
            _ => new CommandsPair(new MoveCardCommand(viewer, id, nearId, parentId, animation: true, includeChild: true),
                new TurnCardCommand(viewer, parentId, isOpen)),
        };
        Executor.Execute(command, true);
        // In play a wand empties the undo list once its cards have settled; a resumed game must not reach back past it either.
        if (commandCase == WandStep)
            Executor.Reset();
    }

    /// <summary>
    /// Gives a restored game its counters back; the score goes through the floor of standard scoring. The deal was counted as
    /// played when it began, so it is under way at once: its next action does not count it again, and a table that was
    /// already solved when the game stopped is found won without one.
    /// </summary>
    public void AddStatusGame(int score, int timer, int move, int iq, int undoUsed, int hintUsed, int autoHintUsed, int magicUsed)
    {
        GameSettings.Instance.IsGameStarted = true;
        var logic = ManagerLogic;
        logic.SetBeginMove(move);
        logic.SetBeginTimer(timer);
        (logic.UndoUsed, logic.HintUsed, logic.AutoHintUsed, logic.MagicUsed) = (undoUsed, hintUsed, autoHintUsed, magicUsed);
        logic.AddScore(score);
        logic.IQ = iq;
    }

    /// <summary>
    /// The rules' record of each pile becomes what the view shows there: the deck in drawing order, followed by the waste as it
    /// was drawn.
    /// </summary>
    public void TakeUpTable()
    {
        if (Solitaire?.Data is not { } data || View is not { } view)
            return;
        List<Card> Records(IEnumerable<CardItem> cards)
        {
            List<Card> records = [];
            foreach (var card in cards)
            {
                if (data.IdAnalyzer(card.Id) is { IsCard: true, Card: var record })
                {
                    record.IsOpened = card.IsOpened;
                    records.Add(record);
                }
            }
            return records;
        }
        var deck = Records(view.StockStack.GetChildCardsList().AsEnumerable().Reverse().Concat(view.ContainerStack.GetChildCardsList()));
        var foundations = view.FoundationStacks.Select(pile => Records(pile.GetChildCardsList())).ToList();
        var tableaus = view.TableauStacks.Select(pile => Records(pile.GetChildCardsList())).ToList();
        // Filled in place: the rules' commands hold on to these lists.
        static void Fill(Container pile, List<Card> cards)
        {
            pile.Element.Clear();
            pile.Element.AddRange(cards);
        }
        Fill(data.Holder[Data.DeckIndex], deck);
        for (int i = 0; i < foundations.Count; i++)
            Fill(data.Holder[Data.ThronMinIndex + i], foundations[i]);
        for (int i = 0; i < tableaus.Count; i++)
            Fill(data.Holder[Data.CommunityMinIndex + i], tableaus[i]);
    }

    ICommand MagicMove(int id, int nearId, int parentId, bool isParentOpen)
    {
        var card = View?.GetCardById(id);
        var parent = View?.GetCardById(parentId);
        var move = CommandBuilder.CreateMagicCommand(id, nearId, parentId, parent?.IsOpened ?? false, card?.IsOpened ?? false, anim: true);
        return isParentOpen ? move : new CommandsPair(new TurnCardCommand(Viewer!, parentId, false).DisableOpen(), move);
    }
}
