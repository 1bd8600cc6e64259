/*
 * Holds one weight per move kind, starting from built-in defaults that can be changed singly or
 * replaced as a whole. Reads and writes share one dictionary, so a change shows at once through a
 * view handed out earlier.
 */
using Newtonsoft.Json;

namespace Velloway.Engine.Rules;

/// <summary>How much each kind of move weighs in the hints. Its JSON is <c>{"weights": {kind name: weight}}</c>.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CardWeightConfig
{
    /// <summary>
    /// Json.NET fills this existing dictionary by default, so kinds absent from the JSON keep the
    /// weights below.
    /// </summary>
    [JsonProperty("weights")]
    readonly Dictionary<CardWeightType, int> register = new()
    {
        [CardWeightType.WasteToFoundationCardA] = 100,
        [CardWeightType.WasteToFoundationCardNotA] = 90,
        [CardWeightType.FoundationToTableauWithEmptyDeck] = 30,
        [CardWeightType.FoundationToTableauWithoutEmptyDeck] = 0,
        [CardWeightType.FoundationToTableauWithNextTableauCollecting] = 35,
        [CardWeightType.WasteToTableauKing] = 70,
        [CardWeightType.WasteToTableauNotKing] = 70,
        [CardWeightType.MovingInTableauWithOpening] = 80,
        [CardWeightType.MovingInTableauWithoutOpening] = 0,
        [CardWeightType.MovingInTableauForEmptyRow] = 60,
        [CardWeightType.MovingInTableauWithUnlockingFoundationCard] = 40,
        [CardWeightType.FlippingDeck] = 50,
        [CardWeightType.QuickMove] = 110,
    };

    public IReadOnlyDictionary<CardWeightType, int> Weights => register;

    public CardWeightConfig Add(CardWeightType type, int power)
    {
        // The indexer overwrites, so adding a kind twice keeps the last weight.
        register[type] = power;
        return this;
    }

    /// <summary>
    /// A kind without an entry weighs 0, as Nan does with the defaults.
    /// </summary>
    public int Weight(CardWeightType type) => register.GetValueOrDefault(type);

    /// <summary>Takes the other table's entries in place of its own.</summary>
    public void Merge(CardWeightConfig hints)
    {
        // Clearing first drops kinds that the other table lacks: if it holds only FlippingDeck,
        // QuickMove falls from 110 to 0.
        register.Clear();
        foreach (var (type, power) in hints.register)
            register[type] = power;
    }
}
