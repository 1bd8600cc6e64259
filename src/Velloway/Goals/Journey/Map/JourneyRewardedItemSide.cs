using Velloway.Goals.Journey.Art;

namespace Velloway.Goals.Journey.Map;

/// <summary>The stand of a group's card. Its card, not a number or a mark, tells the state.</summary>
public sealed class JourneyRewardedItemSide : JourneyItemSide
{
    public override void SetState(JourneyState state) { }

    protected override Sprite? PictureOf(JourneyItemData data) => StationArt.Of(data.State, isStand: true);
}
