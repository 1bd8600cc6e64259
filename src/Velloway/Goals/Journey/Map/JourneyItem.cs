namespace Velloway.Goals.Journey.Map;

/// <summary>One level on the map: its station, and the stretch of road that leads into it.</summary>
public class JourneyItem : Component
{
    public int Id { get; private set; }

    public JourneyItemSide Side { get; init; } = null!;

    public JourneyItemTaleContainer Tale { get; init; } = null!;

    /// <summary>The shape of road that this slot of the group uses.</summary>
    public TaleType CurrentTaleType { get; init; }

    /// <summary>How far the road shows walked when the station is first made.</summary>
    public float Progress { get; init; } = 1;

    public virtual void SetData(JourneyItemData data)
    {
        Id = data.DayId;
        // The first level starts the journey: no road leads into it.
        Tale.FindTale(Id == 1 ? TaleType.None : CurrentTaleType);
        Side.SetData(data);
        Node.Name = "Journey item " + data.DayId;
        SetState(data.State);
    }

    /// <summary>Turns the station over to new data, with its swell and flash.</summary>
    public virtual void TurnToData(JourneyItemData data)
    {
        Side.Take(data);
        Side.Animate();
        SetState(data.State);
    }

    public virtual void SetState(JourneyState state) => Tale.Fill(state is JourneyState.Current or JourneyState.Complete);

    protected override void OnCreate()
    {
        Tale.FindTale(CurrentTaleType);
        Tale.SetProgress(Progress);
    }
}
