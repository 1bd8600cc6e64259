using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Goals.Journey;

/// <summary>
/// The journey campaigns, kept in <see cref="FileName"/> in roadmap order: which one is being played, the next journey deal,
/// and the progress of won levels. One instance for the run, from the injector. The map and its windows only read it; the
/// journey line of a won deal is what advances it.
/// </summary>
public sealed class JourneyService
{
    public const string FileName = "journey.json";

    /// <summary>Not used; kept beside the service that once read them.</summary>
    public const string SinceTime = "S.SinceTime";

    /// <inheritdoc cref="SinceTime"/>
    public const string SinceTimeJourney = "S.SinceTime.Journey";

    static readonly JsonSerializerSettings Settings = new()
    {
        Formatting = Formatting.Indented,
        // The dates keep their offset only if the reader leaves the text alone.
        DateParseHandling = DateParseHandling.None,
    };

    readonly List<JourneyEvent> events = [];

    // The roadmap last configured, from which a reset starts the register again.
    JourneyConfig? roadmap;

    /// <summary>Raised when the current campaign is completed.</summary>
    public event Action? UpdateEvent;

    public JourneyEvent? CurrentEvent { get; set; }

    /// <summary>A copy of the register, in file order.</summary>
    public IReadOnlyList<JourneyEvent> Events => [.. events];

    /// <summary>
    /// Rebuilds the register from the roadmap: a campaign already known keeps its saved state, a new one is appended, and
    /// the skin of every collected campaign is unlocked again, as the skin catalog forgets unlocks between runs.
    /// </summary>
    public void Configure(JourneyConfig config)
    {
        roadmap = config;
        Load();
        Merge(config);
        // Only a skin is granted again: it is an unlock for the run. Anything else was granted once, when it was won.
        foreach (var collected in events.Where(journeyEvent => journeyEvent.IsCompleted() && IsSkin(journeyEvent.Reward)))
            RewardService.Take(collected.Reward, withAnimation: true);
        Save();
    }

    /// <summary>
    /// Chooses the campaign to play: the one in play while its time lasts; else the next that has not had its turn, and once
    /// all have, the first that is not collected, afresh.
    /// </summary>
    public void SetupCurrentEvent()
    {
        if (!Injector.Get<PlayerModel>().IsAvailable(FeatureType.Journey))
            return;
        var playing = events.Find(journeyEvent => journeyEvent.CurrentPlayed && !journeyEvent.IsCollected);
        if (playing is { IsNotExpired: true })
        {
            CurrentEvent = playing;
            Save();
            return;
        }
        if (playing is not null)
            (playing.CurrentPlayed, playing.WasPlayed) = (false, true);

        var next = NextWaiting();
        if (next is null)
        {
            foreach (var journeyEvent in events)
                journeyEvent.WasPlayed = false;
            next = NextWaiting();
        }
        if (next is not null)
            Start(next);
        foreach (var journeyEvent in events.Where(journeyEvent => !journeyEvent.IsCollected && journeyEvent != next))
            journeyEvent.Clear();
        CurrentEvent = next;
        Save();
    }

    public void SetCurrentEventPresented()
    {
        if (CurrentEvent is null)
            return;
        CurrentEvent.IsPresented = true;
        Save();
    }

    /// <summary>
    /// Records level <paramref name="level"/> as won. The last level collects the campaign and grants its reward, once; the
    /// campaign and the player are stored as one unit, so that a stop cannot keep the one without the other.
    /// Without a campaign there is nothing to advance, and the win is only logged.
    /// </summary>
    public void Complete(int level)
    {
        if (CurrentEvent is not { } current)
        {
            Log.Warning($"{nameof(JourneyService)} no journey campaign to record level {level} in");
            return;
        }
        Disk.SaveTogether(() =>
        {
            bool wasCollected = current.IsCollected;
            current.CurrentProgress = Math.Min(current.TargetProgress, level + 1);
            if (level + 1 >= current.TargetProgress)
            {
                current.IsCollected = true;
                if (!wasCollected)
                    RewardService.Take(current.Reward, withAnimation: true);
                PlayerHelper.Save(Injector.Get<PlayerModel>());
                UpdateEvent?.Invoke();
            }
            Save();
        });
    }

    /// <summary>
    /// Records the level of a won deal's journey line, which carries the campaign's progress before the win and the
    /// campaign's key. A line kept from a campaign that has ended since gives the current one nothing; a line without a key
    /// counts for the current campaign. True when the level was recorded.
    /// </summary>
    public bool Complete(Feature journeyLine)
    {
        if (CurrentEvent is not { } current || journeyLine.Payload is { } key && key != current.Key)
            return false;
        Complete(journeyLine.Quantity);
        return true;
    }

    /// <summary>The next journey deal, or none when no campaign runs or the current one is completed.</summary>
    public SolitaireGame? NextGame()
    {
        if (CurrentEvent is null || CurrentEvent.IsCompleted())
            return null;
        return new SolitaireGame
        {
            Mode = SolitaireMode.Journey,
            IsOneCardSet = Injector.Get<SettingsModel>().GetValue<bool>(Setting.DealOneCard),
        };
    }

    /// <summary>A campaign is current and not past its due date; a clock set back before its start does not stop it.</summary>
    public bool IsAvailable() => CurrentEvent is { HasStarted: true } current && Clock.Now <= current.DueDate;

    /// <summary>
    /// Forgets every campaign, in the file and here: the register starts again from the roadmap with none chosen, as at a
    /// first start, so that a journey earned again before the next start neither resumes nor saves the erased one.
    /// </summary>
    public void Reset()
    {
        Disk.Files.Delete(FileName);
        events.Clear();
        CurrentEvent = null;
        if (roadmap is not null)
            Merge(roadmap);
    }

    /// <summary>Replaces the register with the file's. A file that is missing or cannot be read leaves it as it is.</summary>
    public void Load()
    {
        try
        {
            string text = Disk.Files.ReadText(FileName) ?? throw new FileNotFoundException($"{FileName} does not exist.");
            var stored = JsonConvert.DeserializeObject<List<JourneyEvent>>(text, Settings)
                ?? throw new JsonSerializationException($"{FileName} holds no campaigns.");
            stored.RemoveAll(journeyEvent => journeyEvent is null);
            // Every reader of a campaign takes its key, reward and cards for granted: a file that lacks one is damaged.
            if (stored.Exists(journeyEvent => journeyEvent.Key is null || journeyEvent.Reward is null || journeyEvent.Cards is null))
                throw new JsonSerializationException($"{FileName} holds a campaign without its key, reward or cards.");
            events.Clear();
            events.AddRange(stored);
        }
        catch (Exception error)
        {
            Log.Warning($"{nameof(JourneyService)} {error.Message}");
        }
    }

    public void Save() => Disk.Files.Write(FileName, JsonConvert.SerializeObject(events, Settings));

    // A campaign already known keeps its state; a new one is appended.
    void Merge(JourneyConfig config)
    {
        foreach (var entry in config.Roadmap)
        {
            var fresh = new JourneyEvent
            {
                Key = entry.Key,
                Reward = entry.Reward,
                Interval = config.Interval,
                StartDate = DateTime.MinValue,
                DueDate = DateTime.MinValue,
                Cards = JourneyHelper.ShuffledCards(DateTime.MinValue),
            };
            int known = events.FindIndex(saved => saved.Key == entry.Key);
            if (known < 0)
            {
                events.Add(fresh);
                continue;
            }
            fresh.RewriteFrom(events[known]);
            events[known] = fresh;
        }
    }

    static bool IsSkin(Feature reward) => reward.Type is FeatureType.SkinBackground or FeatureType.SkinCardFace or FeatureType.SkinCardBack;

    JourneyEvent? NextWaiting() => events.Find(journeyEvent => !journeyEvent.WasPlayed && !journeyEvent.IsCollected);

    static void Start(JourneyEvent journeyEvent)
    {
        journeyEvent.CurrentPlayed = true;
        journeyEvent.StartDate = Clock.Now;
        journeyEvent.DueDate = Clock.Now.AddDays(journeyEvent.Interval);
        journeyEvent.Cards = JourneyHelper.ShuffledCards(journeyEvent.StartDate);
        journeyEvent.CurrentProgress = 0;
        journeyEvent.IsCollected = false;
        journeyEvent.IsPresented = false;
    }
}
