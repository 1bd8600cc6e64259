using Newtonsoft.Json;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Goals.Missions;

/// <summary>
/// The one list of live missions: the day's goals, the goals of the deal in progress, its in-game task and the journey task.
/// It feeds them the game's actions, keeps the daily goals fresh and stores the list in <see cref="FileName"/>, each object
/// tagged with its kind. One instance for the run, from the injector; the game-flow hub decides when it is called.
/// </summary>
public sealed class MissionService
{
    public const string FileName = "missions.json";

    const string Tag = nameof(MissionService);

    static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.All,
        SerializationBinder = MissionTags.Instance,
        // The lifetime keeps its offset only if the reader leaves the text alone.
        DateParseHandling = DateParseHandling.None,
        Formatting = Formatting.None,
    };

    readonly List<Mission> missions = [];

    // From the start of a deal until its cards lie: the dealing moves cards, and none of that is play.
    bool isDealing;

    public MissionService()
    {
        Injector.AddHandler<InitGameAction>(_ => isDealing = true);
        Injector.AddHandler<InitRestartGameAction>(_ => isDealing = true);
        Injector.AddHandler<FullStartGameAction>(_ => isDealing = false);
        Injector.AddHandler<RestartGameAction>(_ => isDealing = false);
    }

    /// <summary>The list was validated or extended.</summary>
    public event Action? ValidatedEvent;

    public event Action<MissionEvent>? MissionStateEvent;

    static PlayerModel Player => Injector.Get<PlayerModel>();

    /// <summary>Reads the stored list in place of the current one, then refreshes the daily goals.</summary>
    public void Load()
    {
        Player.ChangeInventoryEvent -= InventoryHandler;
        Player.ChangeInventoryEvent += InventoryHandler;
        if (Read() is { } stored)
        {
            Remove([.. missions]);
            Add(stored);
        }
        Validate();
    }

    /// <summary>
    /// Expired daily goals go, claimed on the way so that a goal met yesterday still pays; then, for a player who has the daily
    /// goals, a new day's set replaces them, expiring at the next midnight.
    /// </summary>
    public void Validate()
    {
        var expired = missions.FindAll(mission => !mission.OneShot && mission.Lifetime < Clock.Now);
        if (expired.Count > 0)
        {
            Disk.SaveTogether(() =>
            {
                foreach (var goal in expired)
                    goal.Claim();
                Remove(expired);
                SaveClaimed();
            });
        }
        if (Player.IsAvailable(FeatureType.DailyMissions) && !missions.Exists(mission => !mission.OneShot))
            Add(MissionFactory.Get(0, Clock.Today.AddDays(1)));
        ValidatedEvent?.Invoke();
    }

    /// <summary>Feeds an action to every mission in order, and announces each that it completed.</summary>
    public void TrackAction(IMissionAction action)
    {
        if (isDealing && action is CardMoveAction or ShiftDeckAction or TurnDeckAction or OpenTableauCardAction)
            return;
        // By index: a task claimed here sends its claim through this list again before this walk goes on.
        for (int i = 0; i < missions.Count; i++)
        {
            var mission = missions[i];
            if (mission.TrackAction(action) && mission.IsCompleted())
                MissionStateEvent?.Invoke(new(MissionState.Completed, mission));
        }
    }

    /// <summary>Writes the whole list, replacing the file.</summary>
    public void Save() => Disk.Files.Write(FileName, JsonConvert.SerializeObject(missions, Settings));

    /// <summary>
    /// Claims a goal, and stores it with the player as one unit. The player's own save comes a second after a change, and
    /// the two files are written one after the other: a sudden stop in between would leave the goal stored as claimed
    /// without what it paid, or, the other way round, the reward kept and the goal ready to pay again.
    /// </summary>
    public void Claim(Mission goal) => Disk.SaveTogether(() =>
    {
        goal.Claim();
        SaveClaimed();
    });

    /// <summary>Writes the list and the player; inside <see cref="Disk.SaveTogether"/>, as one unit.</summary>
    void SaveClaimed()
    {
        PlayerHelper.Save(Player);
        Save();
    }

    /// <summary>A copy of the list.</summary>
    public List<Mission> Missions() => [.. missions];

    /// <summary>Some daily goal waits to be claimed.</summary>
    public bool HasGoalReward() => missions.Exists(mission => !mission.OneShot && mission.HasReward());

    /// <summary>The met missions of the deal as reward lines; with a limit, only that many, the largest rewards first.</summary>
    public List<IReward> GetTaskRewards(int limit)
    {
        var met = missions.FindAll(mission => mission.OneShot && mission.HasReward());
        if (limit > 0)
            met = [.. met.OrderByDescending(mission => mission.Rewards.Sum(reward => reward.Quantity)).Take(limit)];
        return [.. met];
    }

    /// <summary>The deal's in-game task, unless one is there already.</summary>
    public void AddTasks()
    {
        if (missions.Exists(mission => mission is InGameTask))
            return;
        Add(MissionFactory.SimpleTask());
        ValidatedEvent?.Invoke();
    }

    /// <summary>The deal's goals, unless missions of a deal are there already.</summary>
    public void AddExperienceTasks()
    {
        if (missions.Exists(mission => mission.OneShot))
            return;
        Add(MissionFactory.ExperienceTasks());
        ValidatedEvent?.Invoke();
    }

    /// <summary>The journey level's task. The previous level's stays until the win or a new deal removes it.</summary>
    public void AddJourneyTask()
    {
        Add(MissionFactory.JourneyTasks());
        ValidatedEvent?.Invoke();
    }

    /// <summary>Drops every mission that lasts one deal.</summary>
    public void RemoveTasks() => Remove(missions.FindAll(mission => mission.OneShot));

    /// <summary>The deal starts over, and so do its unclaimed missions.</summary>
    public void RestartTasks()
    {
        foreach (var mission in missions.FindAll(mission => mission.OneShot && !mission.Collected))
        {
            mission.Reset();
            MissionStateEvent?.Invoke(new(MissionState.Restarted, mission));
        }
    }

    /// <summary>Empties the list, without a word to anyone: for a reset of all progress.</summary>
    public void Reset() => missions.Clear();

    public bool HasReward(bool oneShot) => missions.Exists(mission => mission.OneShot == oneShot && mission.HasReward());

    public List<Mission> GetRewardedMissions(bool isOneShot) => missions.FindAll(mission => mission.OneShot == isOneShot && mission.HasReward());

    void InventoryHandler()
    {
        if (Player.IsAvailable(FeatureType.DailyMissions))
            Validate();
    }

    static List<Mission>? Read()
    {
        if (!Disk.Files.Exists(FileName))
        {
            Log.Info($"[{Tag}] :: no goals are stored yet");
            return null;
        }
        // A damaged file, or one that names a kind this game does not have, is set aside and the goals start afresh. So is one
        // with a mission or a reward written as null, which every reader of the list would trip over.
        return Disk.Files.ReadJson<List<Mission>>(FileName, Settings,
            stored => !stored.Contains(null!) && stored.TrueForAll(mission => !mission.Rewards.Contains(null!)));
    }

    void Add(List<Mission> batch)
    {
        foreach (var mission in batch)
        {
            missions.Add(mission);
            MissionStateEvent?.Invoke(new(MissionState.Added, mission));
        }
        if (batch.Count > 0)
            Save();
    }

    void Remove(List<Mission> batch)
    {
        foreach (var mission in batch)
        {
            missions.Remove(mission);
            MissionStateEvent?.Invoke(new(MissionState.Removed, mission));
        }
        if (batch.Count > 0)
            Save();
    }
}
