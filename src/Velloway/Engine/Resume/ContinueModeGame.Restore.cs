using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;

namespace Velloway.Engine.Resume;

public sealed partial class ContinueModeGame
{
    /// <summary>How long the restored layout is left to settle before the game goes on.</summary>
    public const float SettleTime = 1;

    /// <summary>Cards of the waste that stay fanned; those below lie squared at the pile's origin.</summary>
    const int FannedWasteCards = 2;

    enum StepCase
    {
        Move = 0,
        Draw = 1,
        WasteTurn = 2,
        MagicMove = 3,
        Shuffle = 4,
        MagicWand = 5,
    }

    /// <summary>
    /// The restore, which the table's deal runs in place of dealing when <see cref="HasDataInMatch"/> is set: it rebuilds the
    /// undo list from the log, lays the cards out from the snapshot and gives back the counters.
    /// </summary>
    public IEnumerable<Wait> LoadContinueMatch()
    {
        yield return Wait.Frame;
        if (HasDataInMatch)
            ReplaySteps();
        SquareWaste();
        if (Table is { } table)
        {
            foreach (var card in table.StockStack.GetChildCardsList())
                Viewer?.TurnCard(card.Id, false);
        }
        DealCardContinueMode();
        yield return Wait.Seconds(SettleTime);
        LoadSuccess = true;
        var round = Injector.Get<RoundModel>();
        (round.Move, round.Time) = (statusInMatch.Move, statusInMatch.Timer);
        // The counters are kept in the frame of each move, the deal's file a second later: after a kill the deal may count
        // fewer moves than its table shows, and would go on counting from there. It is written at once, or a kill before the
        // next move's write would find the moves missing again, and the shortfall would grow with each kill.
        var center = Injector.Get<SolitaireCenter>();
        if (statusInMatch.Move > center.CurrentGame.Moves)
        {
            center.CurrentGame.Moves = statusInMatch.Move;
            DealHelper.Save(center);
        }
        AddStatusGame?.Invoke(statusInMatch.Score, statusInMatch.Timer, statusInMatch.Move, statusInMatch.Iq, statusInMatch.UndoUsed,
            statusInMatch.HintUsed, statusInMatch.AutoHintUsed, statusInMatch.MagicUsed);
    }

    /// <summary>Puts every card of the snapshot onto the card below it, from each pile's base up.</summary>
    public void DealCardContinueMode()
    {
        if (Table is not { } table || Viewer is not { } viewer)
            return;
        foreach (var group in dataInMatch)
        {
            int below = group.Id;
            foreach (var record in group.DataCardResumes)
            {
                if (table.GetCardById(record.Id) is not { } card || table.GetCardById(below) is null)
                    break;
                // A card that already lies in its place stays: moving a card onto what it lies on would lift it over itself.
                if (card.ParentCard?.Id != below)
                    viewer.MoveCard(record.Id, below, false, false, record.WithChild);
                // Turned once it lies in its pile: the view turns no card that lies in none, as every card does before the layout.
                viewer.TurnCard(record.Id, record.IsOpen);
                below = record.Id;
            }
        }
    }

    /// <summary>One frame after the table starts: reads the saved game, or learns that there is none.</summary>
    IEnumerable<Wait> ReadSavedGame()
    {
        yield return Wait.Frame;
        if (TryReadSavedGame(out var steps, out var snapshot, out var status))
        {
            (dataUserClickCard, statusInMatch) = (steps, status);
            ClearDataGroup();
            dataInMatch.AddRange(snapshot);
            HasDataInMatch = true;
            yield break;
        }
        // Nothing is restored, so nothing needs to wait: a move made now must count.
        HasDataInMatch = false;
        dataUserClickCard = new DataCardResumeGroup();
        LoadSuccess = true;
    }

    /// <summary>
    /// The three keys, when together they make a game that can be resumed: a snapshot of the 52 cards, a log that parses, and
    /// counters that parse. Missing counters read as those of a game not begun.
    /// </summary>
    bool TryReadSavedGame([NotNullWhen(true)] out DataCardResumeGroup? steps, [NotNullWhen(true)] out List<DataCardResumeGroup>? snapshot,
        [NotNullWhen(true)] out StatusInMatch? status)
    {
        (steps, snapshot, status) = (null, null, null);
        string savedSnapshot = PlayerPrefAPI.LoadDataInMatch();
        if (savedSnapshot.Length == 0)
            return false;
        try
        {
            snapshot = JsonConvert.DeserializeObject<List<DataCardResumeGroup>>(savedSnapshot);
            if (snapshot is null || !ResumeSnapshot.IsComplete(snapshot))
                throw new InvalidDataException("The snapshot is not the 52 cards.");
            string savedSteps = PlayerPrefAPI.LoadDataUserClickCard();
            steps = savedSteps.Length == 0 ? new DataCardResumeGroup() : JsonConvert.DeserializeObject<DataCardResumeGroup>(savedSteps);
            if (steps?.DataCardResumes is null || steps.DataCardResumes.Contains(null!))
                throw new InvalidDataException("The step log is not a list of steps.");
            string savedStatus = Prefs.GetString(StatusInMatchKey);
            status = savedStatus.Length == 0
                ? new StatusInMatch { Iq = StartingIq }
                : JsonConvert.DeserializeObject<StatusInMatch>(savedStatus) ?? throw new InvalidDataException("There are no counters.");
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            Log.Warning($"[{Tag}] :: The game in progress cannot be resumed: {error.Message}");
            (steps, snapshot, status) = (null, null, null);
            return false;
        }
    }

    void ReplaySteps()
    {
        foreach (var step in dataUserClickCard.DataCardResumes)
        {
            if (step.IsOpen && Table?.GetCardById(step.Id) is not null)
                Viewer?.TurnCard(step.Id, true);
            var stepCase = step switch
            {
                { Id: DataCardResume.MagicWandMarker } => StepCase.MagicWand,
                { Id: DataCardResume.ShuffleMarker } => StepCase.Shuffle,
                { WithChild: false } => StepCase.MagicMove,
                _ when step.ShiftDeck() => StepCase.Draw,
                _ when step.TurnDeck() => StepCase.WasteTurn,
                _ => StepCase.Move,
            };
            step.IsReplayed = true;
            CreateCommand?.Invoke(step.Id, step.BestPlaceId, step.ParentId, (int)stepCase, step.IsOpen, step.IsParentOpen, step.OldDeck,
                step.MagicStepList);
        }
    }

    /// <summary>Squares the waste below its top cards, which alone show their fan.</summary>
    void SquareWaste()
    {
        if (Table is not { } table)
            return;
        var waste = table.ContainerStack.GetChildCardsList();
        foreach (var card in waste.Take(waste.Count - FannedWasteCards))
            card.Node.Position = Vector2.Zero;
    }
}
