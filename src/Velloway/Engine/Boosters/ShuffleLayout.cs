using Velloway.Engine.Model;

namespace Velloway.Engine.Boosters;

/// <summary>
/// A shuffle layout: for each tableau pile in deal order and then the deck, the ids of its hidden cards from the lowest up.
/// The deck's list is the face-down deck from its bottom, followed by the waste from its top card down.
/// </summary>
public static class ShuffleLayout
{
    public const int DeckPile = (int)ContainerType.Deck;

    /// <summary>The keys of a layout, in their order.</summary>
    public static IReadOnlyList<int> Piles { get; } = [-105, -106, -107, -108, -109, -110, -111, DeckPile];

    public static Dictionary<int, List<int>> Empty() => Piles.ToDictionary(pile => pile, _ => new List<int>());

    /// <summary>
    /// Lays the engine's model out as the re-deal leaves the table: each tableau pile's cards of the layout face down under
    /// what lies on them, and the deck from the layout with its top <paramref name="drawn"/> cards turned up onto the waste.
    /// Cards of the layout are taken from wherever the model holds them, so none is lost or doubled.
    /// </summary>
    public static void Apply(Data data, Dictionary<int, List<int>> layout, int drawn)
    {
        HashSet<int> ids = [.. layout.Values.SelectMany(pile => pile)];
        Dictionary<int, Card> records = [];
        foreach (var container in data.Holder)
        {
            container.Element.RemoveAll(card => ids.Contains(card.Id) && records.TryAdd(card.Id, card));
        }
        List<Card> Records(IEnumerable<int> pile) => [.. pile.Where(records.ContainsKey).Select(id => records[id])];

        for (int i = 0; i < Data.CommunitySlotsCount; i++)
        {
            var hidden = Records(layout.GetValueOrDefault(data.CommunityPivots[i]) ?? []);
            hidden.ForEach(card => card.IsOpened = false);
            data.Holder[Data.CommunityMinIndex + i].Element.InsertRange(0, hidden);
        }
        var deck = Records(layout.GetValueOrDefault(DeckPile) ?? []);
        int turned = Math.Clamp(drawn, 0, deck.Count);
        // The model keeps the face-down deck in drawing order and the waste from its lowest card, as drawn.
        var faceDown = deck[..^turned];
        faceDown.Reverse();
        faceDown.ForEach(card => card.IsOpened = false);
        var waste = deck[^turned..];
        waste.Reverse();
        waste.ForEach(card => card.IsOpened = true);
        var stock = data.Holder[Data.DeckIndex].Element;
        stock.InsertRange(0, [.. faceDown, .. waste]);
    }
}
