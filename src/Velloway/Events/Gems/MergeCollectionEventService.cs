using Newtonsoft.Json;

namespace Velloway.Events.Gems;

/// <summary>
/// Every gem event, kept in <see cref="FileName"/> in table order, and which of them is current. One instance for the run,
/// from the injector. The current event is saved at every change it reports, so a deal resumed after a restart of the game
/// goes on with the gems it had.
/// </summary>
public sealed class MergeCollectionEventService : ILiveEventService
{
    public const string FileName = "merge_collection.json";

    static readonly JsonSerializerSettings Settings = new()
    {
        Formatting = Formatting.Indented,
        // The dates keep their offset only if the reader leaves the text alone.
        DateParseHandling = DateParseHandling.None,
    };

    List<MergeCollectionEvent> register = [];

    /// <summary>The previous current event and the new one, either of which may be none; raised at every <see cref="SetCurrent"/>.</summary>
    public event Action<MergeCollectionEvent?, MergeCollectionEvent?>? CurrentEventChanged;

    public string Path => FileName;

    public MergeCollectionEvent? CurrentEvent { get; private set; }

    ISpecialEvent? ILiveEventService.Current => CurrentEvent;

    /// <summary>The register as live events, in table order.</summary>
    public List<ISpecialEvent> RegisterEvents => [.. register];

    /// <summary>The register itself, in table order.</summary>
    public IReadOnlyList<MergeCollectionEvent> Events => register;

    /// <summary>Reads the file into the register. A file that is missing leaves it empty; one that cannot be read too, with a warning, and is set aside.</summary>
    public void Load()
    {
        register = [];
        if (!Disk.Files.Exists(FileName))
            return;
        try
        {
            string text = Disk.Files.ReadText(FileName) ?? "";
            register = JsonConvert.DeserializeObject<List<MergeCollectionEvent>>(text, Settings)
                ?? throw new JsonSerializationException($"{FileName} holds no events.");
            register.RemoveAll(gemEvent => gemEvent is null);
            foreach (var gemEvent in register)
            {
                if (!gemEvent.IsWhole)
                    throw new JsonSerializationException($"{FileName} holds an event \"{gemEvent.Title}\" that is not whole.");
                gemEvent.Deserialize();
            }
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or IOException)
        {
            // Set aside, so that the idle events about to be written over it do not lose what it held.
            Log.Warning($"[{nameof(MergeCollectionEventService)}] :: {error.Message}");
            Disk.Files.SetAside(FileName);
            register = [];
        }
    }

    /// <summary>
    /// Builds the register from the table's rows: an event already known keeps its saved state, a new one starts idle, and a
    /// saved event the table lacks is dropped. Then saves.
    /// </summary>
    public void Configure(IEnumerable<MergeCollectionConfig> rows)
    {
        List<MergeCollectionEvent> configured = [];
        foreach (var row in rows)
        {
            var gemEvent = new MergeCollectionEvent { Title = row.Name, Skin = row.Skin, CountElements = row.CountElements };
            if (!Merge(gemEvent))
                gemEvent.Init();
            configured.Add(gemEvent);
        }
        register = configured;
        Save();
    }

    /// <summary>Lets a freshly made event take over the loaded event of its title; false when there is none.</summary>
    public bool Merge(MergeCollectionEvent gemEvent)
    {
        if (register.Find(loaded => string.Equals(loaded.Title, gemEvent.Title, StringComparison.Ordinal)) is not { } known)
            return false;
        gemEvent.RewriteFrom(known);
        return true;
    }

    /// <summary>The built-in table over what <see cref="Load"/> read.</summary>
    public void ConfigureBuiltIn() => Configure(MergeCollectionConfig.Default());

    public void Save() => Disk.Files.Write(FileName, JsonConvert.SerializeObject(register, Settings));

    /// <summary>Makes current the gem event of the given event's title: none for any other event, or for none.</summary>
    public bool SetCurrent(ISpecialEvent? specialEvent)
    {
        var previous = CurrentEvent;
        CurrentEvent = specialEvent is null
            ? null
            : register.Find(gemEvent => string.Equals(gemEvent.Title, specialEvent.Title, StringComparison.Ordinal));
        previous?.TimeToSaveEvent -= Save;
        CurrentEvent?.TimeToSaveEvent += Save;
        CurrentEventChanged?.Invoke(previous, CurrentEvent);
        return CurrentEvent is not null;
    }

    /// <summary>Banks the current event's gems found in the deal.</summary>
    public void GetRewards() => CurrentEvent?.GetRewards();
}
