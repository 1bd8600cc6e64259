/*
 * Builds one cell of the journey map and fills it with a group's levels. Build fixes what depends
 * on the side the road winds to: the roads, the stations and the stand with its card. SetData then
 * supplies what depends on the group: the land, the card's face and the state of each level. It
 * relies on the items being kept in road order with the stand last, and on the cell having been
 * built for the parity of the group it is given.
 */
using Velloway.Goals.Journey.Art;
using Velloway.Goals.Journey.Cards;

namespace Velloway.Goals.Journey.Map;

/// <summary>One cell of the map: a stretch of country with five stations on its road, the fifth holding the group's card.</summary>
public sealed class JourneyGroup : Component
{
    /// <summary>
    /// Has to equal JourneyEvent.LevelsPerCard, so that the card uncovered by a group's last level
    /// is the one on its stand: 260 levels make 52 groups for 52 cards.
    /// </summary>
    public const int SizeGroup = 5;

    const float StationSize = 150;
    const float StandSize = 190;
    const float StandCardWidth = 78;
    /// <summary>
    /// Shares of the station's size: the mark is 63 wide, the label's box 75, and its text 52.5
    /// high.
    /// </summary>
    const float MarkShare = 0.42f;
    const float LabelShare = 0.5f;

    /// <summary>
    /// In road order, which SetData relies on to pair item i with day i.
    /// </summary>
    readonly List<JourneyItem> journeyItems = [];
    Picture terrain = null!;

    public IReadOnlyList<JourneyItem> Items => journeyItems;

    /// <summary>The levels it shows, as "6, 7, 8, 9, 10".</summary>
    public string Id => journeyItems.Select(item => item.Id).Stringify();

    public int Size => journeyItems.Count;

    /// <summary>The stretch for odd groups (the 1st, 3rd …) or, mirrored, for even ones.</summary>
    public static Node Build(bool isEven)
    {
        var group = new JourneyGroup { terrain = new Picture { Fit = PictureFit.Stretch } };
        // Roads and stations get a layer each, so that the road of a later slot cannot cover an
        // earlier station.
        var roads = new Node("Roads").Fill();
        var stations = new Node("Stations").Fill();
        for (int slot = 0; slot < SizeGroup; slot++)
        {
            var tale = Road(slot, isEven);
            roads.AddChild(tale.Node);
            var anchor = MapLayout.Station(slot, isEven);
            bool isStand = slot == SizeGroup - 1;
            JourneyItem item;
            if (isStand)
            {
                // The road on to the next group starts at the stand and lies among this group's roads, under its stations.
                var exit = Road(MapLayout.Exit, isEven);
                roads.AddChild(exit.Node);
                item = Stand(tale, exit, MapLayout.Shape(slot, isEven));
            }
            else
                item = Station(tale, MapLayout.Shape(slot, isEven));
            stations.AddChild(item.Node.CenterAt(anchor));
            group.journeyItems.Add(item);
        }
        // Kept as one picture, which moves with the map as it scrolls.
        return new Node("Journey group").Carrying(group, new DrawingCache()).With(new Node("Land").Fill().Carrying(group.terrain), roads, stations);
    }

    /// <summary>Shows a group of the map; <paramref name="cards"/> are the campaign's card faces, when they have arrived.</summary>
    public void SetData(JourneyGroupData groupData, int groupIndex, IReadOnlyList<Sprite>? cards, Node? shiftContainer)
    {
        // The land is mirrored for odd indexes, so the cell must match: index 1 needs one built
        // with isEven true, or the features would lie across the road.
        terrain.Sprite = TerrainArt.Of(groupIndex);
        // Stops at the shorter list. With three days, the last two items, the stand among them,
        // keep what they showed before.
        for (int i = 0; i < Math.Min(journeyItems.Count, groupData.DaysData.Count); i++)
        {
            if (journeyItems[i] is JourneyRewardedItem stand)
            {
                // Set before the stand's own SetData below, so that the call finds them in place.
                // The picture is null while the faces are missing or none bears the card's id.
                stand.RewardPicture = PictureOf(cards, groupData.RewardCardId);
                stand.ShiftContainer = shiftContainer;
                // The last group, index 51, has no road onward.
                stand.ExitTale?.Node.Active = groupIndex < JourneyEvent.CardCount - 1;
            }
            journeyItems[i].SetData(groupData.DaysData[i]);
        }
        // After the loop, because Id is read from the items that were just filled.
        Node.Name = "Journey group " + Id;
    }

    /// <summary>
    /// False for a level of another group: a cell showing 6 to 10 finds 7 but not 11.
    /// </summary>
    public bool TryGetDayById(int dayId, [NotNullWhen(true)] out JourneyItem? item)
    {
        item = journeyItems.Find(candidate => candidate.Id == dayId);
        return item is not null;
    }

    /// <summary>The face whose name is the card id.</summary>
    public static Sprite? PictureOf(IReadOnlyList<Sprite>? cards, int cardId) =>
        cards?.FirstOrDefault(card => card.Name == cardId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Lays every shape the road can take over the same box, all hidden, so that choosing one later
    /// needs no new nodes.
    /// </summary>
    static JourneyItemTaleContainer Road(int slot, bool isEven)
    {
        var (min, max) = RoadArt.Box(slot, isEven);
        var container = new JourneyItemTaleContainer();
        var node = new Node($"Road {slot}").Span(min, max).Carrying(container);
        foreach (var shape in (TaleType[])[TaleType.Left, TaleType.Right, TaleType.CornerLeft, TaleType.CornerRight])
        {
            // Lies over the worn road of the same shape and fills from the bottom, so progress
            // shows as the trodden part growing over the worn one.
            var trodden = new Picture(RoadArt.Of(slot, isEven, shape, trodden: true)) { Fit = PictureFit.Stretch, FillMode = PictureFill.FromBottom };
            node.AddChild(new Node($"{shape}").Fill().Hidden().Carrying(new JourneyItemTale { Type = shape, Fill = trodden }).With(
                new Node("Worn").Fill().Carrying(new Picture(RoadArt.Of(slot, isEven, shape, trodden: false)) { Fit = PictureFit.Stretch }),
                new Node("Trodden").Fill().Carrying(trodden)));
        }
        // The exit road is no station's own Tale, so its shape is settled here; the others have
        // theirs passed to their item as CurrentTaleType.
        if (slot == MapLayout.Exit)
            container.FindTale(MapLayout.Shape(slot, isEven));
        return container;
    }

    static JourneyItem Station(JourneyItemTaleContainer tale, TaleType shape)
    {
        var label = new Label("") { Font = Font.Bold, FontSize = StationSize * LabelShare * 0.7f, Wraps = false };
        label.Shadow = Theme.TextOnFeltShadow with { Color = Color.Black.WithAlpha(0.2f) };
        var side = new JourneyItemSide
        {
            Background = new Picture(),
            Centre = new Picture(StationArt.Ahead),
            WhiteMask = new Picture(StationArt.Flash),
            CentreLabel = label,
        };
        // Children paint in this order: the flash comes last so that it can cover the mark and the
        // number.
        var node = new Node("Side").Fill().Carrying(side).With(
            new Node("Background").Fill().Carrying(side.Background),
            new Node("Mark").Sized(StationSize * MarkShare).CenterAt(Anchor.Center, y: StationSize * 0.02f).Carrying(side.Centre),
            label.Node.Sized(StationSize * LabelShare).CenterAt(Anchor.Center, y: StationSize * 0.02f),
            new Node("Flash").Fill().Carrying(side.WhiteMask));
        // Present but invisible until something raises its opacity.
        side.WhiteMask.Node.Opacity = 0;
        var item = new JourneyItem { Side = side, Tale = tale, CurrentTaleType = shape };
        return new Node("Journey item").Sized(StationSize).Carrying(item).With(node).Get<JourneyItem>()!;
    }

    /// <summary>
    /// The group's fifth stop: larger than a station, with a card in place of mark and number, and
    /// holding both the road that arrives and the one that leaves.
    /// </summary>
    static JourneyItem Stand(JourneyItemTaleContainer tale, JourneyItemTaleContainer exit, TaleType shape)
    {
        var side = new JourneyRewardedItemSide { Background = new Picture(), WhiteMask = new Picture(StationArt.Flash) };
        var standCard = JourneyCard.Create(StandCardWidth);
        var node = new Node("Side").Fill().Carrying(side).With(
            new Node("Background").Fill().Carrying(side.Background),
            new Node("Flash").Fill().Carrying(side.WhiteMask));
        side.WhiteMask.Node.Opacity = 0;
        // CardTemplate is a factory, not a card: each call makes a new one of the stand card's
        // width and leaves the stand's own in place.
        var item = new JourneyRewardedItem
        {
            Side = side,
            Tale = tale,
            ExitTale = exit,
            CurrentTaleType = shape,
            StandCard = standCard,
            CardTemplate = () => JourneyCard.Create(StandCardWidth),
        };
        // The card is a sibling after the side, so it lies above the background and the flash,
        // 11.4 off the centre.
        return new Node("Journey item").Sized(StandSize).Carrying(item)
            .With(node, standCard.Node.CenterAt(Anchor.Center, y: StandSize * 0.06f)).Get<JourneyRewardedItem>()!;
    }
}
