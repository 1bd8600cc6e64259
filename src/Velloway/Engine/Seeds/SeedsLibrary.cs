using Newtonsoft.Json;
using Velloway.Engine.Deals;

namespace Velloway.Engine.Seeds;

/// <summary>The seed list of one draw rule and mode, as loaded, with the additional list merged in when it applies.</summary>
public sealed class SeedsLibrary
{
    public const string DefaultPath = "configs/seeds/default_{0}_{1}";
    public const string AdditionalPath = "configs/seeds/additional_{0}_{1}";

    public SolitaireCardsRule Rule { get; private set; }

    public SolitaireMode Mode { get; private set; }

    /// <summary>In file order. An entry that the file gives as null stays null, and a pick that lands on it falls back.</summary>
    public List<SeedData?> Seeds { get; private set; } = [];

    /// <summary>The default list of the rule and mode; an empty or missing one gives the draw-one Classic list.</summary>
    /// <returns>Whether the list asked for was the one loaded.</returns>
    public bool Load(SolitaireCardsRule rule, SolitaireMode mode)
    {
        (Rule, Mode) = (rule, mode);
        Seeds = Read(DefaultPath, rule, mode) ?? [];
        if (Seeds.Count > 0)
            return true;
        if (rule != SolitaireCardsRule.OneCard || mode != SolitaireMode.Classic)
            Load(SolitaireCardsRule.OneCard, SolitaireMode.Classic);
        return false;
    }

    /// <summary>Puts the additional list's groups at the front, each in place of as many default seeds of its kind.</summary>
    public void MergeWithPelicans()
    {
        if (Read(AdditionalPath, Rule, Mode) is not { } source)
            return;
        for (int round = source.Count + 1; round > 0 && Merge(Seeds, source); round--)
        {
        }
    }

    public SeedData? GetSeedByIndex(int index) => Seeds[index % Seeds.Count];

    public SeedData? GetSeedById(int seedId) => Seeds.Find(seed => seed?.Seed == seedId);

    /// <summary>
    /// Moves the source's first group, the entries of the same type and rule as its first one, to the front of the target,
    /// removing one target entry of that kind for each. False when the source is empty.
    /// </summary>
    public static bool Merge(List<SeedData?> target, List<SeedData?> source)
    {
        if (source.Count == 0)
            return false;
        var first = source[0];
        List<SeedData?> group = source.FindAll(entry => IsSameKind(entry, first));
        foreach (var entry in group)
        {
            int replaced = target.FindIndex(candidate => IsSameKind(candidate, entry));
            if (replaced >= 0)
                target.RemoveAt(replaced);
            source.Remove(entry);
        }
        target.InsertRange(0, group);
        return true;
    }

    static bool IsSameKind(SeedData? one, SeedData? other) =>
        one?.Type == other?.Type && string.Equals(one?.Rule, other?.Rule, StringComparison.Ordinal);

    static List<SeedData?>? Read(string path, SolitaireCardsRule rule, SolitaireMode mode) =>
        BuiltIn.TextResource(string.Format(path, rule, mode)) is { } text ? JsonConvert.DeserializeObject<List<SeedData?>>(text) : null;
}
