using Newtonsoft.Json;
using Velloway.Engine.Seeds;
using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Journey;

namespace Velloway.Engine.Deals;

/// <summary>Keeps the current deal in <see cref="FileName"/>, and starts the next deal of a mode.</summary>
public static class DealHelper
{
    public const string FileName = "current_game.json";

    /// <summary>How long after a move the deal is written at the latest; the moves made meanwhile are written with it.</summary>
    public const float SaveDelay = 1;

    const string Tag = "[SolitaireGame]";

    static readonly PerRun<Routine?> SaveRoutine = new();
    static readonly PerRun<bool> SavesOnQuit = new();

    /// <summary>Deals the next game of the mode: a fresh Classic deal, today's daily challenge, or the journey's next deal.</summary>
    public static void Play(SolitaireCenter center, SolitaireMode mode)
    {
        switch (mode)
        {
            case SolitaireMode.Nan or SolitaireMode.Classic:
                center.Play();
                break;
            case SolitaireMode.DailyChallenges:
                center.Play(CalendarHelper.GetCalendarGame(GameSettings.Instance, DateTime.MinValue));
                break;
            case SolitaireMode.Journey:
                // Without a running journey there is no next journey deal, and the fresh default deal follows.
                center.Play(Injector.Get<JourneyService>().NextGame());
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    /// <summary>Writes the current deal now, dropping a delayed save.</summary>
    public static void Save(SolitaireCenter center)
    {
        MainThread.StopRoutine(SaveRoutine.Value);
        SaveRoutine.Value = null;
        Disk.Files.Write(FileName, JsonConvert.SerializeObject(center.CurrentGame));
    }

    /// <summary>
    /// Makes the saved deal the current one, with the player's draw rule set to its own. A file that cannot be read, or whose
    /// deck is not the 52 cards, is set aside and false returned.
    /// </summary>
    public static bool Restore(SolitaireCenter center)
    {
        if (!Disk.Files.Exists(FileName))
        {
            Log.Warning($"{Tag} :: {FileName} does not exist.");
            return false;
        }
        if (Disk.Files.ReadJson<SolitaireGame>(FileName, isSound: HasUsableDeck) is not { } game)
            return false;
        var settings = Injector.Get<SettingsModel>();
        settings.SetValue(Setting.DealOneCard, game.IsOneCardSet);
        settings.Save();
        game.Restored = true;
        center.Resume(game);
        return true;
    }

    public static void Reset(SolitaireCenter center) => Disk.Files.Delete(FileName);

    /// <summary>Counts a move, and writes the deal a second later with any moves made meanwhile, or as the game quits before that.</summary>
    public static void AddMoves(SolitaireCenter center)
    {
        center.CurrentGame.Moves++;
        // A save that waited for the moves to stop would never come while a quick player keeps moving, and a kill would
        // then lose the whole run of moves instead of the last second's.
        if (SaveRoutine.Value is not { IsRunning: true })
            SaveRoutine.Value = MainThread.StartRoutine(SaveLater(center));
        if (SavesOnQuit.Value)
            return;
        SavesOnQuit.Value = true;
        Runtime.Current.Quitting += () =>
        {
            if (SaveRoutine.Value is not null)
                Save(center);
        };
    }

    static IEnumerable<Wait> SaveLater(SolitaireCenter center)
    {
        yield return Wait.Seconds(SaveDelay);
        SaveRoutine.Value = null;
        Save(center);
    }

    // A deal not yet dealt has no deck; one that has a deck must be able to deal it.
    static bool HasUsableDeck(SolitaireGame game) => string.IsNullOrEmpty(game.Deck) || DeckString.IsComplete(game.Deck);
}
