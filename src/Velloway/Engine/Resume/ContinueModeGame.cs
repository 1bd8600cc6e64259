using Newtonsoft.Json;
using Velloway.Engine.Commands;
using Velloway.Foundation.Settings;
using Velloway.Table.Cards;

namespace Velloway.Engine.Resume;

/// <summary>
/// Keeps the game in progress in three preference keys, so that it survives the app being closed: the counters, the log of
/// the player's steps since the deal, and a snapshot of every pile. When the table starts with a usable snapshot, it is
/// laid out from it and the undo list is rebuilt from the log. Until the load is complete, nothing may change the table.
/// </summary>
public sealed partial class ContinueModeGame : Component
{
    public const string StatusInMatchKey = "StatusInMatch";

    /// <summary>The IQ of a game that has not begun.</summary>
    public const int StartingIq = 100;

    const string Tag = nameof(ContinueModeGame);

    static readonly PerRun<ContinueModeGame?> Current = new();

    readonly List<DataCardResumeGroup> dataInMatch = [];
    DataCardResumeGroup dataUserClickCard = new();
    StatusInMatch statusInMatch = new();
    CommandExecutor? executor;
    IManagerBaseCommands? manager;

    /// <summary>Builds the command of one saved step and executes it, kept for undo: the game controller's part of a restore.</summary>
    /// <param name="commandCase">0 a card move, 1 a draw, 2 a waste turn, 3 a single-card magic move, 4 a shuffle, 5 a wand.</param>
    public delegate void CreateCommandHandler(int id, int nearId, int parentId, int commandCase, bool isOpen, bool isParentOpen,
        Dictionary<int, List<int>>? oldState, List<MagicStep>? magicSteps);

    /// <summary>Gives the game controller back the counters of a restored game.</summary>
    public delegate void AddStatusGameHandler(int score, int timer, int move, int iq, int undoUsed, int hintUsed, int autoHintUsed,
        int magicUsed);

    /// <summary>The one on the table, from when it is created.</summary>
    public static ContinueModeGame? Instance => Current.Value;

    /// <summary>The load is complete: the saved game has been laid out, or there was none.</summary>
    public bool LoadSuccess { get; private set; }

    /// <summary>A usable snapshot was read at start, and has not been cleared since.</summary>
    public bool HasDataInMatch { get; private set; }

    public StatusInMatch Status => statusInMatch;

    /// <summary>A step has been taken or undone since the table was last kept.</summary>
    public bool HasUnsavedSteps { get; private set; }

    /// <summary>The player's steps since the deal, oldest first.</summary>
    public IReadOnlyList<DataCardResume> Steps => dataUserClickCard.DataCardResumes;

    public IReadOnlyList<DataCardResumeGroup> Snapshot => dataInMatch;

    CreateCommandHandler? CreateCommand { get; set; }

    AddStatusGameHandler? AddStatusGame { get; set; }

    IViewBaseCommands? Viewer { get; set; }

    static ICardTable? Table => Injector.TryGet<ICardTable>(out var table) ? table : null;

    /// <summary>
    /// Who the restore and the undo work through. The game controller calls it when it has its engine and view: each undo on
    /// <paramref name="commands"/> then drops the newest step, and the points of each kept move are noted on its step.
    /// </summary>
    public void Connect(CommandExecutor commands, IManagerBaseCommands gameManager, IViewBaseCommands viewer,
        CreateCommandHandler createCommand, AddStatusGameHandler addStatusGame)
    {
        Disconnect();
        (executor, manager, Viewer, CreateCommand, AddStatusGame) = (commands, gameManager, viewer, createCommand, addStatusGame);
        executor.OnUndone += UndoCardInMatch;
        executor.OnExecuted += NoteScore;
        executor.OnReset += ForgetSteps;
    }

    public void AddDataStep(int id, int bestPlaceId, int parentID, bool isOpen, bool withChild, bool isParentOpen) =>
        AddStep(new DataCardResume
        {
            Id = id,
            BestPlaceId = bestPlaceId,
            ParentId = parentID,
            IsOpen = isOpen,
            WithChild = withChild,
            IsParentOpen = isParentOpen,
        });

    /// <summary>The shuffle booster's step; the layout is kept as it is given, not copied.</summary>
    public void AddDataShuffleStep(Dictionary<int, List<int>> shuffleOldState) =>
        AddStep(new DataCardResume { Id = DataCardResume.ShuffleMarker, OldDeck = shuffleOldState });

    public void AddDataMagicCardsStep(List<MagicStep> magicSteps) =>
        AddStep(new DataCardResume { Id = DataCardResume.MagicWandMarker, MagicStepList = magicSteps });

    /// <summary>
    /// Drops the newest step, after its command has been undone. A step that a resume put back had no scoring command, so its
    /// points are given back here.
    /// </summary>
    public void UndoCardInMatch()
    {
        var steps = dataUserClickCard.DataCardResumes;
        if (steps.Count == 0)
            return;
        var undone = steps[^1];
        steps.RemoveAt(steps.Count - 1);
        HasUnsavedSteps = true;
        if (undone is { IsReplayed: true, Score: not 0 })
            manager?.Score(-undone.Score);
    }

    /// <summary>
    /// Forgets the steps once the undo list has been emptied, as after an undone shuffle, which deals the waste back only
    /// roughly: a resumed game would otherwise rebuild them and undo them on a table they no longer fit. While a saved game
    /// is laid out, the log is left whole: a wand's step empties the undo list there, and stays to do so at every resume.
    /// </summary>
    void ForgetSteps()
    {
        var steps = dataUserClickCard.DataCardResumes;
        if (!LoadSuccess || steps.Count == 0)
            return;
        steps.Clear();
        HasUnsavedSteps = true;
    }

    public void AddDataGroup(DataCardResumeGroup group) => dataInMatch.Add(group);

    public void ClearDataGroup() => dataInMatch.Clear();

    /// <summary>
    /// Writes the log and a new snapshot of the table, or the empty snapshot when <paramref name="stringEmpty"/> is set. A
    /// snapshot that is not the 52 cards, as while cards are still being dealt, is never written: the keys keep the last
    /// good one.
    /// </summary>
    /// <param name="cardFrom">Kept for the callers; the whole table is written.</param>
    /// <param name="cardTo">Kept for the callers.</param>
    public void SaveDataCardInMatch(bool stringEmpty, CardItem? cardFrom, CardItem? cardTo)
    {
        if (!stringEmpty && !LoadSuccess)
            return;
        SaveAllCardInMatch();
        if (stringEmpty)
        {
            PlayerPrefAPI.SaveDataUserClickCard(JsonConvert.SerializeObject(dataUserClickCard));
            PlayerPrefAPI.SaveDataInMatch("");
            HasUnsavedSteps = false;
            return;
        }
        if (!ResumeSnapshot.IsComplete(dataInMatch))
        {
            Log.Warning($"[{Tag}] :: The table does not hold the 52 cards; the game in progress is not saved.");
            return;
        }
        PlayerPrefAPI.SaveDataUserClickCard(JsonConvert.SerializeObject(dataUserClickCard));
        PlayerPrefAPI.SaveDataInMatch(JsonConvert.SerializeObject(dataInMatch));
        HasUnsavedSteps = false;
    }

    /// <summary>Rebuilds the snapshot from the table's piles.</summary>
    public void SaveAllCardInMatch()
    {
        ClearDataGroup();
        if (Table is not { } table)
            return;
        foreach (var holder in (IEnumerable<CardItem>)[.. table.TableauStacks, .. table.FoundationStacks, table.StockStack, table.ContainerStack])
            AddDataGroup(holder.CardHeader?.GetAllChildCard(false) ?? GroupOf(holder));
    }

    /// <remarks>The order of the arguments is not that of the stored members.</remarks>
    public void SaveTimeAndMove(int move, int timer, int score, int iq, int undoUsed, int hintUsed, int autoHintUsed, int magicUsed)
    {
        statusInMatch = new StatusInMatch
        {
            Score = score,
            Timer = timer,
            Move = move,
            Iq = iq,
            UndoUsed = undoUsed,
            HintUsed = hintUsed,
            AutoHintUsed = autoHintUsed,
            MagicUsed = magicUsed,
        };
        Prefs.Set(StatusInMatchKey, JsonConvert.SerializeObject(statusInMatch));
    }

    /// <summary>Forgets the game in progress, in memory and in the keys; a new deal or a restart calls it before it is laid out.</summary>
    /// <param name="resetGameData">Also writes the settings record, which holds the waste turns used.</param>
    public void ClearAllDataCard(bool resetGameData)
    {
        if (resetGameData)
            PlayerPrefAPI.Set();
        dataUserClickCard = new DataCardResumeGroup();
        ClearDataGroup();
        SaveTimeAndMove(0, 0, 0, StartingIq, 0, 0, 0, 0);
        SaveDataCardInMatch(true, null, null);
        LoadSuccess = true;
        HasDataInMatch = false;
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart() => Run(ReadSavedGame());

    protected override void OnDestroy()
    {
        if (Current.Value == this)
            Current.Value = null;
        Disconnect();
    }

    void Disconnect()
    {
        if (executor is null)
            return;
        executor.OnUndone -= UndoCardInMatch;
        executor.OnExecuted -= NoteScore;
        executor.OnReset -= ForgetSteps;
        executor = null;
    }

    void AddStep(DataCardResume step)
    {
        dataUserClickCard.DataCardResumes.Add(step);
        HasUnsavedSteps = true;
    }

    static DataCardResumeGroup GroupOf(CardItem holder) => new()
    {
        Id = holder.Id,
        DataCardResumes = [.. holder.GetChildCardsList().Select(card => new DataCardResume { Id = card.Id, IsOpen = card.IsOpened })],
    };

    /// <summary>The points that a move kept for undo really changed, noted on its step so that a resumed undo can give them back.</summary>
    void NoteScore(ICommand command)
    {
        if (LoadSuccess && dataUserClickCard.DataCardResumes is [.., var step] && AppliedScore(command) is not 0 and var points)
            step.Score = points;
    }

    static int AppliedScore(ICommand? command) => command switch
    {
        ScoringCommand scoring => scoring.Applied,
        CommandsPair pair => AppliedScore(pair.Command1) + AppliedScore(pair.Command2),
        _ => 0,
    };
}
