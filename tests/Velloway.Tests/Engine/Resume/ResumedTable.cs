/*
 * Plays and restores a deal for the resume tests, joining the real command builder, executor and
 * ContinueModeGame to a test table and a test manager. Move and Draw go one way: log the step,
 * execute its command, save. Restore goes the other way: ContinueModeGame reads the saved game and
 * calls back into CreateCommand for its steps and into the counters callback. Commands reach the
 * table through LoadingView, which holds them off until LoadSuccess is set. Build the object on a
 * running game, since the constructor uses its scene and steps it.
 */
using Velloway.Engine;
using Velloway.Engine.Commands;
using Velloway.Engine.Model;
using Velloway.Engine.Resume;
using Velloway.Table.Cards;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine.Resume;

/// <summary>
/// A deal on a table without pictures, played as the game controller plays it: each step is logged before its command runs,
/// and the game is saved after it. Replayed steps land on the undo list without moving a card, as while a game is loading.
/// </summary>
sealed class ResumedTable
{
    /// <summary>
    /// A fixed order, so that a table built after a restart is dealt like the one before it; tests
    /// also name cards by their place in this deal.
    /// </summary>
    public const string Deck =
        "KC,2S,4C,2D,XC,AS,KS,9D,KD,5S,9S,7D,AD,3S,XH,XD,3D,2C,8C,QC,JS,5D,4H,AH,KH,8H,QH,AC,JH,9C,3H,9H,QS,JC,2H,JD,6S,8S,5C,QD,5H,8D,4D,6D,4S,3C,6H,7H,6C,XS,7C,7S";

    readonly CommandBuilder builder;
    readonly LoadingView loadingView;

    public ResumedTable(Game game, string layout = "")
    {
        var solitaire = new Solitaire(Cards.Deck(Deck), [], () => true);
        View = layout.Length > 0 ? TestTable.Lay(layout) : TestTable.Deal(solitaire.GetStartingCards());
        // Injected before ContinueModeGame is added to the scene, and the views are built from
        // both, so this order matters.
        Injector.Set<ICardTable>(View);
        // With the floor a total does not go below zero, which the test of partly lost points
        // depends on.
        Manager = new TestManager(solitaire) { HasFloor = true };
        Resume = Scene.Add(new ContinueModeGame());
        loadingView = new LoadingView(View, Resume);
        builder = new CommandBuilder(solitaire, Manager, loadingView);
        Resume.Connect(Executor, Manager, View, CreateCommand, (score, timer, move, iq, undo, hint, autoHint, magic) =>
        {
            // The new manager starts at nothing, so adding the saved score brings its total to
            // that score.
            Manager.Score(score);
            Restored = [score, timer, move, iq, undo, hint, autoHint, magic];
        });
        // Tests read HasDataInMatch and LoadSuccess straight after construction, so the scene gets
        // its steps here.
        game.Step(2);
    }

    public TestTable View { get; }

    public TestManager Manager { get; }

    public ContinueModeGame Resume { get; }

    public CommandExecutor Executor { get; } = new();

    /// <summary>The counters given back at the end of a restore.</summary>
    public int[] Restored { get; private set; } = [];

    public int Moves { get; private set; }

    public void Move(CardItem card, CardItem target, int score)
    {
        // Read before the command runs, because the move gives the card a new parent and may turn
        // the old one. The log needs the old id and the old face for undoing. The card must lie on
        // something, as a missing parent fails here.
        var parent = card.ParentCard!;
        var command = builder.CreateMoveCardAndTryOpenParentCommand(card.Id, target.Id, parent.Id, parent.IsOpened, score, anim: false);
        Resume.AddDataStep(card.Id, target.Id, parent.Id, parent.IsOpened, true, false);
        Executor.Execute(command, canUndo: true);
        Save();
    }

    public void Draw()
    {
        // The marker stands in for both card and target. The 1 goes in as the parent id, the value
        // that CreateCommand passes to CreateShiftDeckCommand on replay.
        Resume.AddDataStep(DataCardResume.DrawMarker, DataCardResume.DrawMarker, 1, false, true, false);
        Executor.Execute(builder.CreateShiftDeckCommand(), canUndo: true);
        Save();
    }

    /// <summary>Lays the saved game out and waits until it is playable.</summary>
    public void Restore(Game game)
    {
        // Runs as a routine over several frames, so the game has to be stepped until it reports
        // success.
        Resume.Run(Resume.LoadContinueMatch());
        game.WaitUntil(() => Resume.LoadSuccess);
    }

    void Save()
    {
        Resume.SaveDataCardInMatch(false, null, null);
        // Moves is raised first, so the saved count includes the step just played. The other
        // counters are fixed numbers, and the tests look for them in Restored.
        Resume.SaveTimeAndMove(++Moves, 12, Manager.Total, 105, 1, 2, 3, 0);
    }

    /// <summary>
    /// Called for a logged step while a saved game is loading. It rebuilds the command and puts it
    /// through the executor as undoable, which fills the undo list; a case it does not know throws
    /// instead of being skipped.
    /// </summary>
    void CreateCommand(int id, int nearId, int parentId, int commandCase, bool isOpen, bool isParentOpen,
        Dictionary<int, List<int>>? oldState, List<MagicStep>? magicSteps)
    {
        ICommand command = commandCase switch
        {
            0 => new CommandsPair(new MoveCardCommand(loadingView, id, nearId, parentId, false, includeChild: true),
                new TurnCardCommand(loadingView, parentId, isOpen)),
            1 => builder.CreateShiftDeckCommand(parentId),
            2 => builder.CreateTurnDeckCommand(),
            _ => throw new NotSupportedException($"Step case {commandCase}"),
        };
        Executor.Execute(command, canUndo: true);
    }

    /// <summary>The view as commands reach it: nothing acts until the load is complete.</summary>
    sealed class LoadingView(TestTable table, ContinueModeGame resume) : IViewBaseCommands
    {
        public void MoveCard(int id, int destinationID, bool animation, bool moveBackToParent, bool includeChild)
        {
            if (resume.LoadSuccess)
                table.MoveCard(id, destinationID, animation, moveBackToParent, includeChild);
        }

        public void TurnCard(int id, bool isOpen)
        {
            if (resume.LoadSuccess)
                table.TurnCard(id, isOpen);
        }

        /// <summary>
        /// Returns 0 while loading, so a replayed draw cannot learn anything from the table; its
        /// argument has to come from the log.
        /// </summary>
        public int ShiftDeck(bool forward) => resume.LoadSuccess ? table.ShiftDeck(forward) : 0;

        public void TurnDeck(bool forward)
        {
            if (resume.LoadSuccess)
                table.TurnDeck(forward);
        }

        /// <summary>
        /// This member and those below throw, so a command that reached beyond moving, turning and
        /// the deck would fail its test at once.
        /// </summary>
        public void Init(int nullCard, int deckStackHolder, int[] foundationStackHolder, int[] tableauStackHolder,
            List<Card> startingCards, string[,] dealContract) => throw new NotSupportedException();

        public void Restart(List<int> list, Action callback) => throw new NotSupportedException();

        public void MoveHintCard(float delayBeforeStart, int id, int destinationID) => throw new NotSupportedException();

        public void ShakeCard(int id) => throw new NotSupportedException();

        public void BlinkCard(int id) => throw new NotSupportedException();

        public void UnblinkAll() => throw new NotSupportedException();
    }
}
