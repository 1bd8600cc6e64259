using Velloway.Goals.Journey.Art;

namespace Velloway.Goals.Journey.Map;

/// <summary>
/// Between the campaign and the scroller: the data of all 52 groups, the last at the top and the first level at the bottom,
/// and only the groups in view made into cells.
/// </summary>
public sealed class JourneyMap : Component, IListSource
{
    static readonly Template OddGroup = () => JourneyGroup.Build(isEven: false);
    static readonly Template EvenGroup = () => JourneyGroup.Build(isEven: true);

    public Sprite? SpriteIncomplete { get; init; } = StationArt.Incomplete;

    public Sprite? SpriteCurrent { get; init; } = StationArt.Current;

    public Sprite? SpriteComplete { get; init; } = StationArt.Complete;

    public RecyclingList Scroller { get; init; } = null!;

    /// <summary>What the flying cards show themselves over.</summary>
    public Node? ShiftContainer { get; init; }

    public JourneyInfo Info { get; private set; } = new();

    /// <summary>The campaign's card faces, named by card id; none until they arrive.</summary>
    public IReadOnlyList<Sprite>? CardPictures { get; set; }

    public int CellCount => Info.Groups.Count;

    public float CellHeight(int index) => MapLayout.GroupHeight;

    /// <summary>Builds the map for the level in play and shows the group that holds it, centred.</summary>
    public void ReloadData(int currentDay, IReadOnlyList<int> rewardCards)
    {
        Scroller.Source = this;
        Info = new();
        for (int group = 0; group < JourneyEvent.CardCount; group++)
        {
            var data = new JourneyGroupData { RewardCardId = group < rewardCards.Count ? rewardCards[group] : 0 };
            for (int slot = 1; slot <= JourneyGroup.SizeGroup; slot++)
                data.DaysData.Add(GetDayData(group * JourneyGroup.SizeGroup + slot, currentDay));
            Info.Groups.Add(data);
        }
        Scroller.Position = 0;
        Scroller.Reload();
        Scroller.JumpTo(Info.GetGroupIndexContainsDay(currentDay, fromEnd: true));
    }

    public JourneyItemData GetDayData(int day, int currentDay)
    {
        var state = day < currentDay ? JourneyState.Complete : day == currentDay ? JourneyState.Current : JourneyState.Incomplete;
        return new JourneyItemData { DayId = day, State = state, SpriteImage = GetSprite(state) };
    }

    public Sprite? GetSprite(JourneyState state) => state switch
    {
        JourneyState.Incomplete => SpriteIncomplete,
        JourneyState.Current => SpriteCurrent,
        JourneyState.Complete => SpriteComplete,
        _ => null,
    };

    /// <summary>Shows the cells in view again, as when the card pictures arrive after the map was built.</summary>
    public void Refresh()
    {
        foreach (var cell in Scroller.VisibleCells)
        {
            if (cell.Get<JourneyGroup>() is { } group && group.Items.Count > 0)
            {
                int groupIndex = (group.Items[0].Id - 1) / JourneyGroup.SizeGroup;
                group.SetData(Info.Groups[groupIndex], groupIndex, CardPictures, ShiftContainer);
            }
        }
    }

    public JourneyItem? GetDay(int dayId) => TryGetDay(dayId, out var item) ? item : null;

    /// <summary>The item of a level among the cells in view.</summary>
    public bool TryGetDay(int dayId, [NotNullWhen(true)] out JourneyItem? item)
    {
        foreach (var cell in Scroller.VisibleCells)
        {
            if (cell.Get<JourneyGroup>() is { } group && group.TryGetDayById(dayId, out item))
                return true;
        }
        item = null;
        return false;
    }

    public Node CellAt(RecyclingList list, int index)
    {
        int groupIndex = JourneyEvent.CardCount - 1 - index;
        var cell = list.TakeCell(groupIndex % 2 == 1 ? EvenGroup : OddGroup);
        cell.Get<JourneyGroup>()!.SetData(Info.Groups[groupIndex], groupIndex, CardPictures, ShiftContainer);
        return cell;
    }
}
