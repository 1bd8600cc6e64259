using Newtonsoft.Json;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Events.SpecialCards;

/// <summary>
/// The special-card events, kept in <see cref="FileName"/> in table order, and the one that runs: it draws each deal's four
/// thresholds and announces a special card whenever the count of tableau cards turned face up reaches one. The counter on
/// the table adds the progress when the card's icon lands. One instance for the run, from the injector.
/// </summary>
public sealed partial class SpecialCardEventService : ILiveEventService
{
    public const string FileName = "collection_events.json";

    /// <summary>Not read; kept beside the service that once read them.</summary>
    public const string DataKeyOld = "S.SinceTime";

    /// <inheritdoc cref="DataKeyOld"/>
    public const string DataKey = "S.SinceTime.SpecialCard";

    static readonly JsonSerializerSettings Settings = new()
    {
        Formatting = Formatting.Indented,
        // The dates keep their offset only if the reader leaves the text alone.
        DateParseHandling = DateParseHandling.None,
    };

    List<CollectionEvent> events = [];

    /// <summary>Raised when another event, or none, becomes the running one.</summary>
    public event Action? CurrentChangedEvent;

    /// <summary>Raised when a deal's thresholds have been drawn.</summary>
    public event Action? StartEvent;

    /// <summary>Raised for each card that becomes special.</summary>
    public event Action<SpecialCardAnimationData>? CardAnimationEvent;

    public CollectionEvent? CurrentEvent { get; set; }

    /// <summary>The events in table order.</summary>
    public IReadOnlyList<CollectionEvent> Events => events;

    public List<ISpecialEvent> RegisterEvents => [.. events];

    ISpecialEvent? ILiveEventService.Current => CurrentEvent;

    /// <summary>Replaces the events with the saved ones, in file order. A file that cannot be read leaves none, and is set aside.</summary>
    public void Load()
    {
        events = [];
        try
        {
            if (Disk.Files.ReadText(FileName) is not { } text)
                return;
            var saved = JsonConvert.DeserializeObject<List<CollectionEvent?>>(text, Settings)
                ?? throw new JsonSerializationException($"{FileName} holds no events.");
            events.AddRange(saved.OfType<CollectionEvent>());
            if (events.Find(saved => !saved.IsWhole) is { } broken)
                throw new JsonSerializationException($"{FileName} holds an event \"{broken.Title}\" that is not whole.");
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or IOException)
        {
            Log.Warning($"[{nameof(SpecialCardEventService)}] :: {error.Message}");
            Disk.Files.SetAside(FileName);
            events = [];
        }
    }

    public void ConfigureBuiltIn() => Configure(SpecialCardEventConfig.Default());

    /// <summary>
    /// Builds every event from the table, each taking the state of the first saved event of its title, then unlocks again
    /// every card back already collected, as the skin catalog forgets unlocks between runs, and saves.
    /// </summary>
    public void Configure(SpecialCardEventConfig config)
    {
        List<CollectionEvent> built = [];
        foreach (var row in config.Roadmap)
        {
            var fresh = new CollectionEvent
            {
                Key = row.Key,
                Title = row.Title,
                Tutorial = row.Tutorial,
                Collection = row.Collection,
                Desc = row.Desc,
                Interval = config.Interval,
                SinceTime = DateTime.MinValue,
                DueTime = DateTime.MinValue,
            };
            int id = 1;
            foreach (var reward in config.Basic)
                fresh.Roadmap.Add(Step(id++, reward, config.Elements));
            fresh.Roadmap.Add(Step(id, row.Reward, config.Elements));
            var table = fresh.Roadmap;
            if (events.Find(saved => saved.Title == row.Title) is { } known)
                fresh.RewriteFrom(known);
            RememberTableQuantities(fresh, table);
            built.Add(fresh);
        }
        events = built;
        foreach (var step in events.SelectMany(collectionEvent => collectionEvent.Roadmap))
        {
            if (step.IsCollected && step.Reward.Type is FeatureType.SkinCardBack or FeatureType.SkinCardFace or FeatureType.SkinBackground)
                RewardService.Take(step.Reward, true);
        }
        Save();
    }

    public void Save() => Disk.Files.Write(FileName, JsonConvert.SerializeObject(events, Settings));

    /// <summary>Forgets every event, saved ones too. Nothing calls it.</summary>
    public void Reset()
    {
        events = [];
        Disk.Files.Delete(FileName);
    }

    static SpecialCardEventStep Step(int id, Feature reward, int elements) => new()
    {
        Id = id,
        Reward = new() { Type = reward.Type, Quantity = reward.Quantity, Payload = reward.Payload },
        TargetProgress = id * elements,
    };

    // A saved roulette step may hold the quantity that a collection multiplied; the next run pays from the table's again.
    static void RememberTableQuantities(CollectionEvent built, List<SpecialCardEventStep> table)
    {
        foreach (var step in built.Roadmap)
        {
            if (table.Find(row => row.Id == step.Id) is { Reward.Type: FeatureType.Roulette } row && step.Reward.Type == FeatureType.Roulette)
                step.TableQuantity = row.Reward.Quantity;
        }
    }
}
