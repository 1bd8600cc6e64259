using Velloway.Events.Gems;
using Velloway.Events.SpecialCards;
using Velloway.Foundation.Config;
using Velloway.Progress.Player;

namespace Velloway.Events.Rotation;

/// <summary>
/// Runs at most one live event at a time, of whichever kind, in one rotation of slots: the rows of the special-card table,
/// each taken by the event of another kind that bears its title. An A/B test chooses the order. One instance for the run,
/// from the injector; the game flow configures it at start and steps it at every new-deal request.
/// </summary>
public sealed class SpecialEventsServiceManager
{
    public const string ChangeOrderTestKey = "is_participant_change_order_events_test";
    public const string MergeFirstKey = "stone_events_first";

    const string ForgottenTitle = "Flowers Blue";

    /// <summary>The other kinds of live event. Each joins the rotation by its line here; its events take their slots by title.</summary>
    static readonly Func<ILiveEventService>[] OtherKinds = [() => Injector.Get<MergeCollectionEventService>()];

    PlayerModel player = null!;
    SpecialCardEventService cService = null!;
    List<ILiveEventService> kinds = [];

    /// <summary>The rotation, in order; built on first use and kept.</summary>
    public List<ISpecialEvent>? SpecialEvents { get; set; }

    /// <summary>The running special-card event, else the running event of another kind, else none.</summary>
    public ISpecialEvent? CurrentEvent => kinds.Select(kind => kind.Current).FirstOrDefault(current => current is not null);

    /// <summary>
    /// Whether the rotation starts with a gem event. A player whom any start found without a won game takes part in the test
    /// for good; the remote flag decides the order for those who do.
    /// </summary>
    public bool IsNeedTestWithChangeOrderEvents
    {
        get
        {
            if (player.LogHistory.WinGame == 0)
                Prefs.Set(ChangeOrderTestKey, 1);
            return Prefs.Has(ChangeOrderTestKey) && RemoteConfigStore.Instance.Get(MergeFirstKey, false);
        }
    }

    List<ISpecialEvent> Rotation => SpecialEvents ??= BuildRotation();

    /// <summary>Loads every kind's events, brings old saved state up to date, builds the events and orders the rotation.</summary>
    /// <param name="remoteConfig">Not read: the order's flag comes from the store's shared instance.</param>
    public void Configure(RemoteConfigStore? remoteConfig = null)
    {
        player = Injector.Get<PlayerModel>();
        cService = Injector.Get<SpecialCardEventService>();
        kinds = [cService, .. OtherKinds.Select(kind => kind())];
        foreach (var kind in kinds)
            kind.Load();
        ConvertObsoleteFields();
        foreach (var kind in kinds)
            kind.ConfigureBuiltIn();
        SpecialEvents = null;
        Order();
    }

    /// <summary>
    /// One step of the rotation: the running event goes on until its time is up; then the next that has not had its turn
    /// starts, and once every one has, a new cycle. Every other event that is not collected goes back to idle.
    /// </summary>
    public void SetupCurrentEvent()
    {
        if (!player.IsAvailable(FeatureType.CollectionEvent))
            return;
        var running = Rotation.Find(slot => slot.CurrentPlayed && !slot.IsCollected);
        if (running is not null && HasEnded(running))
        {
            (running.CurrentPlayed, running.WasPlayed) = (false, true);
            running = null;
        }
        if (running is null)
        {
            running = NextUnplayed();
            if (running is null)
            {
                foreach (var slot in Rotation)
                    slot.WasPlayed = false;
                running = NextUnplayed();
            }
            if (running is not null)
            {
                (running.CurrentPlayed, running.IsPresented) = (true, false);
                running.SinceTime = Clock.Now;
                running.DueTime = running.SinceTime.AddDays(running.Interval);
            }
        }
        foreach (var slot in Rotation.Distinct())
        {
            if (!slot.IsCollected && slot != running)
                slot.Clear();
        }
        SetCurrentEvent(running);
    }

    /// <summary>Hands the chosen event, or none, to every kind, so that at most one event is current across them, and saves.</summary>
    public void SetCurrentEvent(ISpecialEvent? specialEvent)
    {
        bool held = false;
        foreach (var kind in kinds)
            held |= kind.SetCurrent(specialEvent);
        if (held)
            Log.Info($"Set current event: {specialEvent!.Title}");
        foreach (var kind in kinds)
            kind.Save();
    }

    /// <summary>Nothing calls it: it stops every event and puts its run on today.</summary>
    public void Hack()
    {
        foreach (var slot in Rotation)
        {
            slot.CurrentPlayed = string.Equals(slot.Title, ForgottenTitle, StringComparison.OrdinalIgnoreCase);
            slot.SinceTime = slot.DueTime = Clock.Today;
        }
    }

    // A run that began at this very moment has not ended, though its start is not yet in the past: the play scene's first
    // deal steps the rotation again within the same tick of the clock as the start of play.
    static bool HasEnded(ISpecialEvent running) => !running.IsNotExpired && running.SinceTime != Clock.Now;

    ISpecialEvent? NextUnplayed() => Rotation.Find(slot => !slot.WasPlayed && !slot.IsCollected);

    List<ISpecialEvent> BuildRotation()
    {
        var others = kinds.Skip(1).SelectMany(kind => kind.RegisterEvents).ToList();
        return [.. cService.RegisterEvents.Select(slot => others.Find(other => other.Title == slot.Title) ?? slot)];
    }

    /// <summary>
    /// Saves from before the rotation kept track of turns mark no event played: each slot before the running one had its
    /// turn.
    /// </summary>
    void ConvertObsoleteFields()
    {
        var loaded = BuildRotation();
        int running = loaded.FindIndex(slot => slot.CurrentPlayed);
        if (running <= 0 || loaded.Exists(slot => slot.WasPlayed))
            return;
        foreach (var slot in loaded.Take(running))
            slot.WasPlayed = true;
        foreach (var kind in kinds)
            kind.Save();
    }

    void Order()
    {
        var order = IsNeedTestWithChangeOrderEvents ? SpecialCardEventConfig.MergeFirstOrder : SpecialCardEventConfig.DefaultOrder;
        Dictionary<string, int> positions = [];
        for (int i = 0; i < order.Count; i++)
            positions.TryAdd(order[i], i);
        List<string> missing = [];
        foreach (var slot in Rotation.Where(slot => !positions.ContainsKey(slot.Title) && !missing.Contains(slot.Title)))
            missing.Add(slot.Title);
        // A stable sort: two slots of one title keep their table order.
        SpecialEvents = [.. Rotation.Order(Comparer<ISpecialEvent>.Create((a, b) =>
            positions.TryGetValue(a.Title, out int first) && positions.TryGetValue(b.Title, out int second)
                ? first.CompareTo(second)
                : string.CompareOrdinal(a.Title, b.Title)))];
        if (missing.Count > 0)
            Log.Warning($"cannot find order of this events: {string.Join(", ", missing)}");
    }
}
