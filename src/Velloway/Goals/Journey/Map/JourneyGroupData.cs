namespace Velloway.Goals.Journey.Map;

/// <summary>Five levels of the map, and the campaign card that winning the fifth of them wins.</summary>
public sealed class JourneyGroupData
{
    public List<JourneyItemData> DaysData { get; } = [];

    /// <summary>A card id, 1 to 52; 0 when the campaign has no card for the group.</summary>
    public int RewardCardId { get; set; }
}
